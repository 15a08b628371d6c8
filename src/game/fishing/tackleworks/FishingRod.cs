/*
 * Keeps the state of the line under strain and shows it through the rod. CalculateLineLoad raises
 * or drains the load and derives the reeling speed from it, writing both into the line status that
 * the drawing code shares. Separately, OnFrame eases the rod's bend toward the catch and
 * OnLateFrame draws the line. LootCaught switches on the bend and the taut line, and FinishFishing
 * clears the load and that flag for the next round.
 */
using Tackleworks.Fishing.Line;
using DrawnLine = AnglerBay.Engine.Graphics.Line;

namespace Tackleworks.Fishing.Rod;

/// <summary>The load on the line, the bend it gives the rod, and the line's drawing.</summary>
public sealed partial class FishingRod : Component
{
    private const float LoadPerDegreeSecond = 0.25f;
    private const float UnloadPerSecond = 5;
    private const float BendRate = 14;

    /// <summary>
    /// Indexed by loot tier, so a tier must lie from 0 to 4.
    /// </summary>
    private static readonly float[] LoadBonusByTier = [0.2f, 0.4f, 0.6f, 0.8f, 1];

    private AnimationController _animator = null!;
    private Vector2 _smoothedBend;

    public FishingLineSettings _line { get; init; } = new();
    public FishingLineStatus _lineStatus { get; init; } = new();
    public bool _isLineBreakable { get; init; } = true;
    public float _baseAttractSpeed { private get; init; } = 5;

    /// <summary>The smallest and the largest angle of the line, in degrees.</summary>
    public Vector2 _angleRange { private get; init; } = new(-110, 110);
    /// <summary>
    /// Must be set before the first frame, because the bend and the line both ask it for the
    /// fishing state.
    /// </summary>
    public PlayerFishingHandler playerFishingHandler { private get; set; } = null!;

    public SceneObject? _fishingFloat { get; set; }
    public bool _lootCaught { get; private set; }

    private bool IsShowingCatch => playerFishingHandler.CurrentFishingState == FishingStateType.CatchedFish;

    /// <summary>
    /// The angle scales the bonus on top of the base speed. At 55 of 110 degrees, with a full load
    /// of 20 and tier 0, the bonus is 4 and the speed 0.5 * 4 + 5 = 7. A float dead ahead gives the
    /// base speed alone.
    /// </summary>
    public static float CalculateAttractSpeed(
        float angle,
        Vector2 angleRange,
        float currentLineLoad,
        float maxLineLoad,
        float baseAttractSpeed,
        int lootTier
    ) => angle / angleRange.Y * CalculateAttractBonus(currentLineLoad, maxLineLoad, lootTier) + baseAttractSpeed;

    /// <summary>
    /// Slides from 1 on an empty line to tier bonus times load on a full one: at 20, that is 4 for
    /// tier 0 and 20 for tier 4. While the load is below 1 / bonus, 5 for tier 0, the result dips
    /// slightly under 1.
    /// </summary>
    public static float CalculateAttractBonus(float currentLineLoad, float maxLineLoad, int lootTier) =>
        1 + Share(currentLineLoad, 0, maxLineLoad) * (LoadBonusByTier[lootTier] * currentLineLoad - 1);

    /// <summary>
    /// Maps the range onto 1 to -1, with the sign reversed: of -110 to 110, the low end gives 1,
    /// the middle 0 and the high end -1.
    /// </summary>
    public static Vector2 RemapAngleToBend(Vector2 angle, Vector2 angleRange) =>
        Vector2.One
        - 2 * new Vector2(Share(angle.X, angleRange.X, angleRange.Y), Share(angle.Y, angleRange.X, angleRange.Y));

    /// <summary>Degrees by which the line leaves the rod's axis, to its left and below it.</summary>
    public Vector2 CalculateAngles(Vector3 floatPosition, Vector3 position)
    {
        // Subtracting 90 from the angle to a side axis makes a line along the rod's axis read 0 in
        // both parts. One straight to the left reads 90 in X.
        var line = floatPosition - position;
        return new Vector2(Maths.AngleBetween(line, Owner.Right) - 90, Maths.AngleBetween(line, Owner.Up) - 90);
    }

