/*
 * Plants vegetable beds and open fields on a Site. A vegetable bed is flat: a timber box topped
 * with soil, with plants at a fixed height. The two fields instead hand their plant as a callback
 * to one shared routine, which samples the ground at each stride and lofts a ridge through some of
 * the same points, so that plants and soil rise and fall together.
 */
namespace AnglerBay.Authoring.Models.Town;

/// <summary>Beds and fields, centred on the origin of the current frame, with their rows along Z.</summary>
public static class Crops
{
    public static readonly Color Wheat = Color.Hex("#E3BE5C");

    private static readonly Color Lavender = Color.Hex("#B398EC");

    public static void Vegetables(this Site s, float width, float depth)
    {
        s.Claim(default, new(width, depth));
        s.Block(default, new(width, 0.14f, depth), Palette.Timber);
        s.Patch(new(0, 0.15f, 0), width - 0.2f, depth - 0.2f, Palette.Soil);
        var row = 0;
        for (var x = 0.6f - width / 2; x < width / 2 - 0.3f; x += 1, row++)
        for (var z = 0.55f - depth / 2; z < depth / 2 - 0.3f; z += 0.72f)
        {
            using var plant = s.At(new Vector3(x, 0.15f, z), s.Scatter.Spread(180));
            // The row number picks the crop in turns of three: 0 is low leaves with a sage head, 1
            // tall leaves alone, 2 low leaves with an orange head. A bed 3 wide has rows at x =
            // -0.9, 0.1 and 1.1, one of each.
            s.Blades(4, row % 3 == 1 ? 0.55f : 0.3f, 0.09f, Palette.Leaf);
            if (row % 3 != 1)
                s.Blob(new(0, 0.14f, 0), new(0.24f, 0.18f, 0.24f), row % 3 == 0 ? Palette.Sage : Palette.Orange, 6, 4);
        }
    }

    public static void WheatField(this Site s, float width, float length) =>
        s.Rows(width, length, Wheat.Shaded(0.92f), () => s.Blades(4, 1.05f, 0.17f, Wheat.Shaded(1.08f)));

    public static void LavenderField(this Site s, float width, float length) =>
        s.Rows(width, length, Color.Lerp(Lavender, Palette.Leaf, 0.7f), () => s.Blades(7, 0.75f, 0.1f, Lavender));

    /// <summary>Low ridges that follow the ground, with a plant at every stride.</summary>
    private static void Rows(this Site s, float width, float length, Color ridge, Action plant)
    {
        const float RowSpacing = 1.6f;
        const float Stride = 1.1f;
        const int StridesInARidge = 4;
        s.Claim(default, new(width, length));
        for (var x = -width / 2; x <= width / 2; x += RowSpacing)
        {
            List<Vector3[]> sections = [];
            for (var step = 0; step * Stride <= length; step++)
            {
                // The sideways jitter is part of the point itself, so the ridge bends along with
                // its plants.
                var foot = s.Ground(x + s.Scatter.Spread(0.1f), step * Stride - length / 2);
                using (s.At(foot, s.Scatter.Spread(180), scale: s.Scatter.Between(0.85f, 1.15f)))
                    plant();
                // A section every fourth stride, 4.4 apart, shapes the ridge. It is 1.8 wide
                // against a row spacing of 1.6, with its edges 0.05 under the sampled ground, so
                // neighbouring ridges overlap.
                if (step % StridesInARidge == 0)
                    sections.Add([
                        foot + new Vector3(-0.9f, -0.05f, 0),
                        foot + new Vector3(0, 0.25f, 0),
                        foot + new Vector3(0.9f, -0.05f, 0),
                    ]);
            }
            s.Loft(sections, ridge);
        }
    }
}
