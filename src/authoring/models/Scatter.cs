namespace AnglerBay.Authoring.Models;

/// <summary>Repeatable randomness for looks, apart from the game's dice so that building a model rolls none.</summary>
public sealed class Scatter(int seed)
{
    private uint _state = (uint)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => Hash(_state += 0x9E3779B9);

    public float Between(float min, float max) => min + (max - min) * Next();

    /// <summary>From minus to plus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => (Next() * 2 - 1) * reach;

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>Smooth hills and hollows from 0 to 1, about one unit apart.</summary>
    public static float Noise(float x, float z)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (u, v) = (Ease(x - column), Ease(z - row));
        return float.Lerp(
            float.Lerp(At(column, row), At(column + 1, row), u),
            float.Lerp(At(column, row + 1), At(column + 1, row + 1), u),
            v
        );

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>A fixed value from 0 to 1 for each cell of a grid.</summary>
    public static float At(int column, int row) => Hash((uint)(column * 73856093 ^ row * 19349663) + 0x9E3779B9);

    private static float Hash(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
