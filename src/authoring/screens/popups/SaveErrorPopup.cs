/*
 * Builds the save trouble window, hidden at first, with one button to play on and one to quit. The
 * component sits on the screen root while only the dimmed panel is hidden, so it stays active to
 * show the panel. Worded gives each label both a localisation key and a built-in English text.
 */
namespace AnglerBay.Authoring.Screens.Popups;

/// <summary>Also shown when a load fails, which may be before any language is known, so it carries its own English.</summary>
public static class SaveErrorPopup
{
    public static Widget Build()
    {
        var playOn = PillButton("KeepPlaying", Theme.Aqua, Worded(Caption(), "ui_keep_playing", "Keep playing"));
        var quit = PillButton("ExitGame", Theme.Stop, Worded(Caption(), "ui_exit_game", "Quit game"));
        var title = Worded(Caption(size: Theme.TitleText), "ui_save_error", "Trouble with your save");
        var text = Worded(
            Text(),
            "ui_save_error_desc",
            "Your progress could not be loaded or saved. If you play on, it may be lost."
        );
        var panel = Dimmer(
                Panel(
                    "SaveError",
                    title,
                    new(960, 520),
                    onClose: null,
                    Icon("save_error", 150).At(Anchor.TopLeft, 0, -30),
                    text.Aligned(Anchor.Left).Stretched(180, 0, 0, Theme.ButtonHeight + Theme.Gap),
                    Row(playOn.Growing(), quit.Growing()).Across(Anchor.Bottom, Theme.ButtonHeight)
                )
            )
            .Hidden();

        var root = Screen("SaveErrorScreen", Depth.SaveError, panel);
        var popup = root.Add(new SavingErrorPopupUI { panel = panel.Widget });
        // Wired only now because the handlers belong to the component, which in turn needs the
        // finished panel. With onClose null, these two buttons are the only exits built here.
        playOn.OnClick(popup.Hide);
        quit.OnClick(popup.ExitGame);
        return root;
    }

    private static Label Worded(Label label, string key, string english) =>
        label.With(new LocalizedTextUI { _localizationKey = key, TextWithoutLanguage = english });
}
