using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>Finds the separate pieces of a mesh (a plank, a flower, a wall), so that small ones can be left out whole.</summary>
internal static class MeshPieces
{
    /// <summary>A lit window is seen from much further than its size suggests.</summary>
    private const float GlowingAreaFactor = 16;

    /// <summary>For each triangle, roughly how many metres across the piece that it belongs to looks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] SizeByTriangle(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var count = vertices.Length / 3;
        var leaders = new int[count];
        var firstAtCorner = new Dictionary<long, int>(count);
        for (var triangle = 0; triangle < count; triangle++)
        {
            leaders[triangle] = triangle;
            foreach (ref readonly var vertex in vertices.AsSpan(triangle * 3, 3))
            {
                ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    firstAtCorner,
                    Key(vertex.Position),
                    out var isShared
                );
                if (isShared)
                    leaders[Leader(leaders, triangle)] = Leader(leaders, first);
                else
                    first = triangle;
            }
        }

        var areas = new float[count];
        for (var triangle = 0; triangle < count; triangle++)
        {
            var (a, b, c) = (vertices[triangle * 3], vertices[triangle * 3 + 1], vertices[triangle * 3 + 2]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            areas[Leader(leaders, triangle)] += a.Glow > 0 ? area * GlowingAreaFactor : area;
        }

        var sizes = new float[count];
        for (var triangle = 0; triangle < count; triangle++)
            sizes[triangle] = MathF.Sqrt(areas[Leader(leaders, triangle)] / 2);
        return sizes;
    }

    /// <summary>The same for points within about a millimetre of each other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Key(Vector3 point)
    {
        var millimetres = Vector3.Round(point * 1000);
        return ((long)millimetres.X * 2_000_003 + (long)millimetres.Y) * 2_000_003 + (long)millimetres.Z;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Leader(int[] leaders, int triangle)
    {
        for (; leaders[triangle] != triangle; triangle = leaders[triangle])
            leaders[triangle] = leaders[leaders[triangle]];
        return triangle;
    }
}
