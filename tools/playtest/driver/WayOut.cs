namespace AnglerBay.Playtest.Driver;

/// <summary>Getting back to the town from whatever is on the screen. Fails on a screen that cannot be left.</summary>
public static class WayOut
{
    private const float LongestWayOut = 90;

    // A button acts a moment after it is let go, and what it opens takes another to grow.
    private const float SettlingSeconds = 0.6f;
    private const int UsualSensitivity = 80;
    private const int SensitivityTolerance = 30;

    // Frontmost first.
    private static readonly string[] Exits =
    [
        "CloseAd",
        "StoreSheet/Cancel",
        "AcceptChoices",
        "AcceptTerms",
        "AgeSlider",
        "NoThanks",
        "InfoOk",
        "Claim",
        "StandNameField",
        "CatchCard/Take",
        "CatchCard/Leave",
        "MenuClose",
        "TicketClose",
        "MapClose",
        "OfferBack",
        "Haggle/Accept",
    ];

    private static bool IsTownInView => InputBlockUI.Count == 0 && !LoadingSystem.Instance.IsShowing;

    extension(ScriptedPlayer player)
    {
        public void LeaveScreens()
        {
            var deadline = Clock.RealNow + LongestWayOut;
            while (player.TryWaitUntil(() => !IsTownInView, SettlingSeconds))
            {
                if (Clock.RealNow > deadline)
                    throw new PlaytestFailure("This screen cannot be left.");
                player.Wait(SettlingSeconds);
                if (Exits.Select(Sight.Pressable).FirstOrDefault(exit => exit is not null) is { } way)
                    player.Take(way);
            }
        }

        /// <summary>Reels in, keeps what comes up, and puts the rod away.</summary>
        public void LeaveTheWater()
        {
            var deadline = Clock.RealNow + LongestWayOut;
            for (; Angler.State != FishingStateType.ExitedFishingMode; player.LeaveScreens())
            {
                if (Clock.RealNow > deadline)
                    throw new PlaytestFailure("The rod cannot be put away.");
                if ((Sight.Pressable("FishingButton") ?? Sight.Pressable("PullButton")) is not { } button)
                    continue;
                var state = Angler.State;
                player.PressAt(button.ScreenCenter);
                player.TryWaitUntil(
                    () => Angler.State != state,
                    button.Name == "PullButton" ? ScriptedPlayer.Patience : 0
                );
                player.Release();
            }
        }

        /// <summary>The scripted player looks around by dragging, and not at every sensitivity.</summary>
        public void RestoreControls()
        {
            var controls = PlayerInputSystem.Instance;
            if (controls.IsAlternativeRotationControllerEnabled)
                player.InMenu("SettingsTab", () => player.Click("Settings/Stick"));
            if (MathF.Abs(controls.RotationInputSensitivity - UsualSensitivity) > SensitivityTolerance)
                player.InMenu("SettingsTab", () => player.Slide("Settings/Sensitivity", UsualSensitivity));
        }

        private void Take(Widget exit)
        {
            if (exit.Name == "AgeSlider")
                player.AnswerConsent();
            else if (exit.Name == "StandNameField")
                player.NameStand(Newcomer.StandName);
            else
                player.ClickAt(exit.ScreenCenter);
        }
    }
}
