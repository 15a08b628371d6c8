/*
 * Builds a bus shelter with its sign, map and timetable as one shared Piece, drawn on first use
 * and turned into a new object by each Create. Size serves the collider, the plot and the paving,
 * so changing it alters all three but leaves the walls and roof as they are. Draw works in a frame
 * shifted 0.4 to the left for the shelter, then returns to the centre for the signpost and the
 * plant on the right.
 */
namespace AnglerBay.Authoring.Models.Town;

public static class BusShelter
{
    private static readonly Vector3 Size = new(3.9f, 2.9f, 1.4f);
    private static readonly Lazy<Piece> Shape = new(Draw);

    /// <summary>Open toward +Z. Its one collider is on the object itself.</summary>
    public static SceneObject Create() => Shape.Value.ToTarget(Size, Layers.Default);

    public static Zone PlotAt(Pose pose) => new(pose, Size);

    private static Piece Draw()
    {
        var s = new Site();
        var paint = Palette.Teal.Shaded(1.25f);
        // Starts 0.4 under the ground and rises to 0.06, so uneven terrain does not show beneath
        // the paving.
        s.Block(new(0, -0.4f, 0), new(Size.X + 0.2f, 0.46f, Size.Z + 0.3f), Palette.Stone);
        using (s.At(-0.4f, 0))
        {
            s.Block(new(0, 0, -0.55f), new(2.8f, 2.3f, 0.06f), Palette.Ochre.Shaded(1.12f));
            s.Block(new(0, 0, -0.55f), new(2.8f, 0.95f, 0.1f), paint);
            s.BothSides(() =>
            {
                s.Block(new(1.4f, 0, -0.55f), new(0.13f, 2.4f, 0.13f), paint);
                s.Block(new(1.4f, 0, 0.55f), new(0.13f, 2.4f, 0.13f), paint);
                s.Block(new(1.4f, 0, 0), new(0.07f, 0.95f, 1), paint);
                s.Beam(new(1.4f, 1.85f, 0.55f), new(0.95f, 2.3f, 0.55f), 0.07f, 0.07f, Palette.White);
            });
            s.Box(new(0, 2.36f, 0), new(2.96f, 0.14f, 1.26f), Palette.White);
            s.GableRoof(new(0, 2.3f, 0), new(3.3f, 0.5f, 1.75f), 0.1f, Palette.RedRoof);
            // Fills the gable ends from the top of the white frame at 2.43 to the ridge at 2.3 +
            // 0.5 = 2.8.
            s.BothSides(() =>
                s.Triangle(new(1.47f, 2.43f, -0.63f), new(1.47f, 2.8f, 0), new(1.47f, 2.43f, 0.63f), Palette.White)
            );
            s.Box(new(0, 0.5f, -0.25f), new(2.7f, 0.07f, 0.48f), Palette.Timber);
            s.HangingLantern(new(0, 1.92f, 0.1f), 0.55f, 2.3f);
            s.Light(new(0, 2.2f, 0.6f), 9);
            // The wall is 0.06 thick and centred on -0.55, so its front face lies at -0.52; map
            // and timetable are mounted right on it.
            using (s.At(new Vector3(-0.55f, 1.6f, -0.52f)))
                RouteMap(s);
            using (s.At(new Vector3(0.75f, 1.6f, -0.52f)))
                Timetable(s);
            // Turned to face backwards and set 0.005 behind the wall's rear face, so it reads from
            // behind the shelter.
            using (s.At(new(0, 1.62f, -0.585f), yaw: 180, scale: 1.1f))
                s.Roundel(Emblem.Bus, Palette.Gold);
        }
        s.Prism(new(1.7f, 0, 0.45f), 0.05f, 0.05f, 2.3f, 6, Palette.Iron);
        using (s.At(new(1.7f, 2.7f, 0.45f), yaw: 45, scale: 0.9f))
            s.Roundel(Emblem.Bus, Palette.Gold);
        s.PottedPlant(1.55f, -0.3f);
        return s.Finish("Bus stop");
    }

    /// <summary>
    /// Each layer has its own depth, from 0.025 for the land to 0.035 for the stops. Even the
    /// crossing roads differ by 0.001, since surfaces at equal depth would flicker.
    /// </summary>
    private static void RouteMap(Site s)
    {
        s.Relief(default, 1.2f, 0.9f, 0.02f, Palette.Timber);
        s.Panel(new(0, 0, 0.025f), 1.08f, 0.78f, Palette.Grass);
        s.Dot(-0.28f, 0.17f, 0.03f, 0.19f, Palette.ShallowWater);
        s.Panel(new(0, -0.32f, 0.03f), 1.08f, 0.14f, Palette.ShallowWater);
        s.Panel(new(0, -0.06f, 0.028f), 0.66f, 0.035f, Palette.Sand);
        s.Panel(new(0, 0.01f, 0.029f), 0.035f, 0.44f, Palette.Sand);
        s.Panel(new(0.15f, 0.21f, 0.028f), 0.34f, 0.035f, Palette.Sand);
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(0, 0.04f), (0.02f, 0.21f), (-0.32f, 0.21f), (0.32f, -0.06f), (0, -0.2f), (-0.32f, -0.06f)]
        )
            s.Dot(-x, y, 0.035f, 0.04f, Palette.Red);
    }

    private static void Timetable(Site s)
    {
        s.Relief(default, 0.62f, 0.86f, 0.02f, Palette.Teal);
        s.Panel(new(0, -0.05f, 0.025f), 0.54f, 0.66f, Palette.White);
        s.Writing(new(0, 0.18f, 0.03f), 0.42f, 6);
    }
}
