namespace AnglerBay.Game.UI.Widgets;

/// <summary>Keeps the label on its object showing a key's text in the current language.</summary>
public sealed class LocalizedTextUI : WidgetComponent
{
    private Label _textComponent => Owner.Get<Label>();

    /// <summary>Empty until whoever owns the label sets one.</summary>
    public string _localizationKey { private get; set; } = "";

    /// <summary>Shown in place of the bare key while no language is loaded.</summary>
    public string? TextWithoutLanguage { private get; init; }

    public void SetLocalizationKey(string localizationKey)
    {
        _localizationKey = localizationKey;
        LocalizeText();
    }

    public void LocalizeText()
    {
        if (_localizationKey.Length == 0 || !LocalizationSystem.Exists)
            return;
        var text = Texts.Of(_localizationKey);
        _textComponent.Text = text == _localizationKey ? TextWithoutLanguage ?? text : text;
    }

    protected override void OnEnabled()
    {
        LocalizationSystem.e_OnLanguageChanged += OnLanguageChanged;
        // The language is chosen in the settings, while every other tab and popup is switched off.
        LocalizeText();
    }

    protected override void OnDisabled() => LocalizationSystem.e_OnLanguageChanged -= OnLanguageChanged;

    protected override void OnFirstFrame() => LocalizeText();

    private void OnLanguageChanged(Language newLanguage) => LocalizeText();
}
