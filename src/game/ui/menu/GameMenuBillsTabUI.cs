/*
 * Lists what is owed for each bill type with the total, and pays it all at once from money or by
 * selling from the bag first. InitializeBillsTab rebuilds the list on each enabling and after a
 * payment, and the pay methods use the total it left behind.
 */
namespace AnglerBay.Game.UI.Menu;

public sealed class GameMenuBillsTabUI : Component
{
    public sealed record UiBillGroup(BillType BillType, Label BillNameText, Label BillCostText);

    private int _totalBillsCost;

    public required UiBillGroup[] _uiBillsGroups { private get; init; }
    public required AnimatedButton _payBillsButton { private get; init; }
    public required AnimatedButton _payBillsUsingFishesButton { private get; init; }
    public required Label _totalBillText { private get; init; }

    public void InitializeBillsTab()
    {
        _totalBillsCost = 0;
        foreach (var group in _uiBillsGroups)
        {
            var due = BillsManager.Instance.GetBillByType(group.BillType)?.CurrentAmountToPay ?? 0;
            group.BillNameText.Text = Texts.Of(group.BillType);
            group.BillCostText.Text = Texts.Money(due);
            _totalBillsCost += due;
        }
        _totalBillText.Text = $"{Texts.Of("ui_total")} {Texts.Money(_totalBillsCost)}";
        _payBillsButton.IsInteractable = _payBillsUsingFishesButton.IsInteractable = _totalBillsCost > 0;
    }

    public void OnPayBillsClick()
    {
        if (!PlayerManager.Instance.TryPay(CurrencyType.Money, _totalBillsCost))
            return;
        // Settled before the rebuild, which reads the amounts again, and before the save, which
        // comes last so that it follows both the payment and the settling.
        BillsManager.Instance.SetBillsAsPaid();
        InitializeBillsTab();
        GameDataSystem.Instance.SaveData();
    }

    /// <summary>Sells the cheapest items until they cover the total, and all of them if they never do.</summary>
    public void OnPayBillsUsingFishesClick()
    {
        // With a total of 25 and items worth 10, 20 and 50, the first two go for 30 and the third
        // is kept. Money already held is not counted towards the total here.
        var player = PlayerManager.Instance;
        var raised = 0;
        // OrderBy buffers the items before the first one is handed over, so taking them out of the
        // bag does not disturb the loop.
        foreach (
            var item in player.PlayerInventory.GetItemsFromInventory().OrderBy(item => item.GetFishableItemPriceValue())
        )
        {
            if (raised >= _totalBillsCost)
                break;
            raised += item.GetFishableItemPriceValue();
            player.ChangePlayerCurrency(CurrencyType.Money, item.GetFishableItemPriceValue(), decreaseCurrency: false);
            player.PlayerInventory.HandOver(item);
        }
        OnPayBillsClick();
    }

    protected override void OnEnabled() => InitializeBillsTab();
}
