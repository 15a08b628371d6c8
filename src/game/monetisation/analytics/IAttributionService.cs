/*
 * Links the game to install and spending attribution: a client is made for an API key, set up,
 * connected, and then given reports.
 */
namespace AnglerBay.Game.Monetisation.Analytics;

/// <summary>The outside service that credits installs and spending to advertising campaigns.</summary>
public interface IAttributionService
{
    IAttributionClient ClientFor(string apiKey);
}

public interface IAttributionClient
{
    void NameStore(AttributedStore store);
    void Withhold(IReadOnlyList<string> deviceParameters);
    void Connect();
    /// <summary>
    /// The value is capped but the tier is not: a total of 52 arrives as 60 and HIGH.
    /// </summary>
    void ReportConversion(int value, string tier, bool locksWindow);
    void ReportTransaction(TransactionReport transaction);
}

public enum AttributedStore
{
    GooglePlay,
    Other,
}

/// <summary>
/// UnitPrice is in whole units, unlike BusinessReport.
/// </summary>
public sealed record TransactionReport(
    string ProductId,
    string Currency,
    int Quantity,
    double UnitPrice,
    string TransactionId,
    string Receipt,
    string Signature
);
