namespace AnglerBay.Desktop.Rendering;

/// <param name="Horizon">The distance in metres at which fog hides half of a thing.</param>
/// <param name="DetailReach">A thing is drawn from up to this many times its size away.</param>
/// <param name="HandsOverInParts">
/// Whether the driver is given the world in parts, to fill in while the rest is chosen. That pays where there are cores
/// to spare. A software driver that shares the processor with other work loses more than it gains, for each part wakes
/// all of its threads and waits for the slowest.
/// </param>
internal sealed record Quality(
    Extras Shadows,
    bool HasReflections,
    bool HasSmoothEdges,
    float Horizon,
    float DetailReach,
    bool HandsOverInParts
)
{
    private static readonly Quality[] Levels =
    [
        new(
            Extras.None,
            HasReflections: false,
            HasSmoothEdges: false,
            Horizon: 190,
            DetailReach: 80,
            HandsOverInParts: false
        ),
        new(
            Extras.Shadows,
            HasReflections: true,
            HasSmoothEdges: false,
            Horizon: 270,
            DetailReach: 140,
            HandsOverInParts: true
        ),
        new(
            Extras.Shadows | Extras.Soft,
            HasReflections: true,
            HasSmoothEdges: true,
            Horizon: 290,
            DetailReach: 200,
            HandsOverInParts: true
        ),
    ];

    public static Quality Current => Levels[Math.Clamp(Display.QualityLevel, 0, Levels.Length - 1)];
}
