namespace AnglerBay.Game.UI.Negotiation;

/// <summary>The card beside the haggle, with the fish in question.</summary>
public sealed class FishInfoScreenUI : Component
{
    /// <summary>In place of a count, shows the fish's weight; in place of a price, its asking price.</summary>
    public const int FromTheFish = -1;

    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.15f;

    public required SceneObject _fishInfoPanelObject { private get; init; }
    public required ItemCard _card { private get; init; }
    public required Label _fishPriceText { private get; init; }

    public void EnableFishInfoPanel(FishableItem fish, int fishesCount, int customPrice)
    {
        _card.Show(fish, fishesCount == FromTheFish ? $"{Texts.Kilograms(fish)}KG" : $"x{fishesCount}");
        _fishPriceText.Text = Texts.Money(customPrice == FromTheFish ? fish.ItemSaleValue : customPrice);
        _fishInfoPanelObject.GrowIn(OpenSeconds);
    }

    public void DisableFishInfoPanel() => _fishInfoPanelObject.ShrinkAway(CloseSeconds);
}
