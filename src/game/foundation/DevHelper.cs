/*
 * Turns the digit keys 1 to 6 into cheats for money, premium currency, experience, a conjured
 * catch, nightfall and the next day. UpdateInput polls the keys and calls the matching system, and
 * ConjureCatch builds the item that key 4 shows in the popup. The amounts and the fish id come
 * from the properties set at creation.
 */
namespace AnglerBay.Game.Foundation;

/// <summary>Cheat keys for trying things out. The game leaves them unwired: call <see cref="UpdateInput"/> every frame to use them.</summary>
public sealed class DevHelper : StaticInstance<DevHelper>
{
    private const int RandomItem = -1;

    public required int changeMoney { private get; init; }
    public required int changePremium { private get; init; }
    public required int changeExp { private get; init; }
    public int catchFishId { private get; init; } = RandomItem;
    public bool disableSaving { private get; init; }
    public required CatchedItemPopupScreenUI catchedItemPopupScreen { private get; init; }

    public int CatchFishId => catchFishId;
    public bool DisableSaving => disableSaving;

    public void UpdateInput()
    {
        var player = PlayerManager.Instance;
        // The sign travels as a separate flag: a setting of -50 is passed as 50 with true.
        if (InputState.WasPressed(Key.Digit1))
            player.ChangePlayerCurrency(CurrencyType.Money, Math.Abs(changeMoney), changeMoney < 0);
        if (InputState.WasPressed(Key.Digit2))
            player.ChangePlayerCurrency(CurrencyType.Premium, Math.Abs(changePremium), changePremium < 0);
        if (InputState.WasPressed(Key.Digit3))
            player.AddPlayerExp(changeExp);
        if (InputState.WasPressed(Key.Digit4))
            catchedItemPopupScreen.EnableCatchedItemPopupScreen(ConjureCatch());
        if (InputState.WasPressed(Key.Digit5))
            GameTimeManager.Instance.HandleNight();
        if (InputState.WasPressed(Key.Digit6))
            GameTimeManager.Instance.HandleNextDay();
    }

    private FishableItem ConjureCatch()
    {
        var id =
            catchFishId == RandomItem ? ResourcesSystem.Instance.GetRandomFishableItemData().GetItemId() : catchFishId;
        var item = new FishableItem.FishableItemBuilder().SetFishId(id).Build();
        // The weight is drawn last because its range is looked up by the item's id. The rod's
        // weight limit caps it.
        item.SetRandomItemWeight(
            PlayerManager
                .Instance.GetCurrentPlayerFishingRodData()
                .GetStatValue(PlayerUpgradeType.FishingRodWeightLimit, false)
        );
        return item;
    }
}
