using AnglerBay.Authoring.Scenes;

namespace AnglerBay.Game.Tests.Town.Tutorial;

public abstract class TutorialTest : FlowTest
{
    protected Newcomer Newcomer => field ??= new(Player);
    protected static int Step => Newcomer.Step;

    protected static SavedGame OnTheJetty(int step) =>
        new()
        {
            TutorialStep = step,
            Position = Avatar.StandingAt(TownErrands.SpotAt(Stop.Lake)).Position,
            Yaw = TownErrands.SpotAt(Stop.Lake).Yaw,
        };

    protected static SavedGame WithTheFish(int step) => new() { TutorialStep = step, Bag = [new(Perch, 1)] };

    /// <summary>Plays up to it from the first night, so that the cook has his order as he would.</summary>
    protected void StartSecondDayAt(int step, params SavedGame.Item[] bag)
    {
        Start(new SavedGame { TutorialStep = TutorialStep.RideHome, Bag = bag });
        Newcomer.PlayTo(step);
        Player.SitOutOverlay();
    }

    protected void ExpectStepText(string key) => Player.ExpectText(Texts.Of(key));

    /// <summary>Plays to the end, and sees that the tutorial has left nothing behind.</summary>
    protected void Finish()
    {
        var color = TutorialManager.Instance.TutorialOutlineColor;
        Newcomer.PlayToTheEnd();

        Assert.Equal((2u, DayStateType.Day, 1f), (Time.CurrentDayNumber, Time.CurrentDayState, Clock.Scale));
        Assert.DoesNotContain(World.All<Outline>(), outline => outline.Color == color);
        Assert.Empty(World.All<TrashObject>());
        Assert.False(TasksManager.Instance.IsTaskActive());
        Assert.False(One<TutorialHandUI>().Owner.IsOn);
        Player.ExpectGone("Notification");
        Player.Find("TaxiButton");
    }
}
