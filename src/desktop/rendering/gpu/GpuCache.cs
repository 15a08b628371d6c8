namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>Makes a graphics resource on first use, and frees it once nothing has asked for it for a long while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> _values = [];
    private readonly HashSet<TKey> _used = [];

    public TValue this[TKey key]
    {
        get
        {
            _used.Add(key);
            if (!_values.TryGetValue(key, out var value))
                _values[key] = value = create(key);
            return value;
        }
    }

    /// <summary>Whether the resource has been made, without counting that as a use.</summary>
    public bool Holds(TKey key) => _values.ContainsKey(key);

    /// <summary>Keeps a resource made elsewhere, as if it had been made on first use.</summary>
    public void Add(TKey key, TValue value)
    {
        _used.Add(key);
        _values.Add(key, value);
    }

    /// <summary>Lets go of what was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in _values)
            if (!_used.Contains(key) && _values.Remove(key))
                value.Dispose();
        _used.Clear();
    }
}
