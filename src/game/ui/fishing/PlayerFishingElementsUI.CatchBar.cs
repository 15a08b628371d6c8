/*
 * Draws the bar that shows line tension and distance while a fish is on the hook. PrepareCatchBar
 * runs at each change of fishing state and sets up the pull window and its colors; UpdateCatchBar
 * then runs each frame in fishing mode, but acts only in the AttachedFish state. The margin,
 * tension and distance come from the fishing handler that OnFirstFrame looks up.
 */
namespace AnglerBay.Game.UI.Fishing;

public sealed partial class PlayerFishingElementsUI
{
    private const float WarningPunch = 0.15f;
    private const float ClosedBorderWidthDelta = -500;
    private const float OpenBorderHeightDelta = -6;
    private const float YellowBand = 0.1f;
    private const float MetresOfFullColor = 10;
    private const float ShakeDegrees = 5;
    private const float ShakeSeconds = 999;

    private Gradient _catchBarFillGradient = new((0, Color.White));
    private float _baseBorderXSize;
    /// <summary>
    /// No shown distance can equal -1, as it is held at 0 or above, so the first update writes the
    /// text.
    /// </summary>
    private int _shownMetres = -1;

    public required Widget _catchBarRectTransform { get; init; }

    /// <summary>The part of the bar that shakes during a burst.</summary>
    public required Widget _catchBarGroupRectTransform { private get; init; }

    /// <summary>Marks the pull window; stretched over the whole bar at first.</summary>
    public required Widget _catchBorderRectTransform { private get; init; }
    public required Widget _catchWarningRectTransform { private get; init; }
    public required Picture _catchBarFill { private get; init; }
    public required Label _floatDistanceText { private get; init; }
    public required Color _barGreenColor { private get; init; }
    public required Color _barYellowColor { private get; init; }
    public required Color _barRedColor { private get; init; }

    private void HandleCatchBar(bool isEnabled)
    {
        _catchBarRectTransform.StopTweens();
        // The rattle is undone after the slide, because UpdateCatchBar no longer does so once the
        // fish is off.
        _catchBarRectTransform
            .SlideYTo(CatchBarY.At(isEnabled), SlideSeconds)
            .Then(_catchBarGroupRectTransform.UndoTweens);
    }

    private void PrepareCatchBar(bool isFishAttached)
    {
        _floatDistanceText.Owner.IsOn = _catchBorderRectTransform.IsOn = isFishAttached;
        if (!isFishAttached)
        {
            _catchBarFill.Fullness = 0;
            return;
        }

        FlashWarning();
        var margin = _fishingHandler.GetFishingAttractDiffValue();
        var border = _catchBorderRectTransform;
        border.ExtraSize = border.ExtraSize with { X = ClosedBorderWidthDelta };
        // Takes the margin off both ends: with a width of 600 and a margin of 0.2 the change is
        // -240, leaving 360, the middle 60 percent.
        border.ResizeTo(new Vector2(_baseBorderXSize * margin * -2, OpenBorderHeightDelta), 0.25f).InRealTime();
        // A margin of 0.2 gives red at 0, yellow at 0.1, green from 0.2 to 0.8, yellow at 0.9 and
        // red at 1, so the green matches the border. The margin has to lie between 0.1 and 0.5 for
        // the stops to stay in order.
        _catchBarFillGradient = new Gradient(
            (0, _barRedColor),
            (margin - YellowBand, _barYellowColor),
            (margin, _barGreenColor),
            (1 - margin, _barGreenColor),
            (1 - margin + YellowBand, _barYellowColor),
            (1, _barRedColor)
        );
    }

    // In real time but for its exit, so that the sign stays up while the tutorial pauses the game at a bite.
    private void FlashWarning()
    {
        var sign = _catchWarningRectTransform;
        sign.StopTweens();
        sign.ScaleTo(1, 0.3f)
            .InRealTime()
            .Then(() => Punch().Then(() => Punch().After(0.5f).Then(() => sign.ScaleTo(0, 0.1f))));

        Tween Punch() => sign.Bulge(WarningPunch, 0.2f).InRealTime();
    }

    private void UpdateCatchBar()
    {
        if (_fishingHandler.CurrentFishingState != FishingStateType.AttachedFish)
            return;
        var tension = _fishingHandler.GetPlayerAttractValue();
        (_catchBarFill.Fullness, _catchBarFill.Color) = (tension, _catchBarFillGradient.At(tension));

        var distance = _fishingHandler.GetFloatDistance();
        _floatDistanceText.Color = _castButtonFillGradient.At(Maths.Clamp01(distance / MetresOfFullColor));
        var metres = Math.Max(Maths.Round(distance), 0);
        if (metres != _shownMetres)
            (_shownMetres, _floatDistanceText.Text) = (metres, $"{metres}m");

        var group = _catchBarGroupRectTransform;
        // The shake lasts 999 s, in effect until the burst ends, so it is started once and not
        // again in each frame; undoing it brings the group back to rest.
        if (!_fishingHandler.IsFishFighting)
            group.UndoTweens();
        else if (!group.IsTweening())
            group.Rattle(Vector3.UnitZ * ShakeDegrees, ShakeSeconds, vibrations: 1, randomness: 50);
    }
}
