/*
 * Turns a slider's price per kilogram into a whole price for one fish and hands both to the stand.
 * InitializeFishForSaleView sets the fish and the slider's range, OnSliderUpdate shows the current
 * rate and total, and OnSellClicked offers the fish and raises Done.
 */
namespace AnglerBay.Game.UI.Bag;

/// <summary>Puts a fish on the stand at a price per kilogram of the player's choosing.</summary>
public sealed class FishSaleViewUI : Component
{
    private const float LowestPricePerKg = 0.01f;
    private const float HighestPriceFactor = 2;

    private FishableItem? _fishForSale;

    public event Action Done = delegate { };

    public required ItemCard _card { private get; init; }
    public required Slider _salePriceSlider { private get; init; }
    public required Label _sliderMaxValueText { private get; init; }
    public required Label _fishSaleValueText { private get; init; }
    public required Label _fishTotalSaleValueText { private get; init; }

    /// <summary>
    /// Rate times weight, rounded, and at least 1: 2 kg at 3.2 gives 6.4 and so 6, while 0.1 kg at
    /// 3 gives 0.3, which rounds to 0 and is lifted to 1.
    /// </summary>
    private int TotalPrice =>
        Math.Max(1, Maths.Round(_salePriceSlider.Value * (_fishForSale?.FishableItemWeight ?? 0)));

    public void InitializeFishForSaleView(FishableItem fishForSale)
    {
        _fishForSale = fishForSale;
        _card.Show(fishForSale, $"{Texts.Kilograms(fishForSale)} KG");

        // A base price of 4 gives a range of 0.01 to 8, with the handle starting at 4.
        var basePrice = fishForSale.GetFishableItemData().GetBaseFishingPriceForKg();
        (_salePriceSlider.Min, _salePriceSlider.Max) = (LowestPricePerKg, HighestPriceFactor * basePrice);
        _salePriceSlider.Value = basePrice;
        _sliderMaxValueText.Text = $"{_salePriceSlider.Max}";
    }

    public void OnSliderUpdate()
    {
        _fishTotalSaleValueText.Text = Texts.Money(TotalPrice);
        _fishSaleValueText.Text = $"{Texts.Number(_salePriceSlider.Value, 2)}/kg";
        SoundSystem.Instance.PlaySFX(SoundType.Slider);
    }

    public void OnSellClicked()
    {
        if (_fishForSale is not null)
            EnvironmentManager.Instance.FishStand?.PutFishOnSale(_fishForSale, TotalPrice);
        Done();
    }
}
