/*
 * Records attribution calls in the journal under one service name. One object plays both the
 * service and its client, so what is reported through any client lands in the same journal.
 */
using AnglerBay.Game.Monetisation.Analytics;

namespace AnglerBay.Offline.Analytics;

public sealed class JournalledAttribution(AnalyticsJournal journal) : IAttributionService, IAttributionClient
{
    private const string Service = "attribution";

    public IAttributionClient ClientFor(string apiKey)
    {
        journal.Write(Service, "client", apiKey);
        // Every key gets this same object, so later entries do not show which key their client was
        // made for.
        return this;
    }

    public void NameStore(AttributedStore store) => journal.Write(Service, "store", store);

    public void Withhold(IReadOnlyList<string> deviceParameters) =>
        journal.Write(Service, "withhold", deviceParameters);

    public void Connect() => journal.Write(Service, "connect");

    public void ReportConversion(int value, string tier, bool locksWindow) =>
        journal.Write(Service, "conversion", new Conversion(value, tier, locksWindow));

    public void ReportTransaction(TransactionReport transaction) => journal.Write(Service, "transaction", transaction);

    private sealed record Conversion(int Value, string Tier, bool LocksWindow);
}
