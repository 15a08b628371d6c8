/*
 * Follows whole fishing sessions from the cast to the bag, the lost fish or the rod put away, with
 * the ways a session can be cut short. Tests usually go to the water, stock it with known items or
 * hook a given one, and then let the angler fight, take, leave or stop. They check the fishing
 * state, and some record each change through a static event, which they have to leave again.
 * Others watch values on each played frame, because bursts and shakes can be over before a wait
 * ends.
 */
using static AnglerBay.Game.Fishing.FishingStateType;

namespace AnglerBay.Game.Tests.Fishing;

public sealed class FishingFlowTests : FishingTest
{
    [Theory]
    [InlineData("lake", Perch)]
    [InlineData("river", BrassKey)]
    public void A_catch_goes_from_the_cast_to_the_bag(string water, int itemId)
    {
        GoFishing(water);
        Stock(itemId);
        var states = new List<FishingStateType>();
        // The event is static, so a handler left on it would outlive the test.
        PlayerFishingHandler.e_OnFishingStateChanged += states.Add;

        var item = Angler.Land();
        Assert.Contains(item.GetFishableItemData().GetItemName(), Player.Read("CatchCard"));
        Angler.Take();
        Angler.Stop();

        PlayerFishingHandler.e_OnFishingStateChanged -= states.Add;
        // Order and number both count. EnteredFishingMode comes twice in a row before the exit, so
        // a listener has to bear a repeated state.
        Assert.Equal(
            [StartedFishing, AttachedFish, CatchedFish, EnteredFishingMode, EnteredFishingMode, ExitedFishingMode],
            states
        );
        Assert.Equal(itemId, Assert.Single(Items).FishableItemId);
        Assert.Equal(item.GetFishableItemExpValue(), Experience);
        // The hooked loot hangs below the player's object during the catch and must not stay
        // there.
        Assert.Empty(Handler.Owner.AllBelow<LootHookHandler>());
    }

    [Theory]
    [InlineData("Take", 1)]
    [InlineData("Leave", 0)]
    public void Taps_on_a_closing_card_do_nothing(string firstButton, int itemsKept)
    {
        GoFishing();
        Stock(Perch);
        var item = Angler.Land();
        var card = One<CatchedItemPopupScreenUI>();

        Player.Click($"CatchCard/{firstButton}");
        // The card is still on while it closes, so its buttons can be reached again; the later
        // calls go straight to its handlers.
        Assert.True(card._mainPopupObject.IsOn);
        card.OnTakeClick();
        card.OnLeaveClick();

        // Only the first choice counts: one item kept for Take, none for Leave. Experience is
        // earned once in both cases.
        Assert.Equal(itemsKept, Items.Count);
        Assert.Equal(item.GetFishableItemExpValue(), Experience);
    }

    [Theory]
    [InlineData(Koi, QuestTaskTarget.CatchLegendaryFish, true)]
    [InlineData(Koi, QuestTaskTarget.CatchFish, true)]
    [InlineData(Pike, QuestTaskTarget.CatchLegendaryFish, false)]
    [InlineData(BrassKey, QuestTaskTarget.CatchItem, true)]
    [InlineData(BrassKey, QuestTaskTarget.CatchFish, false)]
    public void A_catch_counts_for_the_quests_of_its_kind(int itemId, QuestTaskTarget target, bool counts)
    {
        GoFishing(save: new() { RodLevel = 4 });
        var quests = AssetLibrary.ReadTable<QuestsData>("ScriptableObjects/QuestsData").quests;
        // A quest with a single task is chosen, so the progress read below can belong only to the
        // target under test.
        QuestsManager.Instance.AcceptQuest(
            quests.First(quest => quest.QuestTasks is [var only] && only.QuestTaskTarget == target)
        );
        var progress = One<QuestsDatabase>();

        Hook(itemId);
        Angler.Fight();
        Player.Wait(5);

        // A quest that needs one catch may already be finished and inactive, so either sign counts
        // as progress.
        Assert.Equal(counts, progress.CurrentQuestTaskProgress == 1 || !progress.IsActiveQuest);
    }

