/*
 * Packs layer numbers into the bits of one uint, so that joining, intersecting and testing sets
 * are single bitwise operations.
 */
namespace AnglerBay.Engine.Physics;

/// <summary>A set of layer numbers, 0 to 31.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public const int Capacity = 32;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    /// <summary>
    /// A shift on a uint uses only the low five bits of its count, so 32 would be read as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    public static LayerSet operator |(LayerSet left, LayerSet right) => new(left.Bits | right.Bits);

    public static LayerSet operator &(LayerSet left, LayerSet right) => new(left.Bits & right.Bits);
}
