/*
 * Rides the bus and the taxi through the map screen and checks the fares and where the player ends
 * up. RideTo makes the trip for both, with the map already open.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Places;

public sealed class RideTests : FlowTest
{
    [Fact]
    public void TheBusCallsAtEveryStopForItsFare()
    {
        Start();
        var from = 0;
        // Ends at 0, where it began, so each of the six stops is left once and reached once.
        foreach (var to in (int[])[1, 2, 3, 4, 5, 0])
        {
            Player.Use(EnvironmentManager.Instance.GetBusStopById(from)!.Owner);
            Assert.False(Player.Find($"Stop{from}").Get<AnimatedButton>().IsInteractable);
            var here = ScreenBoxes.Of(Player.Find("YouAreHere"));
            Assert.DoesNotContain(Sight.All("MapView/Tag"), name => ScreenBoxes.Overlap(here, ScreenBoxes.Of(name)));
            RideTo(to, "Ride");
            from = to;
        }
        Assert.Equal((100 - 6 * GameManager.Instance.GetGameData().GetBusTransportCost(), 100), (Money, Premium));
    }

    [Fact]
    public void TheTaxiTakesPremiumAndOpensTheShopWhenThereIsNone()
    {
        Start(new SavedGame { Premium = 4 });
        Player.Click("TaxiButton");
        RideTo(4, "RideByTaxi");
        Assert.Equal((100, 1), (Money, Premium));

        Player.Click("TaxiButton");
        Player.Click("Stop1");
        // The first ride took 3 of the 4 premium. The 1 left is too little, so the shop opens and
        // nothing is taken.
        Player.Click("RideByTaxi");
        Player.ExpectText(Texts.Of("ui_pockets_title"));
        Assert.Equal(1, Premium);
    }

    private void RideTo(int stop, string payButton)
    {
        Player.Click($"Stop{stop}");
        Player.Click(payButton);
        // The loading screen has to be seen first, or the next wait could end before the ride has
        // begun.
        Player.WaitUntil(() => LoadingSystem.Instance.IsShowing);
        Run.WaitUntilLoaded();
        Assert.True(Vector3.Distance(Player.Position, TownPlan.Stops[stop].Exit.Position) < 1);
    }
}
