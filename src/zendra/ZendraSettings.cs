using System.Globalization;

namespace zendra;

public static class ZendraSettings
{
    /// <summary>Stands in for a host that is not set. The name is reserved, so no resolver ever answers it.</summary>
    public const string BuiltInHost = "content.invalid";

    public const string LoggerPrefix = "<color=white>zendra</color>:";
    public const int DefaultInterstitialDelay = 60;
    public const string AdsBehaviourKey = "show_type";
    public const string ConfigPrefsKey = "_zendra_config_backup";
    public const string InterstitialAdTypeString = "interstitial";
    public const string RewardedAdTypeString = "video";
    public const string InterstitialDelayKey = "interstitial_delay";
    public const string InterstitialDelayKeyLocationTemplate = "interstitial_{0}_delay";
    public const string InterstitialFirstBootKey = "interstitial_first_boot";

    public const string GDPRMessage =
        "We don’t collect your personal data, however our ads suppliers may use them to personalise ads for you. "
        + "Our analytics partners may collect some of the usage data to enable us improving the application. "
        + "You’ll find links to our partners’ privacy policies in our Privacy Policy.\n"
        + "You can opt-out ads tracking and disable analytics from settings. "
        + "By pressing OK you agree that this usage data may be used for some analysis and improvements of this "
        + "application.";

    // What one configuration can make the game fetch and keep. settings.json sets them; these stand in when it does not.
    private const int DefaultConfigBytesLimit = 256 * 1024;
    private const int DefaultContentEntriesLimit = 16;
    private const int DefaultContentBytesLimit = 32 * 1024 * 1024;

    public static bool UsesBuiltInHost => CdnHost.Length == 0;
    public static string ConfigUrlTemplate => Origin("https", CdnHost) + "/{0}/config.json";
    public static string ProductionServerPathTemplate => Origin("http", CdnHost) + "/{0}";
    public static string TestServerPathTemplate => Origin("http", Settings.Text("zendra.testHost")) + "/{0}";
    public static string PrivacyPolicyURL => Settings.Text("links.privacyPolicy");

    /// <summary>A larger configuration document counts as a failed download.</summary>
    public static int ConfigBytesLimit => Limit("zendra.limits.configBytes", DefaultConfigBytesLimit);

    /// <summary>Content entries beyond this many, in the configuration's order, are neither fetched nor kept.</summary>
    public static int ContentEntriesLimit => Limit("zendra.limits.contentEntries", DefaultContentEntriesLimit);

    /// <summary>The most that the creatives of the content cache may hold in all.</summary>
    public static int ContentBytesLimit => Limit("zendra.limits.contentBytes", DefaultContentBytesLimit);

    private static string CdnHost => Settings.Text("zendra.cdnHost");

    private static int Limit(string path, int fallback)
    {
        var text = Settings.Text(path);
        if (text.Length == 0)
            return fallback;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var limit))
            return limit;
        Logger.Error($"{path} should be a whole number of 0 or more, not '{text}'; {fallback} is used.");
        return fallback;
    }

    // A host may name its own scheme, which is how the game is pointed at a local server without a certificate.
    private static string Origin(string scheme, string host) =>
        host.Contains("://") ? host.TrimEnd('/') : $"{scheme}://{(host.Length > 0 ? host : BuiltInHost)}";
}
