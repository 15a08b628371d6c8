/*
 * Checks how content files are downloaded, cached on disk and reused from one launch to the next.
 * A test describes the content with Entry, launches the SDK with that document, and compares the
 * server's requests, the logged errors and the assets. Cached and Text ask the running SDK, while
 * a new LocalContent shows what was stored. A later launch in a test starts from the cache that
 * the one before it left, so their order matters.
 */
using System.Text;
using zendra.Components;
using zendra.Content;

namespace zendra.Tests.Content;

public sealed class ContentCacheTests : SdkTest
{
    public ContentCacheTests()
    {
        // Both texts are 7 bytes long, which the test of the byte limit counts on.
        Server.Serve("/a", "first a");
        Server.Serve("/b", "first b");
    }

    [Fact]
    public void OnlyNewAndChangedFilesAreDownloadedAndRemovedOnesAreDropped()
    {
        var document = Document(content: [Entry("a"), Entry("b"), Entry("film", type: "video")]);
        Launch(document);
        // The video is listed but not requested, so it is cached without bytes.
        Assert.Equal(["/a", "/b", ConfigPath], Server.Requests.Order());
        Assert.Null(Cached("film").Bytes);

        // An unchanged document must cause no write either, so the file must keep its time.
        var written = File.GetLastWriteTimeUtc(LocalContent.FilePath);
        Launch(document);
        Assert.Equal([ConfigPath], Server.Requests);
        Assert.Equal("first b", Text("b"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(LocalContent.FilePath));

        // Both files change on the server, but a gets a new file stamp and b a new metadata stamp.
        // So a is fetched again, while b keeps its old bytes and takes the new link.
        Server.Serve("/a", "second a");
        Server.Serve("/b", "second b");
        Launch(Document(content: [Entry("a", filets: "2"), Entry("b", metats: "2", url: "moved")]));
        Assert.Equal([ConfigPath, "/a"], Server.Requests);
        Assert.Equal(("second a", "first b", "moved"), (Text("a"), Text("b"), Cached("b").TargetUrl));
        Assert.Equal(["a", "b"], new LocalContent().Assets.Select(asset => asset.Id).Order());
        Assert.False(Zendra.GetAsset("film", out _));
        ExpectError("Couldn't find an asset: film");

        Launch(Document());
        Assert.Empty(new LocalContent().Assets);
    }

    [Fact]
    public void AFailedDownloadKeepsTheOldFileAndIsRetriedAtTheNextLaunch()
    {
        Launch(Document(content: [Entry("a")]));
        // The transfer of the newer a breaks off. The new b must still arrive, and the old bytes
        // of a must stay usable.
        Server.DropHalfway("/a");

        Launch(Document(content: [Entry("a", filets: "2"), Entry("b")]));
        ExpectError("error occurred while downloading");
        ExpectError("Failed while downloading file");
        Assert.Equal(("first a", "first b"), (Text("a"), Text("b")));

        // No new document is given, so a fetch here shows that the failed one was not recorded as
        // done.
        Server.Serve("/a", "second a");
        Launch();
        Assert.Equal("second a", Text("a"));
    }

    [Fact]
    public void OneConfigurationCanMakeTheGameFetchAndKeepOnlySoMuch()
    {
        // With 3 entries allowed, c is cut off. With 10 bytes allowed, one 7-byte image fits and
        // two, at 14, do not.
        Limit("contentEntries", 3);
        Limit("contentBytes", 10);
        var document = Document(content: [Entry("a"), Entry("film", type: "video"), Entry("b"), Entry("c")]);

        Launch(document);
        ExpectError("The configuration lists 4 content entries; only the first 3 are kept.");
        ExpectError("bytes would take the content cache over its limit of 10 bytes");
        Assert.Equal(["/a", "/b", ConfigPath], Server.Requests.Order());
        var kept = Stored();
        // Either image may arrive first, so both outcomes pass. The film has no bytes and prints
        // as an empty value.
        Assert.Contains(kept, (string[])["film= a=first a", "film= b=first b"]);

        // What was left out is asked for again, but no more of it is read than there is room for.
        Launch(document);
        ExpectError("The configuration lists 4 content entries");
        // The kept image takes 7 of the 10 bytes, which leaves 3 for the other.
        ExpectError("the body is longer than the 3 bytes allowed");
        ExpectError("Failed while downloading file");
        Assert.Equal(kept, Stored());

        static string Stored() =>
            string.Join(
                ' ',
                new LocalContent().Assets.Select(asset => $"{asset.Id}={Encoding.UTF8.GetString(asset.Bytes ?? [])}")
            );
    }

    [Fact]
    public void OnlyAFewFilesAreFetchedAtOnce()
    {
        string[] names = ["f0", "f1", "f2", "f3", "f4", "f5"];
        foreach (var name in names)
        {
            Server.Serve("/" + name, name);
            Server.Hold("/" + name);
        }
        Server.Serve(ConfigPath, Document(content: [.. names.Select(name => Entry(name))]));
        // The start is spelled out here because the test has to look on while the files are held
        // back.
        Relaunch();
        ProvideStandIns();
        var isDone = false;
        Zendra.OnContentDownloaded += () => isDone = true;
        Zendra.Initialize("key");

        // Five requests are the configuration and four files. Playing on gives a fifth file the
        // chance to be requested too early.
        StepUntil(() => Server.Requests.Count == 5);
        Play(1);
        Assert.Equal(5, Server.Requests.Count);

        Server.Release();
        StepUntil(() => isDone);
        Assert.Equal(names, new LocalContent().Assets.Select(asset => asset.Id).Order());
    }

    [Fact]
    public void FilesThatArriveTogetherAreWrittenTogether()
    {
        File.Delete(SettingsFile);
        var files = new EveryPathHost(Document(content: [.. Enumerable.Range(0, 8).Select(i => Entry($"f{i}"))]));
        // A folder in the place of the temporary file makes each save fail, so the logged errors
        // count the attempts to write.
        Directory.CreateDirectory(LocalContent.FilePath + ".tmp");
        var writes = 0;
        void Count(LogLevel level, string message) => writes += message.Contains("Couldn't save local content") ? 1 : 0;

        Log.Written += Count;
        Launch(prepare: () => Services.Provide<IBuiltInContentHost>(files));
        Log.Written -= Count;

        ExpectError("Couldn't save local content");
        // Saving after each of the eight files would log at least eight errors.
        Assert.Equal(2, writes);
    }

    [Fact]
    public void ABigCacheIsWrittenAndReadWhole()
    {
        Limit("contentBytes", 4_000_000);
        string[] names = ["a", "b", "c"];
        foreach (var name in names)
            Server.Serve("/" + name, Enumerable.Repeat((byte)name[0], 600_000).ToArray());
        var document = Document(content: [.. names.Select(name => Entry(name))]);

        Launch(document);
        Launch(document);

        // Nothing but the configuration was requested, so the bytes checked below come from the
        // stored file.
        Assert.Equal([ConfigPath], Server.Requests);
        Assert.All(names, name => Assert.Equal(600_000, Cached(name).Bytes!.Count(b => b == name[0])));
    }

    [Fact]
    public void SomeoneElsesDownloadIsNotTakenForContent()
    {
        Launch(Document(content: [Entry("a")]));
        var isDone = false;
        // Completion is reported for a failed download too. The content's own error, "Failed while
        // downloading file", is not expected, as this id belongs to no content.
        Zendra.DataDownloader.OnDataDownloadCompleted += _ => isDone = true;

        Zendra.DataDownloader.Download("other", $"http://{ZendraSettings.BuiltInHost}/missing");
        Step();

        Assert.True(isDone);
        ExpectError("error occurred while downloading");
    }

    [Theory]
    [InlineData("foreign", "Couldn't load assets from ")]
    [InlineData("cut short", "Couldn't deserialize local content: ")]
    [InlineData("huge length", "Couldn't deserialize local content: ")]
    public void ADamagedCacheIsFilledAfresh(string damage, string error)
    {
        Launch(Document(content: [Entry("a")]));
        var file = File.ReadAllBytes(LocalContent.FilePath);
        // The int just before the text is its length; at 2147483647 it claims far more than the
        // file holds. The other cases replace the file with seven unrelated bytes or cut off its
        // last three.
        if (damage == "huge length")
            BitConverter.GetBytes(int.MaxValue).CopyTo(file, file.AsSpan().IndexOf("first a"u8) - sizeof(int));
        else
            file = damage == "foreign" ? [0, 1, 0, 0, 0, 255, 255] : file[..^3];
        File.WriteAllBytes(LocalContent.FilePath, file);

        Launch();

        ExpectError(error);
        Assert.Contains("/a", Server.Requests);
        Assert.Equal("first a"u8.ToArray(), Assert.Single(new LocalContent().Assets).Bytes);
    }

    [Fact]
    public void ACacheThatCannotBeWrittenStaysWhole()
    {
        Launch(Document(content: [Entry("a")]));
        var before = File.ReadAllBytes(LocalContent.FilePath);
        Directory.CreateDirectory(LocalContent.FilePath + ".tmp");

        // The launch succeeds although the save fails.
        Assert.True(Launch(Document(content: [Entry("b")])));

        ExpectError("Couldn't save local content");
        Assert.Equal(before, File.ReadAllBytes(LocalContent.FilePath));
    }

    /// <summary>
    /// The property names become keys of the document, so renaming one changes what the SDK finds
    /// there. A new filets calls for a download, a new metats for an update of the details alone.
    /// </summary>
    private static object Entry(
        string name,
        string type = "image",
        string filets = "1",
        string metats = "1",
        string url = ""
    ) =>
        new
        {
            name,
            type,
            file = name,
            filets,
            metats,
            url,
        };

    private static ContentAsset Cached(string id)
    {
        Assert.True(Zendra.GetAsset(id, out var asset));
        return asset;
    }

    private static string Text(string id) => Encoding.UTF8.GetString(Cached(id).Bytes!);

    /// <summary>Answers every path at once: the configuration with the document, and any other with a few bytes.</summary>
    private sealed class EveryPathHost(string document) : IBuiltInContentHost
    {
        /// <summary>
        /// A file's bytes are its own path, so no request comes back empty.
        /// </summary>
        public byte[] Find(string path) => Encoding.UTF8.GetBytes(path.EndsWith("config.json") ? document : path);
    }
}
