/*
 * Draws clothes into the mesh of a torso when a look's Outfit delegate calls for them. Flat pieces
 * are painted onto the front of the torso's hull in (x, y) coordinates, with higher layers over
 * lower ones, and can be repeated on the back. Pieces that stand away from the body, such as
 * skirt, apron and scarf, are shapes of their own. BodyParts calls all this inside the girth
 * scale, so the measurements here are for a girth of 1.
 */
namespace AnglerBay.Authoring.Models.People;

/// <summary>Clothes, drawn onto a torso.</summary>
public sealed class Outfit(MeshBuilder mesh, Appearance wearer)
{
    /// <summary>
    /// Belt, bib and apron all start from this height, so they meet the waist at the same line.
    /// </summary>
    private const float Waist = 0.06f;
    private const float Neckline = 0.585f;
    private const float Side = 0.25f;

    private static Hull Torso => Anatomy.Torso;

    /// <summary>
    /// Each height is the lower edge of a stripe 0.04 tall.
    /// </summary>
    public void Stripes(Color color, params ReadOnlySpan<float> heights)
    {
        foreach (var y in heights)
            AllRound(y, y + 0.04f, color);
    }

    public void Belt(Color leather)
    {
        AllRound(Waist, Waist + 0.045f, leather);
        // The buckle is on the front only, a layer above the leather.
        Panel(-0.028f, 0.028f, Waist, Waist + 0.045f, Palette.Gold, layer: 2);
    }

    /// <summary>The shirt that shows in the V of a jacket or a waistcoat.</summary>
    public void ShirtFront(Color shirt, float lowest = 0.28f) =>
        Torso.Paint(mesh, [new(-0.095f, Neckline), new(0.095f, Neckline), new(0, lowest)], shirt);

    /// <summary>
    /// Layer 2 keeps the tie above a shirt front. It also fits inside the default V: at 0.38 the V
    /// is about 0.031 to either side, and the tie 0.026.
    /// </summary>
    public void Tie(Color color) =>
        Torso.Paint(
            mesh,
            [new(-0.012f, 0.56f), new(0.012f, 0.56f), new(0.026f, 0.38f), new(0, 0.34f), new(-0.026f, 0.38f)],
            color,
            layer: 2
        );

    /// <summary>
    /// Each half is a cone whose point passes the middle, to x = -0.01, so the mirrored halves
    /// cross and form the knot.
    /// </summary>
    public void BowTie(Color color) =>
        mesh.BothSides(() => mesh.Tube(new(0.065f, 0.525f, 0.125f), new(-0.01f, 0.525f, 0.125f), 0.038f, 0, 4, color));

    /// <summary>
    /// One column at the given x. Layer 3 puts buttons above pockets, flaps and ties.
    /// </summary>
    public void Buttons(Color color, float x, params ReadOnlySpan<float> heights)
    {
        foreach (var y in heights)
            Torso.Spot(mesh, new(x, y), new(0.014f), color, layer: 3, corners: 5);
    }

    /// <summary>
    /// The height is the pocket's lower edge. The flap is a little wider, overlaps the top and sits
    /// on layer 2. Without a cloth the pocket is a darker shade of the wearer's top, so it follows
    /// a recoloured look.
    /// </summary>
    public void Pockets(float y, Color? cloth = null) =>
        mesh.BothSides(() =>
        {
            var color = cloth ?? wearer.Top.Shaded(0.88f);
            Panel(0.06f, 0.15f, y, y + 0.09f, color);
            Panel(0.055f, 0.155f, y + 0.07f, y + 0.1f, color.Shaded(0.8f), layer: 2);
        });

    /// <summary>
    /// Hangs on the +X side only. It starts at the middle at 0.2, where a button of the same height
    /// can seem to hold it.
    /// </summary>
    public void WatchChain() =>
        Torso.Stroke(
            mesh,
            [new(0, 0.2f), new(0.045f, 0.15f), new(0.09f, 0.155f), new(0.13f, 0.21f)],
            0.01f,
            Palette.Gold
        );

    public void Bib(Color color)
    {
        Panel(-0.1f, 0.1f, Waist, 0.42f, color);
        // Makes four straps, left and right on the front and on the back, while the bib itself is
        // only in front.
        FrontAndBack(() => mesh.BothSides(() => Panel(0.065f, 0.1f, Waist, Neckline, color)));
        Panel(-0.05f, 0.05f, 0.24f, 0.33f, color.Shaded(0.82f), layer: 2);
    }

    public void Apron(Color color)
    {
        AllRound(Waist, 0.16f, color);
        // The corner and the hem point are shared by the front sheet and the side sheet, so the
        // two join without a gap. The hem lies below the torso's origin, over the thighs, and
        // moves with the torso and not with the legs.
        Vector3 top = new(0.11f, Waist, 0.139f),
            hem = new(0.13f, -0.36f, 0.19f);
        mesh.BothSides(() =>
        {
            mesh.Sheet([top with { X = 0 }, top, hem, hem with { X = 0 }], color);
            mesh.Sheet([top, new(0.195f, Waist, 0.06f), new(0.22f, -0.34f, 0.11f), hem], color);
        });
    }

    /// <summary>
    /// The skirt is in the colour of the wearer's trousers. The profile starts on the axis inside
    /// the hem, so the first band closes the skirt from below, in a dark shade.
    /// </summary>
    public void Skirt(Color hem)
    {
        var cloth = wearer.Trousers;
        using (mesh.Scaled(new(1, 1, 0.92f)))
            mesh.Lathe(
                default,
                [new(0, -0.3f), new(0.345f, -0.38f), new(0.33f, -0.32f), new(0.21f, 0.1f), new(0, 0.14f)],
                10,
                cloth.Shaded(0.6f),
                hem,
                cloth
            );
    }

    public void Collar(Color color) =>
        mesh.Lathe(default, [new(0.1f, 0.52f), new(0.14f, 0.555f), new(0.1f, 0.62f)], 8, color);

    /// <summary>
    /// The loose end hangs on the +X side from 0.56, so a length of 0.26 brings it down to 0.3.
    /// </summary>
    public void Scarf(Color color, float length)
    {
        Collar(color);
        mesh.Beam(new(0.04f, 0.56f, 0.118f), new(0.075f, 0.56f - length, 0.15f), 0.075f, 0.022f, color);
    }

    private void AllRound(float from, float to, Color color) => FrontAndBack(() => Panel(-Side, Side, from, to, color));

    /// <summary>
    /// Runs the drawing twice, the second time with Z reversed, so the action must be fit to
    /// repeat.
    /// </summary>
    private void FrontAndBack(Action draw)
    {
        draw();
        using (mesh.Scaled(new(1, 1, -1)))
            draw();
    }

    /// <summary>
    /// The corners go round counter-clockwise as seen from the front.
    /// </summary>
    private void Panel(float left, float right, float bottom, float top, Color color, int layer = 1) =>
        Torso.Paint(mesh, [new(left, bottom), new(right, bottom), new(right, top), new(left, top)], color, layer);
}
