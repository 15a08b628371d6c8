/*
 * Classifies what the float rests on and drives its visible and audible reactions to it.
 * CheckSurface must find water once before the rest has anything to work with: it stores the water
 * object that both the bobbing and the loot lookup read. That object stays stored until another
 * water check replaces it.
 */
using Tackleworks.Fishing.Loot;
using Tackleworks.Fishing.LootData;

namespace Tackleworks.Fishing.Float;

public enum SubstrateType
{
    Water,
    Land,
    InAir,
}

/// <summary>Feels what the float rests on, bobs its model and sounds its splash.</summary>
public sealed class FishingFloat : Component, IContactListener
{
    private const float GroundProbeLength = 0.3f;

    private readonly List<Collider> _touched = [];
    private SceneObject? _waterObject;

    /// <summary>The layers that the float takes no notice of, its own among them.</summary>
    public required LayerSet _fishingFloatLayerMask { private get; init; }
    public float _checkerRadius { get; init; } = 0.05f;
    public required LayerSet _groundLayer { private get; init; }
    public required bool _enableFloatAnim { private get; init; }
    public required FishingFloatAnimationSettings _fishingFloatAnimationSettings { private get; init; }

    public SubstrateType CheckSurface(LayerSet fishingLayer)
    {
        PhysicsWorld.FindOverlaps(Owner.Position, _checkerRadius, ~_fishingFloatLayerMask, _touched);
        // With nothing in the sphere, a short ray separates a float lying just above something
        // solid (Land) from one still in flight (InAir).
        if (_touched.Count == 0)
            return CheckInAir(Owner, fishingLayer) ? SubstrateType.Land : SubstrateType.InAir;

        // A post or a rock counts as land too, or a float reeled against one could never be freed.
        foreach (var collider in _touched)
        {
            if (_groundLayer.Contains(collider.Owner.Layer) || !fishingLayer.Contains(collider.Owner.Layer))
                return SubstrateType.Land;
        }
        // Past the loop, all that was touched is water, so the first collider will do. Sideways
        // speed is dropped to stop the cast's drift, while vertical speed is kept.
        var body = Owner.Get<DynamicBody>();
        body.Velocity *= Vector3.UnitY;
        _waterObject = _touched[0].Owner;
        return SubstrateType.Water;
    }

    /// <summary>True when something other than water lies just below.</summary>
    public bool CheckInAir(SceneObject floatTransform, LayerSet fishingLayer) =>
        PhysicsWorld.CastRay(
            floatTransform.Position,
            -floatTransform.Up,
            GroundProbeLength,
            ~(fishingLayer | _fishingFloatLayerMask),
            out _
        );

    /// <summary>
    /// Before any water is found, or on water without a FishingLoot, this gives an empty table, not
    /// null.
    /// </summary>
    public FishingLootData GetLootDataFormWaterObject() =>
        _waterObject?.Find<FishingLoot>()?.GetFishingLoot() ?? new FishingLootData();

    public void OnContact(Hit contact)
    {
        if (!_groundLayer.Contains(contact.Collider.Owner.Layer))
            FishingSounds.PlayVaried(SoundType.WaterImpact);
    }

    protected override void OnFrame() => HandleFloatAnim();

    private void HandleFloatAnim()
    {
        var settings = _fishingFloatAnimationSettings;
        // The model's local position is overwritten, not added to, so the bob cannot build up.
        // With the default settings, a curve value of 1 lifts it by 0.1.
        if (settings._floatRepresentation is not { } model)
            Log.Error("No float representation!");
        else if (_enableFloatAnim && _waterObject is not null)
            model.LocalPosition =
                Vector3.UnitY
                * settings._floatAnimationCurve.At((float)Clock.Now * settings._animSpeed)
                * settings._animForce;
    }

    public sealed class FishingFloatAnimationSettings
    {
        public required SceneObject? _floatRepresentation { get; init; }
        public required Curve _floatAnimationCurve { get; init; }
        public float _animForce { get; init; } = 0.1f;
        public float _animSpeed { get; init; } = 0.3f;
    }
}
