/*
 * Turns one look into the meshes a person is assembled from, all of them built while the object is
 * constructed. Each mesh gets its own builder: a draw method fills it with shapes in the space of
 * its joint, and the torso and the head finish by handing the builder to the look's Outfit and
 * Head delegates. Head and eyes then have their normals softened. Limbs are drawn once and hung on
 * both sides, so nothing in them may depend on left or right.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>One look's meshes. A limb hangs down from its joint and serves for both sides.</summary>
public sealed class BodyParts(Appearance look)
{
    /// <summary>
    /// Thigh and shin, like upper arm and forearm, are turned with the same number of sides, so
    /// their corners line up at a straight joint.
    /// </summary>
    private const int LimbSides = 6;
    private static readonly Color Lips = Color.Hex("#7A3532");

    public Mesh Torso { get; } = Build(look, DrawTorso);
    /// <summary>
    /// Softening comes after the whole head is built, so the hair and hats drawn by the look are
    /// lit the same way.
    /// </summary>
    public Mesh Head { get; } = Softened(Build(look, DrawHead));
    public Mesh Eyes { get; } = Softened(Build(look, DrawEyes));
    public Mesh UpperArm { get; } = Build(look, DrawUpperArm);
    public Mesh Forearm { get; } = Build(look, DrawForearm);
    public Mesh Thigh { get; } = Build(look, DrawThigh);
    public Mesh Shin { get; } = Build(look, DrawShin);

    private static Mesh Build(Appearance look, Action<MeshBuilder, Appearance> draw)
    {
        // A fresh builder for each mesh keeps one part's shapes and transforms out of the next.
        var mesh = new MeshBuilder { ToneVariation = 0.012f };
        draw(mesh, look);
        return mesh.Build();
    }

    // Hard shade under the cheekbones would read as stubble, so a head is lit as if it looked up a little.
    private static Mesh Softened(Mesh mesh) =>
        new([
            .. mesh.Vertices.Select(vertex =>
                vertex with
                {
                    Normal = (vertex.Normal with { Y = MathF.Max(vertex.Normal.Y, vertex.Normal.Y / 4) + 0.2f }).Unit(),
                }
            ),
        ]);

    private static void DrawTorso(MeshBuilder mesh, Appearance look)
    {
        // The neck is drawn before the girth scale opens, so a stout person and a thin one have
        // the same neck.
        mesh.Lathe(default, [new(0.06f, 0.56f), new(0.056f, 0.64f)], LimbSides, look.Skin.Shaded(0.88f));
        // Only width and depth are scaled, and the outfit is drawn inside the scope so that
        // clothes stretch with the body. Person multiplies the shoulder and hip offsets by the
        // same girth to keep the limbs attached.
        using (mesh.Scaled(new(look.Girth, 1, look.Girth)))
        {
            // Band 0, the lowest of the hull, takes the colour of the trousers, and the rest is
            // the top.
            Anatomy.Torso.Skin(mesh, (band, _) => band == 0 ? look.Trousers : look.Top);
            look.Outfit(new(mesh, look));
        }
    }

    private static void DrawHead(MeshBuilder mesh, Appearance look)
    {
        var head = Anatomy.Head;
        // The cheeks use this blend in full. The nose goes only 0.45 of the way to it, which is
        // 0.45 * 0.3 = 0.135 of the way from skin to red.
        var blush = Color.Lerp(look.Skin, Palette.Red, 0.3f);
        head.Skin(mesh, (_, _) => look.Skin);
        // The pitch of 90 lays the lathe's axis along +Z, so the profile's heights become
        // distances out of the face. It starts at -0.005, inside the head, to leave no gap round
        // the nose.
        using (mesh.At(head.Front(0, 0.14f), pitch: 90))
            mesh.Lathe(
                default,
                [new(0.028f, -0.005f), new(0.02f, 0.024f), new(0, 0.033f)],
                5,
                Color.Lerp(look.Skin, blush, 0.45f)
            );
        // Ears, cheeks and eyebrows are given for +X only and mirrored.
        mesh.BothSides(() =>
        {
            mesh.Blob(new(0.186f, 0.16f, 0), new(0.028f, 0.045f, 0.03f), look.Skin, 4, 3);
            head.Spot(mesh, new(0.12f, 0.122f), new(0.028f, 0.02f), blush);
            head.Stroke(
                mesh,
                [new(0.04f, 0.24f), new(0.072f, 0.246f), new(0.097f, 0.236f)],
                0.013f,
                look.Hair.Shaded(0.8f)
            );
        });
        head.Paint(
            mesh,
            [new(-0.046f, 0.094f), new(-0.024f, 0.066f), new(0, 0.06f), new(0.024f, 0.066f), new(0.046f, 0.094f)],
            Lips
        );
        // The teeth lie on layer 2 to show above the lips. Their top edge at 0.091 leaves a rim of
        // 0.003 below the lips' edge at 0.094.
        head.Paint(
            mesh,
            [new(-0.036f, 0.091f), new(-0.027f, 0.081f), new(0.027f, 0.081f), new(0.036f, 0.091f)],
            Palette.White,
            layer: 2
        );
        // The headwear goes into the same mesh, in head coordinates, and gets the look's hair
        // colour.
        look.Head(new(mesh, look.Hair));
    }

    // Centred on the eye line, so that squashing the mesh closes them.
    private static void DrawEyes(MeshBuilder mesh, Appearance look)
    {
        Vector2 eye = new(Anatomy.EyeOffset, Anatomy.EyeHeight);
        // Moves the eye line to y = 0. Person puts the mesh back up by the same EyeHeight, and
        // PersonAnimator shrinks its Y scale to blink.
        using (mesh.At(new(0, -Anatomy.EyeHeight, 0)))
            foreach (var center in new[] { eye, eye with { X = -eye.X } })
            {
                // White, pupil and highlight overlap, so the later two are given higher layers to
                // stay visible.
                Anatomy.Head.Spot(mesh, center, new(0.027f, 0.031f), Palette.White, corners: 10);
                var pupil = center with { X = center.X * 0.95f };
                Anatomy.Head.Spot(mesh, pupil, new(0.0215f, 0.028f), Palette.Ink, layer: 2, corners: 8);
                // The highlight is shifted towards +X on both eyes, as from one light. Mirroring
                // the eyes with BothSides would turn one of them round.
                Anatomy.Head.Spot(
                    mesh,
                    pupil + new Vector2(0.006f, 0.009f),
                    new(0.007f),
                    Color.White,
                    layer: 3,
                    corners: 4
                );
                // The sideways offsets are multiples of center.X, which carries the sign of the
                // side, so the lashes sweep outwards on either eye.
                if (look.HasLashes)
                    Anatomy.Head.Paint(
                        mesh,
                        [
                            center + new Vector2(0, 0.033f),
                            center + new Vector2(center.X * 0.36f, 0.012f),
                            center + new Vector2(center.X * 0.6f, 0.032f),
                        ],
                        Palette.Ink,
                        layer: 2
                    );
            }
    }

    /// <summary>
    /// The shape goes on 0.05 above the shoulder joint and closes there, which keeps the shoulder
    /// filled when the arm turns. Bare forearms do not affect it: the upper arm is always in the
    /// sleeve colour.
    /// </summary>
    private static void DrawUpperArm(MeshBuilder mesh, Appearance look) =>
        mesh.Lathe(
            default,
            [new(0, -0.32f), new(0.06f, -0.27f), new(0.074f, -0.03f), new(0.054f, 0.032f), new(0, 0.05f)],
            LimbSides,
            look.Sleeves ?? look.Top
        );

    private static void DrawForearm(MeshBuilder mesh, Appearance look)
    {
        // Bare forearms win over Sleeves, and Sleeves over Top.
        var sleeve = look.HasBareForearms ? look.Skin : look.Sleeves ?? look.Top;
        var wrist = look.HasBareForearms ? 0.04f : 0.052f;
        mesh.Lathe(default, [new(0, -0.215f), new(wrist, -0.215f), new(wrist + 0.008f, 0.02f)], LimbSides, sleeve);
        // The hand is flattened sideways, from 0.066 to about 0.05 at its widest. It begins at
        // -0.205, a little inside the sleeve that ends at -0.215, so no gap opens at the wrist.
        using (mesh.Scaled(new(0.75f, 1, 1)))
            mesh.Lathe(
                default,
                [new(0, -0.345f), new(0.045f, -0.335f), new(0.066f, -0.27f), new(0.042f, -0.205f)],
                LimbSides,
                look.Skin
            );
        // The thumb points down and forward along +Z, so the same mesh suits both hands, and
        // AnglerAnimator can turn it by the forearm's front.
        mesh.Tube(new(0, -0.235f, 0.025f), new(0, -0.275f, 0.085f), 0.027f, 0.019f, 4, look.Skin);
    }

    /// <summary>
    /// Girth widens only the top of the thigh, where it meets the hips. The knee stays at 0.08 so
    /// that it still fits the shin.
    /// </summary>
    private static void DrawThigh(MeshBuilder mesh, Appearance look) =>
        mesh.Lathe(
            default,
            [new(0, -0.39f), new(0.08f, -Anatomy.Thigh), new(0.104f * look.Girth, 0.02f)],
            LimbSides,
            look.Trousers
        );

    private static void DrawShin(MeshBuilder mesh, Appearance look)
    {
        // The height of the ground seen from the knee, which hangs Thigh below the hip. It is
        // negative as long as the hip is higher than the thigh is long.
        const float sole = Anatomy.Thigh - Anatomy.HipHeight;
        // In trousers the leg is 0.072 + 0.008 = 0.08 wide at the knee, the same as the thigh's
        // end. Stockings give a slimmer 0.063.
        var ankle = look.Stockings is null ? 0.072f : 0.055f;
        mesh.Lathe(
            default,
            [new(ankle, sole + 0.07f), new(ankle + 0.008f, 0), new(0, 0.05f)],
            LimbSides,
            look.Stockings ?? look.Trousers
        );
        // The shoe is stretched along Z and moved forward: 0.08 * 1.75 = 0.14, so it reaches 0.105
        // behind the ankle and 0.175 before it.
        using (mesh.At(new(0, sole, 0.035f)))
        using (mesh.Scaled(new(1, 1, 1.75f)))
            mesh.Lathe(default, [new(0, 0), new(0.08f, 0), new(0.08f, 0.055f), new(0, 0.12f)], LimbSides, look.Shoes);
    }
}
