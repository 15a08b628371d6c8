namespace AnglerBay.Game.Monetisation.Analytics;

/// <summary>The social network's analytics.</summary>
public interface ISocialAnalytics
{
    /// <param name="onStarted">Runs on the main thread, on a later frame.</param>
    void Start(Action onStarted);

    void AllowAutomaticEvents(bool isAllowed);
    void AllowAdvertiserTracking(bool isAllowed);
    void ReportActivation();
    void ReportPurchase(decimal price, string currency);
}
