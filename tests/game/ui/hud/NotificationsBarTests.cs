namespace AnglerBay.Game.Tests.UI.Hud;

public sealed class NotificationsBarTests : FlowTest
{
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
        Notifications.RemoveNotification("step");
        Notice();
        Player.Wait(0.15f);
        Time.PauseGame(false);
        Player.WaitUntil(() => !Sight.Shows("Notification"), seconds: 15);

        Assert.Empty(_faults);
        Assert.True(_framesWithThree > 0, "Three messages were never shown at once.");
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
        return new(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
