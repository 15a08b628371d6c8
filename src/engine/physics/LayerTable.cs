namespace AnglerBay.Engine.Physics;

/// <summary>Which layers block or trip which. Until told otherwise, every layer meets every other.</summary>
public static class LayerTable
{
    private static LayerSet[]? _rows;

    public static LayerSet MetBy(int layer) => _rows?[layer] ?? LayerSet.All;

    /// <summary>From now on only these pairs meet, either way round.</summary>
    public static void Use(params ReadOnlySpan<(int, int)> pairs)
    {
        _rows = new LayerSet[LayerSet.Capacity];
        foreach (var (first, second) in pairs)
        {
            _rows[first] |= LayerSet.Of(second);
            _rows[second] |= LayerSet.Of(first);
        }
    }

    internal static void Reset() => _rows = null;
}
