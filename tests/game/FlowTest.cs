using AnglerBay.Authoring.Scenes;

namespace AnglerBay.Game.Tests;

/// <summary>A test that plays the real game without a window. Any error that it did not expect fails it.</summary>
public abstract class FlowTest : IDisposable
{
    private Playthrough? _run;

    protected Playthrough Run => _run ?? throw new InvalidOperationException("Call Start or Prepare first.");
    protected ScriptedPlayer Player => Run.Player;
    protected Angler Angler => field ??= new(Player);

    /// <summary>Frames go by far faster than in real play, so how many a worker needs is down to luck.</summary>
    protected bool HasWorkerThreads { private get; set; }

    protected static GameTimeManager Time => GameTimeManager.Instance;
    protected static FishStandBuilding Stand => TownErrands.Stand;

    public void Dispose()
    {
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts on a morning after the tutorial, or from the given save.</summary>
    protected void Start(SavedGame? save = null) => Start(new PlaythroughOptions { Save = save ?? new SavedGame() });

    protected void Start(PlaythroughOptions options) => Prepare(options).Start();

    /// <summary>For a test that has something to do before the launch.</summary>
    protected Playthrough Prepare(PlaythroughOptions options) =>
        _run = new Playthrough(options with { HasWorkerThreads = HasWorkerThreads });

    /// <summary>A save in which the player stands a few steps in front of that place, facing it.</summary>
    protected static SavedGame Before(Pose place, float metres = 3) =>
        new() { Position = Avatar.StandingAt(place.Ahead(metres)).Position, Yaw = place.Yaw + 180 };

    protected static T One<T>() => World.All<T>().Single();

    protected static void AddToBag(int itemId) =>
        Bag.AddItem(new FishableItem.FishableItemBuilder().SetFishId(itemId).Build());

    /// <summary>What each widget of that path says.</summary>
    protected static string[] ReadAll(string path) => [.. Sight.All(path).Select(Sight.TextOf)];

    protected static bool CanPress(Widget button) => Sight.HindranceTo(button) is null;

    /// <summary>Clicks the same point twice in quick succession, whatever the first click puts there.</summary>
    protected void DoubleClick(string path)
    {
        var point = Player.Find(path).ScreenCenter;
        Player.Click(path);
        Player.ClickAt(point);
    }

    /// <summary>Drags the offer slider, makes the offer and waits for the answer.</summary>
    protected void Offer(int value)
    {
        Player.Click("Negotiate");
        Player.Slide("OfferSlider", value);
        Player.Click("MakeOffer");
        Player.Wait(3);
    }
}
