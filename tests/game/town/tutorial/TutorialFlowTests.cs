/*
 * Plays the tutorial from start to end or from a saved step, and checks its guidance, its saving
 * and its hold on the clock. Newcomer makes the moves that the guidance asks for and raises Moving
 * before each one, which lets a test inspect the screen or throw to break off the play. Step tells
 * how far the tutorial has come, and Finish, from the base class, plays the rest and checks that
 * nothing is left behind. A test that ends with Finish therefore also proves that its situation
 * can be played out.
 */
namespace AnglerBay.Game.Tests.Town.Tutorial;

public sealed class TutorialFlowTests : TutorialTest
{
    [Theory]
    [InlineData(1024, 768, "de-DE")]
    [InlineData(2560, 1080, "es-ES")]
    public void TheHandTheArrowAndTheTextsAreRightAtEveryMove(int width, int height, string locale)
    {
        Start(
            new PlaythroughOptions
            {
                Width = width,
                Height = height,
                Locale = locale,
            }
        );
        var (pointedAt, read) = (new List<string>(), new HashSet<string>());
        // Runs before each move, while the guidance for it is on screen. The hand's centre is
        // converted to the button's own space before the comparison, and the texts are gathered
        // here because they are replaced as the steps go by.
        Newcomer.Moving += (_, _) =>
        {
            if (Newcomer.PointedAt is { } button)
            {
                pointedAt.Add(button.Name);
                Assert.True(button.Bounds.Contains(button.FromScreen(Player.Find("TutorialHand").ScreenCenter)));
                Assert.True(
                    new Box(Vector2.Zero, Display.Size).Contains(Player.Find("TutorialHand/hand").ScreenCenter)
                );
            }
            if (TasksManager.Instance.Target is { } target)
                GuideArrows.AssertLeadsTo("TaskArrow", target.Position);
            Assert.DoesNotContain(Sight.Widgets, widget => widget.Find<Label>()?.Overflows == true);
            read.UnionWith(Sight.Texts);
        };

        Finish();

        // Holds the whole path in order, so a button that is skipped, repeated or pointed at too
        // early changes the string.
        Assert.Equal(
            "Stop1 FishingButton CastButton PullButton Take FishingButton Stop0 MenuButton BagTab Action Sell MenuClose "
                + "Negotiate Accept MenuButton GearTab Upgrade BuildingsTab Buy MenuClose Stop2 Stop3 Stop4 "
                + "FishingButton Stop5 MenuClose Stop3 Stop2",
            string.Join(' ', pointedAt)
        );
        Assert.All(Enumerable.Range(0, 25), number => Assert.Contains(Texts.Of($"ui_tutorial_{number}"), read));
        Assert.Equal((1, 1), (Bag.GetInventoryUpgradeLevel(), Stand.GetBuildingUpgradeLevel()));
        Assert.Empty(Items);
        Player.WaitUntil(() => Sight.Shows("QuestAccept"), 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARelaunchBeforeAnyMoveLosesNoStep(bool isPowerCut)
    {
        Start(new PlaythroughOptions());
        var savedStep = 0;
        // Notes a finished step only once the next save is done, so the loop below can tell when
        // it is on disk.
        void AwaitSave(int step) => GameDataSystem.Instance.AfterNextSave(() => savedStep = step);
        TutorialManager.e_OnTutorialStepFinished += AwaitSave;
        var interrupted = new HashSet<(int Step, string Move)>();
        Newcomer.Moving += (step, move) =>
        {
            // Add returns true only for a pair not seen before, so a move is broken off the first
            // time and goes through when it is tried again after the relaunch.
            if (step < TutorialStep.End && interrupted.Add((step, move)))
                throw new OperationCanceledException();
        };

        // Record.Exception gives null when PlayTo reaches the last step, and that ends the loop.
        // Any other exception than the planned one fails the test.
        while (Record.Exception(() => Newcomer.PlayTo(TutorialManager._TUTORIAL_STEPS_COUNT)) is { } interruption)
        {
            Assert.True(interruption is OperationCanceledException, interruption.Message);
            // Without this wait a power cut could come before the save of the last finished step,
            // and the range check below would fail for that reason.
            Player.WaitUntil(() => savedStep == Step, seconds: 600);
            var step = Step;
            if (isPowerCut)
                Run.Kill();
            else
                Run.Quit();
            Run.Start();
            // A step may complete itself on loading, but the tutorial must never fall back or jump
            // by two.
            Assert.InRange(Step, step, step + 1);
        }

        TutorialManager.e_OnTutorialStepFinished -= AwaitSave;
        Finish();
        // Shows that the loop did its work: each step before End was broken off at least once.
        Assert.Equal(Enumerable.Range(0, TutorialStep.End), interrupted.Select(at => at.Step).Distinct().Order());
        Assert.Equal(Newcomer.StandName, Stand.Owner.FindBelow<SignText>()!.Text);
        Assert.Equal((1, 1), (Bag.GetInventoryUpgradeLevel(), Stand.GetBuildingUpgradeLevel()));
    }

    [Theory]
    [InlineData(TutorialStep.RideHome, 1, TutorialStep.RideToRestaurant)]
    [InlineData(TutorialStep.Sleep, 1, TutorialStep.RideToRestaurant)]
    [InlineData(TutorialStep.SecondNight, 2, TutorialManager._TUTORIAL_STEPS_COUNT)]
    public void ASaveMadeOnWakingDoesNotBringTheNightBack(int savedStep, int day, int step)
    {
        // The save still names a step of the night while its day number says that the morning has
        // come. Loading must go by the day and move the step on; for the second night that means
        // the tutorial is over.
        Start(new SavedGame { TutorialStep = savedStep, Day = day });
        Player.Wait(1);
        Assert.Equal((step, DayStateType.Day), (Step, Time.CurrentDayState));
    }

    [Fact]
    public void TheClockWaitsBeforeNightAndTheCookCannotBeMetOutOfTurn()
    {
        // Half an hour before 22:00, a minute of waiting would show a clock that runs on.
        Start(WithTheFish(TutorialStep.RideToStall) with { Hour = 21.5f });
        Player.RideTo(Stop.Restaurant);
        Player.Wait(60);

        Assert.Equal((DayStateType.Day, 100), (Time.CurrentDayState, Money));
        Assert.False(TownErrands.Cook.CanBeInteracted() || Sight.Shows("TaxiButton"));
        Finish();
    }

    [Fact]
    public void TheGameStandsStillAtTheFirstBiteButNotBehindAWindow()
    {
        Start(OnTheJetty(TutorialStep.EnterFishingMode));
        Newcomer.PlayTo(TutorialStep.PullAndTake);
        Player.Wait(30);
        // The player's wait goes on for 30 seconds while the game's clock stands at 0, so the fish
        // cannot get away.
        Assert.Equal((0f, FishingStateType.AttachedFish), (Clock.Scale, Angler.State));
        // Nor does the pointer to the bar hide the float of a long cast.
        var pointer = ScreenBoxes.Of(Player.Find("BarPointer"));
        var bobber = ScreenBoxes.Of(Angler.Handler._fishingSystem._fishingRod._fishingFloat!);
        // Value throws when the float has no box on screen, so the float must be visible as well
        // as clear of the pointer.
        Assert.False(
            ScreenBoxes.Overlap(pointer, bobber!.Value),
            $"The pointer at {pointer} hides the float at {bobber}."
        );

        SavingErrorPopupUI.Instance.Show();
        Player.Click("KeepPlaying");
        Player.ExpectGone("SaveError");
        Player.Click("MenuButton");
        Player.Click("MenuClose");
        // Closing a window must bring the standstill back, not set the clock to its normal speed.
        Player.WaitUntil(() => Clock.Scale == 0);

        Player.OpenTab("SettingsTab");
        Player.Click("Settings/NewGame");
        Player.Click("Confirmation/Yes");
        Player.Wait(1);
        Run.WaitUntilLoaded();
        Assert.Equal(TutorialStep.LookAndWalk, Step);
        Finish();
    }

    [Fact]
    public void LookingIsNotEnoughUntilTheStandIsInView()
    {
        Start(new PlaythroughOptions());
        var bearing = Rotations.Facing((Stand.Owner.Position - Player.Position).Level()).ToAngles().Y;

        // The stand counts as seen somewhere between 28 and 22 degrees off the centre: the first
        // angle must leave the step as it is, the second must end it.
        Player.Face(bearing + 28);
        Player.ExpectGone("LookWindow");
        Player.Wait(1);
        ExpectStepText("ui_tutorial_0");

        Player.Face(bearing + 22);
        ExpectStepText("ui_tutorial_1");
        Player.Find("WalkWindow");
    }

    /// <param name="turn">Degrees from the stand to where the player looks, as the look test just lets it be seen.</param>
    [Theory]
    [InlineData(1024, 768, 23)]
    [InlineData(2560, 1080, -23)]
    public void TheWalkingWindowLeavesTheStandInSight(int width, int height, float turn)
    {
        Start(new PlaythroughOptions { Width = width, Height = height });
        var bearing = Rotations.Facing((Stand.Owner.Position - Player.Position).Level()).ToAngles().Y;
        Player.Face(bearing + turn);
        ExpectStepText("ui_tutorial_1");
        Player.Wait(0.5f);

        // Single demands that exactly one of the stand's objects is active, and its box is the one
        // compared with the window.
        var stand = ScreenBoxes.Of(Stand.Owner.AllBelow<FishStandObject>().Single(shown => shown.Owner.IsActive).Owner);
        Assert.NotNull(stand);
        Assert.True(new Box(Vector2.Zero, Display.Size).Contains(stand.Value.Center));
        Assert.False(ScreenBoxes.Overlap(stand.Value, ScreenBoxes.Of(Player.Find("WalkWindow"))));
    }
}
