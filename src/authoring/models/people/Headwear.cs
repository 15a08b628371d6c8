/*
 * Draws hair, beards, glasses and hats into the mesh of a head, in head coordinates with +Z as the
 * front. A look's Head delegate picks the pieces by calling the public methods. Hair that hugs the
 * skull is built from rings of the head's own cross-section, widened by a gap, while hats are
 * lathe profiles that share one placement on the head. Paired pieces are given for +X and
 * mirrored.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>Hair, beards, hats and glasses, drawn onto a head.</summary>
public sealed class Headwear(MeshBuilder mesh, Color hair)
{
    /// <summary>
    /// The hair code relies on a ring of the head having ten corners: Hairline lists ten heights,
    /// and BackAndSides wraps its corner numbers at this value.
    /// </summary>
    private const int Sides = 10;
    private const float Thickness = 0.016f;

    private static Hull Head => Anatomy.Head;

    public void Hair()
    {
        // The rows run from the hairline upwards. The crown ring starts slightly inside the head
        // and is then scaled by about 2 in X and Z only, which puffs the hair out without raising
        // it.
        Vector3[] hairline = Hairline(),
            crown = Around(0.36f, -0.005f),
            top = Around(0.395f, 0.005f);
        mesh.Loft(
            [
                hairline,
                Around(0.305f, Thickness + 0.004f),
                [.. crown.Select(point => point * new Vector3(2.1f, 1, 2))],
                top,
            ],
            hair
        );
    }

    /// <summary>Only what shows under a hat, or round a bald head.</summary>
    public void BackAndSides(float top = 0.29f)
    {
        // The strip covers corners 4 to 9, then 0 and 1. The edges between 1 and 4 are left open
        // for the face, where the hairline is at its highest.
        const int rightTemple = 4;
        const int corners = 8;
        // With a gap of 0 the top row lies on the skull itself, so the hair closes against the
        // skin where no hat covers it.
        Vector3[][] rows = [Hairline(), Around(0.235f, Thickness * 1.2f), Around(top, 0)];
        for (var row = 1; row < rows.Length; row++)
        for (var i = 1; i < corners; i++)
        {
            // The corner numbers wrap past the end of the ring. For i = 6 the quad joins corners 9
            // and 0, and for i = 7 corners 0 and 1, the last edge.
            var (from, to) = ((rightTemple + i - 1) % Sides, (rightTemple + i) % Sides);
            mesh.Quad(rows[row - 1][from], rows[row - 1][to], rows[row][to], rows[row][from], hair);
        }
    }

    public void Fringe() =>
        mesh.BothSides(() =>
        {
            // Each tuft is longer than its distance from the middle, so the two halves meet over
            // the forehead.
            using (mesh.At(new(0.09f, 0.292f, 0.145f), yaw: 16, roll: -26))
                mesh.Blob(default, new(0.118f, 0.05f, 0.055f), hair, 5, 3);
        });

    /// <summary>
    /// Drawn once, where it is told to be. A pair of buns takes two calls.
    /// </summary>
    public void Bun(Vector3 center, float radius) => mesh.Blob(center, new(radius), hair, 7, 4);

    /// <summary>
    /// Runs from the tip upwards: the tuft below the tie, the ribbon at the narrow part, then the
    /// braid.
    /// </summary>
    public void Braids(Color ribbon) =>
        mesh.BothSides(() =>
            mesh.Lathe(
                new(0.18f, 0, 0.06f),
                [new(0, -0.13f), new(0.034f, -0.07f), new(0.016f, -0.04f), new(0.042f, 0.03f), new(0.03f, 0.16f)],
                5,
                hair,
                ribbon,
                hair
            )
        );

    public void Beard()
    {
        // The beard has three rows of four points, from the ear to the middle of the face. The
        // rows must keep equal lengths, because one index runs through them all, and each must end
        // at x = 0 for the mirrored halves to meet.
        const float chin = -0.045f;
        Vector3[] top =
        [
            new(0.176f, 0.17f, 0.07f),
            new(0.15f, 0.095f, 0.13f),
            new(0.06f, 0.05f, 0.165f),
            new(0, 0.045f, 0.168f),
        ];
        // The middle row stands out furthest, to 0.2 in front against 0.168 above and 0.16 below,
        // which gives the beard its volume.
        Vector3[] bulge =
        [
            new(0.195f, 0.1f, 0.04f),
            new(0.165f, 0.03f, 0.13f),
            new(0.075f, -0.005f, 0.19f),
            new(0, -0.012f, 0.2f),
        ];
        Vector3[] under =
        [
            new(0.12f, 0.02f, 0),
            new(0.1f, chin, 0.08f),
            new(0.05f, chin - 0.02f, 0.14f),
            new(0, chin - 0.035f, 0.16f),
        ];
        mesh.BothSides(() =>
        {
            for (var i = 1; i < top.Length; i++)
            {
                mesh.Quad(top[i - 1], top[i], bulge[i], bulge[i - 1], hair);
                mesh.Quad(bulge[i - 1], bulge[i], under[i], under[i - 1], hair);
            }
        });
        // The beard brings its own moustache with drooping tips, so a look with a beard need not
        // add one.
        Moustache(curl: -0.012f);
    }

    /// <param name="curl">How far the tips turn up.</param>
    public void Moustache(float curl) =>
        mesh.BothSides(() =>
        {
            // Each half tapers from the middle to its tip. The tip's height is 0.098 + curl
            // against 0.112 at the root, so a curl of 0 still droops by 0.014, and 0.035 lifts the
            // tip 0.021 above the root.
            using (mesh.Along(new(0, 0.112f, 0.176f), new(0.09f, 0.098f + curl, 0.172f)))
                mesh.Lathe(default, [new(0.008f, 0), new(0.022f, 0.035f), new(0, 0.095f)], 4, hair);
        });

    public void Glasses(Color frame) =>
        mesh.BothSides(() =>
        {
            Lens(frame);
            // Half of the bridge, from the middle outwards. The mirror supplies the rest.
            Vector3 bridge = new(0, Anatomy.EyeHeight + 0.01f, 0.18f);
            mesh.Quad(
                bridge,
                bridge + new Vector3(0.03f, 0, 0),
                bridge + new Vector3(0.03f, 0.007f, 0),
                bridge + new Vector3(0, 0.007f, 0),
                frame
            );
            Head.Stroke(mesh, [new(0.105f, 0.192f), new(0.182f, 0.196f)], 0.008f, frame, layer: 2);
        });

    /// <summary>
    /// An open ring turned to face forward, so the eye shows through it. It is drawn on the +X side
    /// only: alone it is a monocle, and Glasses mirrors it into a pair.
    /// </summary>
    public void Lens(Color frame)
    {
        using (mesh.At(new(Anatomy.EyeOffset, Anatomy.EyeHeight, 0.176f), pitch: 90))
            mesh.Lathe(default, [new(0.048f, 0), new(0.039f, 0.004f)], Sides, frame);
    }

    public void PeakedCap(Color crown, Color band)
    {
        Hat([new(0.2f, 0), new(0.2f, 0.05f), new(0.235f, 0.095f), new(0, 0.135f)], band, crown);
        // The peak is placed on the head directly and not through Hat, so it does not share the
        // backward tilt. Its own pitch of 8 slopes it down towards the front.
        using (mesh.At(new(0, 0.3f, 0.13f), pitch: 8))
        using (mesh.Scaled(new(1, 1, 0.85f)))
            mesh.Prism(default, 0.15f, 0.14f, 0.014f, 8, band.Shaded(0.8f));
        mesh.Blob(new(0, 0.352f, 0.185f), new(0.026f, 0.026f, 0.014f), Palette.Gold, 4, 2);
    }

    /// <summary>
    /// The colours follow the profile: the shaded underside of the brim, its upper side, the ribbon
    /// between 0.03 and 0.07, then the crown.
    /// </summary>
    public void SunHat(Color straw, Color ribbon) =>
        Hat(
            [
                new(0.18f, 0.01f),
                new(0.35f, -0.012f),
                new(0.2f, 0.03f),
                new(0.19f, 0.07f),
                new(0.15f, 0.14f),
                new(0, 0.16f),
            ],
            straw.Shaded(0.9f),
            straw,
            ribbon,
            straw
        );

    /// <summary>
    /// The first two bands, the lower edge and the rolled rim, are in the trim colour.
    /// </summary>
    public void Beanie(Color wool, Color trim)
    {
        Hat(
            [new(0.18f, -0.005f), new(0.212f, -0.005f), new(0.208f, 0.055f), new(0.15f, 0.14f), new(0, 0.175f)],
            trim,
            trim,
            wool
        );
        // The bobble is set in head coordinates. The hat ends near 0.272 + 0.175 = 0.447, so a
        // ball of 0.058 at 0.48 sinks into the top and does not float.
        mesh.Blob(new(0, 0.48f, -0.03f), new(0.058f), trim, 6, 4);
    }

    public void Bowler(Color felt, Color ribbon) =>
        Hat(
            [
                new(0.18f, 0),
                new(0.262f, 0.016f),
                new(0.196f, 0.02f),
                new(0.194f, 0.06f),
                new(0.16f, 0.16f),
                new(0, 0.2f),
            ],
            felt,
            felt,
            ribbon,
            felt
        );

    /// <summary>
    /// The brim slopes down as it widens, from 0.02 to -0.016, and its underside is darkened.
    /// </summary>
    public void BucketHat(Color cloth, Color band)
    {
        Hat(
            [
                new(0.18f, 0.02f),
                new(0.27f, -0.016f),
                new(0.202f, 0.04f),
                new(0.195f, 0.075f),
                new(0.165f, 0.145f),
                new(0, 0.155f),
            ],
            cloth.Shaded(0.85f),
            cloth,
            band,
            cloth
        );
        // Only the +X side has this red piece, so it is not mirrored.
        mesh.Sheet(
            [new(0.15f, 0.345f, 0.125f), new(0.2f, 0.39f, 0.08f), new(0.22f, 0.47f, 0.04f), new(0.165f, 0.42f, 0.11f)],
            Palette.Red
        );
    }

    public void Toque() =>
        Hat([new(0.198f, 0), new(0.185f, 0.13f), new(0.245f, 0.18f), new(0.225f, 0.26f), new(0, 0.3f)], Palette.White);

    // Tipped back a little, to keep the face in the light.
    private void Hat(ReadOnlySpan<Vector2> profile, params ReadOnlySpan<Color> colors)
    {
        // Height 0 in a hat's profile is 0.272 up the head, just below the top of the hair that
        // BackAndSides draws by default, so the hair tucks under the hat.
        using (mesh.At(new(0, 0.272f, -0.004f), pitch: -7))
        using (mesh.Scaled(new(1.03f, 1, 0.98f)))
            mesh.Lathe(default, profile, Sides, colors);
    }

    private static Vector3[] Hairline()
    {
        const float nape = 0.1f;
        // One height for each corner of a ring: the forehead at corners 2 and 3, the temples
        // beside it, and the nape at 6 to 9.
        float[] heights = [0.17f, 0.215f, 0.28f, 0.28f, 0.215f, 0.17f, nape, nape, nape, nape];
        // Builds a ring at each corner's height and keeps just that corner, so the line can rise
        // and fall round the head. At the nape the gap is halved to thin the hair out.
        return [.. heights.Select((y, corner) => Around(y, y < 0.13f ? Thickness / 2 : Thickness)[corner])];
    }

    /// <summary>
    /// The head's outline at a height, moved outwards by the gap. A negative gap sinks it into the
    /// head.
    /// </summary>
    private static Vector3[] Around(float y, float gap)
    {
        var at = Head.At(y);
        return Head.Ring(at with { HalfWidth = at.HalfWidth + gap, HalfDepth = at.HalfDepth + gap });
    }
}
