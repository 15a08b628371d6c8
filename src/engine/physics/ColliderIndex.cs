using Jitter2.Collision;
using Jitter2.LinearMath;

namespace AnglerBay.Engine.Physics;

/// <summary>Every enabled collider, filed by where it is.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<Collider> _filed = [];

    // An object is often posed after it gets its collider, so filing waits for the next search.
    private readonly List<Collider> _arrivals = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<Patch> _found = [];

    public void Add(Collider collider) => _arrivals.Add(collider);

    public void Remove(Collider collider)
    {
        if (_arrivals.Remove(collider) || !_filed.Remove(collider))
            return;
        foreach (var patch in collider.Patches)
            _tree.RemoveProxy(patch);
    }

    public void FollowObjects()
    {
        FileArrivals();
        foreach (var collider in _filed)
            Follow(collider);
    }

    /// <summary>The patches that may reach into the bounds. The list is reused by the next search.</summary>
    public List<Patch> Near(in Bounds bounds, LayerSet layers, bool triggers = false)
    {
        FileArrivals();
        _candidates.Clear();
        _found.Clear();
        _tree.Query(_candidates, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var candidate in _candidates)
        {
            var patch = (Patch)candidate;
            if (patch.Collider.IsTrigger == triggers && layers.Contains(patch.Collider.Owner.Layer))
                _found.Add(patch);
        }
        return _found;
    }

    private void Follow(Collider collider)
    {
        if (!collider.Follow())
            return;
        foreach (var patch in collider.Patches)
            _tree.Update(patch);
    }

    private void FileArrivals()
    {
        foreach (var collider in _arrivals)
        {
            collider.Follow();
            foreach (var patch in collider.Patches)
                _tree.AddProxy(patch, false);
            _filed.Add(collider);
        }
        _arrivals.Clear();
    }
}
