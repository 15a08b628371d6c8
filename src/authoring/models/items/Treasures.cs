/*
 * Draws six treasures from lathed, extruded and boxed pieces. ItemModels calls each method with a
 * mesh that is already turned, then carries the returned point through the same frame, so a method
 * must close its own scopes and give the point in the frame it was handed. Within a method the At
 * and Scaled scopes nest, and a piece is placed by all that are open around it. Gem is the jewel
 * that the watch, chest and crown share.
 */
namespace AnglerBay.Authoring.Models.Items;

/// <summary>Each is drawn upright about its middle, facing +Z, and returns the point it hangs by.</summary>
public static class Treasures
{
    private static readonly Color Bronze = Color.Hex("#E0AC3E");
    private static readonly Color Tarnish = Color.Hex("#96651A");
    private static readonly Color PaleGold = Color.Hex("#FFE38F");
    private static readonly Color Velvet = Color.Hex("#A82F3E");
    private static readonly Color SeaGlass = Color.Hex("#7FD0BC");

    public static Vector3 OldCoin(MeshBuilder mesh)
    {
        // Lathe turns its profile about Y, so this pitch brings the axis to Z and the coin's face
        // to the front.
        using (mesh.At(default, pitch: 90))
            mesh.Lathe(
                default,
                [
                    new(0, -0.014f),
                    new(0.13f, -0.014f),
                    new(0.13f, 0.02f),
                    new(0.11f, 0.02f),
                    new(0.104f, 0.012f),
                    new(0, 0.012f),
                ],
                16,
                Bronze,
                Tarnish,
                Bronze,
                Tarnish,
                Color.Hex("#EFC45C")
            );
        // The face lies at 0.012 and the rim at 0.02, so a shank 0.01 thick, centred on 0.014,
        // sinks into the face and stays under the rim.
        using (mesh.At(new(0, 0, 0.014f)))
        {
            mesh.Hoop(new(0, 0.06f, 0), 0.016f, 0.005f, 6, Tarnish);
            mesh.Box(new(0, -0.012f, 0), new(0.014f, 0.115f, 0.01f), Tarnish);
            mesh.Box(new(0, 0.024f, 0), new(0.066f, 0.013f, 0.012f), Tarnish);
            Vector2[] fluke =
            [
                new(0, -0.078f),
                new(0.04f, -0.064f),
                new(0.06f, -0.04f),
                new(0.072f, -0.046f),
                new(0.062f, -0.01f),
                new(0.036f, -0.03f),
                new(0.047f, -0.035f),
                new(0.032f, -0.052f),
                new(0, -0.062f),
            ];
            // The outline is only one half; its first and last points lie at X 0, where the
            // mirrored half joins.
            mesh.BothSides(() => mesh.Extrude(default, fluke, 0.012f, Tarnish));
        }
        return new(0, 0.128f, 0);
    }

    public static Vector3 BrassKey(MeshBuilder mesh)
    {
        mesh.Hoop(new(0, 0.15f, 0), 0.03f, 0.011f, 8, Bronze);
        mesh.BothSides(() => mesh.Hoop(new(0.036f, 0.098f, 0), 0.03f, 0.011f, 8, Bronze));
        mesh.Lathe(
            default,
            [
                new(0, -0.19f),
                new(0.014f, -0.18f),
                new(0.014f, 0.03f),
                new(0.026f, 0.04f),
                new(0.026f, 0.052f),
                new(0.014f, 0.06f),
                new(0.014f, 0.09f),
            ],
            8,
            Bronze,
            Bronze,
            Tarnish,
            PaleGold,
            Bronze
        );
        // Starts at X 0, inside the shaft's radius of 0.014, so no gap shows. The step in to 0.05
        // between -0.144 and -0.122 parts the two teeth.
        mesh.Extrude(
            default,
            [
                new(0, -0.17f),
                new(0.075f, -0.17f),
                new(0.075f, -0.144f),
                new(0.05f, -0.144f),
                new(0.05f, -0.122f),
                new(0.075f, -0.122f),
                new(0.075f, -0.096f),
                new(0, -0.096f),
            ],
            0.016f,
            Bronze
        );
        return new(0, 0.185f, 0);
    }

