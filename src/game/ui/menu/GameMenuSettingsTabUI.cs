/*
 * Drives the settings tab: switching it on copies the current settings into the widgets, and each
 * click goes to the system that owns the setting. The toggles and the quality text are then read
 * back from those systems, as the tab keeps no copy of its own. Starting a new game goes through a
 * second panel, whose confirmation hands StartOver to the loading system as a callback.
 */
using Halvern.GDPR;

namespace AnglerBay.Game.UI.Menu;

public sealed class GameMenuSettingsTabUI : Component
{
    public sealed record SettingsToggle(SceneObject ToggleOnGroup, SceneObject ToggleOffGroup)
    {
        /// <summary>
        /// Exactly one of the two groups is on after each call.
        /// </summary>
        public void Show(bool isOn) => (ToggleOnGroup.IsOn, ToggleOffGroup.IsOn) = (isOn, !isOn);
    }

    private const float NewGameFadeSeconds = 1;

    public required SettingsToggle _musicToggle { private get; init; }
    public required SettingsToggle _sfxToggle { private get; init; }
    public required SettingsToggle _alternativeControllerToggle { private get; init; }
    public required Slider _rotationSensitivitySlider { private get; init; }
    public required Label _qualityTypeText { private get; init; }
    public required Label _clientIdText { private get; init; }
    public required SceneObject _mainSettingsPanel { private get; init; }
    public required SceneObject _newGamePanel { private get; init; }

    public void InitializeSettingsTab()
    {
        ShowNewGamePanel(false);
        ShowSwitches();
        _rotationSensitivitySlider.Value = PlayerInputSystem.Instance.RotationInputSensitivity;
        _clientIdText.Text = $"ClientID: {Preferences.ReadInt(AnalyticsSystem.ClientIdKey)}";
        UpdateQualityText();
    }

    public void ShowNewGamePanel(bool isShown) => (_newGamePanel.IsOn, _mainSettingsPanel.IsOn) = (isShown, !isShown);

    public void OnMusicToggleClick()
    {
        SoundSystem.Instance.HandleMusic(!SoundSystem.Instance.IsMusicEnabled);
        ShowSwitches();
    }

    public void OnSfxToggleClick()
    {
        SoundSystem.Instance.HandleSfx(!SoundSystem.Instance.IsSfxEnabled);
        ShowSwitches();
    }

    public void OnAlternativeControllerToggleClick()
    {
        PlayerInputSystem.Instance.ChangeControllerType();
        ShowSwitches();
    }

    public void OnRotationSensitivitySliderChanged() =>
        PlayerInputSystem.Instance.ChangeRotationSensitivity(_rotationSensitivitySlider.Value);

    public void OnNextQualityClick() => StepQuality(1);

    public void OnPreviousQualityClick() => StepQuality(-1);

    public void UpdateQualityText() =>
        _qualityTypeText.Text = Texts.Of(GameQualitySystem.Instance.CurrentQualitySettings);

    public void OnManageConsentsClick() => GDPRMain.EnableGdprPanel();

    public void OnNewGameAcceptClick() =>
        LoadingSystem.Instance.HandleLoad(StartOver, "", NewGameFadeSeconds, fadeOutDelay: 0, instantFadeIn: true);

    /// <summary>
    /// The event is static and would go on calling a tab that is switched off, so OnDisabled must
    /// undo this subscription.
    /// </summary>
    protected override void OnEnabled()
    {
        LocalizationSystem.e_OnLanguageChanged += OnLanguageChanged;
        InitializeSettingsTab();
    }

    protected override void OnDisabled() => LocalizationSystem.e_OnLanguageChanged -= OnLanguageChanged;

    /// <summary>
    /// Deletes the save before loading the scene, so a failed deletion skips the load and the
    /// running game stays, with a popup for the player. Exceptions other than the two caught kinds
    /// pass on to the caller.
    /// </summary>
    private static void StartOver()
    {
        try
        {
            GameDataSystem.Instance.RemoveSave();
            SceneLoader.LoadAlone(GameManager.MainSceneName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The old game could not be deleted, so it goes on: {error.Message}");
            SavingErrorPopupUI.Instance.Show();
        }
    }

    /// <summary>
    /// The quality name is the one text here that comes from Texts.Of, so it has to be rebuilt in
    /// the new language.
    /// </summary>
    private void OnLanguageChanged(Language _) => UpdateQualityText();

    private void ShowSwitches()
    {
        _musicToggle.Show(SoundSystem.Instance.IsMusicEnabled);
        _sfxToggle.Show(SoundSystem.Instance.IsSfxEnabled);
        _alternativeControllerToggle.Show(PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled);
    }

    /// <summary>
    /// Moves through the quality types in a ring, which needs enum values from 0 to count - 1.
    /// Adding count keeps the remainder from going negative: with 3 types, a step of -1 from 0
    /// gives (0 - 1 + 3) % 3 = 2, and a step of 1 from 2 gives 6 % 3 = 0.
    /// </summary>
    private void StepQuality(int step)
    {
        var quality = GameQualitySystem.Instance;
        var count = quality.GetQualitySettingsTypesCount();
        quality.ChangeQualitySettings(
            (QualitySettingsType)(((int)quality.CurrentQualitySettings + step + count) % count)
        );
        UpdateQualityText();
    }
}
