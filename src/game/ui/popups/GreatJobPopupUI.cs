/*
 * Plays a congratulation that closes itself. EnablePopup starts a chain of tweens in which each
 * step starts the next: widen, unroll, hold, shrink. IsPopupActive stays true until the chain
 * ends, about 2.45 seconds in all (0.35 + 0.35 + 1.5 + 0.25).
 */
namespace AnglerBay.Game.UI.Popups;

/// <summary>A banner that unrolls under confetti, stays a moment and goes by itself.</summary>
public sealed class GreatJobPopupUI : Component
{
    private const float DimSeconds = 0.5f;
    private const float UnrollSeconds = 0.35f;
    private const float RolledHeight = 5;
    private const float HoldSeconds = 1.5f;
    private const float CloseSeconds = 0.25f;

    private Vector2 _greatJobPanelBaseSize;

    public required SceneObject _popupElements { private get; init; }
    public required Widget _greatJobLabel { private get; init; }
    public required Picture _backgroundImage { private get; init; }

    public bool IsPopupActive { get; private set; }

    public void EnablePopup()
    {
        _popupElements.IsOn = IsPopupActive = true;
        _backgroundImage.Dim(DimSeconds);

        // Clears what an earlier run left on the label, since closing ends with its scale at 0.
        _greatJobLabel.StopTweens();
        (_greatJobLabel.ExtraSize, _greatJobLabel.LocalScale) = (Vector2.Zero, Vector3.One);
        _greatJobLabel
            .ResizeTo(_greatJobPanelBaseSize with { Y = RolledHeight }, UnrollSeconds)
            .Then(() => _greatJobLabel.ResizeTo(_greatJobPanelBaseSize, UnrollSeconds).Then(DisablePopup));

        EffectsManager.Instance.ShowConfetti(true);
        SoundSystem.Instance.PlaySFX(SoundType.FishCatched);
    }

    /// <summary>
    /// Records the full size that the unrolling aims for. It has to happen before EnablePopup,
    /// which sets the label's size to zero.
    /// </summary>
    protected override void OnFirstFrame() => _greatJobPanelBaseSize = _greatJobLabel.ExtraSize;

    private void DisablePopup()
    {
        // Shares its delay and length with the shrink below, so both end together.
        _backgroundImage.Undim(CloseSeconds).After(HoldSeconds);
        _greatJobLabel
            .ScaleTo(0, CloseSeconds)
            .After(HoldSeconds)
            .Then(() =>
            {
                _popupElements.IsOn = IsPopupActive = false;
                EffectsManager.Instance.ShowConfetti(false);
            });
    }
}
