using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Game.Tests.Town;

/// <summary>What the tests of town life keep asking.</summary>
public abstract class TownTest : FlowTest
{
    protected const int Perch = 8;

    protected static int Money => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Money);
    protected static int Premium => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Premium);
    protected static Inventory Bag => PlayerManager.Instance.PlayerInventory;
    protected static GameTimeManager Time => GameTimeManager.Instance;
    protected static FishStandBuilding Stand => One<FishStandBuilding>();
    protected static Bill IncomeBill => BillsManager.Instance.GetBillByType(BillType.IncomeBill)!;

    protected static T One<T>() => World.All<T>().Single();

    /// <summary>A save in which the player stands a few steps in front of that place, facing it.</summary>
    protected static SavedGame Before(Pose place, float metres = 3) =>
        new() { Position = Avatar.StandingAt(place.Ahead(metres)).Position, Yaw = place.Yaw + 180 };

    /// <summary>Drags the offer slider, makes the offer and waits for the answer.</summary>
    protected void Offer(int value)
    {
        Player.Click("Negotiate");
        Player.Slide("OfferSlider", value);
        Player.Click("MakeOffer");
        Player.Wait(3);
    }
}
