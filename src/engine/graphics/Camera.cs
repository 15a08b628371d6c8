namespace AnglerBay.Engine.Graphics;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Visual<Camera>
{
    /// <summary>Degrees from the top of the picture to the bottom.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Pixels from the eye to the picture.</summary>
    private float FocalLength => Display.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <param name="screenPoint">Pixels in X and Y; metres ahead of the camera in Z.</param>
    public Vector3 ToWorld(Vector3 screenPoint)
    {
        var offset = (screenPoint.AsVector2() - Display.Size / 2) / FocalLength;
        return Owner.Position + Owner.Rotation.Turn(new Vector3(offset, 1) * screenPoint.Z);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Owner.Position, (ToWorld(new Vector3(screenPoint, 1)) - Owner.Position).Unit());
}