    /// <summary>
    /// Call once per frame, since it integrates over the frame time, and only while a float is out,
    /// since the float is read without a null check.
    /// </summary>
    public FishingLineStatus CalculateLineLoad(bool attractInput, float lootWeight, int lootTier)
    {
        var status = _lineStatus;
        var angle = MathF.Min(
            Maths.AngleBetween(_fishingFloat!.Position - Owner.Position, Owner.Forward),
            _angleRange.Y
        );
        if (attractInput)
        {
            // Only a legendary catch loads the line by its weight: for the lower tiers this is not above zero.
            var strain = lootWeight - lootWeight / lootTier;
            // Tier 0 divides to infinity and tier 1 leaves zero, so both use the flat factor 1,
            // while tier 2 keeps half the weight and tier 4 three quarters. A weight of 8 at tier
            // 2 and 30 degrees gains 4 * 30 * 0.25 = 30 a second, filling a limit of 20 in two
            // thirds of a second.
            var gain = (strain > 0 ? strain : 1) * angle * Clock.Delta * LoadPerDegreeSecond;
            status._currentLineLoad = MathF.Min(status._currentLineLoad + gain, status._maxLineLoad);
        }
        else
        {
            // Letting go wipes the overload at once, but the load drains at 5 a second, so a full
            // 20 takes 4 seconds.
            status._currentOverLoad = 0;
            status._currentLineLoad = MathF.Max(status._currentLineLoad - UnloadPerSecond * Clock.Delta, 0);
        }
        // Exact equality is enough here because MathF.Min above returns the limit itself once it
        // is reached.
        if (status._currentLineLoad == status._maxLineLoad)
            status._currentOverLoad += Clock.Delta;
        status._attractFloatSpeed = CalculateAttractSpeed(
            angle,
            _angleRange,
            status._currentLineLoad,
            status._maxLineLoad,
            _baseAttractSpeed,
            lootTier
        );
        return status;
    }

    public void LootCaught(bool value) => _lootCaught = value;

    /// <summary>
    /// The float and the broken-line flag are left as they are.
    /// </summary>
    public void FinishFishing()
    {
        _lineStatus._attractFloatSpeed = _lineStatus._currentOverLoad = _lineStatus._currentLineLoad = 0;
        _lootCaught = false;
    }

    public float GetFishingRodPower() => RodStats.Of(PlayerUpgradeType.FishingRodPullPower);

    protected override void OnCreate()
    {
        if (_line._lineAttachment is null)
        {
            Log.Error("Please add a fishing line attachment!");
            IsEnabled = false;
        }
        _animator = Owner.Get<AnimationController>();
        _fishingLineRenderer = Owner.Get<DrawnLine>();
        (_fishingLineRenderer.Color, _fishingLineRenderer.Width) = (_line._color, _line._width);
    }

    protected override void OnFrame() => CalculateBend();

    // Late, so that the line starts where the bend has put the tip.
    protected override void OnLateFrame() => FishingLine();

    /// <summary>
    /// An empty range gives 0, which spares the callers a division by zero.
    /// </summary>
    private static float Share(float value, float from, float to) =>
        from == to ? 0 : Utils.CalculateProgress01(value, from, to);

    private void CalculateBend()
    {
        if (IsShowingCatch)
            CalculateBendOnCatchedFish();
        else if (!_lineStatus._isLineBroken && _fishingFloat is not null && _lootCaught)
            EaseBend(BendToward(_fishingFloat.Position));
        else
            EaseBend(Vector2.Zero);
    }

    private void CalculateBendOnCatchedFish() => EaseBend(BendToward(playerFishingHandler.GetCatchedFishHookPoint()));

    private Vector2 BendToward(Vector3 point) => RemapAngleToBend(CalculateAngles(point, Owner.Position), _angleRange);

    private void EaseBend(Vector2 target)
    {
        // At 60 frames a second the bend closes about 23 percent of the gap per frame; the cap
        // stops a long frame from overshooting.
        _smoothedBend = Vector2.Lerp(_smoothedBend, target, MathF.Min(BendRate * Clock.Delta, 1));
        _animator.Set("HorizontalBend", _smoothedBend.X);
        _animator.Set("VerticalBend", _smoothedBend.Y);
    }
}
