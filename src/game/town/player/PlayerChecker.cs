namespace AnglerBay.Game.Town.Player;

/// <summary>Sits on a trigger volume and knows whether the player is inside.</summary>
public sealed class PlayerChecker : Component, ITriggerListener
{
    public PlayerObject? PlayerObject { get; private set; }

    public void OnTriggerEntered(Collider other) => PlayerObject = other.Owner.Find<PlayerObject>() ?? PlayerObject;

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Find<PlayerObject>() is not null)
            PlayerObject = null;
    }
}
