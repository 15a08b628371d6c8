/*
 * Passes the change of day to the loading system, to be run behind a screen that shows a greeting.
 */
namespace AnglerBay.Game.Town.Places;

/// <summary>The bed. Tapped at night, it starts the next day.</summary>
public sealed class PlayerHouseObject : Interactable
{
    private const float FadeSeconds = 1;
    private const float SleepSeconds = 2;

    protected override void OnTapped()
    {
        var time = GameTimeManager.Instance;
        // A tap while a loading screen is showing is ignored, so it cannot request a second change
        // of day.
        if (time.CurrentDayState != DayStateType.Night || LoadingSystem.Instance.IsShowing)
            return;
        // Read before the load, while NextDayType still means the day about to begin.
        var greeting = Texts.Of($"{Texts.KeyOf(time.NextDayType)}_morning");
        LoadingSystem.Instance.HandleLoad(
            time.HandleNextDay,
            greeting,
            FadeSeconds,
            SleepSeconds,
            instantFadeIn: false
        );
    }
}