    [Fact]
    public void With_a_full_bag_the_player_is_warned_and_can_only_leave_the_catch()
    {
        // Two items are enough to fill the bag of this save.
        GoFishing(save: new() { Bag = [new(Perch, 1), new(Perch, 1)] });
        Stock(Perch);
        Angler.Cast();
        // The warning has to come with the cast, before the fight is won for nothing.
        Player.ExpectText("Your bag is full");
        Angler.Fight();

        Assert.False(Player.Find("CatchCard/Take").Get<Button>().IsInteractable);
        Angler.Leave();
        Assert.Equal(2, Items.Count);
        // Leaving the catch still earns its experience.
        Assert.NotEqual(0, Experience);
    }

    /// <summary>
    /// The first case passes no values and gives an empty table; the second gives a table holding
    /// only item 0, which is added to the known items below.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(0)]
    public void A_bite_in_water_with_nothing_to_catch_releases_the_hook(params int[] table)
    {
        GoFishing();
        ((List<FishableItemDataSO>)ResourcesSystem.Instance.FishableItemDatas).Add(
            new()
            {
                _itemId = 0,
                _itemRarityType = RarityType.Common,
                _itemCategoryType = FishableItemCategoryType.Fish,
                _itemObjectReference = "",
                _itemName = "",
                icon = "",
                _itemBaseExperienceAmount = 0,
                _itemBasePriceForKg = 0,
                _itemWeightRange = new(1, 1),
            }
        );
        Stock(table);
        // The error has to be announced before the cast, or the next wait would fail on it.
        Run.Errors.Expect("nothing to catch");

        Angler.Cast();
        // For 40 seconds the state must not move on: a bite without an item lets go and the float
        // stays out.
        Assert.False(Player.TryWaitUntil(() => Angler.State != StartedFishing, 40));
        Angler.ReelIn();
        Angler.Stop();
    }

    [Fact]
    public void Nothing_bites_close_by_and_the_empty_float_can_be_reeled_in()
    {
        GoFishing();
        // A short charge drops the float close to the player. The hint shows at first and has to
        // be gone by the end of the long wait.
        Angler.Cast(0.55f);
        Player.ExpectText("Nothing bites this close");
        Assert.False(Player.TryWaitUntil(() => Angler.State != StartedFishing, 40));
        Assert.False(Sight.ShowsText("Nothing bites this close"));

        Angler.ReelIn();
        Assert.Equal(EnteredFishingMode, Angler.State);
        Assert.Null(Float);
    }

