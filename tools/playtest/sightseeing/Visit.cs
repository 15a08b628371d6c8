using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>A chapter being played: its player, and the record of what was seen.</summary>
public sealed class Visit(string chapter, Playthrough run)
{
    // Long enough for a panel and its staggered buttons to come in.
    private const float SettleSeconds = 1;

    private readonly Dictionary<string, string> _firstSeenIn = [];

    public Playthrough Run => run;
    public ScriptedPlayer Player => run.Player;
    public int Views { get; private set; }
    public IEnumerable<string> Faults => _firstSeenIn.Select(fault => $"{chapter}-{fault.Value}: {fault.Key}");

    /// <summary>Lets the screen come to rest, proofreads it and takes its picture.</summary>
    public void See(string name, float after = SettleSeconds)
    {
        Proofread(name, after);
        run.Screenshot($"{chapter}-{++Views:00}-{name}");
    }

    /// <summary>Sees the town with no quest on offer and no message before it.</summary>
    public void SeeTheView(string name)
    {
        Player.Wait(SettleSeconds);
        if (Sight.Shows("QuestAccept"))
            Player.Click("QuestReject");
        Player.WaitUntil(() => !Sight.Shows("QuestPanel") && !Sight.Shows("Notification"));
        See(name, after: 0);
    }

    /// <summary>For a view in the middle of a move: seen once something has been so for that many seconds.</summary>
    public void SeeWhile(string name, Func<bool> isSo, float seconds)
    {
        var since = Clock.Now;
        Player.FramePlayed += Watch;

        void Watch()
        {
            if (!isSo())
                since = Clock.Now;
            if (Clock.Now - since < seconds)
                return;
            Player.FramePlayed -= Watch;
            See(name, after: 0);
        }
    }

    public void ClickAndSee(string path, string name)
    {
        Player.Click(path);
        See(name);
    }

    public void Proofread(string name, float after = SettleSeconds)
    {
        Player.Wait(after);
        if (after > 0)
            Player.WaitUntil(() => !Sight.All("Notification").Any(IsSlidingIn));
        foreach (var fault in Proofreader.Faults())
            _firstSeenIn.TryAdd(fault, name);
    }

    private static bool IsSlidingIn(Widget notification) => notification.AnchorOffset.Y > 1;
}
