/*
 * Writes social analytics calls to the journal under one service name. Start also has to answer
 * its caller, which it does through MainThread.
 */
using AnglerBay.Game.Monetisation.Analytics;

namespace AnglerBay.Offline.Analytics;

public sealed class JournalledSocialAnalytics(AnalyticsJournal journal) : ISocialAnalytics
{
    private const string Service = "social";

    public void Start(Action onStarted)
    {
        journal.Write(Service, "start");
        // Put off, so that Start has returned before onStarted runs.
        MainThread.Later(onStarted);
    }

    public void AllowAutomaticEvents(bool isAllowed) => journal.Write(Service, "automaticEvents", isAllowed);

    public void AllowAdvertiserTracking(bool isAllowed) => journal.Write(Service, "advertiserTracking", isAllowed);

    public void ReportActivation() => journal.Write(Service, "activation");

    public void ReportPurchase(decimal price, string currency) =>
        journal.Write(Service, "purchase", new { price, currency });
}
