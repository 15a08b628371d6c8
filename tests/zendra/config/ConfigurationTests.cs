/*
 * Checks how the SDK gets its configuration: where it is downloaded from, which limits apply, how
 * the document is parsed, and when the saved backup takes its place. Tests set a reply on Server,
 * launch, and look at the values Zendra then gives, the errors logged and the backup. A failed
 * download falls back to the last good document, while a document that arrives but cannot be used
 * fails the run and leaves the backup as it was.
 */
using System.Globalization;
using System.Text.Json;
using zendra.Config;

namespace zendra.Tests.Config;

public sealed class ConfigurationTests : SdkTest
{
    /// <summary>
    /// Ends inside the quotes of a weight, so that a case can add its value and the closing
    /// brackets. It is a constant because attribute arguments must be.
    /// </summary>
    private const string NetworkWeighing =
        """{"config_ts":"1","adn_ts":"1","cdn_ts":"1","meta_ts":"1","networks":[{"network_id":"1","type_id":"1","""
        + "\"weight\":\"";

    private static readonly string Good = Document([Network("a")], meta: "greeting=hello");

    [Fact]
    public void WithNoHostSetTheBuiltInFilesServeBothAdTypesAndAPromo()
    {
        // Launch does not write the settings again, so the run finds no host and the local server
        // gets no request.
        File.Delete(SettingsFile);

        Assert.True(Launch());

        Assert.Empty(Server.Requests);
        Assert.Equal("mediation_sdk", Zendra.NextAdNetworkForType("interstitial").NetworkName);
        Assert.True(ZendraAdsManager.HasRewardedVideo());
        Assert.Equal(320, Zendra.GetPromoData()?.StaticFrame?.Width);
    }

    [Theory]
    [InlineData("cdn.example.com", "https://cdn.example.com/{0}/config.json", "http://cdn.example.com/a.png")]
    [InlineData("http://localhost:81/", "http://localhost:81/{0}/config.json", "http://localhost:81/a.png")]
    public void AddressesFollowTheHostSettings(string cdnHost, string config, string file)
    {
        File.WriteAllText(SettingsFile, JsonSerializer.Serialize(new { zendra = new { cdnHost, testHost = "test" } }));
        Relaunch();

        // A host without a scheme gets https for the configuration and http for files; a scheme
        // that is given is kept, and the slash at its end is not doubled.
        Assert.Equal(config, ZendraSettings.ConfigUrlTemplate);
        Assert.Equal(file, Zendra.GetUrlFromFilePath("a.png"));
        Zendra.DebugMode = true;
        Assert.Equal("http://test/a.png", Zendra.GetUrlFromFilePath("a.png"));
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("dropped connection")]
    public void AFailedDownloadFallsBackToTheLastGoodDocument(string failure)
    {
        // The first failure comes with no backup saved, so the run has no configuration. The same
        // failure after a good launch is answered from the backup.
        LaunchWithFailure();
        ExpectNoConfiguration();

        Assert.True(Launch(Good));
        LaunchWithFailure();

        Assert.True(Zendra.Initialized);
        Assert.Equal(("bay", "hello"), (Zendra.AppKey, Zendra.GetMetadataValueRaw("greeting")));

        void LaunchWithFailure()
        {
            if (failure == "error status")
                Server.Fail(ConfigPath, 503);
            else
                Server.DropHalfway(ConfigPath);
            Launch();
            ExpectError("error occurred while downloading: ");
        }
    }

    [Theory]
    [InlineData("<html>\0\u0001", "invalid start")]
    [InlineData("null", "could not be converted")]
    [InlineData("""{"config_ts":1}""", "could not be converted")]
    [InlineData("""{"config_ts":"1","adn_ts":"99999999999999999999"}""", "timestamps parser error: ")]
    [InlineData(
        """{"config_ts":"1","adn_ts":"1","cdn_ts":"1","meta_ts":"1","networks":[{"network_id":"1","type_id":"x"}]}""",
        "ads network parser error: "
    )]
    [InlineData(NetworkWeighing + "NaN\"}]}", "The weight 'NaN' is not a finite number of 0 or more.")]
    [InlineData(NetworkWeighing + "Infinity\"}]}", "ads network parser error: ")]
    [InlineData(NetworkWeighing + "1e400\"}]}", "ads network parser error: ")]
    [InlineData(NetworkWeighing + "-0.5\"}]}", "ads network parser error: ")]
    public void AnUnusableDocumentFailsTheRunAndLeavesTheBackupAlone(string document, string error)
    {
        // The good launch leaves a backup that the bad document must neither use nor overwrite.
        // Among the cases, the twenty-digit timestamp is too large for a 64-bit integer, and 1e400
        // is beyond the range of a double.
        Launch(Good);

        Assert.False(Launch(document));

        ExpectError(error);
        ExpectNoConfiguration();
        Assert.Equal(Good, ConfigurationBackup.GetLastSavedConfig());
        Assert.Equal(7, Zendra.GetMetadataValue("greeting", 7));
    }

