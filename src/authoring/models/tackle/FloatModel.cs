/*
 * Draws the float on first use as one lathed mesh, which Create wraps in a new object on each
 * call, so the floats share their geometry.
 */
namespace AnglerBay.Authoring.Models.Tackle;

/// <summary>The float, far larger than life so that it can be followed at the end of a long cast.</summary>
public static class FloatModel
{
    private static readonly Lazy<Mesh> Shape = new(Draw);

    public static SceneObject Create()
    {
        var root = new SceneObject("Float");
        root.Add(new Model(Shape.Value) { Surface = Surface.Unlit });
        return root;
    }

    private static Mesh Draw()
    {
        var (mesh, red, yellow) = (new MeshBuilder(), Color.Hex("#FF4632"), Color.Hex("#FFE23D"));
        // Points pair a radius with a height. A radius of zero at both ends closes the shape, and
        // the origin lies 0.17 above the bottom, close to the widest part.
        mesh.Lathe(
            default,
            [
                new(0, -0.17f),
                new(0.06f, -0.09f),
                new(0.105f, -0.02f),
                new(0.115f, 0.035f),
                new(0.1f, 0.1f),
                new(0.055f, 0.15f),
                new(0.018f, 0.17f),
                new(0.018f, 0.28f),
                new(0.036f, 0.3f),
                new(0.036f, 0.37f),
                new(0, 0.4f),
            ],
            10,
            Palette.White,
            Palette.White,
            Palette.White,
            red,
            red,
            red,
            Palette.White,
            yellow
        );
        return mesh.Build();
    }
}
