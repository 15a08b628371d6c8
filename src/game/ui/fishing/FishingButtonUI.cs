/*
 * Asks each frame whether the player is moving and writes the button's flag only when it has to
 * change, so a steady state sets nothing.
 */
namespace AnglerBay.Game.UI.Fishing;

/// <summary>Keeps the fishing button disabled while the player walks.</summary>
public sealed class FishingButtonUI : Component
{
    public required AnimatedButton animatedButton { private get; init; }

    protected override void OnFrame() => UpdateInteractable();

    private void UpdateInteractable()
    {
        var isStanding = !PlayerManager.Instance.GetPlayerObject().IsPlayerMoving();
        if (animatedButton.IsInteractable != isStanding)
            animatedButton.IsInteractable = isStanding;
    }
}
