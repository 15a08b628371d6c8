/*
 * Connects the on-screen fishing controls to the player's fishing handler in both directions. In
 * each frame outside ExitedFishingMode, it passes the touch state of the pull and cast buttons to
 * the handler and then redraws from the values the handler reports. When a new fishing state is
 * announced, OnFishingStateChanged decides which controls slide in or out. The handler is fetched
 * on the first frame, and the catch bar methods share it.
 */
namespace AnglerBay.Game.UI.Fishing;

/// <summary>The fishing button, the cast and pull buttons and the catch bar, which slide in and out with the fishing state.</summary>
public sealed partial class PlayerFishingElementsUI : Component
{
    private const float SlideSeconds = 0.5f;
    private const float CastSwellSeconds = 0.25f;
    /// <summary>
    /// Three full turns of the reel at a tension of 1; 0.5 gives 540 degrees, or one and a half
    /// turns.
    /// </summary>
    private const float ReelDegreesPerTension = 1080;

    private PlayerFishingHandler _fishingHandler = null!;

    public required Widget _fishingButtonRectTransform { get; init; }
    public required Label _fishingButtonText { private get; init; }
    public required TouchButtonUI _pullButton { private get; init; }
    public required Widget _pullButtonRectTransform { get; init; }
    public required SceneObject _pullButtonReelTransformParent { private get; init; }
    public required TouchButtonUI _castButton { private get; init; }
    public required Widget _castButtonRectTransform { get; init; }
    public required Gradient _castButtonFillGradient { private get; init; }
    public required Picture _castButtonFill { private get; init; }
    public required Vector3 _castButtonInputTargetScale { private get; init; }

    public static SlideRange FishingButtonY { get; } = new(Shown: 100, Hidden: -400);
    public static SlideRange TouchButtonX { get; } = new(Shown: -100, Hidden: 500);
    public static SlideRange CatchBarY { get; } = new(Shown: -150, Hidden: 400);

    public void OnFishingButtonClicked()
    {
        if (_fishingHandler.CurrentFishingState == FishingStateType.ExitedFishingMode)
        {
            // The button can still be tapped while it slides away.
            if (FishingAreasManager.Instance.IsFishingPossible)
                _fishingHandler.EnableFishingMode();
            return;
        }
        // Hidden before the mode is left, so that a state change raised by DisableFishingMode has
        // the last word and can bring the fishing button back with its new caption.
        HandlePullCastButton(false, isPullButton: true);
        HandlePullCastButton(false, isPullButton: false);
        HandleFishingButton(false);
        _fishingHandler.DisableFishingMode();
    }

    public void HandleFishingButton(bool isEnabled, bool isCurrentlyFishing = false)
    {
        _fishingButtonRectTransform.StopTweens();
        _fishingButtonRectTransform.SlideYTo(FishingButtonY.At(isEnabled), SlideSeconds);
        // The caption is left alone on hiding, so it does not change while the button slides out.
        if (isEnabled)
            _fishingButtonText
                .Owner.Get<LocalizedTextUI>()
                .SetLocalizationKey(isCurrentlyFishing ? "ui_end_fishing" : "ui_start_fishing");
    }

    protected override void OnEnabled() => PlayerFishingHandler.e_OnFishingStateChanged += OnFishingStateChanged;

    protected override void OnDisabled() => PlayerFishingHandler.e_OnFishingStateChanged -= OnFishingStateChanged;

    protected override void OnFirstFrame()
    {
        _fishingHandler = PlayerManager.Instance.GetPlayerObject().GetFishingHandler();
        // Measured before a fish has narrowed the border; PrepareCatchBar scales its margin by
        // this full width.
        _baseBorderXSize = _catchBorderRectTransform.Size.X;
    }

    protected override void OnFrame()
    {
        if (_fishingHandler.CurrentFishingState == FishingStateType.ExitedFishingMode)
            return;
        // Input goes first, so the drawing below can show values that already reflect this frame's
        // touches.
        _fishingHandler.HandlePullInput(_pullButton.IsTouched);
        _fishingHandler.HandleCastInput(_castButton.IsTouched);
        UpdateCatchBar();
        UpdateCastButton();
        UpdatePullButton();
    }

    private void OnFishingStateChanged(FishingStateType currentFishingState)
    {
        var isLineOut = currentFishingState is FishingStateType.StartedFishing or FishingStateType.AttachedFish;
        // EnteredFishingMode shows the button to end fishing, ExitedFishingMode shows it to start
        // again where fishing is possible, and with the line out it is hidden.
        HandleFishingButton(
            currentFishingState == FishingStateType.EnteredFishingMode
                || (
                    currentFishingState == FishingStateType.ExitedFishingMode
                    && FishingAreasManager.Instance.IsFishingPossible
                ),
            isCurrentlyFishing: currentFishingState != FishingStateType.ExitedFishingMode
        );
        // With the line out but no fish yet, the bar slides in empty, without distance or border.
        PrepareCatchBar(currentFishingState == FishingStateType.AttachedFish);
        HandleCatchBar(isLineOut);
        HandlePullCastButton(isLineOut, isPullButton: true);
        HandlePullCastButton(currentFishingState == FishingStateType.EnteredFishingMode, isPullButton: false);
    }

    private void HandlePullCastButton(bool isEnabled, bool isPullButton)
    {
        var button = isPullButton ? _pullButtonRectTransform : _castButtonRectTransform;
        button.StopTweens();
        button.SlideXTo(TouchButtonX.At(isEnabled), SlideSeconds);
    }

    private void UpdateCastButton()
    {
        var charge = _fishingHandler.GetPlayerCastValue();
        (_castButtonFill.Fullness, _castButtonFill.Color) = (charge, _castButtonFillGradient.At(charge));
        var scale = charge > 0 ? _castButtonInputTargetScale : Vector3.One;
        // A running tween is left to finish, or each frame would start it afresh. This also makes
        // the swell wait for a slide of the same button, after which a later frame starts it.
        if (!(_castButtonRectTransform.LocalScale - scale).IsNegligible() && !_castButtonRectTransform.IsTweening())
            _castButtonRectTransform.ScaleTo(scale, CastSwellSeconds);
    }

    private void UpdatePullButton()
    {
        var degrees = Utils.GetEuler360Rotation(_fishingHandler.GetPlayerAttractValue() * ReelDegreesPerTension);
        _pullButtonReelTransformParent.LocalRotation = Rotations.FromAngles(0, 0, degrees);
    }
}
