using System.Runtime.CompilerServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>A coarse picture of how near the walls, roofs and hills in view are, to tell what is hidden behind them.</summary>
internal sealed class Cover
{
    private const int Width = 160;
    private const int Height = 90;
    private const float NearestMetres = View.Near;

    /// <summary>Twice the area, in cells, below which a triangle hides too little to be worth drawing here.</summary>
    private const float SmallestDoubleArea = 6;

    /// <summary>How far, in pixels, a triangle's box is widened before it is found to miss every pixel's centre.</summary>
    private const float PixelMargin = 1 / 32f;

    /// <summary>One over the distance ahead, which is linear across the screen; 0 where nothing is.</summary>
    private readonly float[] _nearness = new float[Width * Height];
    private Matrix4x4 _toCells;

    /// <summary>The picture's pixels to a cell, each way, if a triangle between their centres is to be left out.</summary>
    private Vector2? _pixelsPerCell;

    /// <param name="picture">
    /// The size of the picture that the faces are drawn into, when it has one sample at the centre of each pixel. A
    /// triangle that lies between the centres colours none, and yet costs a software driver as much as any other.
    /// </param>
    public void Begin(Matrix4x4 viewProjection, (int Width, int Height)? picture = null)
    {
        Array.Clear(_nearness);
        _pixelsPerCell = picture is var (width, height)
            ? new Vector2((float)width / Width, (float)height / Height)
            : null;
        _toCells =
            viewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2f, Height / 2f, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector3 first, Vector3 second, Vector3 third)
    {
        if (!TryProject(first, out var a) || !TryProject(second, out var b) || !TryProject(third, out var c))
            return;
        var doubleArea = (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);
        if (doubleArea < SmallestDoubleArea)
            return;

        // A cell's three weights, one for each corner, are all positive inside the triangle.
        var (xs, ys) = (new Vector3(a.X, b.X, c.X), new Vector3(a.Y, b.Y, c.Y));
        var perColumn = new Vector3(c.Y - b.Y, a.Y - c.Y, b.Y - a.Y) / doubleArea;
        var perRow = new Vector3(b.X - c.X, c.X - a.X, a.X - b.X) / doubleArea;
        var nearnesses = new Vector3(a.Z, b.Z, c.Z);
        var (left, right, bottom, top) = CellsOf(Bounds.Empty.With(a).With(b).With(c), margin: 0);
        for (var y = bottom; y <= top; y++)
        {
            var weights =
                Vector3.One + perColumn * (new Vector3(left + 0.5f) - xs) + perRow * (new Vector3(y + 0.5f) - ys);
            for (var cell = y * Width + left; cell <= y * Width + right; cell++, weights += perColumn)
                if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero))
                    _nearness[cell] = MathF.Max(_nearness[cell], Vector3.Dot(weights, nearnesses));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Bounds bounds)
    {
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            if (!TryProject(point, out var projected))
                return false;
            seen = seen.With(projected);
        }
        return Covers(seen);
    }

    /// <summary>
    /// True also of a triangle that lies beside the picture or behind the eye, or between the centres of its pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(Vector3 first, Vector3 second, Vector3 third) =>
        (TryProject(first, out var a), TryProject(second, out var b), TryProject(third, out var c)) switch
        {
            (true, true, true) => new Bounds(a, a).With(b).With(c) is var seen
                && (MissesEveryPixel(seen) || Covers(seen)),
            (false, false, false) => true,
            _ => false,
        };

    /// <summary>Whether no pixel's centre lies within the box, across or up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool MissesEveryPixel(Bounds seen) =>
        _pixelsPerCell is { } scale
        && (
            MissesEveryCentre(seen.Min.X * scale.X, seen.Max.X * scale.X)
            || MissesEveryCentre(seen.Min.Y * scale.Y, seen.Max.Y * scale.Y)
        );

    /// <summary>Whether no centre of a pixel, at half a pixel past each whole one, lies from one to the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool MissesEveryCentre(float low, float high) =>
        MathF.Floor(high + PixelMargin - 0.5f) < MathF.Ceiling(low - PixelMargin - 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Covers(Bounds seen)
    {
        // The margin makes up for cells that are covered only in part.
        var (left, right, bottom, top) = CellsOf(seen, margin: 1);
        for (var y = top; y >= bottom; y--)
        for (var cell = y * Width + left; cell <= y * Width + right; cell++)
            if (_nearness[cell] <= seen.Max.Z)
                return false;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right, int Bottom, int Top) CellsOf(Bounds seen, int margin) =>
        (
            Math.Max((int)(seen.Min.X - margin), 0),
            Math.Min((int)(seen.Max.X + margin), Width - 1),
            Math.Max((int)(seen.Min.Y - margin), 0),
            Math.Min((int)(seen.Max.Y + margin), Height - 1)
        );

    /// <param name="projected">Cells in X and Y, nearness in Z.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryProject(Vector3 point, out Vector3 projected)
    {
        var clip = Vector4.Transform(point, _toCells);
        projected = new Vector3(clip.X, clip.Y, 1) / clip.W;
        return clip.W > NearestMetres;
    }
}
