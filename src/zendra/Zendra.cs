/*
 * Holds the SDK's state in static fields and passes calls on to the parts that do the work.
 * Initialize starts a download; when it ends, OnConfigurationDownloaded parses the result,
 * BuildParts creates the ad network, content and cross-promotion parts, and
 * OnInitializationCompleted reports the outcome. Until then metadata, asset and promo queries
 * answer null, false or the given default. Reset clears the state and the event subscribers when
 * the game loop ends.
 */
using System.Globalization;
using System.Text.Json;
using NativeMessages;
using zendra.AdsNetworks;
using zendra.Components;
using zendra.Config;
using zendra.Content;
using zendra.CrossPromo;
using static zendra.AdsNetworks.AdsNetworksSystem;

namespace zendra;

/// <summary>The SDK's facade: downloads the configuration, builds every other part from it and answers for them.</summary>
public static class Zendra
{
    /// <summary>
    /// The index that the dialog in ShowGdprWindow reports for its first label; other indexes open
    /// nothing.
    /// </summary>
    private const int PrivacyPolicyButton = 0;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static Configuration? _configuration;
    /// <summary>
    /// Starts with an empty network list instead of null, so the ad queries need no null check
    /// before a configuration arrives.
    /// </summary>
    private static AdsNetworksSystem _adsNetworksSystem = new([]);
    private static ContentManager? _contentManager;
    private static CrossPromoManager? _crossPromoManager;
    private static ZendraDataDownloader? _dataDownloader;

    /// <summary>
    /// A static constructor runs before any static member is first used, so Reset is hooked up
    /// before there is state to clear.
    /// </summary>
    static Zendra() => GameLoop.Ended += Reset;

    public static event Action<bool> OnInitializationCompleted = delegate { };
    public static event Action OnContentDownloaded = delegate { };
    public static event Action OnCrossPromoReady = delegate { };

    public static bool Initialized { get; private set; }
    public static bool DebugMode { get; set; }
    public static string AppKey => _configuration?.ApplicationKey ?? "";

    public static bool EnableInfoLogs
    {
        get => Logger.EnableInfos;
        set => Logger.EnableInfos = value;
    }

    public static bool EnableErrorLogs
    {
        get => Logger.EnableErrors;
        set => Logger.EnableErrors = value;
    }

    public static ZendraDataDownloader DataDownloader =>
        RunObject.Ensure(ref _dataDownloader, "[ZendraDataDownloader]");

    public static IEnumerable<SupportedAdsType> SupportedAdsTypes => _adsNetworksSystem.SupportedAdsTypes;
    public static IEnumerable<SupportedAdsNetwork> SupportedAdsNetworks => _adsNetworksSystem.SupportedAdsNetworks;
    public static bool IsContentManagerReady => _contentManager is not null;
    public static bool CrossPromoInitialized => _crossPromoManager is { Ready: true };

    /// <summary>Always answers false: the outcome comes later, through <see cref="OnInitializationCompleted"/>.</summary>
    /// <param name="appKey">In debug mode, the complete address of the configuration.</param>
    public static bool Initialize(string appKey, bool debugMode = false)
    {
        DebugMode = debugMode;
        ConfigurationDownloader.OnDownloadConfigCompleted += OnConfigurationDownloaded;
        if (debugMode)
            ConfigurationDownloader.DownloadFromUrl(appKey);
        else
            ConfigurationDownloader.Download(appKey);
        return false;
    }

    public static bool HasMetadataKey(string key) => IndexOfMetadata(key) >= 0;

    public static string? GetMetadataValueRaw(string key) =>
        _configuration?.Metadata?.FirstOrDefault(entry => entry.Key == key).Value;

