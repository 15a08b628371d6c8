/*
 * Gives the monetisation tests their shared steps for buying and starting over, and reads back
 * what was reported. Reported opens the journal in the run's data folder at each call, so it
 * covers earlier launches of the same run too.
 */
using System.Text.Json;
using AnglerBay.Offline.Analytics;

namespace AnglerBay.Game.Tests.Monetisation;

public abstract class MonetisationTest : FlowTest
{
    protected const string Prefix = "com.hlv.anglerbay.";

    protected static (int Money, int Premium) Purse => (Money, Premium);

    /// <summary>What the analytics file holds for one call, oldest first. A record reads as its values, joined by blanks.</summary>
    protected List<string> Reported(string call)
    {
        var file = Path.Combine(Run.DataFolder, AnalyticsJournal.FileName);
        // A missing file counts as no calls. Entries without data, such as "start", read as the
        // name of their service.
        return
        [
            .. (File.Exists(file) ? File.ReadLines(file) : [])
                .Select(line => JsonElement.Parse(line))
                .Where(entry => entry.GetProperty("call").GetString() == call)
                .Select(entry =>
                    entry.TryGetProperty("data", out var data) ? Words(data) : entry.GetProperty("service").ToString()
                ),
        ];

        // Values keep the order they were written in, and a boolean becomes "True" or "False" with
        // a capital, as the tests expect.
        static string Words(JsonElement data) =>
            data.ValueKind == JsonValueKind.Object
                ? string.Join(' ', data.EnumerateObject().Select(member => member.Value))
                : data.ToString();
    }

    protected void Buy(string productWord)
    {
        Player.Click($"{Prefix}{productWord}/Buy");
        Player.Click("StoreSheet/Confirm");
    }

    /// <summary>Starts a new game, which begins in the tutorial.</summary>
    protected void StartOver()
    {
        Player.OpenTab("SettingsTab");
        Player.Click("NewGame");
        Player.Click("Confirmation/Yes");
        Player.Wait(1);
        Run.WaitUntilLoaded();
    }
}
