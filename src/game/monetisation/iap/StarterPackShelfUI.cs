namespace IAP;

/// <summary>Keeps the starter pack out of the shop once the player has it.</summary>
public sealed class StarterPackShelfUI : Component
{
    public required SceneObject _offer { private get; init; }

    protected override void OnEnabled() => _offer.IsOn = !PlayerManager.Instance.HasPlayerStarterPackBought();
}
