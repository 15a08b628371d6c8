using System.Runtime.InteropServices;

namespace AnglerBay.Engine.Graphics;

/// <summary>A component that the renderer finds in <see cref="All"/> for as long as it is running.</summary>
public abstract class Visual<TSelf> : Component
    where TSelf : Visual<TSelf>
{
    private static readonly List<TSelf> Running = [];

    /// <summary>In the order in which they were enabled.</summary>
    public static ReadOnlySpan<TSelf> All => CollectionsMarshal.AsSpan(Running);

    /// <summary>The one enabled last, if any.</summary>
    public static TSelf? Main => Running.Count > 0 ? Running[^1] : null;

    protected override void OnEnabled() => Running.Add((TSelf)this);

    protected override void OnDisabled() => Running.Remove((TSelf)this);
}
