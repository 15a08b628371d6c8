/*
 * Charges a cast while the button is held and throws the float after it is let go. CastFloat,
 * meant to run each frame, builds up the force and on release starts the CastingDelay routine,
 * which waits and then has Cast spawn and push the float. The float stored on the rod, or a
 * pending cast, blocks further charging. Spawn also serves dropped bait and landed loot.
 */
namespace Tackleworks.Fishing;

public sealed partial class FishingSystem
{
    private const float FullChargeSeconds = 2;

    private Routine? _pendingCast;

    public required AssetKey _fishingFloatTemplate { private get; init; }

    /// <summary>Seconds from letting go of the button to the float leaving the rod.</summary>
    public float _spawnFloatDelay { private get; init; } = 0.3f;

    public float _currentCastForce { get; private set; }
    public float _maxCastForce => RodStats.Of(PlayerUpgradeType.FishingRodThrowRange);

    /// <summary>The button has been let go and the float is about to leave.</summary>
    public bool _castFloat { get; private set; }

    public static float CalculateCastForce(float currentCastForce, float maxCastForce, float forceChargeRate) =>
        MathF.Min(currentCastForce + Clock.Delta * forceChargeRate, maxCastForce);

    /// <summary>Tosses an object with a body from the float to the player.</summary>
    public static void SpawnLootItem(AssetKey lootTemplate, Vector3 fishingFloatPosition, Vector3 transformPosition)
    {
        const float lift = 3;
        const float metresPerImpulse = 0.8f;
        var way = transformPosition - fishingFloatPosition;
        var loot = Spawn(lootTemplate, fishingFloatPosition + Vector3.UnitY);
        // The fixed lift makes near tosses steep and far ones flat, while the push grows with
        // distance: 8 m away on the level gives a push of 10. A zero distance gives none.
        loot.Get<DynamicBody>().Push((way + Vector3.UnitY * lift).Unit() * way.Length() / metresPerImpulse);
    }

    private void CastFloat()
    {
        if (_fishingRod._fishingFloat is not null || _castFloat || _fishingRod._lineStatus._isLineBroken)
            return;
        if (_castInput)
        {
            // The rate is tied to the maximum, so a full charge takes 2 seconds whatever the rod's
            // upgrade.
            _currentCastForce = CalculateCastForce(_currentCastForce, _maxCastForce, _maxCastForce / FullChargeSeconds);
        }
        else if (_currentCastForce > 0)
        {
            _wasDistanceWarningSent = false;
            // Position, direction and force are captured at release, so moving during the delay
            // does not alter the throw.
            var spawnPoint = _fishingRod._line._lineAttachment!.Position;
            _pendingCast = Run(
                CastingDelay(
                    _spawnFloatDelay,
                    Owner.Forward + Vector3.UnitY,
                    spawnPoint,
                    _currentCastForce,
                    _fishingFloatTemplate
                )
            );
            // The routine already holds its own copy of the force. Clearing it here keeps the next
            // frame from casting again, even if the routine has not yet set its flag.
            _currentCastForce = 0;
        }
    }

    private IEnumerator<Wait> CastingDelay(
        float delay,
        Vector3 castDirection,
        Vector3 spawnPoint,
        float castForce,
        AssetKey fishingFloatTemplate
    )
    {
        _castFloat = true;
        yield return Wait.Seconds(delay);
        // The float is stored before the flag drops, with no wait between, so CastFloat finds no
        // gap in which to start a second cast.
        _fishingRod._fishingFloat = Cast(castDirection, spawnPoint, castForce, fishingFloatTemplate);
        _castFloat = false;
    }

    private SceneObject Cast(Vector3 castDirection, Vector3 spawnPoint, float castForce, AssetKey fishingFloatTemplate)
    {
        var fishingFloat = Spawn(fishingFloatTemplate, spawnPoint);
        // The direction is not normalised: with a level forward its length is about 1.41, so a
        // force of 10 pushes with 14.1 at 45 degrees.
        fishingFloat.Get<DynamicBody>().Push(castDirection * castForce);
        _castAction?.Invoke();
        return fishingFloat;
    }

    private static SceneObject Spawn(AssetKey template, Vector3 position)
    {
        var spawned = AssetLibrary.Build(template);
        // Placed before it joins the world, so it does not first appear at the template's own
        // position.
        spawned.LocalPosition = position;
        return World.Add(spawned);
    }
}
