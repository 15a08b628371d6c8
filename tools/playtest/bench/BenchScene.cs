/*
 * Defines the scenes that the bench measures, each with a save to start from and three acts that
 * drive a ScriptedPlayer. Arrange brings the game to the wanted moment, and Dwell and Stir carry
 * on from the state it leaves, so the acts of a scene work only in that order.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Game.Fishing;
using AnglerBay.Game.Town.Stand;
using AnglerBay.Playtest.Driver;
using AnglerBay.Playtest.Sightseeing;

namespace AnglerBay.Playtest.Bench;

/// <summary>A demanding moment of the game, in three acts. The first is neither drawn nor measured.</summary>
/// <param name="Dwell">The moment itself, which gives the median frame.</param>
/// <param name="Stir">What may make a frame late there: saves, arrivals and screens that open.</param>
/// <param name="IsMoving">Whether the player walks or fishes while dwelling.</param>
/// <param name="IsTownInView">False if a screen covers the town, so that every level of quality draws the same.</param>
internal sealed record BenchScene(
    string Name,
    SavedGame Save,
    Action<ScriptedPlayer> Arrange,
    Action<ScriptedPlayer> Dwell,
    Action<ScriptedPlayer> Stir,
    bool IsMoving = false,
    bool IsTownInView = true
)
{
    private const float DwellSeconds = 4;
    private const float LongestWait = 90;
    private const float ArrivalSeconds = 6;
    private const float ReadingSeconds = 1;

    /// <summary>
    /// This must stay above All: static fields are set in the order they are written, and the
    /// scenes would otherwise get an unset save.
    /// </summary>
    private static readonly SavedGame BehindTheQueue = Saves.Established.At(
        new Pose(TownPlan.Stand.Position + new Vector3(-3, 0, 9), Yaw: 155)
    ) with
    {
        Bag = Saves.OnSale(6),
    };

    public static readonly BenchScene[] All =
    [
        new("market", BehindTheQueue, WaitForAFullQueue, Watch, SellAndSeeTheNextArrive),
        new("fight", Saves.Established.At(TownErrands.SpotAt(Stop.Lake)), Hook, Fight, TakeACatch, IsMoving: true),
        new("menu", BehindTheQueue, OpenTheLongestList, Watch, OpenEveryTab, IsTownInView: false),
        new("night", BehindTheQueue.AtNight(), Watch, CrossTheMarket, OpenTheMapAndSave, IsMoving: true),
    ];

    private static void Watch(ScriptedPlayer player) => player.Wait(DwellSeconds);

    /// <summary>
    /// The count shows that the clients exist, not that they have reached their places, so 12 more
    /// seconds are allowed for that.
    /// </summary>
    private static void WaitForAFullQueue(ScriptedPlayer player)
    {
        player.WaitUntil(() => World.All<FishStandClientNpc>().Count() == TownPlan.Queue.Count, LongestWait);
        player.Wait(2 * ArrivalSeconds);
    }

    private static void SellAndSeeTheNextArrive(ScriptedPlayer player)
    {
        player.SellToClient();
        player.Wait(ArrivalSeconds);
    }

    /// <summary>
    /// Ends with the fish on the hook, which is where Fight takes over. The acts can each make
    /// their own Angler because the fishing state is read from the type, not from the object.
    /// </summary>
    private static void Hook(ScriptedPlayer player)
    {
        var angler = new Angler(player);
        angler.Start();
        angler.Cast();
        player.WaitUntil(() => Angler.State == FishingStateType.AttachedFish, LongestWait);
    }

    private static void Fight(ScriptedPlayer player) => new Angler(player).Fight();

    private static void TakeACatch(ScriptedPlayer player)
    {
        var angler = new Angler(player);
        // The fight may already have ended with the fish caught, and then there is nothing left to
        // land.
        if (Angler.State != FishingStateType.CatchedFish)
            angler.Land();
        angler.Take();
    }

    /// <summary>
    /// Each click opens what the next one needs. The menu is left open for OpenEveryTab.
    /// </summary>
    private static void OpenTheLongestList(ScriptedPlayer player)
    {
        player.Click("MenuButton");
        player.Click("BagTab");
        player.Click("Bag/OnSale");
    }

    /// <summary>
    /// Relies on the menu being open already. The bag's tab is missing from the list because the
    /// scene starts on it.
    /// </summary>
    private static void OpenEveryTab(ScriptedPlayer player)
    {
        foreach (var tab in (string[])["Gear", "Travel", "Buildings", "Bills", "Shop", "Settings"])
        {
            player.Click($"{tab}Tab");
            player.Wait(ReadingSeconds);
        }
    }

    private static void CrossTheMarket(ScriptedPlayer player)
    {
        foreach (var corner in TownPlan.ClientSpawns)
            player.WalkTo(corner.Position, within: 1);
    }

    /// <summary>
    /// The map is closed before the player looks away, so that the two are separate events within
    /// the act.
    /// </summary>
    private static void OpenTheMapAndSave(ScriptedPlayer player)
    {
        player.Click("TaxiButton");
        player.Wait(ReadingSeconds);
        player.Click("MapClose");
        player.LookAway(ReadingSeconds);
    }
}
