/*
 * Decides which set of walking controls is on screen from the chosen controller type and the
 * fishing state. The standard group is switched on or off by type but slides away for fishing,
 * while the alternative group is only switched. Static events from the input system and the
 * fishing handler drive it from creation to destruction.
 */
namespace AnglerBay.Game.UI.Fishing;

/// <summary>Shows the walking controls of the chosen kind, and the crosshair, outside fishing mode.</summary>
public sealed class PlayerControllersUI : Component
{
    private const float SlideSeconds = 0.5f;

    private static readonly SlideRange StandardGroupY = new(Shown: 0, Hidden: -500);

    public required Widget _standardControllersGroup { private get; init; }
    public required SceneObject _alternativeControllersGroup { private get; init; }
    public required SceneObject _crosshair { private get; init; }

    private static bool IsAlternative => PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled;

    public void OnPlayerObjectStateChanged(bool isPlayerObjectEnabled)
    {
        _standardControllersGroup.IsOn = isPlayerObjectEnabled && !IsAlternative;
        _alternativeControllersGroup.IsOn = isPlayerObjectEnabled && IsAlternative;
    }

    protected override void OnCreate()
    {
        // Tied to creation and not to enabling, so changes are also followed while this component
        // is switched off.
        PlayerInputSystem.e_OnControllerTypeChanged += OnControllerTypeChanged;
        PlayerFishingHandler.e_OnFishingStateChanged += OnFishingStateChanged;
    }

    protected override void OnDestroyed()
    {
        PlayerInputSystem.e_OnControllerTypeChanged -= OnControllerTypeChanged;
        PlayerFishingHandler.e_OnFishingStateChanged -= OnFishingStateChanged;
    }

    private void OnControllerTypeChanged(bool isAlternativeController)
    {
        _standardControllersGroup.IsOn = !isAlternativeController;
        _alternativeControllersGroup.IsOn = isAlternativeController;
    }

    private void OnFishingStateChanged(FishingStateType currentFishingState)
    {
        var isWalking = currentFishingState == FishingStateType.ExitedFishingMode;
        // Slid back even while switched off, or choosing it later would leave it below the screen.
        HandleStandardControllers(isWalking);
        _alternativeControllersGroup.IsOn = isWalking && IsAlternative;
        _crosshair.IsOn = isWalking;
    }

    private void HandleStandardControllers(bool areControllersEnabled)
    {
        // A slide still under way is dropped, so quickly entering and leaving fishing mode ends at
        // the last requested place.
        _standardControllersGroup.StopTweens();
        _standardControllersGroup.SlideYTo(StandardGroupY.At(areControllersEnabled), SlideSeconds);
    }
}
