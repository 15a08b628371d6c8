/*
 * Opens the upgrades screen when the player taps this object.
 */
namespace AnglerBay.Game.Town.Interaction;

public sealed class UpgradePlanObject : Interactable
{
    protected override void OnTapped() => UiManager.Instance.EnableUpgradesScreen();
}
