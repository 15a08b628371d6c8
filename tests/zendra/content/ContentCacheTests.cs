using System.Text;
using zendra.Content;

namespace zendra.Tests.Content;

public sealed class ContentCacheTests : SdkTest
{
    public ContentCacheTests()
    {
        Server.Serve("/a", "first a");
        Server.Serve("/b", "first b");
    }

    [Fact]
    public void OnlyNewAndChangedFilesAreDownloadedAndRemovedOnesAreDropped()
    {
        var document = Document(content: [Entry("a"), Entry("b"), Entry("film", type: "video")]);
        Launch(document);
        Assert.Equal(["/a", "/b", ConfigPath], Server.Requests.Order());
        Assert.Null(Cached("film").Bytes);

        Launch(document);
        Assert.Equal([ConfigPath], Server.Requests);
        Assert.Equal("first b", Text("b"));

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
        Server.DropHalfway("/a");

        Launch(Document(content: [Entry("a", filets: "2"), Entry("b")]));
        ExpectError("error occurred while downloading");
        ExpectError("Failed while downloading file");
        Assert.Equal(("first a", "first b"), (Text("a"), Text("b")));

        Server.Serve("/a", "second a");
        Launch();
        Assert.Equal("second a", Text("a"));
    }

    [Fact]
    public void SomeoneElsesDownloadIsNotTakenForContent()
    {
        Launch(Document(content: [Entry("a")]));
        var isDone = false;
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

        Assert.True(Launch(Document(content: [Entry("b")])));

        ExpectError("Couldn't save local content");
        Assert.Equal(before, File.ReadAllBytes(LocalContent.FilePath));
    }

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
}
