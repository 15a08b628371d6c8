/*
 * Holds an object's local position, rotation and scale, and derives its world pose from them on
 * demand. Setting a local value only marks the object and its descendants stale; the next read of
 * a world value runs RefreshPose, which refreshes the ancestors first. World setters convert to
 * local values through the parent.
 */
namespace AnglerBay.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isPoseStale = true;

    public SceneObject(string name, Pose localPose)
        : this(name) => (LocalPosition, LocalRotation) = (localPose.Position, localPose.Rotation);

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return _localToWorld;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Without a parent, local and world space are the same and the value is stored as it is.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        // Undoes the parent's turn, the reverse of the product in RefreshPose; normalizing keeps
        // rounding errors from building up.
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal)
            ? Vector3.Transform(worldPoint, worldToLocal)
            : Vector3.Zero;

    private void MarkMoved()
    {
        // A fresh object has only fresh ancestors, so below a stale one everything is stale
        // already and the walk can stop.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;
        // Vectors are rows here, so the leftmost matrix applies first: scale, then turn, then the
        // translation set below.
        _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _localToWorld.Translation = LocalPosition;
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading LocalToWorld refreshes the parent, so its _rotation field is valid on the
            // next line; keep this order. A child at local (1, 0, 0) under an unturned, unscaled
            // parent at (10, 0, 0) ends at (11, 0, 0).
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _rotation;
        }
        _isPoseStale = false;
    }
}
