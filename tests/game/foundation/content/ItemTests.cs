/*
 * Checks how a fish's weight decides its experience, power and price, and what a lookup of an
 * unknown id returns. Weighing builds a Perch of a chosen weight, so both ends of its range can be
 * compared.
 */
namespace AnglerBay.Game.Tests.Foundation.Content;

public sealed class ItemTests : FlowTest
{
    [Fact]
    public void PriceExperienceAndPowerFollowTheWeight()
    {
        Start();
        var data = ResourcesSystem.Instance.GetFishableItemDataById(Perch);
        var (min, max) = data.GetItemWeightRange();
        var (lightest, heaviest) = (Weighing(min), Weighing(max));

        Assert.Equal(2 * lightest.GetFishableItemExpValue(), heaviest.GetFishableItemExpValue());
        Assert.Equal((1, 1.025f), (lightest.GetLootPower(1), heaviest.GetLootPower(1)));
        // Dividing a price by the price per kilogram gives the weight that is worth it. Halves
        // round to the even number: 2.5 becomes 2, 3.5 becomes 4.
        Assert.Equal(
            [2, 4],
            new[] { 2.5f, 3.5f }.Select(price =>
                Weighing(price / data.GetBaseFishingPriceForKg()).GetFishableItemPriceValue()
            )
        );

        // A limit under the lightest weight wins over the range.
        lightest.SetRandomItemWeight(min / 2);
        Assert.Equal(min / 2, lightest.FishableItemWeight);
    }

    [Fact]
    public void AnUnknownItemIsReportedAndStandsInAsTheFirst()
    {
        Start();
        // Has to be announced before the lookup that reports it.
        Run.Errors.Expect("Item with ID: 999 does not exists!");
        Assert.Same(
            ResourcesSystem.Instance.FishableItemDatas[0],
            ResourcesSystem.Instance.GetFishableItemDataById(999)
        );
    }

    private static FishableItem Weighing(float kilograms) =>
        new FishableItem.FishableItemBuilder().SetFishId(Perch).SetFishableItemWeight(kilograms).Build();
}
