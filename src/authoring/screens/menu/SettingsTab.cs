using AnglerBay.Game.UI.Menu;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>Sound, controls, graphics and language, and the way to a new game.</summary>
internal static class SettingsTab
{
    private const float LowestSensitivity = 10;
    private const float HighestSensitivity = 200;
    private const float ControlWidth = 340;
    private const float ArrowSize = 72;

    public static Widget Build()
    {
        var music = Toggle("Music", out var musicOn, out var musicOff);
        var sounds = Toggle("Sounds", out var soundsOn, out var soundsOff);
        var stick = Toggle("Stick", out var stickOn, out var stickOff);
        var sensitivity = SliderBar("Sensitivity", LowestSensitivity, HighestSensitivity, wholeNumbers: true)
            .Sized(ControlWidth, 76);
        var quality = Chooser(
            "Quality",
            Heading(32).As(out var qualityName),
            out var lowerQuality,
            out var higherQuality
        );
        var language = Chooser(
            "Language",
            Heading(32).Localized("ui_language_name"),
            out var previousLanguage,
            out var nextLanguage
        );
        var privacy = PillButton("Privacy", Theme.Aqua, "ui_privacy", "privacy").Growing();
        var newGame = PillButton("NewGame", Theme.Stop, "ui_new_game", "restart").Growing();
        var options = Column(
                Grid(
                    columns: 2,
                    rowHeight: 148,
                    Option("music", "ui_music", music.Widget),
                    Option("language", "ui_language", language),
                    Option("sfx", "ui_sfx", sounds.Widget),
                    Option("quality", "ui_quality", quality),
                    Option("gamepad", "ui_alternative_controller", stick.Widget),
                    Option("look", "ui_sensitivity", sensitivity.Widget)
                ),
                Row(privacy, newGame).Sized(0, Theme.ButtonHeight),
                Text(size: Theme.SmallText).Named("ClientId").Colored(Theme.SoftInk).As(out var clientId)
            )
            .Named("Options")
            .Stretched();
        var (yes, no) = (PillButton("Yes", Theme.Stop, "ui_yes"), PillButton("No", Theme.Aqua, "ui_no"));
        var confirmation = Question("Confirmation", "restart", Heading(44).Localized("ui_new_game_desc"), yes, no);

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
        newGame.OnClick(() => tab.ShowNewGamePanel(true));
        no.OnClick(() => tab.ShowNewGamePanel(false));
        yes.OnClick(tab.OnNewGameAcceptClick);
        return Group("Settings", options, confirmation).With(tab);
    }

    private static Picture Option(string icon, string captionKey, Widget control) =>
        Card(
            "Option",
            Row(Icon(icon, 76), Heading(32).Localized(captionKey).Aligned(Anchor.Left).Sized(0, 100).Growing(), control)
                .Spaced(12)
                .Stretched(Theme.Gap)
        );

    private static Widget Chooser(string name, Label choice, out AnimatedButton previous, out AnimatedButton next) =>
        Row(
                IconButton("Previous", Theme.Aqua, "arrow_left", ArrowSize).As(out previous),
                choice.Named("Choice").Growing(),
                IconButton("Next", Theme.Aqua, "arrow_right", ArrowSize).As(out next)
            )
            .Named(name)
            .Spaced(4)
            .Sized(ControlWidth, ArrowSize)
            .Widget;
}
