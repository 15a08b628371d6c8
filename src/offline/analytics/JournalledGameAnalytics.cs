/*
 * Writes each game analytics call to the journal under one service name, with the name or report
 * it was given, if any, as the entry's data.
 */
using AnglerBay.Game.Monetisation.Analytics;

namespace AnglerBay.Offline.Analytics;

public sealed class JournalledGameAnalytics(AnalyticsJournal journal) : IGameAnalytics
{
    private const string Service = "game";

    public void Start() => journal.Write(Service, "start");

    public void ReportDesign(string name) => journal.Write(Service, "design", name);

    public void ReportAd(AdReport ad) => journal.Write(Service, "ad", ad);

    public void ReportBusiness(BusinessReport sale) => journal.Write(Service, "business", sale);
}
