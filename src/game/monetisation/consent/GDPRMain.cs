/*
 * Stores the two consent answers and the age result in Preferences and tells a waiting callback
 * when they are known. At creation it works out the region, which sets the consent age that GDPRUI
 * compares with. On the first frame, a full set of stored answers runs the callback at once;
 * otherwise GDPRUI collects them and hands them to HandleConsents. AnalyticsSystem uses the
 * callback to start its services.
 */
namespace Halvern.GDPR;

/// <summary>Keeps the consent answers, which outlive a new game. The first child of its object is the dialog.</summary>
public sealed class GDPRMain : Component
{
    private const string AnalyticsKey = "ANALYTICS_CONSENT";
    private const string AdvertisementKey = "ADVERTISEMENT_CONSENT";
    private const string AgeKey = "APPROPRIATE_AGE";
    private const int EuropeanConsentAge = 16;
    private const int OtherConsentAge = 13;

    private static readonly string[] EuropeanUnion =
        "AT BE BG HR CY CZ DK EE FI FR GR ES NL IE LT LU MT DE PL PT RO SE SK SI HU IT LV".Split(' ');

    private static Action? _onFilledConsentsAction;
    private static GDPRUI? _gdprUi;

    /// <summary>
    /// Static fields outlive the scene objects, so they are cleared when the game loop ends;
    /// otherwise the next run could reach a dialog from the last one.
    /// </summary>
    static GDPRMain() => GameLoop.Ended += () => (_onFilledConsentsAction, _gdprUi) = (null, null);

    /// <param name="IsAnalyticsPartner">False for an advertising partner.</param>
    public readonly record struct PartnerData(string PartnerName, string PartnerPolicyLink, bool IsAnalyticsPartner);

    public static bool HasConsentAnswers => Preferences.Has(AnalyticsKey) && Preferences.Has(AdvertisementKey);

    public bool EnableDebugMessages { get; init; }

    /// <summary>An adult who passes the age gate accepts everything at once.</summary>
    public bool ExpressGDPRPopup { get; init; }

    public required bool AgeControl { get; init; }

    /// <summary>The age of the game's audience. The gate is skipped if even they may consent.</summary>
    public required int TargetAge { get; init; }

    public required IReadOnlyList<PartnerData> _partnersData { private get; init; }
    /// <summary>
    /// Stays true when the platform gives no country, so an unknown player meets the higher age of
    /// 16.
    /// </summary>
    public bool IsEUPlayer { get; private set; } = true;
    public int ConsentAge => IsEUPlayer ? EuropeanConsentAge : OtherConsentAge;

    public static void SetOnFilledConsentsAction(Action callback) => _onFilledConsentsAction = callback;

    public static bool IsAnalyticsConsent() => IsYes(AnalyticsKey);

    public static bool IsAdvertisementConsent() => IsYes(AdvertisementKey);

    public static bool IsPlayerInAppropriateAge() => IsYes(AgeKey);

    /// <summary>
    /// Codes are compared exactly, in capitals: "DE" is a member, "de" is not.
    /// </summary>
    public static bool IsEuropeanUnionMember(string countryCode) => EuropeanUnion.Contains(countryCode);

    /// <summary>Reopens the answers, for an adult who has given them.</summary>
    public static void EnableGdprPanel()
    {
        // For a player stored as under age the call does nothing, so the stored refusals cannot be
        // changed here.
        if (IsPlayerInAppropriateAge())
            _gdprUi?.EnableGdprPanel(isSecondLaunch: true);
    }

    public static GDPRLocalizationDataSO GetLocalizationData() =>
        AssetLibrary.Load<GDPRLocalizationDataSO>(GDPRLocalizationDataSO.ResourcePath);

    public List<PartnerData> GetPartnersDataList() => [.. _partnersData];

    public void HandleConsents(bool isAnalyticsConsent, bool isAdvertisementConsent, bool isPlayerAnAdult)
    {
        Preferences.Write(AnalyticsKey, isAnalyticsConsent ? 1 : 0);
        Preferences.Write(AdvertisementKey, isAdvertisementConsent ? 1 : 0);
        Preferences.Write(AgeKey, isPlayerAnAdult ? 1 : 0);
        // The answers must be written before this call, because the callback from AnalyticsSystem
        // reads the analytics consent back from Preferences.
        _onFilledConsentsAction?.Invoke();
        _onFilledConsentsAction = null;
        Owner.Children[0].IsOn = false;
    }

    protected override void OnCreate()
    {
        // Done at creation so that ConsentAge is settled before the dialog's first frame decides
        // whether to show the age gate.
        CheckCountry();
        _gdprUi = Owner.Get<GDPRUI>();
    }

    protected override void OnFirstFrame()
    {
        // The callback has to be set by now, which AnalyticsSystem does in its OnCreate.
        if (HasConsentAnswers && Preferences.Has(AgeKey))
            _onFilledConsentsAction?.Invoke();
    }

    private static bool IsYes(string key) => Preferences.ReadInt(key) == 1;

    private void CheckCountry()
    {
        if (Platform.Country is { } country)
            IsEUPlayer = IsEuropeanUnionMember(country);
    }
}
