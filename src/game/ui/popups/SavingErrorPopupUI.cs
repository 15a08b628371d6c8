/*
 * Switches the panel for saving errors on and off, and lets the player quit.
 */
namespace AnglerBay.Game.UI.Popups;

public sealed class SavingErrorPopupUI : Singleton<SavingErrorPopupUI>
{
    public required SceneObject panel { private get; init; }

    public void Show() => panel.IsOn = true;

    public void Hide() => panel.IsOn = false;

    public void ExitGame() => Platform.Quit();
}
