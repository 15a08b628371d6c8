/*
 * Takes a name for the fish stand, keeping the OK button inactive while the field is empty.
 * Confirming renames the stand, starts the congratulation popup and closes this one.
 */
namespace AnglerBay.Game.UI.Popups;

/// <summary>Asks for the name on the stand's sign.</summary>
public sealed class NameYourOfficePopupUI : Component
{
    public required TextField _officeNameInputField { private get; init; }
    public required AnimatedButton _okButton { private get; init; }

    public void EnablePopup()
    {
        _officeNameInputField.Text = "";
        // Needs the cleared text above, so that the button starts out inactive.
        HandleOkButtonActivaction();
        Owner.IsOn = true;
        _officeNameInputField.TakeFocus();
    }

    public void HandleOkButtonActivaction() => _okButton.IsInteractable = _officeNameInputField.Text.Length > 0;

    public void OnOkButtonClick()
    {
        if (!_okButton.IsInteractable)
            return;
        EnvironmentManager.Instance.FishStand?.ChangeFishStandName(_officeNameInputField.Text);
        UiManager.Instance.EnableGreatJobPopup();
        Owner.IsOn = false;
    }
}
