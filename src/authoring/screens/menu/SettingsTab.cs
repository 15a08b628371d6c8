/*
 * Builds the settings page as two layers: the options, and a hidden question that guards the start
 * of a new game. Small helpers make the controls and hand back their buttons through out
 * parameters, without handlers. Build passes the controls to the tab component and then connects
 * them to its methods; the language arrows go to a component of their own. The option helpers at
 * the end just wrap a control in a card with an icon and a name.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>Sound, controls, graphics and language, and the way to a new game.</summary>
internal static class SettingsTab
{
    /// <summary>
    /// The sensitivity slider runs from 10 to 200 in whole numbers, and its handler receives values
    /// on that scale.
    /// </summary>
    private const float LowestSensitivity = 10;
    private const float HighestSensitivity = 200;
    private const float TileSize = 150;
    private const float ArrowSize = 76;
    private const float ActionWidth = 440;

    public static Widget Build()
    {
        // Each toggle gives out two more pieces, its on and off looks, which the tab component
        // receives as a pair. The toggle itself is what takes the click.
        var music = Toggle("Music", out var musicOn, out var musicOff);
        var sounds = Toggle("Sounds", out var soundsOn, out var soundsOff);
        var stick = Toggle("Stick", out var stickOn, out var stickOff);
        var sensitivity = SliderBar("Sensitivity", LowestSensitivity, HighestSensitivity, wholeNumbers: true);
        var quality = Chooser(
            "Quality",
            Heading(36).Colored(Theme.Teal).As(out var qualityName),
            out var lowerQuality,
            out var higherQuality
        );
        // This label is localized, so its text comes from the key ui_language_name and follows the
        // language. The label for quality is captured instead and given to the tab to fill in.
        var language = Chooser(
            "Language",
            Heading(36).Colored(Theme.Teal).Localized("ui_language_name"),
            out var previousLanguage,
            out var nextLanguage
        );
        var privacy = PillButton("Privacy", Theme.Aqua, "ui_privacy", "privacy").Sized(ActionWidth, Theme.ButtonHeight);
        var newGame = PillButton("NewGame", Theme.Stop, "ui_new_game", "restart")
            .Sized(ActionWidth, Theme.ButtonHeight);
        var clientId = Text(size: Theme.SmallText).Named("ClientId").Colored(Theme.SoftInk).Aligned(Anchor.Left);
        // A row is 182 high for a tile of 150, which leaves 16 above and below, the same as
        // CardPadding at its left. Change TileSize and rowHeight together.
        var options = Column(
                Grid(
                    columns: 2,
                    rowHeight: 182,
                    SwitchOption("music", "ui_music", Peach, music),
                    RangeOption("language", "ui_language", Mint, language),
                    SwitchOption("sfx", "ui_sfx", Theme.Butter, sounds),
                    RangeOption("quality", "ui_quality", Mist, quality),
                    SwitchOption("gamepad", "ui_alternative_controller", Mint, stick),
                    RangeOption("look", "ui_sensitivity", Peach, sensitivity)
                ),
                Row(clientId.Growing(), privacy, newGame).Growing()
            )
            .Named("Options")
            .Stretched();

        // The icon's size of 0 is replaced by the medallion's 190. The page comes back hidden,
        // with both answers still to be connected.
        var confirmation = Question(
            Icon("restart", 0),
            Heading(44).Localized("ui_new_game_desc"),
            out var yes,
            out var no
        );

        var tab = new GameMenuSettingsTabUI
        {
            _musicToggle = new(musicOn, musicOff),
            _sfxToggle = new(soundsOn, soundsOff),
            _alternativeControllerToggle = new(stickOn, stickOff),
            _rotationSensitivitySlider = sensitivity,
            _qualityTypeText = qualityName,
            _clientIdText = clientId,
            _mainSettingsPanel = options.Widget,
            _newGamePanel = confirmation,
        };
        // It sits on the chooser's own widget and handles both arrows, so the tab component has no
        // part in changing the language.
        var languages = language.Add(new ChooseLanguageUI());
        music.OnClick(tab.OnMusicToggleClick);
        sounds.OnClick(tab.OnSfxToggleClick);
        stick.OnClick(tab.OnAlternativeControllerToggleClick);
        sensitivity.Changed += tab.OnRotationSensitivitySliderChanged;
        lowerQuality.OnClick(tab.OnPreviousQualityClick);
        higherQuality.OnClick(tab.OnNextQualityClick);
        previousLanguage.OnClick(languages.Previous);
        nextLanguage.OnClick(languages.Next);
        privacy.OnClick(tab.OnManageConsentsClick);
        // The button opens the question and starts nothing yet. Answering no closes it again, and
        // the new game is accepted through the yes button.
        newGame.OnClick(() => tab.ShowNewGamePanel(true));
        no.OnClick(() => tab.ShowNewGamePanel(false));
        yes.OnClick(tab.OnNewGameAcceptClick);
        return Group("Settings", options, confirmation).With(tab);
    }

    /// <summary>
    /// For a control with two states: the name and the toggle stand side by side, and the name
    /// takes the width that the toggle leaves.
    /// </summary>
    private static Picture SwitchOption(string icon, string captionKey, Color color, AnimatedButton toggle) =>
        Option(icon, color, Row(OptionName(captionKey).Sized(0, 110).Growing(), toggle));

    /// <summary>
    /// For a control that needs width, such as a slider or a chooser: it goes below the name and
    /// takes the remaining height.
    /// </summary>
    private static Picture RangeOption(string icon, string captionKey, Color color, IWidgetPart control) =>
        Option(icon, color, Column(OptionName(captionKey), control.Growing()).Spaced(8));

    /// <summary>
    /// The content starts two gaps further in than the tile's width, so that it stays clear of the
    /// tile, which is placed on its own and not as part of the content.
    /// </summary>
    private static Picture Option(string icon, Color color, StackLayout content) =>
        Card(
            "Option",
            Tile(color, Icon(icon, 108)).At(Anchor.Left, CardPadding).Sized(TileSize, TileSize),
            content.Stretched(TileSize + 2 * Theme.Gap, Theme.Gap, 24, Theme.Gap)
        );

    private static Label OptionName(string key) => Heading(38).Localized(key).Aligned(Anchor.Left);

    /// <summary>
    /// The caller makes the label, so it can keep a reference or localize it, and this method names
    /// and places it. The arrows keep their width of 76 and the label fills the space between them,
    /// so they don't move when the text changes.
    /// </summary>
    private static Widget Chooser(string name, Label choice, out AnimatedButton previous, out AnimatedButton next) =>
        Row(
                IconButton("Previous", Theme.Aqua, "arrow_left", ArrowSize).As(out previous),
                choice.Named("Choice").Growing(),
                IconButton("Next", Theme.Aqua, "arrow_right", ArrowSize).As(out next)
            )
            .Named(name)
            .Spaced(4)
            .Widget;
}
