/*
 * Shows one product and asks whether to buy it. Show fills in the sheet and stores the callback;
 * either button ends in Close, which hides the sheet and passes the choice on.
 */
using AnglerBay.Game.Foundation.Content.Localization;
using IAP;

namespace AnglerBay.Offline.Store;

/// <summary>The test store's sheet: the product, its price, Buy and Cancel.</summary>
public sealed class TestStoreSheet : Component, ITestStoreScreen
{
    private Action<bool>? _onClosed;

    public required SceneObject _panel { private get; init; }
    public required Picture _icon { private get; init; }
    public required Label _title { private get; init; }
    public required Label _price { private get; init; }
    public required Button _buyButton { private get; init; }
    public required Button _cancelButton { private get; init; }

    public bool IsShowing => _panel.IsOn;

    public void Show(StoreProduct product, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        _icon.Sprite = product.Item.Icon;
        _title.Text = Texts.Of(product.Item.TitleKey);
        _price.Text = product.PriceText;
        _panel.IsOn = true;
        // Cancel has the focus, so confirming without moving it does not buy.
        _cancelButton.TakeFocus();
    }

    protected override void OnCreate()
    {
        _buyButton.Clicked += () => Close(isBought: true);
        _cancelButton.Clicked += () => Close(isBought: false);
    }

    private void Close(bool isBought)
    {
        // A click that arrives once the sheet is hidden must not report a second answer.
        if (!IsShowing)
            return;
        // Hidden before the callback runs, so a callback that shows the sheet again does not have
        // it switched off afterwards.
        _panel.IsOn = false;
        _onClosed?.Invoke(isBought);
    }
}
