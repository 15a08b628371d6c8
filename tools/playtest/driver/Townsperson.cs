/*
 * Plays the game in town by picking a single chore each time DoNextChore is called. Paperwork,
 * AtTheStand and then bedtime or Errand are asked in that order, and the first to return an action
 * wins, so money matters come before customers and customers before trips. The choosing methods
 * only read the clock, the money, the bag and the nearest stop, and hand back a delegate; the
 * player moves or clicks when DoNextChore runs it.
 */
using AnglerBay.Authoring.Scenes.Town;
using Tackleworks.Fishing.LootData;
using static AnglerBay.Playtest.Driver.Belongings;

namespace AnglerBay.Playtest.Driver;

/// <summary>
/// Lives in town after the tutorial as a sensible person does, without videos or the store. It keeps no plan but picks
/// each chore from how things stand, so it carries on from wherever it is put.
/// </summary>
public sealed class Townsperson(ScriptedPlayer player)
{
    private const float Reaction = 0.3f;
    private const float ThinkingSeconds = 2;
    private const int FareMoney = 25;
    /// <summary>
    /// Above this the taxi is taken, and from half of it, 30, Haggle makes the bolder offer.
    /// </summary>
    private const int PremiumKeptForHaggling = 60;
    private const int TreasuresWorthATrip = 2;

    private const float Markup = 1.6f;
    private const int SmallestGapWorthHaggling = 8;
    private const float FreeBoldness = 0.13f;
    private const float PaidBoldness = 0.4f;

    // Hours of the clock, on which a trip takes about half an hour.
    private const float LastOrderTaken = 13;
    private const float LastCast = 19.5f;
    private const float LastCall = 20.75f;

    private readonly Angler _angler = new(player, Reaction);

    /// <summary>Lets the bills run up until the stand is shut.</summary>
    public bool IsForgetful { get; init; }

    private static GameTimeManager Time => GameTimeManager.Instance;
    /// <summary>
    /// The clock counts seconds, so 48600 gives 13.5, which is half past one.
    /// </summary>
    private static float Hour => Time.CurrentTime / 3600;
    private static bool IsNight => Time.CurrentDayState == DayStateType.Night;
    private static FishStandBuilding Stand => TownErrands.Stand;
    private static bool IsStandShut => BillsManager.Instance.AreStandShouldBeClosed();
    private static int Treasures => Bag.HowMuchHasInventoryItemOfType(FishableItemCategoryType.Treasure);
    /// <summary>
    /// From 20.75, a quarter to nine, the cook counts as absent and Order turns null with it, so
    /// nobody sets out for the restaurant too late.
    /// </summary>
    private static RestaurantCookNpc? Cook => Hour < LastCall ? World.All<RestaurantCookNpc>().FirstOrDefault() : null;

    private static RestaurantTaskDataSO? Order =>
        Cook is { WasTaskAccepted: true, IsTaskDone: false } cook
            ? ResourcesSystem.Instance.GetRestaurantTaskDataById(cook.GetCurrentRestaurantTaskId())
            : null;

    /// <summary>
    /// Null without an active quest, and also when the table lacks the quest or its task.
    /// </summary>
    private static QuestTaskTarget? QuestTarget =>
        World.All<QuestsDatabase>().First() is { IsActiveQuest: true } quest
            ? AssetLibrary
                .ReadTable<QuestsData>("ScriptableObjects/QuestsData")
                .GetQuest(quest.CurrentQuestId)
                ?.GetQuestTask(quest.CurrentQuestTaskId)
                ?.QuestTaskTarget
            : null;

    /// <summary>One cast, one sale, one purchase or one errand. Nothing may cover the town.</summary>
    public void DoNextChore()
    {
        // The pause comes first, so that the choice rests on how things stand after it.
        player.Wait(ThinkingSeconds);
        (Paperwork() ?? AtTheStand() ?? (IsNight ? GoToBed : Errand(Order)))();
    }

