/*
 * Builds each solid together with its mirror image and compares the volume enclosed by the
 * triangles with the figure listed beside it. SolidNames takes its names from Solids, so a new
 * entry there is tested without further change.
 */
using AnglerBay.Authoring.Models;

namespace AnglerBay.Game.Tests.Authoring;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L of area 3, so two units of depth give the volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the sizes. The beam is 5 long, as its ends differ by (0, 3, 4), and
    /// 5 * 1 * 2 is 10. Four sides at radius 1 make a square of area 2, so the tube of length 3
    /// holds 6 and the cone a third of that.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(1, 2, 3), new(1, 2, 3), Paint), 6),
        ["slanted beam"] = (m => m.Beam(new(1, 0, 0), new(1, 3, 4), 1, 2, Paint), 10),
        ["downward tube"] = (m => m.Tube(new(0, 3, 0), default, 1, 1, 4, Paint), 6),
        ["cone"] = (m => m.Prism(Vector3.One, 1, 0, 3, 4, Paint), 2),
        ["blob"] = (m => m.Blob(Vector3.One, new(1, 3, 1), Paint, sides: 4, bands: 2), 4),
        ["concave outline"] = (m => m.Extrude(Vector3.One, Ell, 2, Paint), 6),
        ["clockwise outline"] = (m => m.Extrude(Vector3.One, [.. Enumerable.Reverse(Ell)], 2, Paint), 6),
        ["roof"] = (m => m.GableRoof(Vector3.One, new(4, 1, 3), 0.5f, Paint), 6),
        ["loft upward"] = (m => m.Loft([Ring(1), Ring(4)], Paint), 6),
        ["loft downward"] = (m => m.Loft([Ring(4), Ring(1)], Paint), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face that is missing or turned inward, and so unseen, changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(3, 1, -2), yaw: 30))
            builder.BothSides(() => Solids[name].Add(builder));

        // Each face spans a signed tetrahedron with the origin. Over a closed surface these add up
        // to its volume wherever it stands.
        var volume = builder
            .Build()
            .Vertices.Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);
        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.001f);
    }

    private static Vector3[] Ring(float y) => [new(1, y, 0), new(0, y, 1), new(-1, y, 0), new(0, y, -1)];
}
