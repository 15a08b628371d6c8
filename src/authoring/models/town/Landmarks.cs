/*
 * Builds the fountain, clock tower, windmill, lighthouse, barn and well, mostly from Lathe
 * profiles given as radius and height pairs, with colours listed in the order of the bands between
 * the points. Smaller parts come from the other town helpers, placed by opening a frame with At
 * and drawing in its local coordinates. A frame held by a using lasts until its scope closes, so
 * the order of frames and drawing calls matters. ClockTower and Barn start from a Townhouse with
 * its own front and put their doors or windows on that. LeapingFish tops both the fountain and the
 * clock tower.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>The buildings and monuments that there is only one of, each about the origin and facing +Z.</summary>
public static class Landmarks
{
    private static readonly Color Marble = Color.Hex("#DCD3C0");

    /// <summary>The town's emblem in the round, standing on its tail, about 1.3 m tall.</summary>
    public static void LeapingFish(this Site s, Color metal)
    {
        (float X, float Y, float Girth, float Lean)[] spine =
        [
            (0.1f, 0.2f, 0.05f, 30),
            (-0.04f, 0.42f, 0.14f, 20),
            (-0.1f, 0.7f, 0.23f, 0),
            (-0.03f, 0.98f, 0.21f, -22),
            (0.1f, 1.18f, 0.13f, -35),
            (0.19f, 1.28f, 0.05f, -40),
        ];
        // Each spine point becomes a ring of seven points, tilted by its lean and flattened to
        // 0.65 of its girth from side to side. The widest ring, of girth 0.23, is thus about 0.15
        // deep either way. The rings need the same number of points so that they can be joined one
        // to the next.
        s.Loft(
            [
                .. spine.Select(at =>
                    Enumerable
                        .Range(0, 7)
                        .Select(i =>
                            new Vector3(at.X, at.Y, 0)
                            + Rotations
                                .FromAngles(0, 0, at.Lean)
                                .Turn(MeshBuilder.Spoke(i, 7) * new Vector3(at.Girth, 0, at.Girth * 0.65f))
                        )
                        .ToArray()
                ),
            ],
            metal
        );
        s.Extrude(
            default,
            [new(0.07f, 0.28f), new(-0.12f, -0.05f), new(0.17f, 0.06f), new(0.45f, 0.1f)],
            0.06f,
            metal.Shaded(0.9f)
        );
        // The inner edge at x = -0.15 lies inside the body, so the fin shows no gap where it
        // joins.
        s.Extrude(
            default,
            [new(-0.15f, 1.02f), new(-0.48f, 0.82f), new(-0.4f, 0.55f), new(-0.15f, 0.5f)],
            0.04f,
            metal.Shaded(0.9f)
        );
        s.Extrude(default, [new(0.1f, 0.88f), new(0.33f, 0.65f), new(0.08f, 0.7f)], 0.04f, metal.Shaded(0.9f));
        // One blob makes both eyes: it reaches 0.115 either way along Z, while the head there is
        // only about 0.095 deep, so an end pokes out on each side.
        s.Blob(new(0.05f, 1.14f, 0), new(0.035f, 0.035f, 0.115f), Palette.Ink, 6, 3);
    }

    public static void Fountain(this Site s)
    {
        const int Jets = 6;
        var water = Palette.ShallowWater;
        using (s.Shade(0.25f, 0.6f))
            s.Lathe(
                default,
                [
                    new(2.7f, 0),
                    new(2.7f, 0.14f),
                    new(2.45f, 0.14f),
                    new(2.45f, 0.55f),
                    new(2.6f, 0.58f),
                    new(2.6f, 0.7f),
                    new(2.2f, 0.7f),
                    new(2.2f, 0.4f),
                ],
                8,
                Marble
            );
        // The surface rises by a mere 0.001 from ring to ring; the rings exist to carry three
        // shades of water. Its edge at 2.25 is tucked into the basin wall, whose inner face is at
        // 2.2.
        s.Lathe(
            new(0, 0.52f, 0),
            [new(2.25f, 0), new(2.05f, 0.001f), new(1.2f, 0.002f), new(0, 0.003f)],
            8,
            water.Shaded(1.15f),
            water,
            water.Shaded(0.88f)
        );
        // The eighth colour, water, falls on the flat band from radius 0.95 to 0.25 at height 1.9,
        // which is the pool in the upper bowl.
        s.Lathe(
            default,
            [
                new(0.6f, 0.5f),
                new(0.5f, 0.8f),
                new(0.26f, 1),
                new(0.3f, 1.5f),
                new(1.05f, 1.8f),
                new(1.1f, 1.95f),
                new(0.95f, 1.95f),
                new(0.95f, 1.9f),
                new(0.25f, 1.9f),
                new(0.18f, 2.3f),
                new(0.32f, 2.4f),
                new(0, 2.42f),
            ],
            12,
            Marble,
            Marble,
            Marble,
            Marble,
            Marble,
            Marble,
            Marble,
            water,
            Marble
        );
        using (s.At(new(0, 2.4f, 0), yaw: 75, scale: 1.15f))
            s.LeapingFish(Palette.Gold);
        for (var jet = 0; jet < Jets; jet++)
        {
            var outward = MeshBuilder.Spoke(jet, Jets);
            // Three straight tubes approximate the curve, with joints at t = 0, 1/3, 2/3 and 1.
            // Dividing by 3f keeps the fractions, which integer division would lose.
            for (var i = 0; i < 3; i++)
                s.Tube(Arc(i / 3f), Arc((i + 1) / 3f), 0.035f, 0.035f, 3, Palette.Foam);
            s.Blob(Arc(1), new(0.2f, 0.06f, 0.2f), Palette.Foam, 6, 2, 0.3f);

            // Moves outward evenly while falling with the square of t, as thrown water does. It
            // starts at radius 1.05 and height 1.92, in the upper bowl, and ends at radius 1.65
            // and height 0.54, just above the basin's water.
            Vector3 Arc(float t) => (outward * (1.05f + 0.6f * t)) with { Y = 1.92f - 1.38f * t * t };
        }
        s.FillLight(new(0, 3, 0), 9);
        // Two squares make the octagon of the basin's rim, so that no one stands in the water.
        var rim = 2 * 2.7f * MathF.Cos(MathF.PI / 8);
        // The rim value is about 4.99, the distance between opposite flat sides of an octagon
        // whose corners are 2.7 from the middle.
        s.Solid(default, new(rim, 1.2f, rim));
        using (s.At(0, 0, 45))
            s.Solid(default, new(rim, 1.2f, rim));
    }

    /// <summary>The town hall, with its clock tower in front.</summary>
    public static void ClockTower(this Site s)
    {
        const float Width = 4.2f;
        const float Height = 16;
        new Townhouse(15, 2, Palette.Cream, Palette.RedRoof, Palette.Teal) { HasOwnFront = true, Depth = 8 }.Build(
            s,
            0,
            -3,
            0
        );
        // The same z of -3 that Build was given, so these windows land on the front of the hall.
        using (s.At(0, -3))
            s.BothSides(() =>
            {
                s.Window(3.75f, 1.65f, Palette.Teal, hasFlowers: true);
                s.Window(6.25f, 1.65f, Palette.Teal, hasFlowers: true);
            });
        s.Door(0, Palette.Teal, hasLantern: true);
        // Stays open to the end of the method, so the door, which needs z = 0, must come before
        // it. The tower is 4.2 deep about this point, which puts its front wall exactly at z = 0.
        using var middle = s.At(0, -Width / 2);
        using (s.Shade(0.2f, 8))
            s.SolidBlock(default, new(Width, Height, Width), Marble);
        // The bands are centred on their heights. The top one spans 15.85 to 16.15, and the roof
        // starts at 16.15.
        foreach (var y in (ReadOnlySpan<float>)[3.1f, 8, 12.2f, Height])
            s.Box(new(0, y, 0), new(Width + 0.3f, 0.3f, Width + 0.3f), Palette.White);
        s.Lathe(
            new(0, Height + 0.15f, 0),
            [new(0, 0), new(3.6f, 0), new(1.7f, 1.8f), new(0, 7)],
            4,
            Palette.White,
            Palette.Teal.Shaded(1.45f)
        );
        // The roof's tip is at Height + 7.15, so the tail is sunk a little way into it.
        using (s.At(new Vector3(0, Height + 7, 0)))
            s.LeapingFish(Palette.Gold);
        for (var turn = 0; turn < 360; turn += 90)
        {
            // Turn first, then step out by half the width: the second frame is measured along the
            // turned axes and so lands on a different wall each time.
            using var side = s.At(0, 0, turn);
            using var face = s.At(0, Width / 2);
            s.PlainWindow(0, 5.6f, 0.9f, 2);
            s.PlainWindow(0, 10, 0.9f, 1.8f);
            s.Dot(0, 14.1f, 0.05f, 1.5f, Palette.Teal, 12);
            using (s.Glowing(0.8f))
                s.Dot(0, 14.1f, 0.1f, 1.28f, Palette.White, 12);
            // Both hands are one bent shape, with its tips at x = -0.6 and 0.9 and its bend near
            // the middle of the dial. It lies in front of the white face at 0.1, which covers all
            // but the edge of the teal disc at 0.05.
            s.Shape(0.15f, Palette.Ink, "-0.6,14.55 0,13.95 0.9,14.7 0,14.2");
        }
    }

    public static void Windmill(this Site s)
    {
        s.Lathe(
            default,
            [
                new(3.5f, -2),
                new(3.3f, 1),
                new(3.15f, 1),
                new(2.2f, 9.5f),
                new(2.6f, 9.6f),
                new(2.1f, 11.2f),
                new(0, 12.4f),
            ],
            8,
            Palette.Stone,
            Palette.Stone,
            Palette.Cream,
            Palette.DarkTimber,
            Palette.RedRoof
        );
        s.Solid(new(0, -2, 0), new(5.8f, 10, 5.8f));
        // 3.05 is 3.3 times cos(π/8), the distance to a flat side of the eight-sided stone base at
        // its top.
        using (s.At(0, 3.05f))
            s.Door(0, Palette.RedRoof, hasLantern: true);
        // The wall leans back but the window is upright, so it has to clear the wall at its lower
        // edge. There, at a height of 4.4, the wall's radius is 2.77 and its flat side is about
        // 2.56 out.
        s.PlainWindow(0, 5, 0.7f, 1, proud: 2.58f);
        s.Tube(new(0, 10, 2), new(0, 10, 3.5f), 0.35f, 0.3f, 6, Palette.DarkTimber);
        for (var sail = 0; sail < 4; sail++)
        {
            // The roll turns the arm about the axle, so the parts below are drawn as if it pointed
            // straight up.
            using var arm = s.At(new(0, 10, 3.3f), roll: 35 + sail * 90);
            s.Block(default, new(0.2f, 7.2f, 0.2f), Palette.DarkTimber);
            s.Box(new(0.85f, 4.3f, 0), new(1.5f, 5.4f, 0.05f), Palette.White);
            // Seven battens, from 1.6 to 7.0, which are also the ends of the cloth. The limit of
            // 7.1 leaves room for rounding in the repeated sum, so the last one is not lost.
            for (var y = 1.6f; y < 7.1f; y += 0.9f)
                s.Box(new(0.85f, y, 0), new(1.6f, 0.09f, 0.12f), Palette.Timber);
        }
        s.Sack(1.5f, 3.7f);
        s.Sack(2.1f, 3.4f);
    }

    public static void Lighthouse(this Site s)
    {
        s.Lathe(
            default,
            [
                new(2.4f, -3),
                new(2.2f, 0.8f),
                new(1.8f, 0.8f),
                new(1.62f, 3.2f),
                new(1.45f, 5.6f),
                new(1.27f, 8),
                new(1.1f, 10),
                new(1.7f, 10.4f),
                new(1.7f, 11),
                new(0.9f, 11),
            ],
            10,
            Palette.Stone,
            Palette.Stone,
            Palette.White,
            Palette.Red,
            Palette.White,
            Palette.Red,
            Palette.White
        );
        // The tower's profile stops open at radius 0.9, and the lamp room of the same radius
        // stands on that opening.
        using (s.Glowing())
            s.Prism(new(0, 11, 0), 0.9f, 0.9f, 1.4f, 8, Palette.Lamplight);
        s.Prism(new(0, 12.4f, 0), 1.3f, 0, 1.3f, 8, Palette.RedRoof);
        s.Solid(default, new(4, 10, 4));
        s.FillLight(new(0, 4, 3), 16);
    }

    public static void Barn(this Site s)
    {
        var red = Palette.RedRoof.Shaded(0.9f);
        new Townhouse(9, 1, red, Palette.DarkStone, Palette.White)
        {
            Depth = 12,
            GableToStreet = true,
            HasOwnFront = true,
            Walling = Walling.Boarded,
        }.Build(s);
        s.Relief(new(0, 1.5f, 0), 4, 3, 0.1f, Palette.White);
        s.BothSides(() =>
        {
            // A leaf runs from 0.1 to 1.8, so a strip of the white frame, 0.2 wide, shows between
            // the pair.
            s.Panel(new(0.95f, 1.45f, 0.11f), 1.7f, 2.7f, red.Shaded(0.85f));
            s.Beam(new(0.15f, 0.15f, 0.1f), new(1.75f, 2.75f, 0.1f), 0.06f, 0.15f, Palette.White);
        });
        s.WallLantern(2.6f, 2.3f, range: 10);
    }

    public static void Well(this Site s)
    {
        s.Lathe(
            default,
            [new(0.85f, 0), new(0.85f, 0.8f), new(0.6f, 0.8f), new(0.6f, 0.45f), new(0, 0.45f)],
            8,
            Palette.Stone,
            Marble,
            Palette.DarkStone,
            Palette.DeepWater
        );
        // The posts stand on the rim, which lies between radius 0.6 and 0.85 at a height of 0.8.
        s.BothSides(() => s.Block(new(0.7f, 0.8f, 0), new(0.1f, 1.45f, 0.1f), Palette.DarkTimber));
        s.Tube(new(-0.8f, 1.55f, 0), new(0.9f, 1.55f, 0), 0.06f, 0.06f, 5, Palette.Timber);
        s.GableRoof(new(0, 1.9f, 0), new(1.9f, 0.55f, 1.6f), 0.09f, Palette.RedRoof);
        s.Bucket(1.1f, 0.5f, Palette.Timber);
        s.Solid(default, new(1.6f, 2, 1.6f));
    }
}
