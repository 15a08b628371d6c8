using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Playtest.Driver;

/// <summary>The bus stops, by their ids.</summary>
public enum Stop
{
    Market,
    Lake,
    Home,
    Restaurant,
    River,
    PawnShop,
}

/// <summary>Everyday business in town. Each errand starts and ends with the player free to walk, and rides if need be.</summary>
public static class TownErrands
{
    private const float LongestWaitForClient = 60;
    private const float BeforeTheStand = 3.5f;
    private const float BesideTheQueue = 1.8f;

    public static FishStandBuilding Stand => EnvironmentManager.Instance.FishStand!;
    public static RestaurantCookNpc Cook => World.All<RestaurantCookNpc>().Single();

    /// <summary>A good place to fish from, facing open water.</summary>
    public static Pose SpotAt(Stop water) => (water == Stop.River ? TownPlan.RiverFishing : TownPlan.LakeFishing).Spot;

    extension(ScriptedPlayer player)
    {
        public Stop NearestStop =>
            (Stop)TownPlan.Stops.MinBy(stop => Vector3.Distance(stop.Shelter.Position, player.Position))!.Id;

        /// <summary>Takes the bus from the nearest stop, unless that is the one.</summary>
        public void RideTo(Stop stop)
        {
            if (player.NearestStop == stop)
                return;
            player.BoardBusTo(stop);
            player.SitOutOverlay();
        }

        public void BoardBusTo(Stop stop)
        {
            player.Use(EnvironmentManager.Instance.GetBusStopById((int)player.NearestStop)!.Owner);
            player.Click($"Stop{(int)stop}");
            player.Click("Ride");
        }

        public void TakeTaxiTo(Stop stop)
        {
            player.Click("TaxiButton");
            player.Click($"Stop{(int)stop}");
            player.Click("RideByTaxi");
            player.SitOutOverlay();
        }

        /// <summary>Waits for the end of a ride or a night's sleep, and of the ad that may come with it.</summary>
        public void SitOutOverlay()
        {
            player.WaitUntil(() => !LoadingSystem.Instance.IsShowing);
            if (Sight.Shows("AdCard"))
                player.WatchAd();
        }

        /// <summary>Ends facing the open water of the lake or the river, ready for an <see cref="Angler"/>.</summary>
        public void GoToWater(Stop water)
        {
            var spot = SpotAt(water);
            player.RideTo(water);
            player.WalkTo(spot.Position);
            player.Face(spot.Rotation.ToAngles().Y);
        }

        public void GoToStand()
        {
            player.RideTo(Stop.Market);
            player.WalkTo(TownPlan.Stand.Ahead(BeforeTheStand).Position - Vector3.UnitX * BesideTheQueue, within: 1);
        }

        /// <summary>In the popup that asks for it.</summary>
        public void NameStand(string name)
        {
            player.Type("StandNameField", name);
            player.Click("StandNameOk");
        }

        /// <summary>Opens the menu afresh, at a tab such as "BagTab".</summary>
        public void OpenTab(string tab)
        {
            if (Sight.Shows("MenuClose"))
                player.Click("MenuClose");
            player.Click("MenuButton");
            player.Click(tab);
        }

        /// <summary>Opens a tab of the menu, does something there, and closes it.</summary>
        public void InMenu(string tab, Action action)
        {
            player.OpenTab(tab);
            action();
            player.Click("MenuClose");
        }

        /// <summary>That fish, or else the first in the bag.</summary>
        /// <param name="markup">Times its worth; a client haggles from about 1.2.</param>
        public void PutFishOnSale(float markup = 1, FishableItem? fish = null)
        {
            player.GoToStand();
            player.InMenu(
                "BagTab",
                () =>
                {
                    player.Click("Action", within: RowOf(fish));
                    player.SetPrice(markup);
                    player.Click("Sale/Sell");
                }
            );
        }

        /// <summary>In the sale view, whose slider ends at twice the fish's worth.</summary>
        public void SetPrice(float markup)
        {
            if (markup != 1)
                player.Slide("PriceSlider", player.Find("PriceSlider").Get<Slider>().Max / 2 * markup);
        }

        /// <summary>The first item under a filter of the bag: "InBag" and "Treasures" lose it, "OnSale" takes it back.</summary>
        /// <remarks>Not where the item could be sold, for its button sells there.</remarks>
        public void RemoveFirstItem(string filter = "InBag") =>
            player.InMenu(
                "BagTab",
                () =>
                {
                    player.Click($"Bag/{filter}");
                    player.Click("Bag/Item/Action");
                    player.Click("Confirmation/Yes");
                }
            );

        /// <summary>Waits for a client and opens the talk, to be ended by <see cref="AcceptDeal"/> or otherwise.</summary>
        public void TalkToClient()
        {
            player.GoToStand();
            player.WaitUntil(() => Stand.GetFirstClient()?.CanBeInteracted() == true, LongestWaitForClient, "a client");
            player.Use(Stand.GetFirstClient()!.Owner);
        }

        public void MakeOffer(float boldness)
        {
            player.Click("Negotiate");
            player.SetOffer(boldness);
            player.Click("MakeOffer");
        }

        /// <param name="boldness">From 0, which is sure to be accepted, to 1, which is hopeless.</param>
        public void SetOffer(float boldness)
        {
            var slider = player.Find("OfferSlider").Get<Slider>();
            player.Slide("OfferSlider", float.Lerp(slider.Min, slider.Max, boldness));
        }

        public void AcceptDeal()
        {
            player.Click("Haggle/Accept");
            player.ExpectGone("Haggle");
            player.ExpectGone("GreatJobPopup/Elements");
        }

        public void SellToClient()
        {
            player.TalkToClient();
            player.AcceptDeal();
        }

        public void TalkToCook()
        {
            player.RideTo(Stop.Restaurant);
            player.Use(Cook.Owner);
        }

        public void TakeOrder()
        {
            player.TalkToCook();
            player.AcceptDeal();
        }

        public void DeliverOrder()
        {
            player.TalkToCook();
            player.ClaimReward();
        }

        public void PawnTreasure()
        {
            player.RideTo(Stop.PawnShop);
            player.Use(World.All<PawnShopBuilding>().Single().Keeper!.Owner);
            player.Click("Bag/Item/Action");
            player.ClaimReward();
            player.Click("MenuClose");
        }

        public void ClaimReward()
        {
            player.Click("Claim");
            player.ExpectGone("RewardPopup/Dimmer");
        }

        /// <param name="gear">"PullPower", "ThrowRange", "WeightLimit" or "BagSlots".</param>
        public void UpgradeGear(string gear) => player.InMenu("GearTab", () => player.Click($"{gear}/Upgrade"));

        /// <param name="levels">"StandLevels" or "HouseLevels".</param>
        public void UpgradeBuilding(string levels) =>
            player.InMenu(
                "BuildingsTab",
                () =>
                {
                    player.Click(levels);
                    player.Click("Level/Buy");
                }
            );

        /// <summary>At night.</summary>
        public void Sleep()
        {
            player.RideTo(Stop.Home);
            player.Use(World.All<PlayerHouseObject>().Single().Owner);
            player.WaitUntil(() => GameTimeManager.Instance.CurrentDayState == DayStateType.Day);
            player.SitOutOverlay();
        }
    }

    private static Widget RowOf(FishableItem? fish) =>
        Sight
            .All("Bag/Item")
            .FirstOrDefault(row =>
                row.Get<InventoryItemElementUI>().Item is { } item
                && (fish is null ? item.CanBePutOnSale() : item == fish)
            )
        ?? throw new PlaytestFailure("There is no fish in the bag.");
}
