/*
 * Checks which promos are offered, how often, and with what still frame. Feed builds a new
 * CrossPromoManager for the given assets, but the count of shows left outlives the manager, so
 * several calls to Feed in one test affect one another. The last two tests go through the Zendra
 * facade and the parser instead.
 */
using AnglerBay.Offline.Content;
using SkiaSharp;
using zendra.Config;
using zendra.Content;
using zendra.CrossPromo;
using zendra.Utils;

namespace zendra.Tests.CrossPromo;

public sealed class CrossPromoTests : SdkTest
{
    /// <summary>
    /// The 2 is the budget of shows, and the final 0 leaves the promo without an expiry. The prefix
    /// of the id is what marks it as a promo.
    /// </summary>
    private static readonly ContentAsset Lake = new("crosspromo_lake", ContentType.Video, "", null, 1, 1, "lake", 2, 0);

    /// <summary>
    /// It belongs to Lake by the part of the id after the prefix, and it needs the bytes of a real
    /// picture because they get decoded.
    /// </summary>
    private static readonly ContentAsset Frame = Lake with
    {
        Id = "crosspromostatic_lake",
        Type = ContentType.Image,
        Bytes = new BuiltInContentHost().Find("/promos/regatta.png"),
    };

    [Fact]
    public void TheBudgetHoldsAcrossLaunchesUntilANewerVersionArrives()
    {
        // Each GetPromoData spends one of the two shows, leaving 1, then 0, then nothing to offer.
        // The newer metadata stamp restores both, so the last call leaves 1 again.
        Assert.Equal(1, Feed(Lake).GetPromoData()?.ShowCounter);
        Relaunch();
        Assert.Equal(0, Feed(Lake).GetPromoData()?.ShowCounter);
        Relaunch();
        Assert.False(Feed(Lake).Ready);

        Assert.Equal(1, Feed(Lake with { MetaTimestamp = 2 }).GetPromoData()?.ShowCounter);
    }

    [Fact]
    public void AClickUsesUpEveryPromoWithTheSameLink()
    {
        ContentAsset[] promos =
        [
            Lake,
            Lake with
            {
                Id = "crosspromo_twin",
            },
            Lake with
            {
                Id = "crosspromo_sea",
                TargetUrl = "sea",
            },
        ];

        Feed(promos).CrossPromoAdClicked(new(Lake));

        // Reading the counter this way spends no show, so the promo with another link still has
        // its full 2.
        Assert.Equal([0, 0, 2], promos.Select(promo => new CrossPromoData(promo).ShowCounter));
    }

    [Fact]
    public void OnlyUnexpiredPromoVideosAreOffered()
    {
        var now = TimeUtils.NowSeconds();

        // Each asset fails one condition: it expires at this very second, lacks the prefix, or is
        // not a video.
        Assert.False(
            Feed(Lake with { ValidTo = now }, Lake with { Id = "lake" }, Lake with { Type = ContentType.Image }).Ready
        );
        Assert.True(Feed(Lake with { ValidTo = now + 3600 }).Ready);
    }

    [Fact]
    public void TheStillFrameIsTheMatchingImageIfItDecodes()
    {
        Assert.NotNull(Feed(Frame, Lake).GetPromoData()!.StaticFrame);
        Assert.Null(
            Feed(Frame with { Bytes = [1, 2, 3] }, Lake with { FileTimestamp = 2 }).GetPromoData()!.StaticFrame
        );
    }

    [Fact]
    public void AnOversizedStillFrameIsNotDecoded()
    {
        // The strip is a valid picture with just 5000 pixels in all, so its width must be what
        // rules it out.
        using var strip = new SKBitmap(5000, 1);
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Null(Feed(Frame with { Bytes = png.ToArray() }, Lake).GetPromoData()!.StaticFrame);
    }

    [Fact]
    public void TheFacadeOffersThePromoOnlyOnceTheContentIsIn()
    {
        File.Delete(SettingsFile);
        Assert.Null(Zendra.GetPromoData());
        Assert.False(Zendra.IsContentManagerReady || Zendra.CrossPromoInitialized);
        ExpectError("Couldn't access CrossPromoManager");
        var events = new List<string>();

        Launch(prepare: () =>
        {
            // The handlers are added before the launch so that they see both events. The content
            // event comes while the promos are not yet ready.
            Zendra.OnContentDownloaded += () => events.Add($"content {Zendra.CrossPromoInitialized}");
            Zendra.OnCrossPromoReady += () => events.Add($"promo {Zendra.CrossPromoInitialized}");
        });
        var promo = Zendra.GetPromoData()!;
        Zendra.CrossPromoAdClicked(promo);
        Zendra.CrossPromoAdClicked(null);

        Assert.Equal(["content False", "promo True"], events);
        Assert.Equal(0, promo.ShowCounter);
        ExpectError("CrossPromoAdClicked function is null");
    }

    [Fact]
    public void TheParserReportsVideosAndImagesOnly()
    {
        var reports = new List<string>();
        var parser = new CrossPromoDataParser();
        parser.OnFinishedParsing += data => reports.Add($"{data?.PrefId}:{data?.StaticFrame?.Height}");

        // A video has no frame, a broken image is reported as null, and the GIF is not reported,
        // so four assets give three reports.
        Array.ForEach([Lake, Frame, Frame with { Bytes = [1] }, Frame with { Type = ContentType.Gif }], parser.Parse);

        Assert.Equal(["crosspromo_lake:", "crosspromostatic_lake:180", ":"], reports);
        ExpectError("Couldn't extract a texture from asset");
    }

    private static CrossPromoManager Feed(params ContentAsset[] assets)
    {
        var manager = new CrossPromoManager();
        manager.FeedWithAssets(assets);
        return manager;
    }
}