    private static FishStandClientNpc? WaitingClient() =>
        Stand.Owner.AllBelow<FishStandClientNpc>().FirstOrDefault(client => client.CanBeInteracted());

    /// <summary>The fish of the order stay in the bag, unless nothing else would make room there.</summary>
    private static FishableItem? FishToSell(RestaurantTaskDataSO? order)
    {
        var fish = Items.FindAll(item => item.CanBePutOnSale() && !item.IsOnSale());
        // Without an order the right side is null, which no id equals, so the first fish will do.
        return fish.Find(item => item.FishableItemId != order?.GetTaskTargetFishId())
            ?? (Bag.HasInventoryFreeSpace() ? null : fish.FirstOrDefault());
    }

    private static Stop WaterFor(RestaurantTaskDataSO? order)
    {
        // Even days go to the lake and odd ones to the river, so both waters get their turn.
        var (usual, other) = Time.CurrentDayNumber % 2 == 0 ? (Stop.Lake, Stop.River) : (Stop.River, Stop.Lake);
        if (order is null)
            return usual;
        var wanted = ResourcesSystem.Instance.GetFishableItemDataById(order.GetTaskTargetFishId());
        var loot = AssetLibrary.ReadTable<FishingLootData>(
            $"ScriptableObjects/FishingLoot/{usual.ToString().ToLowerInvariant()}"
        );
        // Only the table of the usual water is searched, within the rarity of the wanted fish. If
        // the fish is not there, the other water is taken without a look at its table.
        return loot.GetFishableItemDatasByRarity(wanted.GetItemRarity()).Contains(wanted) ? usual : other;
    }

    private Action? Paperwork()
    {
        if (Sight.Shows("QuestAccept") && Sight.Pressable("QuestAccept") is not null)
            return () => player.Click("QuestAccept");

        // A forgetful player sees no debt until the stand is shut, so upgrades may use up the
        // money for the bill meanwhile.
        var due = IsForgetful && !IsStandShut ? 0 : IncomeBill.CurrentAmountToPay;
        if (due > 0 && Money >= due)
            return () => player.InMenu("BillsTab", () => player.Click("Bills/Pay"));
        if (due > 0 && IsStandShut && Items.Count > 0)
            return PayWithFish;

        var cheapest = Upgrade.All.Where(upgrade => upgrade.NextCost is not null).MinBy(upgrade => upgrade.NextCost);
        // A debt still counted here exceeds the money, which makes the left side negative and
        // rules out buying. Free of debt, 125 in hand buys an upgrade for 100, as 25 stays back
        // for the fare. With everything at its top level, cheapest is null and the comparison is
        // false.
        return Money - due - FareMoney >= cheapest?.NextCost ? () => cheapest.Buy(player) : null;
    }

    /// <summary>If they fall short, they are sold all the same and the shop opens.</summary>
    private void PayWithFish()
    {
        player.OpenTab("BillsTab");
        player.Click("Bills/PayWithFish");
        // The next chore needs an uncovered town, so whatever the payment leaves open is closed
        // here.
        player.LeaveScreens();
    }

    private Action? AtTheStand()
    {
        if (player.NearestStop != Stop.Market)
            return null;
        if (!IsNight && Stand.HasSpaceForFish() && FishToSell(Order) is { } fish)
            return () => player.PutFishOnSale(Markup, fish);
        if (WaitingClient() is { } client)
            return () => Serve(client);
        // Staying is worthwhile while a client is about, or by day while fish on sale can still
        // draw one. Otherwise null passes the choice on to bedtime or Errand.
        var isAnyoneComing = Stand.GetFirstClient() is not null || (!IsNight && !IsStandShut && Stand.HasFishOnSale());
        return isAnyoneComing ? player.GoToStand : null;
    }

