/*
 * Shows a given description, setting the text before the popup is switched on.
 */
namespace AnglerBay.Game.UI.Popups;

public sealed class InfoPopupScreenUI : Component
{
    public required Label _popupDescriptionText { private get; init; }

    public void EnablePopupScreen(string description)
    {
        _popupDescriptionText.Text = description;
        Owner.IsOn = true;
    }
}