    [Fact]
    public void Putting_the_rod_away_cancels_a_cast_just_let_go()
    {
        GoFishing();
        // Letting go of the button starts the cast, but the float comes out later. Putting the rod
        // away in between must keep it from appearing.
        Player.Hold("CastButton", 1);
        Handler.DisableFishingMode();

        Assert.False(Player.TryWaitUntil(() => Float is not null, 2));
        Assert.Equal(ExitedFishingMode, Angler.State);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("ride")]
    public void A_rod_put_away_with_the_line_out_goes_straight_to_exited(string how)
    {
        GoFishing();
        Angler.Cast();
        Player.Wait(1);
        var states = new List<FishingStateType>();
        PlayerFishingHandler.e_OnFishingStateChanged += states.Add;

        if (how == "stop")
            Handler.DisableFishingMode();
        else
            EnvironmentManager.Instance.GetBusStopById((int)Stop.Market)!.HandleBusTransport();
        Player.WaitUntil(() => Angler.State == ExitedFishingMode);
        // The extra half second would let a late second state change reach the list.
        Player.Wait(0.5f);

        PlayerFishingHandler.e_OnFishingStateChanged -= states.Add;
        Assert.Equal([ExitedFishingMode], states);
        Assert.False(Handler._fishingSystem.IsEnabled);
        Assert.Null(Float);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fish_is_lost_by_only_reeling_or_by_never_reeling(bool reels)
    {
        GoFishing();
        Hook(Perch);
        // The margin is read while the fish is on the hook, since the expected time below depends
        // on it.
        var margin = Handler.GetFishingAttractDiffValue();
        var bittenAt = Clock.Now;
        if (reels)
            Player.PressDown("PullButton");

        Player.WaitUntil(() => Angler.State != AttachedFish);

        Assert.Equal(EnteredFishingMode, Angler.State);
        // The bar starts in the middle, so either way it has 0.5 to go at the margin's speed, plus
        // one second. With a margin of 0.25 that makes 3 seconds.
        Assert.Equal(1 + 0.5 / margin, Clock.Now - bittenAt, 0.1);
        Assert.Null(Float);
    }

    [Theory]
    [InlineData(Pike, false)]
    [InlineData(Koi, true)]
    public void Only_a_legendary_fish_fights_in_bursts_which_shake_the_bar(int itemId, bool hasBursts)
    {
        GoFishing(save: new() { RodLevel = 4 });
        Hook(itemId);
        var gauge = Player.Find("CatchBar/Gauge");
        var (fought, shook) = (false, false);
        Player.FramePlayed += () =>
        {
            // The flags only ever turn on, so a single frame of fighting or shaking is remembered.
            fought |= Handler.IsFishFighting;
            shook |= gauge.LocalRotation != Quaternion.Identity;
        };

        Assert.True(Angler.Fight().IsLanded);
        Player.Wait(1);

        Assert.Equal((hasBursts, hasBursts), (fought, shook));
        // A W of 1 is no rotation, so the gauge must be straight again a second after the fight.
        Assert.Equal(1, gauge.LocalRotation.W, 1e-6);
    }

    [Fact]
    public void A_burst_left_by_one_legendary_fish_is_finished_by_the_next()
    {
        GoFishing(save: new() { RodLevel = 4 });
        Hook(Koi);
        Player.FramePlayed += KeepTheTensionAndTheFishAway;
        Player.WaitUntil(() => Handler.IsFishFighting, 30);
        Player.FramePlayed -= KeepTheTensionAndTheFishAway;
        // The state is set directly in the middle of a burst, so the fish goes without the burst
        // having run out.
        Handler.ChangeFishingState(EnteredFishingMode);

        Hook(Koi);

        // The first fish is given up to 30 seconds to start a burst; the second must be fighting
        // within 1.1, because it carries on the one left over.
        Player.WaitUntil(() => Handler.IsFishFighting, 1.1f);

        static void KeepTheTensionAndTheFishAway()
        {
            // Pulling only below 0.5 keeps the tension near the middle, and refusing the pull on
            // each frame keeps the fish from being landed, so the fight lasts until a burst comes.
            Handler.HandlePullInput(Handler.GetPlayerAttractValue() < 0.5f);
            Handler._fishingSystem.SetCanPlayerPullValue(false);
        }
    }

    [Fact]
    public void A_player_carried_away_from_the_water_puts_the_rod_away_and_cannot_take_it_out_there()
    {
        GoFishing();
        var button = Player.Find("FishingButton");
        EnvironmentManager.Instance.GetBusStopById((int)Stop.Market)!.HandleBusTransport();
        Player.SitOutOverlay();
        Assert.Equal(ExitedFishingMode, Angler.State);
        Assert.Equal("is off screen", Sight.HindranceTo(button));

        // A click would be refused because the button is off screen, so its handler is called
        // directly to show that it checks for water itself.
        button.FindAbove<PlayerFishingElementsUI>()!.OnFishingButtonClicked();
        Assert.Equal(ExitedFishingMode, Angler.State);
    }
}
