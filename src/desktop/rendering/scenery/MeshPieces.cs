using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Scenery;

/// <summary>Finds the separate pieces of a mesh (a plank, a flower, a wall), so that small ones can be left out whole.</summary>
internal static class MeshPieces
{
    /// <summary>A lit window is seen from much further than its size suggests.</summary>
    private const float GlowingAreaFactor = 16;

    /// <summary>So is something long and thin, like a window's bar or a rope.</summary>
    private const float ShareOfLength = 0.35f;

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

        var pieces = new (float Area, float LongestEdge)[count];
        for (var triangle = 0; triangle < count; triangle++)
        {
            var (a, b, c) = (vertices[triangle * 3], vertices[triangle * 3 + 1], vertices[triangle * 3 + 2]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
            ref var piece = ref pieces[Leader(leaders, triangle)];
            piece.Area += a.Glow > 0 ? area * GlowingAreaFactor : area;
            piece.LongestEdge = MathF.Max(piece.LongestEdge, Vector3.Distance(a.Position, c.Position));
        }

        var sizes = new float[count];
        for (var triangle = 0; triangle < count; triangle++)
        {
            var (area, longestEdge) = pieces[Leader(leaders, triangle)];
            sizes[triangle] = MathF.Max(MathF.Sqrt(area / 2), longestEdge * ShareOfLength);
        }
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
