using System.Text.Json;
using AnglerBay.Engine.Tests;
using AnglerBay.Offline.Ads;
using AnglerBay.Offline.Content;
using zendra.Ads.Networks;
using zendra.Ads.Networks.MediationSdk;
using zendra.Components;

namespace zendra.Tests;

/// <summary>Launches the SDK against a loopback server and the ad stand-ins.</summary>
public abstract class SdkTest : EngineTest
{
    protected const string ConfigPath = "/key/config.json";

    /// <summary>
    /// Kept between launches, since each write of the settings replaces the whole file.
    /// </summary>
    private readonly Dictionary<string, int> _limits = [];

    protected SdkTest() => WriteSettings();

    protected LoopbackServer Server { get; } = new();
    protected ScriptedAdScreen Screen { get; private set; } = new();
    protected string SettingsFile => Path.Combine(DataFolder, "settings.json");

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Meta is a list of key=value pairs parted by spaces, such as "n=12 n=13"; a key may come
    /// twice, and a pair without "=" throws.
    /// </summary>
    protected static string Document(object[]? networks = null, object[]? content = null, string meta = "") =>
        JsonSerializer.Serialize(
            new
            {
                app_id = "bay",
                config_ts = "1",
                adn_ts = "2",
                cdn_ts = "3",
                meta_ts = "4",
                networks,
                content,
                meta = meta.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(pair => new { key = pair.Split('=')[0], value = pair.Split('=')[1] }),
            }
        );

    protected static object Network(string name, string type = "interstitial", string weight = "1", string id = "1") =>
        new
        {
            network_id = id,
            type_id = type == "video" ? "2" : "1",
            network_iid = name,
            type_iid = type,
            weight,
        };

    /// <summary>Starts a new run and plays until the configuration and the content are in. True if it parsed.</summary>
    protected bool Launch(string? document = null, Action? prepare = null)
    {
        if (document is not null)
            Server.Serve(ConfigPath, document);
        Server.Requests.Clear();
        Relaunch();
        ProvideStandIns();
        prepare?.Invoke();

        bool? parsed = null;
        var hasContent = false;
        var mainThread = Environment.CurrentManagedThreadId;
        Zendra.OnInitializationCompleted += result =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            // Fails if completion is announced a second time in this run.
            Assert.Null(parsed);
            parsed = result;
        };
        Zendra.OnContentDownloaded += () => hasContent = true;
        Assert.False(Zendra.Initialize("key"));
        Assert.Null(parsed);

        // Play time stands still while the network is waited for, so that the ad timers can be tested exactly.
        Clock.Scale = 0;
        // A failed parse ends the wait at once, but a good one has to wait for the content too.
        StepUntil(() => parsed == false || hasContent);
        Step(3);
        Clock.Scale = 1;
        return parsed!.Value;
    }

    /// <summary>Sets one of the limits of zendra.limits in settings.json, from the next launch on.</summary>
    protected void Limit(string name, int value)
    {
        _limits[name] = value;
        WriteSettings();
    }

    protected void ProvideStandIns()
    {
        Screen = new();
        Services.Provide<IBuiltInContentHost>(new BuiltInContentHost());
        Services.Provide<IVendorAdService>(new TestVendorAds(Screen));
        Services.Provide<IMediationService>(new TestMediation(Screen));
        AdsNetworkVendorAds.SetGameId("1234");
        AdsNetworkMediationSdk.SetIdForAdUnit(AdsUnits.Interstitial, "00000000000000aa");
        AdsNetworkMediationSdk.SetIdForAdUnit(AdsUnits.Rewarded, "00000000000000bb");
        ZendraAdsManager.SetIdForAd("vendor_ads", typeof(AdsNetworkVendorAds));
        ZendraAdsManager.SetIdForAd("mediation_sdk", typeof(AdsNetworkMediationSdk));
    }

    /// <summary>
    /// Each poll advances the game by a step on the calling thread, so results that are handed to
    /// the main thread can arrive while waiting. The limit of 30 seconds is real time.
    /// </summary>
    protected void StepUntil(Func<bool> isDone) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return isDone();
                },
                TimeSpan.FromSeconds(30)
            ),
            "The SDK never finished starting."
        );

    private void WriteSettings() =>
        File.WriteAllText(
            SettingsFile,
            JsonSerializer.Serialize(new { zendra = new { cdnHost = Server.Origin, limits = _limits } })
        );

    protected void ExpectNoConfiguration()
    {
        Assert.False(Zendra.Initialized);
        ExpectError("zendra plugin is not initialized!");
        ExpectError("couldn't ");
    }
}