    private Action Errand(RestaurantTaskDataSO? order)
    {
        if (Hour < LastOrderTaken && Cook is { WasTaskAccepted: false } cook && cook.CanBeInteracted())
            return At(Stop.Restaurant, () => TakeOrder(cook));
        // An order comes only from a cook who is present, which is why Cook is taken as not null.
        if (order is not null && Bag.HoldsFishFor(order) && Cook!.CanBeInteracted())
            return At(Stop.Restaurant, player.DeliverOrder);

        var isDoneFishing = !Bag.HasInventoryFreeSpace() || Hour >= LastCast;
        // Two treasures justify the way to the pawn shop, or one if the quest asks for a sale.
        // Once there, a single one is enough, so a visit begun with two goes on to the last.
        var isPawningDue =
            player.NearestStop == Stop.PawnShop
            || (isDoneFishing && (Treasures >= TreasuresWorthATrip || QuestTarget == QuestTaskTarget.SellItem));
        if (Treasures > 0 && isPawningDue && Hour < LastCall)
            return At(Stop.PawnShop, player.PawnTreasure);
        // At the market with nothing left to do, this choice repeats until night, when GoToBed
        // takes over.
        if (isDoneFishing)
            return At(Stop.Market, player.GoToStand);
        var water = WaterFor(order);
        return player.NearestStop == water ? () => Fish(water) : () => Travel(water);
    }

    private Action At(Stop stop, Action business) =>
        () =>
        {
            Travel(stop);
            business();
        };

    private void Travel(Stop stop)
    {
        // This comes before the test of the stop, since a player fishing near the right stop must
        // put the rod away too.
        if (Angler.State != FishingStateType.ExitedFishingMode)
            _angler.Stop();
        if (player.NearestStop == stop)
            return;
        if (Premium > PremiumKeptForHaggling)
            player.TakeTaxiTo(stop);
        else if (Money >= GameManager.Instance.GetGameData().GetBusTransportCost())
            player.RideTo(stop);
        else
            player.WalkTo(TownPlan.Stops[(int)stop].Exit.Position);
    }

    /// <summary>
    /// Expects the player to be at the water already, as Errand makes the journey a chore of its
    /// own. The rod stays out between casts, so only the first one walks to the shore.
    /// </summary>
    private void Fish(Stop water)
    {
        if (Angler.State == FishingStateType.ExitedFishingMode)
        {
            player.GoToWater(water);
            _angler.Start();
        }
        _angler.Cast();
        if (_angler.Fight().IsLanded)
            _angler.Take();
    }

    /// <summary>The client may walk on meanwhile, and another take the place.</summary>
    private void Serve(FishStandClientNpc client)
    {
        player.Approach(client.Owner);
        // What counts is the client now in reach, not the one approached. If another has stepped
        // in, the deal is made with that one; if nobody is there, a later chore tries again.
        if (PlayerInteractionController.Instance.Target is not FishStandClientNpc aimedAt)
            return;
        player.Tap();
        if (player.TryWaitUntil(() => Sight.Shows("Haggle"), ThinkingSeconds))
            Haggle(aimedAt);
    }

    private void TakeOrder(RestaurantCookNpc cook)
    {
        player.TalkToCook();
        Haggle(cook);
    }

    private void Haggle(INegotiatable partner)
    {
        var (certain, hopeless) = partner.GetNegotiationsMinMaxValue();
        // One offer at most, and only to a partner who has not yet refused. A range of 20 to 27 is
        // narrower than 8 and is accepted as it stands, while 20 to 30 is worth an offer.
        if (
            partner is { FailedNegotiationsCount: 0 }
            && partner.AreNegotiationsAllowed()
            && hopeless - certain >= SmallestGapWorthHaggling
        )
            player.MakeOffer(Premium >= PremiumKeptForHaggling / 2 ? PaidBoldness : FreeBoldness);
        player.AcceptDeal();
    }

    /// <summary>A quest that the day has not finished is given up.</summary>
    private void GoToBed()
    {
        if (QuestTarget is not null)
            player.Click("QuestReject");
        Travel(Stop.Home);
        player.Sleep();
    }
}
