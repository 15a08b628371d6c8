namespace AnglerBay.Game.UI;

/// <summary>An item's picture, name and rarity, as the bag's rows, the sale view and the haggle show them.</summary>
public sealed record ItemCard(Picture Icon, Picture Background, Picture Glow, Label Name, Label Rarity, Label Weight)
{
    private const float BackgroundAlpha = 0.4f;

    public void Show(FishableItem item, string weightText)
    {
        var data = item.GetFishableItemData();
        var rarity = GameManager.Instance.GetGameData().GetRarityDataByType(data.GetItemRarity());
        Icon.Sprite = data.Icon;
        Background.Color = rarity.RarityColor.WithAlpha(BackgroundAlpha);
        Glow.Color = rarity.RarityColor;
        Name.Text = data.GetItemName();
        Rarity.Text = Texts.Of(data.GetItemRarity());
        Rarity.Color = rarity.GetRarityTextColor();
        Weight.Text = weightText;
    }
}
