namespace AnglerBay.Desktop.Rendering;

/// <param name="Horizon">The distance in metres at which fog hides half of a thing.</param>
/// <param name="DetailReach">A thing is drawn from up to this many times its size away.</param>
/// <param name="Coarseness">
/// The world is drawn with one pixel for this many of the window's each way, and scaled up to it pixel for pixel.
/// The interface keeps every pixel.
/// </param>
internal sealed record Quality(
    Extras Shadows,
    bool HasReflections,
    bool HasSmoothEdges,
    float Horizon,
    float DetailReach,
    int Coarseness = 1
)
{
    private static readonly Quality[] Levels =
    [
        new(Extras.None, HasReflections: false, HasSmoothEdges: false, Horizon: 190, DetailReach: 80, Coarseness: 2),
        new(Extras.Shadows, HasReflections: true, HasSmoothEdges: false, Horizon: 270, DetailReach: 140),
        new(Extras.Shadows | Extras.Soft, HasReflections: true, HasSmoothEdges: true, Horizon: 290, DetailReach: 200),
    ];

    public static IReadOnlyList<Quality> All => Levels;

    public static Quality Current => Levels[Math.Clamp(Display.QualityLevel, 0, Levels.Length - 1)];
}
