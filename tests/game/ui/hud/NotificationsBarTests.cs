/*
 * Plays the town with several messages up at once and checks, frame by frame, that they keep clear
 * of each other, of the screen's edges and of the catch bar. Both tests hook a check into
 * Player.FramePlayed, which adds to _faults and counts the frames that showed three messages. The
 * test body then only creates and removes messages and lets time pass. The verdict comes at the
 * end: no faults, and at least one frame with three messages, without which the test would have
 * proved nothing.
 */
using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.UI.Hud;

public sealed class NotificationsBarTests : FlowTest
{
    /// <summary>
    /// Faults are gathered, not asserted in the frame handler, so the play runs to its end and the
    /// failure lists each bad frame.
    /// </summary>
    private readonly List<string> _faults = [];
    private int _framesWithThree;

    private static NotificationManager Notifications => NotificationManager.Instance;

    [Fact]
    public void NoticesComingAndGoingNeverCoverEachOtherNorLeaveTheScreen()
    {
        Start();
        Player.FramePlayed += LookAtTheBar;
        Notifications.CreateNotification("step", "ui_tutorial_6", NotificationData.UntilRemoved, false, false);
        Player.Wait(0.2f);
        Notice();
        Player.Wait(1);

        // A new step's text takes the place of the old one while a notice is shown, as the tutorial does it.
        Notifications.RemoveNotification("step");
        Notifications.CreateNotification("step", "ui_tutorial_7", NotificationData.UntilRemoved, false, false);
        Notice();
        Player.Wait(0.3f);
        Notice();
        Player.Wait(1);

        // Paused, messages still come and go, but the others close the gap only once the game goes on.
        Time.PauseGame(true);
        // This message was created with UntilRemoved, so the wait below for an empty bar depends
        // on its removal here.
        Notifications.RemoveNotification("step");
        Notice();
        Player.Wait(0.15f);
        Time.PauseGame(false);
        Player.WaitUntil(() => !Sight.Shows("Notification"), seconds: 15);

        Assert.Empty(_faults);
        Assert.True(_framesWithThree > 0, "Three messages were never shown at once.");
    }

    [Fact]
    public void NoticesAndTheTextsTheyPushStayClearOfTheCatchBarAsItSlidesIn()
    {
        var spot = TownPlan.LakeFishing.Spot;
        Start(new SavedGame { Position = Avatar.StandingAt(spot).Position, Yaw = spot.Yaw });
        Angler.Start();
        Player.FramePlayed += () =>
        {
            // Frames without a visible catch bar are skipped before the count, so _framesWithThree
            // counts only frames that had both the bar and three messages.
            if (CatchBarAsDrawn() is not { } bar)
                return;
            Box[] plates = [.. Sight.All("Notification").Select(ScreenBox)];
            if (plates.Length == 3)
                _framesWithThree++;
            foreach (var plate in plates.Where(plate => ScreenBoxes.Overlap(plate, bar)))
                _faults.Add($"frame {Clock.Frame}: a message at {plate} covers the catch bar at {bar}");
        };

        // As a cast too near brings its notice over the tutorial's text, which it pushes down.
        Notifications.CreateNotification("too_near_throw", "ui_too_near_throw", 10, true, false);
        Notifications.CreateNotification("step", "ui_tutorial_7", NotificationData.UntilRemoved, false, false);
        Angler.Cast();
        Notice();
        Player.Wait(1.5f);

        Assert.Empty(_faults);
        Assert.True(_framesWithThree > 0, "Three messages never showed beside the catch bar.");
    }

    /// <summary>What shows of the catch bar and its parts, within whatever it is cut to.</summary>
    private static Box? CatchBarAsDrawn()
    {
        if (Sight.All("CatchBar").FirstOrDefault() is not { } bar)
            return null;
        // If there is no rail, the clip is the whole screen, so parts outside the screen still do
        // not count.
        var clip = Sight.All("CatchBarRail").Select(ScreenBoxes.Of).FirstOrDefault(new Box(Vector2.Zero, Display.Size));
        // Each part is cut to the clip, and parts with nothing left are dropped. With a clip from
        // X 100 to 300, a part from 90 to 140 becomes 100 to 140, while one from 10 to 90 gets a
        // minimum of 100 and a maximum of 90 and goes.
        var parts = bar.AllBelow<Look>()
            .Where(look => look.IsEnabled && look.Widget.IsActive)
            .Select(look => ScreenBoxes.Of(look.Widget))
            .Select(part => (Min: Vector2.Max(part.Min, clip.Min), Max: Vector2.Min(part.Max, clip.Max)))
            .Where(part => part.Min.X < part.Max.X && part.Min.Y < part.Max.Y)
            .ToList();
        // Aggregate without a seed throws on an empty sequence, so this check must come before the
        // bounds are taken.
        if (parts.Count == 0)
            return null;
        var (min, max) = (
            parts.Select(part => part.Min).Aggregate(Vector2.Min),
            parts.Select(part => part.Max).Aggregate(Vector2.Max)
        );
        return new Box(min, max - min);
    }

    private static void Notice() =>
        Notifications.CreateNotification("too_near_throw", "ui_too_near_throw", 3, true, canBeDuplicated: true);

    private void LookAtTheBar()
    {
        Box[] plates = [.. Sight.All("Notification").Select(ScreenBox)];
        if (plates.Length >= 3)
            _framesWithThree++;
        var screen = new Box(Vector2.Zero, Display.Size);
        for (var i = 0; i < plates.Length; i++)
        {
            if (!screen.Contains(plates[i].Min) || !screen.Contains(plates[i].Max))
                _faults.Add($"frame {Clock.Frame}: {plates[i]} is not all on the screen");
            // Starting at i + 1 compares each pair once and no plate with itself.
            for (var j = i + 1; j < plates.Length; j++)
                if (ScreenBoxes.Overlap(plates[i], plates[j]))
                    _faults.Add($"frame {Clock.Frame}: {plates[i]} and {plates[j]} overlap");
        }
    }

    /// <summary>What shows of the message: its plate, as far as its slot lets it.</summary>
    private static Box ScreenBox(Widget message)
    {
        var (plate, slot) = (ScreenBoxes.Of((Widget)message.Children[0]), ScreenBoxes.Of(message));
        var (min, max) = (Vector2.Max(plate.Min, slot.Min), Vector2.Min(plate.Max, slot.Max));
        // If plate and slot do not meet, max - min is negative. A plate ending at X 100 and a slot
        // starting at 120 give -20, which is raised to 0, so the box has no size instead of a
        // reversed one.
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
