/*
 * Plays the town's quests through the game's own windows, from proposal and answer to progress,
 * payment, relaunch, nightfall and the random draw. Start loads a save, often one from Running
 * with a quest already active; Player, Angler and Time then drive the game, and State, Money and
 * the panel's texts are read back. WorkOn turns a task's target into player actions, while
 * PlaceFor gives the spot the guide arrow should lead to for that target, so a new kind of target
 * concerns both switches.
 */
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town.Quests;

public sealed class QuestTests : FlowTest
{
    private const int CatchThenSell = 6;
    private const int WholeOrder = 12;
    private const int OnePerchOrder = 2;
    private const float LongestDelay = 91;

    private static QuestsData Table => AssetLibrary.ReadTable<QuestsData>("ScriptableObjects/QuestsData");
    private static QuestsDatabase State => One<QuestsDatabase>();

    /// <summary>
    /// Written out instead of read from the table, so the count check in the theory fails when a
    /// quest is added without a case here.
    /// </summary>
    public static TheoryData<int> QuestIds => [.. Enumerable.Range(1, 13)];

    [Fact]
    public void AProposalWaitsForItsAnswerAndOnlyAnAcceptedQuestCounts()
    {
        Start();
        Player.WaitUntil(() => Sight.Shows("QuestAccept"), 15);
        var proposal = Player.Read("QuestPanel");
        // With nothing accepted yet, progress reported on each kind of target must neither change
        // the proposal nor start a quest.
        foreach (var target in Enum.GetValues<QuestTaskTarget>())
            QuestsManager.Instance.CompleteQuestTarget(target, 1);
        Player.Wait(LongestDelay);
        Assert.Equal((proposal, false), (Player.Read("QuestPanel"), State.IsActiveQuest));

        Player.Click("QuestReject");
        Player.ExpectGone("QuestPanel");
        // The next proposal must stay away for 44 seconds after the refusal, then come within the
        // remaining 91 - 44 = 47.
        Assert.False(Player.TryWaitUntil(() => Sight.Shows("QuestPanel"), 44));
        Player.WaitUntil(() => Sight.Shows("QuestAccept"), LongestDelay - 44);
        Player.Click("QuestAccept");
        Assert.True(State.IsActiveQuest && One<QuestHelpArrow>().Owner.IsOn && !Sight.Shows("QuestAccept"));

        Player.Click("QuestReject");
        Assert.False(State.IsActiveQuest || One<QuestHelpArrow>().Owner.IsOn);
        Assert.Equal(100, Money);
    }

    [Theory]
    [MemberData(nameof(QuestIds))]
    public void EachQuestIsTrackedCompletedAndPaid(int id)
    {
        Start(Running(id) with { Bag = [new(OldCoin, 0.1f), .. Enumerable.Repeat(new SavedGame.Item(Perch, 1), 5)] });
        Assert.Equal(QuestIds.Count, Table.quests.Count);
        var quest = Table.GetQuest(id)!;
        // Leaves one unit to do in the first task: a target of 3 starts at 2.
        State.SetCurrentQuestTaskProgress(quest.QuestTasks[0].TargetsAmount - 1);
        var (balance, payments) = (Money, new List<int>());
        PlayerManager.e_OnPlayerCurrencyChanged += NotePayment;
        var showedReward = false;
        // Latches once the reward text is seen with no quest active, because the text may be gone
        // again by the time it is asserted.
        Player.FramePlayed += () => showedReward |= !State.IsActiveQuest && Sight.ShowsText($"+{quest.Reward}");

        foreach (var task in quest.QuestTasks)
        {
            Player.ExpectText(Texts.Of(task.DescriptionKey));
            Player.Wait(1);
            GuideArrows.AssertLeadsTo("QuestArrow", PlaceFor(task.QuestTaskTarget));
            for (var tries = 0; State.IsActiveQuest && State.CurrentQuestTaskId == task.Id; tries++)
            {
                Assert.True(tries < 150, $"'{task.DescriptionKey}' does not get done.");
                WorkOn(task.QuestTaskTarget);
            }
            // CatchSomething stays in fishing mode between catches, so the rod is put away before
            // the next task sends the player elsewhere.
            if (Angler.State != FishingStateType.ExitedFishingMode)
                Angler.Stop();
        }

        PlayerManager.e_OnPlayerCurrencyChanged -= NotePayment;
        Player.ExpectGone("QuestPanel");
        Assert.True(showedReward);
        Assert.Contains(quest.Reward, payments);

        // The event brings the new balance, so a payment is its difference from the last one: 100
        // to 150 is noted as 50. Sales and orders land in the same list, which is why the reward
        // is only looked for among them.
        void NotePayment(CurrencyType currency, int amount, bool _)
        {
            payments.Add(amount - balance);
            balance = amount;
        }
    }

    [Fact]
    public void AQuestGoesOnAfterARelaunchAndItsArrowRestsAtTheWater()
    {
        Start(Running(CatchThenSell));
        WorkOn(QuestTaskTarget.CatchFish);
        Assert.False(One<QuestHelpArrow>().Owner.Children[0].IsOn);
        var progress = Player.Read("QuestPanel/Progress");

        Run.Relaunch();
        Assert.Equal(("1/3", "1/3", false), (progress, Player.Read("QuestPanel/Progress"), Sight.Shows("QuestAccept")));
        // The sale must not count ahead of its turn. The five catches overshoot the 1/3 already
        // made, yet the next task opens at 0/3, so the surplus is not carried over.
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.SellFish, 1);
        QuestsManager.Instance.CompleteQuestTarget(QuestTaskTarget.CatchFish, 5);

