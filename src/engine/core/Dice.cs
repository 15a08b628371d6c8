namespace AnglerBay.Engine.Core;

/// <summary>The game's one random source, so that a seed replays a run. Main thread only.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    private static Random _source = new();

    public static void Seed(int? seed) => _source = seed is { } value ? new Random(value) : new Random();

    /// <summary>Both ends included.</summary>
    public static float Between(float min, float max) => min + (max - min) * (_source.Next(Steps + 1) / (float)Steps);

    /// <summary>From 0 up to but excluding <paramref name="count"/>.</summary>
    public static int Below(int count) => _source.Next(count);

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Between(0, 1));
    }
}
