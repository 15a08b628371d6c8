/*
 * Builds the stand for one level as a single mesh with its solids and light, plus a child object
 * for each fish. Create runs Trestle, Stall, Booth or Pavilion, adds the name board, the counter's
 * solid and a leaning tray per slot, and after Finish hangs the fish slots on the root. The three
 * upper levels share Counter and Posts, while the trestle makes its own. NameSign and BillsPaper
 * take their poses from constants that the mesh uses too, so the writing and the paper stay on
 * their surfaces when those move.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>The player's fish stand at one level. Its counter stands on the origin and clients come from +Z.</summary>
/// <param name="FishSlots">Children of the root, in slot order, turned so that a fish lies flat on the ice.</param>
public sealed record StandModel(SceneObject Root, IReadOnlyList<SceneObject> FishSlots)
{
    /// <summary>
    /// Levels run from 0 to 3. The builders in Create, SignCenters and the frames in NameBoard are
    /// indexed by level, so a fifth level needs an entry in each; Create throws on a level outside
    /// them.
    /// </summary>
    public const int Levels = 4;

    /// <summary>The room for the name on every level's sign, in metres.</summary>
    public static readonly Vector2 NameSize = new(1.7f, 0.38f);

    private const float SlotWidth = 0.56f;
    private const float CounterTop = 0.9f;
    private const float CounterFront = 0.5f;
    /// <summary>
    /// The tray turns about its middle, so its front edge sinks by 0.49 × sin 22° ≈ 0.18, to about
    /// 0.92. The lift of 0.2 keeps that edge just above the counter; a steeper lean needs more.
    /// </summary>
    private const float TrayHeight = CounterTop + 0.2f;

    // Degrees toward the clients, and larger than life, so that the fish show from the queue and from behind the counter.
    private const float TrayLean = 22;
    private const float FishScale = 1.55f;

    private static readonly Color Ice = Color.Hex("#DFF4F9");
    private static readonly Color Driftwood = Color.Hex("#9C8468");
    private static readonly Vector3[] SignCenters =
    [
        new(0, 2.42f, 0.5f),
        new(0, 2.72f, 0.85f),
        new(0, 2.86f, 1.02f),
        new(0, 3.42f, 1.08f),
    ];

    public static StandModel Create(int level)
    {
        var s = new Site(level);
        Action<Site, float>[] builders = [Trestle, Stall, Booth, Pavilion];
        builders[level](s, WidthOf(level));
        NameBoard(s, level);
        s.Solid(default, new(WidthOf(level), CounterTop, 2 * CounterFront + 0.1f));
        s.FillLight(new(0, 2.1f, 0.9f), 8);

        // Slots fill from the middle outward, to -X and +X in turn: four slots give -0.28, 0.28,
        // -0.84, 0.84. Trays and fish slots both read this array, so each fish lies on the tray of
        // its own number.
        var places = Enumerable
            .Range(0, SlotsOf(level))
            .Select(slot => (slot / 2 + 0.5f) * SlotWidth * (slot % 2 * 2 - 1))
            .ToArray();
        foreach (var x in places)
        {
            using var tray = s.At(new(x, TrayHeight, 0), pitch: TrayLean);
            s.Box(default, new(SlotWidth - 0.04f, 0.06f, 0.98f), level < 2 ? Palette.PaleTimber : Palette.Steel);
            s.Block(new(0, 0.03f, 0), new(SlotWidth - 0.1f, 0.02f, 0.92f), Ice, 0.94f);
            s.Box(new(0, -0.2f, -0.36f), new(SlotWidth - 0.1f, 0.36f, 0.05f), Palette.Timber);
        }
        var root = s.Finish("Stand").ToObject();
        return new(root, [.. places.Select(x => root.AddChild(Slot(x)))]);
    }

    /// <summary>Where the name is written, just in front of the sign; it is read from +Z.</summary>
    public static Pose NameSign(int level) => new(SignCenters[level] + new Vector3(0, 0, 0.065f));

    /// <summary>Where the demand for overdue bills hangs, on the front of the counter.</summary>
    public static Pose BillsPaper(int level) => new(new(0, 0.52f, CounterFront + (level == 0 ? 0.085f : 0.06f)));

    private static int SlotsOf(int level) => 2 * (level + 1);

    /// <summary>
    /// Gives 2.3, 2.94, 4.06 and 5.18 for levels 0 to 3. The two slots of level 0 would need only
    /// 1.82, so the lower limit decides there.
    /// </summary>
    private static float WidthOf(int level) => MathF.Max(SlotsOf(level) * SlotWidth + 0.7f, 2.3f);

    /// <summary>
    /// The offset of 0.085 up and 0.035 forward follows the tray's normal, about 0.092 from its
    /// middle, while the ice ends at 0.05. It suits a lean of 22 degrees: a new TrayLean needs new
    /// offsets, though the rotation follows by itself.
    /// </summary>
    private static SceneObject Slot(float x) =>
        new("Fish slot")
        {
            LocalPosition = new(x, TrayHeight + 0.085f, 0.035f),
            LocalRotation = Rotations.FromAngles(90 + TrayLean, 0, 0),
            LocalScale = new(FishScale),
        };

    /// <summary>
    /// Only the boards follow the width. Poles, cloths and beam stand at fixed x near 1.1, which
    /// fits a width of 2.3, so a wider level 0 has to move them too.
    /// </summary>
    private static void Trestle(Site s, float width)
    {
        using (s.Scaled(new(1, 0.85f, 1)))
            s.BothSides(() => s.Barrel(0.7f, 0));
        using (s.At(new Vector3(0, CounterTop - 0.002f, 0), 90))
        using (s.Scaled(new(1, 0.45f, 1)))
            s.Planks(-0.55f, -width / 2, 0.55f, width / 2, Driftwood.Shaded(1.2f));
        s.Beam(new(-1.1f, 0.66f, 0.53f), new(1.1f, 0.72f, 0.53f), 0.04f, 0.18f, Driftwood);
        s.BothSides(() =>
        {
            s.Beam(new(1.15f, 0, 0.44f), new(1.08f, 2.6f, 0.42f), 0.08f, 0.08f, Driftwood);
            s.Beam(new(1.15f, 0, -1.2f), new(1.1f, 2.2f, -1.15f), 0.07f, 0.07f, Driftwood);
            s.Solid(new(1.13f, 0, -1.18f), new(0.12f, 2.2f, 0.12f));
        });
        s.Sheet(
            [new(-1.1f, 2.5f, 0.4f), new(1.1f, 2.5f, 0.4f), new(1.05f, 2.22f, -0.4f), new(-1.05f, 2.22f, -0.4f)],
            Palette.Sand
        );
        s.Sheet(
            [new(-1.05f, 2.22f, -0.4f), new(1.05f, 2.22f, -0.4f), new(1.1f, 2.15f, -1.15f), new(-1.1f, 2.15f, -1.15f)],
            Palette.Path
        );
        s.HangingLantern(new(0.85f, 1.7f, 0.48f), 0.5f, 2.15f);
        s.Sheet(
            [
                new(-0.85f, 0.9f, 0.56f),
                new(0.85f, 0.9f, 0.56f),
                new(0.8f, 0.35f, 0.56f),
                new(0, 0.42f, 0.56f),
                new(-0.8f, 0.3f, 0.56f),
            ],
            Palette.Teal.Shaded(1.4f)
        );
        s.Panel(new(0.5f, 0.6f, 0.565f), 0.26f, 0.22f, Palette.Ochre);
        s.Bucket(-1.55f, 0.1f, Palette.Steel);
        s.Crate(new(1.65f, 0, -0.5f), 25, 0.5f);
    }

    private static void Stall(Site s, float width)
    {
        Counter(s, width, Palette.Timber, Palette.PaleTimber);
        Posts(s, width, 2.62f, 1.5f, Palette.DarkTimber);
        s.Canopy(new(0, 3.05f, -0.5f), width + 0.4f, 1.3f, Palette.Blue);
        s.BothSides(() => s.HangingLantern(new(width / 2 - 0.32f, 1.85f, 0.5f), 0.55f, 2.62f));
        s.Barrel(-width / 2 - 0.45f, -0.6f);
        s.Bucket(width / 2 + 0.35f, 0.2f, Palette.Blue);
    }

    private static void Booth(Site s, float width)
    {
        Counter(s, width, Palette.Teal.Shaded(1.3f), Palette.White);
        Posts(s, width, 2.7f, 1.7f, Palette.White);
        // The beam spans y 2.58 to 2.74 and z -1.8 to 0.6. It hides the post tops at 2.7 and the
        // rod ends at 2.6, and the awning starts from its front face.
        s.Box(new(0, 2.66f, -0.6f), new(width + 0.1f, 0.16f, 2.4f), Palette.White);
        s.TiledRoof(new(0, 2.82f, -0.6f), width, 2.3f, 0.95f, Palette.RedRoof, Palette.Cream, Palette.White);
        using (s.At(0, 0.6f))
            s.Awning(0, 2.58f, width + 0.2f, 0.45f, Palette.Red, drop: 0.12f);
        s.BothSides(() =>
        {
            s.HangingLantern(new(width / 2 - 0.35f, 1.85f, 0.5f), 0.6f, 2.6f);
            s.PottedPlant(width / 2 + 0.4f, 0.4f);
        });
        s.Barrel(-width / 2 - 0.45f, -0.8f);
        using (s.At(width / 2 + 0.07f, 0.45f, 90))
            s.Lifebuoy(new(0, 1.6f, 0));
        // Called outside BothSides, because the booth has a ring on the +X side only. The pavilion
        // calls it inside and gets one solid per side.
        LifebuoySolid(s, width);
    }

    private static void Pavilion(Site s, float width)
    {
        Counter(s, width, Palette.White, Palette.Gold);
        Posts(s, width, 3, 2.1f, Palette.Teal.Shaded(1.2f));
        s.Box(new(0, 3, -0.75f), new(width + 0.3f, 0.3f, 2.9f), Palette.Teal.Shaded(1.3f));
        // Each tier starts where the last one ends or slightly inside it: eave to 0.07, roof to
        // 0.87, white storey to 1.17, upper roof to 1.77, fish from 1.7. Changing one height means
        // shifting what stands above it.
        using (s.At(new Vector3(0, 3.15f, -0.75f)))
        {
            s.Box(new(0, 0.03f, 0), new(width + 0.9f, 0.08f, 3.5f), Palette.Gold);
            s.Block(new(0, 0.07f, 0), new(width + 0.8f, 0.8f, 3.4f), Palette.BlueRoof, 0.5f);
            s.Block(new(0, 0.87f, 0), new(2.6f, 0.3f, 1.4f), Palette.White);
            s.Box(new(0, 1.15f, 0), new(3.1f, 0.06f, 1.9f), Palette.Gold);
            s.Block(new(0, 1.17f, 0), new(3.1f, 0.6f, 1.9f), Palette.BlueRoof, 0.08f);
            using (s.At(new(0, 1.7f, 0), scale: 0.9f))
                s.LeapingFish(Palette.Gold);
        }
        using (s.At(0, 0.7f))
            s.Awning(0, 2.86f, width + 0.3f, 0.6f, Palette.Teal.Shaded(1.3f), drop: 0.25f);
        s.FairyLights(new(-width / 2, 2.45f, 0.55f), new(width / 2, 2.45f, 0.55f));
        s.BothSides(() =>
        {
            s.PottedPlant(width / 2 + 0.45f, 0.4f, 1.3f);
            s.Prism(new(width / 2 + 0.2f, 3.2f, 0.8f), 0.025f, 0.025f, 1.2f, 4, Palette.White);
            s.Sheet(
                [
                    new(width / 2 + 0.2f, 4.4f, 0.8f),
                    new(width / 2 + 0.8f, 4.22f, 0.8f),
                    new(width / 2 + 0.2f, 4.05f, 0.8f),
                ],
                Palette.Red
            );
            using (s.At(width / 2 + 0.07f, 0.45f, 90))
                s.Lifebuoy(new(0, 1.7f, 0));
            LifebuoySolid(s, width);
        });
    }

    /// <summary>Off the side of the counter, where a life ring hangs at head height.</summary>
    private static void LifebuoySolid(Site s, float width) =>
        s.Solid(new(width / 2 + 0.1f, 0, 0.45f), new(0.3f, 2, 0.8f));

    private static void Counter(Site s, float width, Color paint, Color trim)
    {
        using var shade = s.Shade(0.2f, 0.7f);
        s.Block(default, new(width - 0.1f, CounterTop - 0.06f, 2 * CounterFront), paint);
        s.Box(new(0, CounterTop - 0.04f, 0), new(width + 0.1f, 0.08f, 2 * CounterFront + 0.16f), trim);
        s.Block(default, new(width - 0.04f, 0.14f, 2 * CounterFront + 0.06f), trim);
        // Panels stand a metre apart, mirrored about the middle. The margin of 0.45 keeps a
        // panel's half width of 0.39 on the block, which ends 0.05 short of width / 2. A width of
        // 2.94 gives a limit of 1.02 and x = -1, 0, 1; 5.18 gives 2.14 and five panels.
        for (var x = -MathF.Floor(width / 2 - 0.45f); x < width / 2 - 0.45f; x++)
        {
            s.Relief(
                new(x, 0.48f, CounterFront),
                0.78f,
                0.52f,
                0.02f,
                paint == Palette.White ? Palette.DuckEgg.Shaded(1.15f) : Palette.Cream
            );
            using (s.At(new(x, 0.47f, CounterFront + 0.025f), scale: 0.85f))
                s.Picture(Emblem.Fish);
        }
    }

    /// <summary>
    /// The front posts have no solid because they stand in the counter's own; the back posts are
    /// clear of it and need one. Depth counts backward from the origin.
    /// </summary>
    private static void Posts(Site s, float width, float height, float depth, Color paint) =>
        s.BothSides(() =>
        {
            s.Block(new(width / 2 - 0.03f, 0, 0.46f), new(0.13f, height, 0.13f), paint);
            s.SolidBlock(new(width / 2 - 0.03f, 0, -depth), new(0.13f, height, 0.13f), paint);
        });

    private static void NameBoard(Site s, int level)
    {
        Color[] frames = [Driftwood, Palette.DarkTimber, Palette.Teal, Palette.Gold];
        using var sign = s.At(SignCenters[level]);
        s.Box(default, new(NameSize.X + 0.55f, NameSize.Y + 0.2f, 0.08f), frames[level]);
        // The layers step forward so that none hides the next: board face at 0.04, glowing panel
        // to 0.052, fish at 0.058, name at 0.065.
        using (s.Glowing(0.25f))
            s.Relief(new(0, 0, 0.04f), NameSize.X + 0.41f, NameSize.Y + 0.06f, 0.012f, Palette.White);
        s.BothSides(() =>
        {
            using (s.At(new(NameSize.X / 2 + 0.1f, 0, 0.058f), scale: 0.25f))
                s.Picture(Emblem.Fish);
        });
    }
}
