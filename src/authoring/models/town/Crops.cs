namespace AnglerBay.Authoring.Models;

/// <summary>Beds and fields, centred on the origin of the current frame, with their rows along Z.</summary>
public static class Crops
{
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
            s.Blades(4, row % 3 == 1 ? 0.55f : 0.3f, 0.09f, Palette.Leaf);
            if (row % 3 != 1)
                s.Blob(new(0, 0.14f, 0), new(0.24f, 0.18f, 0.24f), row % 3 == 0 ? Palette.Sage : Palette.Orange, 6, 4);
        }
    }

    /// <summary>Ragged ridges of one crop that follow the ground.</summary>
    public static void CropRows(this Site s, float width, float length, float height, Color crop)
    {
        const float RowSpacing = 1.6f;
        const float Stride = 2;
        s.Claim(default, new(width, length));
        for (var x = -width / 2; x <= width / 2; x += RowSpacing)
        {
            List<Vector3[]> rings = [];
            for (var z = -length / 2; z <= length / 2; z += Stride)
            {
                var (foot, top) = (s.Ground(x + s.Scatter.Spread(0.08f), z), height * s.Scatter.Between(0.8f, 1.15f));
                rings.Add([
                    foot + new Vector3(-0.6f, -0.1f, 0),
                    foot + new Vector3(-0.35f, top * 0.85f, 0),
                    foot + new Vector3(0.3f, top, 0),
                    foot + new Vector3(0.6f, -0.1f, 0),
                ]);
            }
            s.Loft(rings, (_, side) => crop.Shaded(side == 1 ? 1.05f : 0.9f));
        }
    }
}
