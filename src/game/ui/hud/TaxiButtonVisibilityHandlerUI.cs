/*
 * Switches the taxi button on when the tutorial finishes, and sets it anew on each fishing state
 * change; both events are followed only while the component is enabled.
 */
namespace AnglerBay.Game.UI.Hud;

/// <summary>Shows the taxi button after the tutorial, outside fishing mode.</summary>
public sealed class TaxiButtonVisibilityHandlerUI : Component
{
    public required SceneObject _taxiButton { private get; init; }

    protected override void OnEnabled()
    {
        TutorialManager.e_OnTutorialFinished += OnTutorialFinished;
        PlayerFishingHandler.e_OnFishingStateChanged += OnFishingStateChanged;
    }

    protected override void OnDisabled()
    {
        TutorialManager.e_OnTutorialFinished -= OnTutorialFinished;
        PlayerFishingHandler.e_OnFishingStateChanged -= OnFishingStateChanged;
    }

    private void OnTutorialFinished() => _taxiButton.IsOn = true;

    /// <summary>
    /// Leaving fishing mode while a TutorialManager exists still turns the button off.
    /// </summary>
    private void OnFishingStateChanged(FishingStateType state) =>
        _taxiButton.IsOn = state == FishingStateType.ExitedFishingMode && !TutorialManager.Exists;
}
