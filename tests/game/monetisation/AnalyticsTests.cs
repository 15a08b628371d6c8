/*
 * Checks the conversion value and the tutorial's events as they are written to the analytics
 * journal, which Reported reads back after play.
 */
namespace AnglerBay.Game.Tests.Monetisation;

public sealed class AnalyticsTests : MonetisationTest
{
    [Fact]
    public void TheConversionValueGrowsThroughItsTiersToItsCap()
    {
        Start();

        foreach (var step in new[] { 3, 3, 1, 13, 1, 19, 1, 2 })
            AnalyticsSystem.Instance.UpdateConversionValue(step);

        // The first two reports precede the loop. The first step of 3 then takes 1 to 12, and the
        // next five add up exactly, from 12 + 3 = 15 to 30 + 19 = 49. One more reaches the cap of
        // 60, where the last 2 change nothing.
        Assert.Equal(
            [
                "0 LOW",
                "1 LOW",
                "12 LOW",
                "15 LOW",
                "16 MEDIUM",
                "29 MEDIUM",
                "30 HIGH",
                "49 HIGH",
                "60 HIGH",
                "60 HIGH",
            ],
            Reported("conversion").Select(report => report.Replace(" False", ""))
        );
        Assert.Equal(
            ["CV_0", "CV_11", "CV_10", "CV_9", "CV_14"],
            Reported("design").Where(name => name.StartsWith("CV_")).Take(5)
        );
    }

    [Fact]
    public void TheTutorialsEventsAreSentOnceForASaveAndTheClientIdStays()
    {
        Start(new SavedGame { TutorialStep = TutorialStep.End, Day = 2 });
        Assert.True(Preferences.Has(AnalyticsSystem.ClientIdKey));
        var clientId = Preferences.ReadInt(AnalyticsSystem.ClientIdKey);

        Player.WaitUntil(() => !TutorialManager.Exists, 20);
        Assert.True(Sight.Shows("StarterOffer"));
        Run.Relaunch();

        // The journal covers both launches, so single entries show that the relaunch sent none of
        // them again.
        Assert.Equal(["CV_0", "Tutorial_Step_24", "TUTORIAL_FINISHED"], Reported("design"));
        Player.OpenTab("SettingsTab");
        Player.ExpectText($"ClientID: {clientId}");
    }
}