    public static Vector3 MessageBottle(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [
                new(0, -0.19f),
                new(0.06f, -0.19f),
                new(0.074f, -0.17f),
                new(0.074f, 0.02f),
                new(0.058f, 0.06f),
                new(0.028f, 0.09f),
                new(0.026f, 0.145f),
                new(0.038f, 0.15f),
                new(0.038f, 0.166f),
                new(0, 0.166f),
            ],
            10,
            SeaGlass.Shaded(0.8f),
            SeaGlass.Shaded(0.8f),
            SeaGlass,
            SeaGlass,
            SeaGlass,
            SeaGlass,
            Palette.Foam
        );
        // The cork stands on the mouth at 0.166 and rises to 0.206, so the hook point at 0.2 lies
        // just under its top.
        mesh.Prism(new(0, 0.166f, 0), 0.022f, 0.027f, 0.04f, 7, Palette.Timber);
        // The glass is opaque, so the scroll is set into its front.
        using (mesh.At(new(0, -0.07f, 0.066f), roll: 5))
        using (mesh.Scaled(new(1, 1, 0.55f)))
        {
            // Flattened to 0.55, the radius of 0.034 becomes 0.0187 deep; centred on 0.066, the
            // scroll reaches 0.085, past the glass at 0.074. The red band is wider so that it
            // shows over the paper.
            mesh.Prism(new(0, -0.08f, 0), 0.034f, 0.034f, 0.16f, 8, Palette.White);
            mesh.Prism(new(0, -0.011f, 0), 0.038f, 0.038f, 0.022f, 8, Palette.Red);
        }
        return new(0, 0.2f, 0);
    }

    public static Vector3 PocketWatch(MeshBuilder mesh)
    {
        using (mesh.At(default, pitch: 90))
            mesh.Lathe(
                default,
                [
                    new(0, -0.03f),
                    new(0.09f, -0.026f),
                    new(0.122f, 0),
                    new(0.11f, 0.022f),
                    new(0.096f, 0.024f),
                    new(0.092f, 0.016f),
                    new(0, 0.016f),
                ],
                16,
                Palette.Gold,
                Palette.Gold,
                Palette.Gold,
                PaleGold,
                Tarnish,
                Palette.White
            );
        Vector3 dial = new(0, 0, 0.018f);
        for (var hour = 0; hour < 12; hour++)
            using (mesh.At(dial, roll: hour * 30))
                mesh.Box(new(0, 0.076f, 0), new(0.005f, hour % 3 == 0 ? 0.02f : 0.01f, 0.002f), Palette.Ink);
        // Moving each box up by half its length puts its end on the pivot, so the roll swings it
        // about the dial's centre. The gem then covers the place where the hands meet.
        foreach (var (angle, length) in new[] { (-55f, 0.045f), (50f, 0.064f) })
            using (mesh.At(dial, roll: angle))
                mesh.Box(new(0, length / 2, 0), new(0.008f, length, 0.004f), Palette.Ink);
        Gem(mesh, dial, 0.011f, Palette.Red);
        mesh.Prism(new(0, 0.115f, 0), 0.018f, 0.024f, 0.03f, 8, Bronze);
        mesh.Hoop(new(0, 0.168f, 0), 0.026f, 0.006f, 8, Palette.Gold);
        // Nine links cover 96 degrees of an arc with a radius of 0.125. One step is about 0.026
        // and a link is 0.032 long, so neighbours overlap and the chain has no gaps.
        for (var link = 0; link < 9; link++)
            using (mesh.At(new(-0.04f, 0.06f, 0), roll: link * 12))
                mesh.Blob(new(0, 0.125f, 0), new(0.016f, 0.009f, 0.009f), link % 2 == 0 ? PaleGold : Bronze, 4, 3);
        return new(0, 0.196f, 0);
    }

    public static Vector3 JewelChest(MeshBuilder mesh)
    {
        using (mesh.At(new(0, -0.03f, 0), pitch: 14))
        {
            mesh.Box(new(0, -0.07f, 0), new(0.3f, 0.14f, 0.19f), Palette.Timber);
            mesh.Box(default, new(0.32f, 0.024f, 0.21f), Palette.Gold);
            mesh.BothSides(() => mesh.Box(new(0.1f, -0.073f, 0), new(0.03f, 0.144f, 0.2f), Palette.Gold));
            mesh.Box(new(0, -0.03f, 0.105f), new(0.056f, 0.066f, 0.014f), PaleGold);
            mesh.Box(new(0, -0.034f, 0.112f), new(0.01f, 0.026f, 0.004f), Palette.Ink);
            mesh.Blob(new(0, 0.01f, 0), new(0.14f, 0.05f, 0.088f), Color.Hex("#FFD34E"), 9, 5, roughness: 0.14f);
            Gem(mesh, new(0.075f, 0.055f, 0.04f), 0.034f, Palette.Red);
            Gem(mesh, new(0, 0.075f, 0.03f), 0.038f, Palette.Blue);
            Gem(mesh, new(-0.078f, 0.05f, 0.045f), 0.03f, Palette.Green);
            // This frame sits on the hinge at the back edge. The lid is drawn in it as if shut,
            // reaching forward from 0 to 0.2, and -95 degrees swings it up and 5 past upright,
            // with the velvet toward the front.
            using (mesh.At(new(0, 0.01f, -0.1f), pitch: -95))
            {
                mesh.Box(new(0, -0.002f, 0.1f), new(0.26f, 0.004f, 0.15f), Velvet);
                Lid(0, 0.31f, 1, Palette.Timber);
                mesh.BothSides(() => Lid(0.1f, 0.03f, 1.05f, Palette.Gold));
            }
        }
        // The tilt has closed, so this point is in the upright frame, close to the lid's raised
        // edge at about (0, 0.2, -0.06).
        return new(0, 0.195f, -0.07f);

        void Lid(float x, float width, float scale, Color color)
        {
            // The yaw lays the extrusion's depth along the chest's width. The gold straps use a
            // scale of 1.05, so their top is at 0.0735 over the timber's 0.07 and isn't buried in
            // it.
            using (mesh.At(new(x, 0.001f * scale, 0.1f), yaw: 90, scale: scale))
                mesh.Extrude(
                    default,
                    [
                        new(-0.1f, 0),
                        new(-0.085f, 0.045f),
                        new(-0.035f, 0.07f),
                        new(0.035f, 0.07f),
                        new(0.085f, 0.045f),
                        new(0.1f, 0),
                    ],
                    width,
                    color
                );
        }
    }

    public static Vector3 GoldenCrown(MeshBuilder mesh)
    {
        // Keep this even, or two gems of one colour meet where the ring closes. The width of the
        // points fits six as well: at 0.124 from the axis a hexagon's side is 0.143, and each base
        // is 0.14.
        const int points = 6;
        using (mesh.At(new(0, -0.03f, 0), pitch: 12))
        {
            mesh.Lathe(
                default,
                [
                    new(0, -0.08f),
                    new(0.136f, -0.08f),
                    new(0.14f, -0.035f),
                    new(0.128f, -0.035f),
                    new(0.136f, 0.01f),
                    new(0, 0.01f),
                ],
                points * 2,
                Velvet,
                PaleGold,
                Bronze,
                Palette.Gold
            );
            mesh.Blob(new(0, 0.02f, 0), new(0.115f, 0.09f, 0.115f), Velvet, 10, 6);
            mesh.Blob(new(0, 0.125f, 0), new(0.022f), Palette.Gold, 6, 4);
            for (var point = 0; point < points; point++)
                using (mesh.At(default, yaw: 360f * point / points))
                {
                    Gem(mesh, new(0, -0.057f, 0.134f), 0.017f, point % 2 == 0 ? Palette.Green : Palette.Blue);
                    using (mesh.At(new(0, 0, 0.124f), pitch: 14))
                    {
                        mesh.Extrude(default, [new(-0.07f, 0), new(0.07f, 0), new(0, 0.125f)], 0.014f, Palette.Gold);
                        mesh.Blob(new(0, 0.13f, 0), new(0.017f), Palette.White, 6, 4);
                        Gem(mesh, new(0, 0.04f, 0.006f), 0.022f, Palette.Red);
                    }
                }
        }
        // Near the top of the gold knob: the tilt of 12 degrees carries that, 0.147 up the axis,
        // to about (0, 0.114, 0.031).
        return new(0, 0.11f, 0.03f);
    }

    private static void Gem(MeshBuilder mesh, Vector3 center, float radius, Color color)
    {
        // The profile is in units of the radius, and the pitch turns its flat top to the front. A
        // radius of 0.034 puts that top 0.015 ahead of the center and the rear tip 0.027 behind
        // it.
        using (mesh.At(center, pitch: 90, scale: radius))
            mesh.Lathe(
                default,
                [new(0, -0.8f), new(1, 0), new(0.55f, 0.45f), new(0, 0.45f)],
                6,
                color,
                color,
                color.Shaded(1.25f)
            );
    }
}
