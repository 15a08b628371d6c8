namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>An arrow about 0.5 m long that points along +Z and is drawn over the world.</summary>
public static class GuideArrow
{
    private const float Thickness = 0.06f;
    private const float Border = 0.018f;

    /// <param name="yaw">180 for an arrow whose object is turned away from where it leads.</param>
    public static SceneObject Create(string name, Color color, float yaw = 0)
    {
        var mesh = new MeshBuilder { ToneVariation = 0 };
        using (mesh.At(default, yaw: yaw))
        {
            Vector3[][] rings =
            [
                Outline(-Thickness, Border),
                Outline(0, Border),
                Outline(0, 0),
                Outline(Border, -Border),
            ];
            Color[] bands = [color.Shaded(0.6f), Palette.White, color.Shaded(0.88f)];
            for (var band = 0; band < bands.Length; band++)
            for (var i = 0; i < rings[band].Length; i++)
            {
                var (low, high, next) = (rings[band], rings[band + 1], (i + 1) % rings[band].Length);
                mesh.Quad(low[i], low[next], high[next], high[i], bands[band]);
            }
            mesh.Polygon(rings[^1], color);
            mesh.Polygon([rings[0][0], .. rings[0][1..].Reverse()], color.Shaded(0.8f));
        }
        var root = new SceneObject(name);
        root.Add(new Model(mesh.Build()) { Surface = Surface.Marker });
        return root;
    }

    // Starts at the point, from which the whole outline can be fanned out.
    private static Vector3[] Outline(float y, float margin)
    {
        Vector3[] right =
        [
            new(0.19f + margin * 2.2f, y, 0.02f - margin),
            new(0.075f + margin, y, 0.02f - margin),
            new(0.075f + margin, y, -0.23f - margin),
        ];
        return
        [
            new(0, y, 0.26f + margin * 1.6f),
            .. right,
            .. right.Reverse().Select(point => point with { X = -point.X }),
        ];
    }
}