    [Fact]
    public void AnEnormousBodyIsRefusedUnread()
    {
        // Just the head is sent, so the error must come from the announced length.
        Server.Announce(ConfigPath, bodyBytes: 1_000_000_000);

        Assert.False(Launch());

        ExpectError("the body is longer than the 262144 bytes allowed");
        ExpectNoConfiguration();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADocumentOverItsLimitIsAFailedDownloadAndTheBackupStays(bool isLengthAnnounced)
    {
        // The text is plain ASCII, so its length in characters is also its length in bytes.
        var large = Document([Network("b")], meta: "greeting=" + new string('x', 20_000));
        Assert.True(Launch(Good));

        if (isLengthAnnounced)
            Server.Serve(ConfigPath, large);
        else
            Server.ServeUnmeasured(ConfigPath, large);

        // One byte too few refuses the new document, and network a comes from the backup; a limit
        // of the exact length lets it in. Without an announced length, the size shows only while
        // the body is read.
        Limit("configBytes", large.Length - 1);
        Assert.True(Launch());
        ExpectError($"the body is longer than the {large.Length - 1} bytes allowed");
        Assert.True(Zendra.IsAdNetworkSupported("a"));
        Assert.Equal(Good, ConfigurationBackup.GetLastSavedConfig());

        Limit("configBytes", large.Length);
        Assert.True(Launch());
        Assert.True(Zendra.IsAdNetworkSupported("b"));
        Assert.Equal(large, ConfigurationBackup.GetLastSavedConfig());
        // The saved document has over 20,000 characters, so this shows that it is not stored in
        // the preferences.
        Assert.InRange(new FileInfo(Path.Combine(DataFolder, "preferences.json")).Length, 0, 1000);
    }

    [Fact]
    public void ALimitThatIsNotAWholeNumberFallsBackToItsDefault()
    {
        // Written by hand, as Limit takes whole numbers and could not give these texts.
        var limits = new { configBytes = "lots", contentEntries = "-1" };
        File.WriteAllText(
            SettingsFile,
            JsonSerializer.Serialize(new { zendra = new { cdnHost = Server.Origin, limits } })
        );

        Assert.True(Launch(Good));

        ExpectError("zendra.limits.configBytes should be a whole number of 0 or more, not 'lots'; 262144 is used.");
        ExpectError("zendra.limits.contentEntries should be a whole number of 0 or more, not '-1'; 16 is used.");
    }

    [Fact]
    public void InDebugModeTheKeyIsTheWholeAddress()
    {
        Server.Serve("/draft.json", Good);

        // Launch is not used, because it initializes with a fixed key and without debug mode.
        ProvideStandIns();
        Zendra.Initialize(Server.Origin + "/draft.json", debugMode: true);

        StepUntil(() => Zendra.Initialized);
        Assert.True(Zendra.IsAdNetworkSupported("a") && !Zendra.IsAdNetworkSupported("b"));
    }

    [Fact]
    public void NumbersReadAlikeInEveryCulture()
    {
        var document = Document([Network("a", weight: "0.5")], meta: "share=0.25");
        Launch(document);
        // In German the point groups thousands, so reading by culture would turn "0.5" into 5.
        // Metadata is converted when it is read, so a change after the launch still puts it to the
        // test.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal(0.5, Parse(document).AdsNetworks[0].Weight);
        Assert.Equal(0.25, Zendra.GetMetadataValue<double>("share"));
    }

    [Fact]
    public void ABadContentNumberCostsOnlyTheRestOfItsEntry()
    {
        var bad = new
        {
            name = "a",
            type = "Video",
            validto = "5",
            limit = "ten",
            filets = "7",
        };
        var good = new
        {
            name = "b",
            type = "gif",
            file = "f",
            validto = "1",
            limit = "2",
            url = "u",
            metats = "3",
            filets = "4",
        };

        // In entry a the limit "ten" stops the reading: validto keeps its 5, while filets stays 0
        // although "7" is a valid number. Entry b is read in full.
        var content = Parse(Document(content: [bad, good])).Content;

        ExpectError("content parse error: ");
        Assert.Equal(
            [new("a", ContentType.Unknown, "", 5, 0, "", 0, 0), new("b", ContentType.Gif, "f", 1, 2, "u", 3, 4)],
            content
        );
    }

    [Fact]
    public void MetadataIsTypedWhenReadAndChangesOnlyInMemory()
    {
        var document = Document(meta: "n=12 n=13 word=abc");
        Launch(document);

        // Of two values for one key, the first counts.
        Assert.Equal(12, Zendra.GetMetadataValue("n", 0));
        Assert.Equal(5, Zendra.GetMetadataValue("word", 5));
        ExpectError("<color=white>zendra</color>: GetMetadataValue converting error: ");
        Zendra.EnableErrorLogs = false;
        Zendra.GetMetadataValue("word", 5);

        Zendra.SetMetadataValue("n", "1");
        Zendra.SetMetadataValue("new", "2");
        Assert.Equal((1, 2), (Zendra.GetMetadataValue<int>("n"), Zendra.GetMetadataValue<int>("new")));
        Assert.Equal(document, ConfigurationBackup.GetLastSavedConfig());
    }

    /// <summary>
    /// Parses without a download or a launch, and fails the test if the parser rejects the
    /// document.
    /// </summary>
    private static Configuration Parse(string document)
    {
        Assert.True(ConfigurationParser.Parse(JsonSerializer.Deserialize<ConfigurationJson>(document), out var parsed));
        return parsed;
    }
}
