/*
 * Merges boxes of known size into a ChunkedMesh, then checks how many vertices remain from afar
 * and which way the triangles face.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Desktop.Rendering.Scenery;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class ChunkedMeshTests
{
    /// <summary>
    /// Six sides of two triangles, with three vertices each.
    /// </summary>
    private const int BoxVertices = 36;

    [Fact]
    public void FromAfarAChunkKeepsItsLargePiecesWholeAndDropsItsSmallOnes()
    {
        var mesh = new MeshBuilder(1);
        mesh.Box(new(2, 0, 2), new(0.1f), Color.White);
        // Very thin on purpose: a piece that is large in two directions must not be dropped for
        // being flat.
        mesh.Box(new(10, 0, 10), new(8, 8, 0.01f), Color.White);

        var merged = new ChunkedMesh([Place(mesh, Vector3.One)]);

        var chunk = Assert.Single(merged.Chunks);
        Assert.Equal(2 * BoxVertices, chunk.CountDownTo(0));
        Assert.Equal(BoxVertices, chunk.CountDownTo(1));
        // The large box was added second but has to come first, since from afar only the first 36
        // vertices count.
        Assert.All(merged.Vertices[..BoxVertices], vertex => Assert.True(vertex.Position.Z > 9));
    }

    [Fact]
    public void AMirroredModelStillFacesOutward()
    {
        var mesh = new MeshBuilder(1);
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);

        // A scale of -1 on one axis reverses the order of each triangle's corners, which the merge
        // has to undo.
        var triangles = new ChunkedMesh([Place(mesh, new(-1, 1, 1))])
            .Vertices.Select(vertex => vertex.Position)
            .Chunk(3);

        // The box surrounds the origin, so an outward normal points the same way as any corner of
        // its face.
        Assert.Equal(
            BoxVertices / 3,
            triangles.Count(t => Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0]) > 0)
        );
    }

    private static Model Place(MeshBuilder mesh, Vector3 scale) =>
        new SceneObject("Scenery") { LocalScale = scale }.Add(new Model(mesh.Build()));
}
