namespace AnglerBay.Game.Foundation;

/// <summary>The overlay behind which the game loads, rides and sleeps.</summary>
public sealed class LoadingSystem : Singleton<LoadingSystem>
{
    public required SceneObject _loadingCanvasObject { private get; init; }
    public required Widget _loadingCanvasGroup { private get; init; }
    public required Label _loadingText { private get; init; }

    public bool IsShowing => _loadingCanvasObject.IsOn;

    /// <summary>Fades in, runs the action once the overlay is opaque, waits, and fades out.</summary>
    public void HandleLoad(
        Action? actionAfterFade,
        string loadingText,
        float fadeSpeed,
        float fadeOutDelay,
        bool instantFadeIn
    )
    {
        _loadingText.Text = loadingText;
        _loadingCanvasObject.IsOn = true;
        if (instantFadeIn)
            _loadingCanvasGroup.Opacity = 1;
        _loadingCanvasGroup
            .FadeTo(1, instantFadeIn ? 0 : fadeSpeed)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                // Started first, so that the overlay lifts even if the action fails.
                _loadingCanvasGroup.FadeTo(0, fadeSpeed).After(fadeOutDelay).Eased(Ease.Linear).Then(Hide);
                actionAfterFade?.Invoke();
                // Nothing moves behind the overlay, so a full collection here costs nothing that can be seen. Left
                // to itself through a long game, the collector lets old garbage pile up and keeps the memory it took.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            });
    }

    private void Hide()
    {
        _loadingCanvasObject.IsOn = false;
        _loadingCanvasGroup.StopTweens();
    }
}
