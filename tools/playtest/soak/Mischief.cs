using AnglerBay.Desktop;
using AnglerBay.Playtest.Driver;
using IAP;

namespace AnglerBay.Playtest.Soak;

/// <summary>What happens to a game in real hands. After each prank the player must be able to get back to the town.</summary>
public sealed class Mischief
{
    private const int LongestPeaceFrames = 3600;
    private const int LongestLoadFrames = 240;
    private const int FramesToSpawn = 3;
    private const int PranksPerEncore = 3;
    private const int PranksRemembered = 4;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (1920, 1080),
        (2560, 1080),
        (800, 600),
        (1366, 768),
    ];

    private readonly Playthrough _run;
    private readonly Random _random;
    private readonly Monkey _monkey;
    private readonly Prank[] _deck;
    private readonly List<string> _played = [];

    public Mischief(Playthrough run, Random random)
    {
        (_run, _random, _monkey) = (run, random, new(run.Player, random));
        FramesOfPeace = random.Next(LongestPeaceFrames);

        // A purchase that is cancelled, or asked for while the store's sheet is open, is rightly logged as failed.
        run.Errors.Tolerate($"Reason: {StoreFailure.Cancelled}");
        run.Errors.Tolerate($"Reason: {StoreFailure.Busy}");

        // Some 35 are played in a day, so a game lasts about two weeks.
        (int Cards, Prank Prank)[] pranks =
        [
            (250, new("fumble", _monkey.Fumble)),
            (40, new("stray", _monkey.Stray)),
            (40, new("resize", Resize)),
            (40, new("focus loss", () => Player.LookAway(3 * random.NextSingle()))),
            (40, new("quit", Quit)),
            (60, new("kill", Kill)),
            (1, new("new game", StartOver)),
        ];
        _deck = [.. pranks.SelectMany(entry => Enumerable.Repeat(entry.Prank, entry.Cards))];
    }

    /// <summary>Of play, until the next prank.</summary>
    public int FramesOfPeace { get; set; }

    public string Lately =>
        _played.Count == 0 ? "" : $", after {string.Join(", ", _played.TakeLast(PranksRemembered))}";
    public string Summary =>
        string.Join(", ", _played.Order().CountBy(name => name).Select(count => $"{count.Value}x {count.Key}"));

    private ScriptedPlayer Player => _run.Player;

    public void Strike()
    {
        var prank = _deck[_random.Next(_deck.Length)];
        _played.Add(prank.Name);
        prank.Play();
        if (_random.Next(PranksPerEncore) == 0)
        {
            Strike();
            return;
        }
        Recover();
        FramesOfPeace = _random.Next(1, LongestPeaceFrames);
    }

    private void Recover()
    {
        Player.LetGo();
        Player.LeaveScreens();

        // The tutorial pauses at the first bite, and shows the way on from there itself.
        if (Clock.Scale == 0 && TutorialManager.Exists)
            new Newcomer(Player).PlayUntil(() => Clock.Scale > 0);
        Player.LeaveTheWater();
        Player.RestoreControls();
    }

    private void Resize()
    {
        var (width, height) = Sizes[_random.Next(Sizes.Length)];
        if (_run.Host is DesktopHost desktop)
            desktop.ResizeWindow(width, height);
        else
            Display.Resize(width, height);
    }

    private void Quit() => Relaunch(_run.Quit, () => $"{GameState.Holdings}\n{GameState.Progress}");

    private void Kill() => Relaunch(_run.Kill, () => GameState.Holdings);

    /// <summary>Now and then the game is ended once more, while it loads.</summary>
    private void Relaunch(Action end, Func<string> state)
    {
        Player.WaitUntil(() => GameState.IsSaved);
        var before = state();
        do
        {
            end();
            _run.Launch();
            Dice.Seed(_random.Next());
        } while (
            !Player.TryWaitUntil(() => GameState.IsLoaded, _random.Next(LongestLoadFrames) * Host.FixedFrameSeconds)
        );

        Player.WaitFrames(FramesToSpawn);
        if (state() is var after && after != before)
            throw new PlaytestFailure($"The game was left with\n{before}\nand resumed with\n{after}");
    }

    private void StartOver()
    {
        Recover();
        var oldGame = PlayerManager.Instance;
        Player.OpenTab("SettingsTab");
        Player.Click("Settings/NewGame");
        _monkey.DoubleTap(Player.Find("Settings/Confirmation/Yes").ScreenCenter);
        Player.WaitUntil(() => PlayerManager.Instance != oldGame && GameState.IsLoaded);
    }

    private sealed record Prank(string Name, Action Play);
}