        Run.Relaunch();
        Player.ExpectText(Texts.Of("ui_quest_sell_catch"));
        Assert.Equal("0/3", Player.Read("QuestPanel/Progress"));
    }

    [Fact]
    public void AnOrderFilledFromTheBagAtOnceCompletesItsQuest()
    {
        Start(Running(WholeOrder) with { Bag = [new(Perch, 1)] });
        Player.TakeOrder();
        Player.DeliverOrder();
        Assert.Equal((false, 100 - 5 + 50 + 90), (State.IsActiveQuest, Money));
    }

    [Fact]
    public void NightfallEndsAQuestWithAnOpenOrder()
    {
        Start(Running(WholeOrder));
        Player.TakeOrder();
        Time.HandleNight();
        Player.ExpectGone("QuestPanel");
        Assert.False(State.IsActiveQuest);
        Player.WaitUntil(() => Sight.Shows("QuestAccept"), 13);
    }

    [Fact]
    public void TheArrowHidesWhileThereIsNoCookToLeadTo()
    {
        Start(Running(WholeOrder) with { IsNight = true, Hour = 22 });
        var model = One<QuestHelpArrow>().Owner.Children[0];
        Assert.False(model.IsActive);
        Time.HandleNextDay();
        Player.WaitUntil(() => model.IsActive);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(CatchThenSell, 7)]
    public void ASavedQuestThatNoLongerExistsIsDropped(int id, int task)
    {
        // Id 99 lies outside the table's 1 to 13, and 7 is a task that quest 6 does not have;
        // either must leave no quest and pay nothing.
        var save = Running(id);
        save.Values["CURRENT_QUEST_TASK_ID"] = task;
        Start(save);
        Assert.Equal((false, 100), (State.IsActiveQuest, Money));
        Player.WaitUntil(() => Sight.Shows("QuestAccept"), 13);
    }

    [Fact]
    public void TheDrawLeavesOutTheLastQuestAndThoseWhoseRequirementsFail()
    {
        Start(
            new SavedGame
            {
                IsNight = true,
                Hour = 22,
                Bag = [new(Perch, 1), new(Perch, 1, StandSlot: 0, Price: 9)],
            }
        );
        var table = Table;
        // A random draw needs many samples: if eight quests are equally likely, 300 draws miss a
        // given one with a chance of (7/8)^300, which is next to nothing. Besides the excluded 1,
        // this save must keep out 5, 10, 12 and 13.
        var drawn = Enumerable.Range(0, 300).Select(_ => table.GetRandomQuest(excludeQuestId: 1)!.Id);
        Assert.Equal([2, 3, 4, 6, 7, 8, 9, 11], drawn.Distinct().Order());
    }

    /// <summary>
    /// Builds a new save per call, so a test may change Values before Start. No task id is set,
    /// which leaves the quest at its first task.
    /// </summary>
    private static SavedGame Running(int id) =>
        new()
        {
            Hour = 5,
            RodLevel = 4,
            BagSlots = 200,
            Values =
            {
                ["IS_ACTIVE_QUEST"] = 1,
                ["CURRENT_QUEST_ID"] = id,
                ["Cook_Npc_Data_0"] = new RestaurantCookNpcSerializationData(null, OnePerchOrder, false, false),
            },
        };

    /// <summary>
    /// Fish can be caught at either water, so the default case picks the spot nearer to the player
    /// at the moment of the call.
    /// </summary>
    private Vector3 PlaceFor(QuestTaskTarget target) =>
        target switch
        {
            QuestTaskTarget.SellFish => TownPlan.Stand.Position,
            QuestTaskTarget.SellItem => TownPlan.PawnShopOwner.Position,
            QuestTaskTarget.TakeOrder or QuestTaskTarget.FinishOrder => TownPlan.Cook.Position,
            _ => new[] { TownPlan.LakeFishing.Spot.Position, TownPlan.RiverFishing.Spot.Position }.MinBy(spot =>
                Vector3.Distance(spot, Player.Position)
            ),
        };

    private void WorkOn(QuestTaskTarget target)
    {
        Action errand = target switch
        {
            QuestTaskTarget.SellFish => SellAFish,
            QuestTaskTarget.SellItem => Player.PawnTreasure,
            QuestTaskTarget.TakeOrder => Player.TakeOrder,
            QuestTaskTarget.FinishOrder => Player.DeliverOrder,
            _ => CatchSomething,
        };
        errand();
    }

    private void SellAFish()
    {
        Player.PutFishOnSale();
        Player.SellToClient();
    }

    /// <summary>
    /// Travels and takes up the rod only when not yet fishing, so repeated calls land one fish
    /// after another at the same spot.
    /// </summary>
    private void CatchSomething()
    {
        if (Angler.State == FishingStateType.ExitedFishingMode)
        {
            Player.GoToWater(Stop.Lake);
            Angler.Start();
        }
        Angler.Land();
        Angler.Take();
    }
}
