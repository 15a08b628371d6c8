using AnglerBay.Authoring.Models;

namespace AnglerBay.Authoring.Scenes.Town.Land;

/// <summary>The shape of the land: a level valley floor with a lake, a river and a few knolls, inside a rim of hills.</summary>
public static class Landform
{
    public const float Cell = 4;
    public const int Cells = 80;
    public const float Extent = Cell * Cells / 2;

    /// <summary>The <see cref="Rim"/> distance at which the woods close the way.</summary>
    public const float Boundary = 116;
    public const float QuayEdge = -54;
    public const float QuayBack = -48;
    public const float QuayHalfLength = 44;
    public const float Bed = -2.9f;

    public static readonly Vector2 LakeCenter = new(62, 66);
    public static readonly Vector2 MillKnoll = new(-28, 92);

    private const float LakeRadius = 42;
    private const float RiverHalfWidth = 24;
    private const float ShoreSlope = 0.2f;
    private const float BankSlope = 0.6f;
    private const float BeachWidth = -TownPlan.WaterLevel / ShoreSlope;

    private static readonly float[] Heights = Survey();

    /// <summary>A corner of the grid that the ground is made of.</summary>
    public static Vector3 Corner(int column, int row) =>
        new(column * Cell - Extent, Heights[row * (Cells + 1) + column], row * Cell - Extent);

    /// <summary>Exactly on the ground's triangles; each cell is cut from its south-west to its north-east corner.</summary>
    public static float Height(float x, float z)
    {
        var (u, v) = ((x + Extent) / Cell, (z + Extent) / Cell);
        var (column, row) = (Math.Clamp((int)u, 0, Cells - 1), Math.Clamp((int)v, 0, Cells - 1));
        (u, v) = (u - column, v - row);
        var (near, far) = (Corner(column, row).Y, Corner(column + 1, row + 1).Y);
        var side = u > v ? Corner(column + 1, row).Y : Corner(column, row + 1).Y;
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>Distance from the market, measured so that equal values form a square with round corners.</summary>
    public static float Rim(float x, float z) => MathF.Sqrt(MathF.Sqrt(x * x * x * x + z * z * z * z));

    /// <summary>The point at a <see cref="Rim"/> distance on a bearing in radians.</summary>
    public static Vector3 OnRim(float bearing, float distance)
    {
        var (x, z) = MathF.SinCos(bearing);
        return new Vector3(x, 0, z) * distance / Rim(x, z);
    }

    /// <summary>Metres inland from the lake's shore; negative on the water.</summary>
    public static float FromLake(float x, float z)
    {
        var offset = new Vector2(x, z) - LakeCenter;
        var fromJetty = MathF.Atan2(-offset.X, -offset.Y) - float.DegreesToRadians(TownPlan.Jetty.Yaw);
        var bays = 1.7f * (MathF.Cos(3 * fromJetty) - MathF.Cos(2 * fromJetty)) + 0.8f * (MathF.Cos(7 * fromJetty) - 1);
        return offset.Length() - LakeRadius - bays;
    }

    /// <summary>Metres inland from the river's banks. At both ends it bends south, out of sight among the hills.</summary>
    public static float FromRiver(float x, float z)
    {
        var beyondTown = MathF.Max(MathF.Abs(x) - 54, 0);
        var middle = QuayEdge - RiverHalfWidth - 0.008f * beyondTown * beyondTown;
        var wander = MathF.Min(beyondTown / 8, 2) * MathF.Sin(x / 6);
        return MathF.Abs(z - middle) - RiverHalfWidth + wander + 1.5f * MathF.Max(Rim(x, z) - 130, 0);
    }

    private static float[] Survey()
    {
        var heights = new float[(Cells + 1) * (Cells + 1)];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Shape(i % (Cells + 1) * Cell - Extent, i / (Cells + 1) * Cell - Extent);
        return heights;
    }

    private static float Shape(float x, float z)
    {
        // The drop to the river's bed is hidden under the quay's paving.
        if (MathF.Abs(x) < QuayHalfLength && z < QuayBack && z > QuayEdge - RiverHalfWidth)
            return Bed;

        var land =
            Rise((Rim(x, z) - 108) / 46) * (13 + 24 * Scatter.Noise(x / 42, z / 42))
            + Knoll(MillKnoll, 21, 5)
            + Knoll(new(-94, -16), 22, 3)
            + Knoll(new(-88, 82), 20, 3.5f)
            + Knoll(new(102, 2), 16, 2.5f);
        var inland = MathF.Min(FromLake(x, z), FromRiver(x, z)) - BeachWidth;
        return MathF.Max(MathF.Min(land, inland * (inland < 0 ? ShoreSlope : BankSlope)), Bed);

        float Knoll(Vector2 top, float radius, float height) =>
            height * Rise(1.15f * (1 - Vector2.Distance(top, new(x, z)) / radius));
    }

    private static float Rise(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }
}
