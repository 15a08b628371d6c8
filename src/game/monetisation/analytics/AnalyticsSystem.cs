using Halvern.GDPR;

namespace AnglerBay.Game.Monetisation.Analytics;

/// <summary>Starts the three analytics services once the consent dialog is answered, and sends the game's events.</summary>
public sealed class AnalyticsSystem : PersistentSingleton<AnalyticsSystem>, ISerializable
{
    public const string ClientIdKey = "CLIENT_ID";

    private const string ConversionKey = "PLAYER_CV";
    private const string SentEventsKey = "EVENTS_SENT_LIST";

    // The conversion value is 1 after the first launch. Spending counts from 9, and everything past 49 reads 60.
    private const int InstallValue = 1;
    private const int SpendingBase = 9;
    private const int HighestExactValue = 49;
    private const int TopValue = 60;
    private const int MediumTierFrom = 16;
    private const int HighTierFrom = 30;

    private List<string> _oneTimeEventSentIds = [];
    private bool isDataLoaded;

    /// <summary>Null until the consent dialog is answered.</summary>
    public IAttributionClient? AttributionInstance { get; private set; }

    /// <param name="isConsent">Switches only the social service's logging and tracking; all three start either way.</param>
    public void InitializeSdks(bool isConsent)
    {
        var isIPhone = OperatingSystem.IsIOS();
        var apiKey = Settings.Text(isIPhone ? "analytics.attributionKey.iPhone" : "analytics.attributionKey.other");
        AttributionInstance = Services.Get<IAttributionService>().ClientFor(apiKey);
        AttributionInstance.NameStore(isIPhone ? AttributedStore.Other : AttributedStore.GooglePlay);
        AttributionInstance.Withhold(["imei"]);
        AttributionInstance.Connect();

        Services.Get<IGameAnalytics>().Start();

        var social = Services.Get<ISocialAnalytics>();
        social.Start(() =>
        {
            social.AllowAutomaticEvents(isConsent);
            social.AllowAdvertiserTracking(isConsent);
            social.ReportActivation();
        });

        if (Preferences.Has(ConversionKey))
            return;
        Preferences.Write(ConversionKey, 0);
        UpdateConversionValue(0);
        UpdateConversionValue(InstallValue);
    }

    /// <param name="eventId">Only tells one-time events apart; the name is what is sent.</param>
    public void SendEvent(string eventId, string eventName, bool isOneTimeEvent)
    {
        if (isOneTimeEvent && _oneTimeEventSentIds.Contains(eventId))
            return;
        Services.Get<IGameAnalytics>().ReportDesign(eventName);
        if (isOneTimeEvent)
            _oneTimeEventSentIds.Add(eventId);
    }

    public void UpdateConversionValue(int valueToAdd)
    {
        var stored = Preferences.ReadInt(ConversionKey);
        var from = stored == InstallValue ? SpendingBase : stored;
        var total = from + valueToAdd;
        for (var step = valueToAdd - 1; step >= 0; step--)
            SendEvent("CONVERSION_VALUE", $"CV_{from + step}", isOneTimeEvent: false);

        var value = total > HighestExactValue ? TopValue : total;
        var tier = total switch
        {
            >= HighTierFrom => "HIGH",
            >= MediumTierFrom => "MEDIUM",
            _ => "LOW",
        };
        AttributionInstance?.ReportConversion(value, tier, locksWindow: false);
        Preferences.Write(ConversionKey, value);
        Log.Info($"CV: {value}");
    }

    public void OnSaveGame(GameData data) => data.AddData(SentEventsKey, _oneTimeEventSentIds);

    public void OnLoadGame(GameData data)
    {
        if (data.HasData(SentEventsKey))
            _oneTimeEventSentIds = data.GetData<List<string>>(SentEventsKey) as List<string> ?? [];
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Not from the game's dice: a seeded run must play the same on its first launch as on any other.
        if (!Preferences.Has(ClientIdKey))
            Preferences.Write(ClientIdKey, Random.Shared.Next());
        GDPRMain.SetOnFilledConsentsAction(() => Instance.InitializeSdks(GDPRMain.IsAnalyticsConsent()));
    }

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);
}
