using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Desktop.Rendering;
using AnglerBay.Desktop.Rendering.Gpu;
using static AnglerBay.Game.Tests.ItemIds;

namespace AnglerBay.Game.Tests.Desktop;

/// <summary>
/// Plays the town in a window at each level of quality, chosen in the settings, and watches every draw: each state
/// that a pass draws in must be one that is rehearsed, and all of a level's are drawn in before the town is shown.
/// </summary>
public sealed class RehearsalTests : FlowTest, IDisposable
{
    private static readonly QualitySettingsType[] Levels =
    [
        QualitySettingsType.Low,
        QualitySettingsType.Medium,
        QualitySettingsType.High,
    ];

    public RehearsalTests() => DrawWatch.IsRecording = true;

    [WindowFact]
    public void ByDayAClientIsOutlinedAndASaleThrowsConfettiInRehearsedStatesOnly()
    {
        StartInAWindow(
            Before(TownPlan.Stand, metres: 4) with
            {
                StandLevel = 2,
                Bag = [.. Enumerable.Range(0, Levels.Length).Select(slot => new SavedGame.Item(Perch, 1, slot, 10))],
            }
        );
        foreach (var _ in Levels)
        {
            Player.WaitUntil(() => Stand.GetFirstClient() is not null, 60);
            Player.LookAt(Stand.GetFirstClient()!.Owner);
            Player.WaitFrames(5);
            Player.SellToClient();
            Player.Wait(1);
            ChangeLevelInTheSettings();
        }
        AssertEveryStateIsRehearsed("outline", "shapes ON_SCREEN", "lit MIRROR");
    }

    [WindowFact]
    public void AtNightTheLampsShineOnTheWaterAndACatchThrowsConfettiInRehearsedStatesOnly()
    {
        var spot = TownPlan.LakeFishing.Spot;
        StartInAWindow(
            new SavedGame
            {
                Position = Avatar.StandingAt(spot).Position,
                Yaw = spot.Yaw,
                IsNight = true,
                Hour = 22,
            }
        );
        foreach (var level in Levels)
        {
            if (level == QualitySettingsType.Medium)
            {
                Angler.Start();
                Angler.Cast();
                Player.WaitUntil(() => Angler.State == FishingStateType.AttachedFish, 120);
                Angler.Land();
                Angler.Take();
            }
            Player.Wait(1);
            ChangeLevelInTheSettings();
        }
        AssertEveryStateIsRehearsed("water LAMPS MIRROR", "lit LAMPS MIRROR", "shapes ROUND", "shapes ON_SCREEN");
    }

    public new void Dispose()
    {
        DrawWatch.IsRecording = false;
        base.Dispose();
    }

    private void StartInAWindow(SavedGame save)
    {
        Start(
            new PlaythroughOptions
            {
                Save = save with { Quality = Levels[0] },
                IsWatched = true,
                Width = 480,
                Height = 270,
            }
        );
        AssertTheLevelIsRehearsed();
    }

    /// <summary>Goes to the next level, and back to the first after the last.</summary>
    private void ChangeLevelInTheSettings()
    {
        Player.OpenTab("SettingsTab");
        Player.Click("Quality/Next");
        Player.Wait(1);
        AssertTheLevelIsRehearsed();
        Player.Click("MenuClose");
    }

    private static void AssertTheLevelIsRehearsed()
    {
        // A state shared by levels, such as the confetti's in the window, is rehearsed at the first of them.
        var drawn = DrawWatch.Firsts.Where(first => first.IsRehearsal).Select(first => first.State);
        Assert.Empty(DrawStates.At(Quality.Current).Select(rehearsed => rehearsed.State).Except(drawn));
    }

    /// <param name="programs">Those that the play must have drawn with, so that it has seen what it is about.</param>
    private static void AssertEveryStateIsRehearsed(params string[] programs)
    {
        var played = DrawWatch.Firsts.Where(first => !first.IsRehearsal).ToList();
        var unlisted = played.Where(first =>
            !DrawStates.At(Quality.All[first.Level]).Any(rehearsed => rehearsed.State == first.State)
        );
        Assert.Empty(unlisted.Select(first => $"{first.State} at level {first.Level}"));
        Assert.Subset(played.Select(first => first.State.Program).ToHashSet(), programs.ToHashSet());
    }
}
