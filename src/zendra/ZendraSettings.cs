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

    public static bool UsesBuiltInHost => CdnHost.Length == 0;
    public static string ConfigUrlTemplate => Origin("https", CdnHost) + "/{0}/config.json";
    public static string ProductionServerPathTemplate => Origin("http", CdnHost) + "/{0}";
    public static string TestServerPathTemplate => Origin("http", Settings.Text("zendra.testHost")) + "/{0}";
    public static string PrivacyPolicyURL => Settings.Text("links.privacyPolicy");

    private static string CdnHost => Settings.Text("zendra.cdnHost");

    // A host may name its own scheme, which is how the game is pointed at a local server without a certificate.
    private static string Origin(string scheme, string host) =>
        host.Contains("://") ? host.TrimEnd('/') : $"{scheme}://{(host.Length > 0 ? host : BuiltInHost)}";
}
