/*
 * Checks what is kept in the data folder: preferences, settings, bounded logs and tables of
 * records. Relaunch closes the host and starts another over the same folder, so a value read after
 * it has come through the files. Several tests also read or damage those files directly, which
 * ties them to the file names and the exact text.
 */
namespace AnglerBay.Engine.Tests.Core;

public sealed class DataFolderTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveARelaunchAndADamagedFileIsKeptAside()
    {
        Preferences.Write("count", 3);
        Preferences.Write("name", "perch");
        Relaunch();
        // Reading a text value as a number gives 0 and no exception.
        Assert.Equal(
            (3, "perch", 0),
            (Preferences.ReadInt("count"), Preferences.ReadText("name"), Preferences.ReadInt("name"))
        );

        // Damaged while the host is still up, so closing it must not write the preferences again.
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), "{ broken");
        Relaunch();
        // The run starts with no values but logs no error, which Dispose would otherwise report.
        Assert.False(Preferences.Has("count"));
        Assert.Equal("{ broken", File.ReadAllText(Path.Combine(DataFolder, "preferences.json.damaged")));
    }

    [Fact]
    public void ALongTextIsKeptApartSoThatWritingOtherValuesStaysCheap()
    {
        var (document, shortFile, longFile) = (
            new string('x', 100_000),
            Path.Combine(DataFolder, "preferences.json"),
            Path.Combine(DataFolder, "preferences-long.json")
        );
        Preferences.Write("backup", document);
        for (var count = 1; count <= 3; count++)
            Preferences.Write("count", count);
        // Room for the count but not for 100,000 characters, so the long text cannot have been
        // written along with it.
        Assert.InRange(new FileInfo(shortFile).Length, 1, 100);
        Relaunch();
        Assert.Equal((document, 3), (Preferences.ReadText("backup"), Preferences.ReadInt("count")));

        Preferences.Write("backup", "short again");
        Relaunch();
        Assert.Equal("short again", Preferences.ReadText("backup"));
        // A text that has become short moves to the short file and must leave the long one.
        Assert.DoesNotContain("backup", File.ReadAllText(longFile));

        // A move cut short leaves the key in both files, and then the short file is believed.
        File.WriteAllText(longFile, $$"""{ "backup": "{{document}}" }""");
        Relaunch();
        Assert.Equal("short again", Preferences.ReadText("backup"));
        // The key has to be gone from both files, or the copy in the long one would return after
        // the relaunch.
        Preferences.Remove("backup");
        Relaunch();
        Assert.False(Preferences.Has("backup"));
    }

    [Fact]
    public void ChangesHeldBackTogetherAreWrittenInOneGoAsTheyEnd()
    {
        var file = Path.Combine(DataFolder, "preferences.json");
        Preferences.Write("before", 1);

        using (Preferences.Together())
        {
            using (Preferences.Together())
                Preferences.Write("a", 1);
            // The inner scope has ended but the outer one is open, so nothing may be written yet.
            Preferences.Write("b", "two");
            Preferences.Remove("before");

            Assert.Equal((1, false), (Preferences.ReadInt("a"), Preferences.Has("before")));
            // Reads see the changes at once, while the file still holds only what was written
            // before the scope.
            Assert.Equal("""{"before":1}""", File.ReadAllText(file));
        }

        Relaunch();
        Assert.Equal(
            (false, 1, "two"),
            (Preferences.Has("before"), Preferences.ReadInt("a"), Preferences.ReadText("b"))
        );
    }

    [Fact]
    public void DamagedSettingsStopTheLaunchAndNameTheirFile()
    {
        var file = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(file, """{ "save": { "key": "abc" } }""");
        Relaunch();
        Assert.Equal("abc", Settings.Text("save.key"));

        File.WriteAllText(file, "[");
        // The old host is closed before the start throws and stays in Host, so Dispose closes it a
        // second time.
        Assert.Contains("settings.json", Assert.Throws<AssetException>(Relaunch).Message);
    }

    [Fact]
    public void ABoundedFileKeepsOnlyItsLastTwoFillings()
    {
        var file = new BoundedFile(Path.Combine(DataFolder, "lines"), largestBytes: 100);
        for (var i = 0; i < 200; i++)
            file.TryAppendLine($"line {i}");

        // The 200 lines come to about 1,700 bytes. Two fillings of 100, each perhaps a little
        // over, must be all that remains.
        Assert.InRange(Directory.GetFiles(DataFolder, "lines*").Sum(path => new FileInfo(path).Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(Path.Combine(DataFolder, "lines")).Last());
    }

    /// <summary>
    /// In turn: a text for a number, an unknown enum name, a missing field, an unknown field and a
    /// null record. Each message has to name the place.
    /// </summary>
    [Theory]
    [InlineData("""[{ "Price": "dear", "Kind": "Info" }]""", "$[0].Price")]
    [InlineData("""[{ "Price": 1, "Kind": "Nonsense" }]""", "$[0].Kind")]
    [InlineData("""[{ "Price": 1 }]""", "Kind")]
    [InlineData("""[{ "Price": 1, "Kind": "Info", "Prise": 2 }]""", "Prise")]
    [InlineData("""[{ "Price": 1, "Kind": "Info" }, null]""", "null at [1]")]
    public void ABrokenTableIsReportedByFileAndField(string json, string field)
    {
        AtomicFile.Write(Path.Combine(DataFolder, "fish", "lake.json"), System.Text.Encoding.UTF8.GetBytes(json));
        AssetLibrary.Open(DataFolder);

        var message = Assert.Throws<AssetException>(() => AssetLibrary.ReadFolder<Row>("fish")).Message;
        // The path is relative to the opened folder and uses a forward slash on every system.
        Assert.StartsWith("fish/lake.json", message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void AFolderWithoutRecordsIsReported()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "fish"));
        AssetLibrary.Open(DataFolder);
        Assert.StartsWith("fish: ", Assert.Throws<AssetException>(() => AssetLibrary.ReadFolder<Row>("fish")).Message);
    }

    /// <summary>
    /// Both values are required, which is what the case without a Kind relies on.
    /// </summary>
    private sealed record Row(int Price, LogLevel Kind);
}
