/*
 * Starts the game in steps: OnCreate caps the frame rate, OnFirstFrame loads the save behind the
 * overlay, and the end of loading starts the music through e_OnDataLoaded.
 */
namespace AnglerBay.Game.Foundation;

/// <summary>Starts the game: loads the save behind the overlay, then plays the music.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string MainSceneName = "MainScene";
    public const float OverlayHoldSeconds = 3;

    private const int FrameRate = 60;
    private const float OverlayFadeSeconds = 1;

    public required GameDataSO _gameData { private get; init; }

    public GameDataSO GetGameData() => _gameData;

    protected override void OnCreate()
    {
        base.OnCreate();
        Display.FrameRateCap = FrameRate;
        Platform.StartVibrator();
    }

    protected override void OnEnabled() => GameDataSystem.e_OnDataLoaded += OnDataLoaded;

    protected override void OnDisabled() => GameDataSystem.e_OnDataLoaded -= OnDataLoaded;

    /// <summary>
    /// The overlay is opaque at once, so the fade time applies only to its lifting, which follows a
    /// hold of 3 seconds.
    /// </summary>
    protected override void OnFirstFrame() =>
        LoadingSystem.Instance.HandleLoad(
            () => GameDataSystem.Instance.HandleLoad(false, false),
            "",
            OverlayFadeSeconds,
            OverlayHoldSeconds,
            instantFadeIn: true
        );

    /// <summary>
    /// Ignores the flag it is given, so the music is started after every load that raises the
    /// event.
    /// </summary>
    private static void OnDataLoaded(bool _) => SoundSystem.Instance.PlayMusicWithFadeInOut(SoundType.MainMusic);
}
