namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>
/// The scenery on one square of the map. Its triangles are ordered by the size of their piece, largest first, so that
/// from further away a shorter run of them is drawn.
/// </summary>
internal sealed class Chunk
{
    public const float Side = 20;
    public const int Grades = 14;

    /// <summary>In metres. Pieces from this size up are of grade 0, and are drawn from any distance.</summary>
    private const float LargeSize = 6;
    private const float GradesPerHalving = 2;

    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>Where each grade's vertices start in the batch, and after these where the chunk ends.</summary>
    public int[] Starts { get; } = new int[Grades + 1];

    public static int GradeOf(float size) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(LargeSize / size) * GradesPerHalving), 0, Grades - 1);

    /// <summary>How many vertices show every piece of at least that size.</summary>
    public int CountDownTo(float size) => Starts[GradeOf(size) + 1] - Starts[0];
}
