namespace AnglerBay.Engine.Graphics;

/// <summary>A soft dark spot at its object's origin, for things that move: only scenery casts a true shadow.</summary>
public sealed class GroundShadow : Visual<GroundShadow>
{
    public float Radius { get; init; } = 0.5f;
}
