namespace AnglerBay.Desktop.Rendering;

/// <summary>What the camera sees this frame.</summary>
internal readonly struct View
{
    public const float Near = 0.08f;

    private const float Far = 900;

    private readonly float _halfHeight;
    private readonly int _pictureHeight;
    private readonly Matrix4x4 _planes;

    /// <param name="picture">In pixels, the size of the picture that the world is drawn into.</param>
    /// <param name="isSampledOnce">Whether each of its pixels takes its colour from its centre alone.</param>
    public View(Camera camera, (int Width, int Height) picture, bool isSampledOnce)
        : this(
            camera.Owner.Position,
            camera.Owner.Forward,
            camera.Owner.Up,
            MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)),
            picture.Height
        ) => Pixels = isSampledOnce ? picture : null;

    private View(Vector3 eye, Vector3 forward, Vector3 up, float halfHeight, int pictureHeight)
    {
        (Eye, Forward, Up, _halfHeight, _pictureHeight) = (eye, forward, up, halfHeight, pictureHeight);
        var projection = new Matrix4x4
        {
            M11 = Display.Height / (halfHeight * Display.Width),
            M22 = 1 / halfHeight,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        PixelAtOneMetre = 2 * halfHeight / pictureHeight;
        _planes = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Vector3 Right => Vector3.Cross(Up, Forward);
    public Vector3 Up { get; }
    public Matrix4x4 ViewProjection { get; }
    public float PixelAtOneMetre { get; }

    /// <summary>
    /// The picture's size, if a triangle that lies between the centres of its pixels colours none of them. Not known
    /// of a mirror's view, which is drawn into a picture of its own.
    /// </summary>
    public (int Width, int Height)? Pixels { get; }

    /// <summary>The view from the eye's mirror image under the water, held upright: its picture is the reflection upside down.</summary>
    public View MirroredIn(float waterLevel) =>
        new(
            Eye with
            {
                Y = 2 * waterLevel - Eye.Y,
            },
            Forward with
            {
                Y = -Forward.Y,
            },
            new Vector3(-Up.X, Up.Y, -Up.Z),
            _halfHeight,
            _pictureHeight
        );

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
