/*
 * Groups several hulls of a collider under one bounding box, so that a search of the tree finds
 * them together and the caller then tests each hull.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace AnglerBay.Engine.Physics;

/// <summary>Neighbouring hulls of one collider, filed in the search tree as a single entry.</summary>
internal sealed class Patch(Collider collider, Hull[] hulls) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Hull[] Hulls => hulls;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox
    {
        get
        {
            // The first hull seeds the box, so the array must not be empty.
            var bounds = hulls[0].Bounds;
            foreach (ref readonly var hull in hulls.AsSpan(1))
                bounds = bounds.Joined(hull.Bounds);
            return new JBoundingBox(bounds.Min, bounds.Max);
        }
    }
}
