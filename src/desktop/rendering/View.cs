namespace AnglerBay.Desktop.Rendering;

/// <summary>What the camera sees this frame.</summary>
internal readonly struct View
{
    private const float Near = 0.08f;
    private const float Far = 900;

    public View(Camera camera)
    {
        var owner = camera.Owner;
        (Eye, Forward, Right, Up) = (owner.Position, owner.Forward, owner.Right, owner.Up);
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var projection = new Matrix4x4
        {
            M11 = Display.Height / (halfHeight * Display.Width),
            M22 = 1 / halfHeight,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        PixelAtOneMetre = 2 * halfHeight / Display.Height;
        _planes = Matrix4x4.Transpose(ViewProjection);
    }

    private readonly Matrix4x4 _planes;

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Matrix4x4 ViewProjection { get; }
    public float PixelAtOneMetre { get; }

    public bool Sees(Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        return Reaches(_planes.W + _planes.X)
            && Reaches(_planes.W - _planes.X)
            && Reaches(_planes.W + _planes.Y)
            && Reaches(_planes.W - _planes.Y)
            && Reaches(_planes.W);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
