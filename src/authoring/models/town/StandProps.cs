/*
 * Builds the loose props, each from a fresh Site with its origin on the floor, or in the middle of
 * the sheet for the bills paper. The crate, the plan and the litter end in ToTarget with a box
 * size written by hand, which has to be kept in step with the shapes; the paper ends in ToObject
 * and gives no size. Flat prints are stacked a few millimetres apart so that the upper ones stay
 * in front.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>The small things round the stand. Those that can be used carry their collider on the object itself.</summary>
public static class StandProps
{
    /// <summary>
    /// Litter takes its kind modulo this. Raising it without adding a case sends the extra kind to
    /// the default branch, the tyre.
    /// </summary>
    public const int LitterKinds = 3;

    private static readonly Color Blueprint = Color.Hex("#3B78C2");

    public static SceneObject FishCrate()
    {
        var s = new Site();
        s.Block(default, new(1.15f, 0.12f, 0.85f), Palette.DarkTimber);
        s.Block(default, new(1.02f, 0.7f, 0.72f), Palette.DuckEgg.Shaded(0.6f));
        // Slats are 0.17 high at steps of 0.2 and stand 0.03 proud of the darker block, which
        // shows as a line in the gaps between them.
        for (var slat = 0; slat < 3; slat++)
            s.Block(new(0, 0.15f + slat * 0.2f, 0), new(1.08f, 0.17f, 0.78f), Palette.DuckEgg);
        s.Blob(new(0, 0.72f, 0), new(0.52f, 0.1f, 0.37f), Palette.Foam, 8, 4, 0.15f);
        s.BothSides(() =>
        {
            s.Block(new(0.51f, 0, 0.36f), new(0.11f, 0.78f, 0.11f), Palette.Timber);
            s.Block(new(0.51f, 0, -0.36f), new(0.11f, 0.78f, 0.11f), Palette.Timber);
        });
        // The frame sits on the hinge at the crate's back edge and the lid is measured up from it,
        // so the pitch alone sets how far it opens. Its tip is at 0.74 + 0.66 × cos 36° ≈ 1.27,
        // within the target's height of 1.35.
        using (s.At(new(0, 0.74f, -0.38f), pitch: -36))
        {
            s.Box(new(0, 0.33f, 0), new(1.08f, 0.66f, 0.05f), Palette.DuckEgg);
            for (var gap = 1; gap < 3; gap++)
                s.Panel(new(0, gap * 0.22f, 0.028f), 1.08f, 0.025f, Palette.DuckEgg.Shaded(0.6f));
            s.BothSides(() => s.Relief(new(0.38f, 0.33f, 0.025f), 0.1f, 0.66f, 0.03f, Palette.Timber));
        }
        using (s.At(new(0, 0.43f, 0.39f), scale: 0.5f))
            s.Roundel(Emblem.Fish, Palette.Teal);
        return s.Finish("Fish crate").ToTarget(new(1.15f, 1.35f, 0.85f), Layers.Default);
    }

    /// <summary>A builder's drawing on an easel.</summary>
    public static SceneObject UpgradePlan()
    {
        var s = new Site();
        s.BothSides(() => s.Beam(new(0.45f, 0, 0.25f), new(0.2f, 1.85f, -0.09f), 0.06f, 0.06f, Palette.Timber));
        s.Beam(new(0, 0, -0.4f), new(0, 1.7f, -0.1f), 0.06f, 0.06f, Palette.Timber);
        // Leans back about as far as the front legs, which recede 0.34 over a height of 1.85, or
        // some 10 degrees, so the board lies along them.
        using (s.At(new(0, 1.25f, 0.08f), pitch: -10))
        {
            s.Box(default, new(1.15f, 0.9f, 0.04f), Palette.PaleTimber);
            s.Box(new(0, -0.47f, 0.04f), new(1.2f, 0.04f, 0.12f), Palette.DarkTimber);
            s.Panel(new(0, 0, 0.025f), 1.03f, 0.78f, Blueprint);
            s.Shape(0.03f, Palette.White, "-0.1,-0.27 0.36,-0.27 0.36,0.05 0.44,0.05 0.13,0.3 -0.18,0.05 -0.1,0.05");
            // Blueprint colour laid over the white house leaves only its outline, 0.06 wide at the
            // sides.
            s.Panel(new(0.13f, -0.04f, 0.035f), 0.34f, 0.17f, Blueprint);
            s.Shape(0.03f, Palette.Gold, "-0.37,-0.2 -0.27,-0.2 -0.27,0.05 -0.2,0.05 -0.32,0.22 -0.44,0.05 -0.37,0.05");
        }
        return s.Finish("Upgrade plan").ToTarget(new(1.15f, 1.8f, 0.7f), Layers.Default);
    }

    /// <summary>A rubbish bag, a burst carton or an old tyre, each among scraps.</summary>
    public static SceneObject Litter(int kind)
    {
        // The whole kind is the seed while its remainder picks the case, so kinds 1 and 4 are both
        // cartons but draw their flaps from different seeds. A negative remainder, as for -1,
        // falls to the tyre.
        var s = new Site(kind);
        switch (kind % LitterKinds)
        {
            case 0:
                s.Blob(new(0, 0.25f, 0), new(0.36f, 0.32f, 0.33f), Palette.Iron.Shaded(1.3f), 8, 5, 0.14f);
                s.Prism(new(0, 0.52f, 0), 0.04f, 0.13f, 0.17f, 5, Palette.Iron.Shaded(1.5f));
                break;
            case 1:
                s.Block(default, new(0.55f, 0.36f, 0.55f), Palette.PaleTimber);
                s.Blob(new(0, 0.38f, 0), new(0.22f, 0.14f, 0.22f), Palette.Cream, 6, 3, 0.3f);
                for (var turn = 0; turn < 360; turn += 90)
                    using (s.At(new Vector3(0, 0.36f, 0), turn))
                    {
                        var lift = s.Scatter.Between(-0.08f, 0.2f);
                        s.Sheet(
                            [
                                new(-0.27f, 0, 0.275f),
                                new(0.27f, 0, 0.275f),
                                new(0.27f, lift, 0.45f),
                                new(-0.27f, lift, 0.45f),
                            ],
                            Palette.Ochre
                        );
                    }
                break;
            default:
                // A roll of 12 degrees lowers the bottom edge by 0.34 × sin 12° ≈ 0.07, which the
                // lift makes up, so the tyre just touches the ground. The profile ends on its
                // first point to close the ring.
                using (s.At(new(0, 0.07f, 0), roll: 12))
                    s.Lathe(
                        default,
                        [
                            new(0.2f, 0),
                            new(0.34f, 0),
                            new(0.39f, 0.1f),
                            new(0.34f, 0.2f),
                            new(0.21f, 0.2f),
                            new(0.2f, 0),
                        ],
                        10,
                        Palette.Iron
                    );
                s.Beam(new(0, 0, 0), new(0.3f, 0.65f, 0.15f), 0.14f, 0.03f, Palette.Timber);
                break;
        }
        s.Blob(new(-0.42f, 0.07f, 0.25f), new(0.09f), Palette.White, 5, 3, 0.3f);
        s.Tube(new(0.35f, 0.05f, 0.35f), new(0.5f, 0.05f, 0.25f), 0.05f, 0.05f, 6, Palette.Red);
        using (s.At(new(0.1f, 0.05f, -0.45f), roll: 90))
            s.Lathe(
                default,
                [new(0, 0), new(0.05f, 0), new(0.05f, 0.18f), new(0.02f, 0.24f), new(0.02f, 0.32f)],
                6,
                Palette.Green
            );
        return s.Finish("Litter").ToTarget(new(1.1f, 1, 1.1f), Layers.Interactable, isScenery: false);
    }

    /// <summary>A stamped demand, centred on its origin and read from +Z.</summary>
    public static SceneObject BillsPaper()
    {
        var s = new Site();
        using (s.At(default, roll: 5))
        {
            s.Box(default, new(0.5f, 0.64f, 0.01f), Palette.White);
            s.Panel(new(0, 0.22f, 0.008f), 0.42f, 0.1f, Palette.Red);
            s.Writing(new(0, 0.1f, 0.008f), 0.38f, 2);
            s.Dot(0, -0.16f, 0.008f, 0.125f, Palette.Red, 12);
            // This bar and the dot below it make an exclamation mark, 0.004 in front of the red
            // disc.
            s.Panel(new(0, -0.13f, 0.012f), 0.035f, 0.11f, Palette.White);
            s.Dot(0, -0.225f, 0.012f, 0.022f, Palette.White);
        }
        return s.Finish("Bills paper").ToObject(isScenery: false);
    }
}
