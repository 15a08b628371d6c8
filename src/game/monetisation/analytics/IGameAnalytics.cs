namespace AnglerBay.Game.Monetisation.Analytics;

/// <summary>The outside service that counts what players do, watch and buy.</summary>
public interface IGameAnalytics
{
    void Start();
    void ReportDesign(string name);
    void ReportAd(AdReport ad);
    void ReportBusiness(BusinessReport sale);
}

public enum AdOutcome
{
    Shown,
    NotShown,
}

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

public sealed record AdReport(AdOutcome Outcome, AdKind Kind, string SdkName, string Placement);

/// <param name="Amount">In hundredths of the currency.</param>
public sealed record BusinessReport(
    string Currency,
    int Amount,
    string ItemType,
    string ItemId,
    string CartType,
    string Receipt,
    string Signature
);
