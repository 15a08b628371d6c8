/*
 * Checks the geometry that decides what is drawn, in plain memory and without a window. Models are
 * merged into a ChunkedMesh, whose chunks are asked for their faces near and far and whose corners
 * are compared with the mesh they came from. A Cover is begun with a view, given triangles that
 * hide, and then asked about boxes and triangles. The patches of sky are checked for covering
 * their vertices without gaps and for staying within their reach.
 */
using AnglerBay.Authoring.Models;
using AnglerBay.Desktop.Rendering;
using AnglerBay.Desktop.Rendering.Scenery;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class SceneryCullingTests
{
    /// <summary>
    /// Six sides of two triangles each.
    /// </summary>
    private const int BoxFaces = 12;

    [Fact]
    public void FromAfarAChunkKeepsItsLargePiecesWholeAndDropsItsSmallOnes()
    {
        var mesh = new MeshBuilder(1);
        mesh.Box(new(2, 0, 2), new(0.1f), Color.White);
        // The plate is 2 m wide but 1 cm thick. Its narrow sides are small too, yet they must
        // stay, so the size of the whole piece counts and not that of a face.
        mesh.Box(Vector3.Zero, new(2, 2, 0.01f), Color.White);

        var chunk = Assert.Single(new ChunkedMesh([Place(mesh, Vector3.One)]).Chunks);

        Assert.Equal(2 * BoxFaces, chunk.FacesFrom(0).Length);
        Assert.Equal(BoxFaces, chunk.FacesFrom(1).Length);
    }

    [Fact]
    public void AMirroredModelStillFacesOutward()
    {
        var mesh = new MeshBuilder(1);
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);

        // A negative scale on one axis reverses the order of a triangle's corners, so the merge
        // has to turn it back.
        var merged = new ChunkedMesh([Place(mesh, new(-1, 1, 1))]);

        var corners = merged.Corners();
        var faces = Assert.Single(merged.Chunks).FacesFrom(0).ToArray();
        var planes = faces.Select(face => Plane.CreateFromVertices(corners[face.A], corners[face.B], corners[face.C]));
        // The origin is inside the box, so it lies behind the plane of a face that looks outward.
        // One face turned inward would lower the count.
        Assert.Equal(BoxFaces, planes.Count(plane => Plane.DotCoordinate(plane, Vector3.Zero) < 0));
    }

    [Fact]
    public void TheCornersOfAChunkAreNumberedSideBySideAndEachFaceKeepsItsOwn()
    {
        var mesh = new MeshBuilder(1);
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        // The far box is made between the two near ones, so corners numbered in the order of
        // making would leave a gap in the chunk of the near pair.
        mesh.Box(new(24, 0, 0), Vector3.One, Color.Hex("#C04030"));
        mesh.Box(new(2, 0, 0), Vector3.One, Color.Hex("#3050C0"));
        var built = mesh.Build();

        var merged = new ChunkedMesh([new SceneObject("Scenery").Add(new Model(built))]);

        var (corners, chunks) = (merged.Corners(), merged.Chunks);
        Assert.Equal(2, chunks.Length);
        var drawn = chunks
            .SelectMany(Faces)
            .Select(face => Triangle(corners[face.A], corners[face.B], corners[face.C]));
        var made = built
            .Vertices.Chunk(3)
            .Select(three => Triangle(three[0].Position, three[1].Position, three[2].Position));
        // Sorted, since chunks may reorder the faces, but the three corners of a triangle must
        // keep their order.
        Assert.Equal(made.Order(), drawn.Order());
        var ranges = chunks
            .Select(chunk =>
                Faces(chunk).SelectMany(face => (uint[])[face.A, face.B, face.C]).Distinct().Order().ToArray()
            )
            .ToArray();
        // Sorted and without duplicates, numbers have no gap when the last is the first plus the
        // count less one.
        Assert.All(ranges, range => Assert.Equal(range[0] + (uint)range.Length - 1, range[^1]));
        Assert.Equal(corners.Length, ranges.Sum(range => range.Length));

        // A chunk holds its floors apart from its other faces, so both are needed for the whole.
        static Face[] Faces(Chunk chunk) => [.. chunk.FacesFrom(0), .. chunk.Floors];

        static string Triangle(Vector3 a, Vector3 b, Vector3 c) => $"{a} {b} {c}";
    }

    [Theory]
    [InlineData(0, 0, 20, true)]
    [InlineData(0, 0, 5, false)] // In front of it.
    [InlineData(0, 0, 10, false)] // Through it.
    [InlineData(5.5f, 0, 20, false)] // Looking out beside it.
    [InlineData(0, 5.5f, 20, false)] // Looking over it.
    [InlineData(0, 0, 0, false)] // Around the eye.
    public void AWallHidesOnlyWhatIsWhollyBehindIt(float x, float y, float z, bool isHidden)
    {
        var cover = new Cover();
        cover.Begin(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16f / 9, 0.1f, 100));
        // Two triangles make a wall of 6 by 6 m, 10 m away, which reaches 0.3 to each side per
        // metre of depth. The box at x = 5.5 has its near right edge at 6.5 / 19, about 0.34, and
        // so looks out.
        cover.Add(new(-3, -3, 10), new(-3, 3, 10), new(3, 3, 10));
        cover.Add(new(-3, -3, 10), new(3, 3, 10), new(3, -3, 10));
        var center = new Vector3(x, y, z);

        Assert.Equal(isHidden, cover.Hides(new Bounds(center - Vector3.One, center + Vector3.One)));
        Assert.Equal(isHidden, cover.Hides(center - Vector3.One, center + Vector3.UnitY, center + Vector3.One));
    }

    [Theory]
    [InlineData(10.6f, 20.6f, 11.4f, 20.6f, 11.0f, 21.4f, true)] // Between four centres.
    [InlineData(10.3f, 20.3f, 11.1f, 20.3f, 10.7f, 21.1f, false)] // Over one.
    [InlineData(2.0f, 30.6f, 100.0f, 30.7f, 50.0f, 31.4f, true)] // Long, but between two rows.
    [InlineData(10.52f, 20.6f, 11.4f, 20.6f, 11.0f, 40.0f, false)] // Within a hair of a column.
    public void ATriangleBetweenTheCentresOfThePixelsIsLeftOut(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        bool isLeftOut
    )
    {
        (int Width, int Height) picture = (320, 180);
        // Pixel centres lie at halves: from 10.6 to 11.4 a triangle passes between 10.5 and 11.5,
        // while one from 10.3 to 11.1 takes in 10.5.
        var (a, b, c) = (AtPixel(ax, ay), AtPixel(bx, by), AtPixel(cx, cy));
        var cover = new Cover();

        cover.Begin(Matrix4x4.Identity, picture);
        Assert.Equal(isLeftOut, cover.Hides(a, b, c));

        cover.Begin(Matrix4x4.Identity);
        // Nothing was added to hide it, so without a picture's size the same triangle stays; the
        // answer above came from the pixels.
        Assert.False(cover.Hides(a, b, c));

        // Where nothing stands between the eye and the picture, at the depth of one metre.
        Vector3 AtPixel(float x, float y) => new(x / picture.Width * 2 - 1, y / picture.Height * 2 - 1, 1);
    }

    [Theory]
    [InlineData("clouds")]
    [InlineData("stars")]
    public void EachPatchOfSkyIsOneRunWhollyWithinItsReachAndTogetherTheyAreTheWholeSky(string what)
    {
        var (shapes, clouds) = what == "clouds" ? SkyShapes.Clouds() : SkyShapes.Stars();

        var vertices = shapes.Vertices.ToArray();
        Assert.Equal(vertices.Length, clouds.Sum(cloud => cloud.Count));
        // Put in order, the runs must count from 0 to the last vertex, which a gap or an overlap
        // would break.
        Assert.Equal(
            Enumerable.Range(0, vertices.Length),
            clouds.OrderBy(cloud => cloud.First).SelectMany(cloud => Enumerable.Range(cloud.First, cloud.Count))
        );
        foreach (var cloud in clouds)
        {
            // A patch that took in most of the sky would be drawn whichever way the eye looked.
            Assert.InRange(cloud.Reach, 0, 0.6f);
            Assert.All(
                vertices[cloud.First..(cloud.First + cloud.Count)],
                vertex => Assert.InRange(Vector3.Distance(vertex.Position, cloud.Centre), 0, cloud.Reach)
            );
        }
    }

    /// <summary>
    /// The scale is set on the object and not in the mesh, so applying it is left to the merge.
    /// </summary>
    private static Model Place(MeshBuilder mesh, Vector3 scale) =>
        new SceneObject("Scenery") { LocalScale = scale }.Add(new Model(mesh.Build()));
}