    public static T? GetMetadataValue<T>(string key, T? defaultValue = default)
    {
        // An empty value is still converted: for int that fails and gives the default, just as a
        // missing key does.
        if (GetMetadataValueRaw(key) is not { } raw)
            return defaultValue;
        try
        {
            // The invariant culture reads 1.5 the same way in every locale. A text that does not
            // fit T, such as 300 for a byte, ends in the default below.
            return (T)Convert.ChangeType(raw, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            Logger.Error($"GetMetadataValue converting error: {error.Message}");
            return defaultValue;
        }
    }

    public static void SetMetadataValue(string key, string value)
    {
        // Without a configuration that has metadata, the value is dropped without a message.
        if (_configuration?.Metadata is not { } metadata)
            return;
        // A known key is replaced within the array; a new key makes a longer array, so an array
        // fetched earlier does not show it.
        var index = IndexOfMetadata(key);
        if (index >= 0)
            metadata[index] = new(key, value);
        else
            _configuration.Metadata = [.. metadata, new(key, value)];
    }

    public static bool IsAdTypeSupported(string adTypeName) =>
        SupportedAdsTypes.Any(type => type.TypeName == adTypeName);

    public static bool IsAdNetworkSupported(string networkName) =>
        SupportedAdsNetworks.Any(network => network.NetworkName == networkName);

    public static IEnumerable<SupportedAdsNetwork> GetSupportedAdsNetworksForType(string adType) =>
        _adsNetworksSystem.GetSupportedAdsNetworksForType(adType);

    public static SupportedAdsNetwork NextAdNetworkForType(int adTypeId) =>
        _adsNetworksSystem.NextAdNetworkForType(adTypeId);

    public static SupportedAdsNetwork NextAdNetworkForType(string adTypeName) =>
        _adsNetworksSystem.NextAdNetworkForType(adTypeName);

    public static void ReportAdNetworkSuccess(string adTypeName, string networkName) =>
        _adsNetworksSystem.ReportAdNetworkSuccess(adTypeName, networkName);

    public static void ReportAdNetworkFail(string adTypeName, string networkName) =>
        _adsNetworksSystem.ReportAdNetworkFail(adTypeName, networkName);

    public static bool GetAsset(string id, out ContentAsset asset)
    {
        // The call below is skipped while there is no content manager, so the out value has to be
        // set first.
        asset = default;
        return _contentManager?.GetAsset(id, out asset) ?? false;
    }

    public static string GetUrlFromFilePath(string filePath) =>
        string.Format(
            DebugMode ? ZendraSettings.TestServerPathTemplate : ZendraSettings.ProductionServerPathTemplate,
            filePath
        );

    public static CrossPromoData? GetPromoData() => ReachCrossPromo()?.GetPromoData();

    public static void CrossPromoAdClicked(CrossPromoData? data) => ReachCrossPromo()?.CrossPromoAdClicked(data);

    public static bool ShowGdprWindow()
    {
        NativeMessagesEvents.OnDialogPopUpButtonPressed += index =>
        {
            Log.Info("OnDialogButton Pressed: " + index);
            if (index == PrivacyPolicyButton)
                Platform.OpenLink(ZendraSettings.PrivacyPolicyURL);
        };
        Messages.Instance.ShowDialog("Important", ZendraSettings.GDPRMessage, "Privacy Policy", "Ok");
        return true;
    }

    private static void OnConfigurationDownloaded(ConfigurationDownloader.DownloadConfigResult result)
    {
        // Leaves an empty configuration if the download failed. Parse overwrites the field through
        // its out argument, whether or not it succeeds.
        _configuration = new();
        var parsed = false;
        if (result.Success)
        {
            Logger.Info(JsonSerializer.Serialize(result.ConfigurationJson, Indented));
            parsed = ConfigurationParser.Parse(result.ConfigurationJson, out _configuration);
            if (parsed)
                BuildParts(_configuration);
            else
                Logger.Error("couldn't parse configuration json object!");
        }
        else
        {
            Logger.Error("couldn't download any config. default behaviour is enabled.");
        }
        // Runs after a failure too, and after BuildParts, so that the networks of a parsed
        // configuration are already in place.
        ZendraAdsManager.Initialize();
        // Raised last, so listeners find the parts built; false covers both a failed download and
        // a failed parse.
        OnInitializationCompleted(parsed);
    }

    private static void BuildParts(Configuration configuration)
    {
        _adsNetworksSystem = new(configuration.AdsNetworks);
        var content = _contentManager = new(configuration.Content);
        // The lambda looks the public event up when it fires, so subscribers added later are heard
        // and those dropped by Reset are not.
        content.OnContentDownloaded += () => OnContentDownloaded();
        var crossPromo = _crossPromoManager = new();
        crossPromo.OnInitialized += () => OnCrossPromoReady();
        // Added second, so outside listeners hear of the content before the cross-promotion gets
        // its assets. The locals keep this pair together even if the fields change.
        content.OnContentDownloaded += () => crossPromo.FeedWithAssets(content.GetAllAssets());
        // Called only once the handlers are attached, so that none of its events is missed.
        content.Process();
        Logger.Info("successfully initialized");
        Initialized = true;
    }

    /// <summary>
    /// Gives -1 for an unknown key, and also when there is no configuration or no metadata.
    /// </summary>
    private static int IndexOfMetadata(string key) =>
        Array.FindIndex(_configuration?.Metadata ?? [], entry => entry.Key == key);

    private static CrossPromoManager? ReachCrossPromo()
    {
        if (_crossPromoManager is null)
            Logger.Error("Couldn't access CrossPromoManager, probably Zendra is not initialized!");
        return _crossPromoManager;
    }

    /// <summary>
    /// Static state outlives a game loop, so without this another loop in the same process would
    /// begin with the old parts and call the old subscribers.
    /// </summary>
    private static void Reset()
    {
        _configuration = null;
        _adsNetworksSystem = new([]);
        _contentManager = null;
        _crossPromoManager = null;
        Initialized = DebugMode = false;
        OnInitializationCompleted = delegate { };
        OnContentDownloaded = delegate { };
        OnCrossPromoReady = delegate { };
    }
}
