using zendra.Config;
using zendra.Content;

namespace zendra.CrossPromo;

/// <summary>Picks the promo of this run from the cached creatives, and counts its shows and clicks.</summary>
public sealed class CrossPromoManager
{
    private const string VideoPrefix = "crosspromo_";
    private const string StaticFramePrefix = "crosspromostatic_";

    private readonly List<ContentAsset> _assets = [];
    private CrossPromoData? _currentPromoData;

    public event Action OnInitialized = delegate { };

    public bool Ready => _currentPromoData is not null;

    public void FeedWithAssets(IEnumerable<ContentAsset> assets)
    {
        // Every promo may renew its stored budget; the budgets are written in one go.
        using (Preferences.Together())
            Feed(assets);
        OnInitialized();
    }

    /// <summary>Every call counts as one show.</summary>
    public CrossPromoData? GetPromoData()
    {
        _currentPromoData?.ShowCounter -= 1;
        return _currentPromoData;
    }

    /// <summary>Uses up every promo that leads to the same place. Opening the link is the game's business.</summary>
    public void CrossPromoAdClicked(CrossPromoData? crossPromoData)
    {
        if (crossPromoData is null)
        {
            Logger.Error("Cross Promo Data in CrossPromoAdClicked function is null");
            return;
        }
        using var budgets = Preferences.Together();
        foreach (var video in _assets.Where(video => video.TargetUrl == crossPromoData.VideoAsset.TargetUrl))
            new CrossPromoData(video).ShowCounter = 0;
    }

    private void Feed(IEnumerable<ContentAsset> assets)
    {
        var fed = assets.ToList();
        var videos = fed.FindAll(IsPromoVideo);
        _assets.AddRange(videos);

        var candidates = videos.FindAll(video => new CrossPromoData(video).ShowCounter >= 1 && !IsExpired(video));
        if (candidates.Count > 0)
        {
            var video = candidates.RandomItem();
            var frameId = StaticFramePrefix + video.Id[VideoPrefix.Length..];
            var frame = CrossPromoDataParser.DecodeImage(fed.Find(asset => asset.Id == frameId));
            _currentPromoData = new(video) { StaticFrame = frame };
        }
    }

    private static bool IsPromoVideo(ContentAsset asset) =>
        asset.Type == ContentType.Video && asset.Id.StartsWith(VideoPrefix, StringComparison.Ordinal);

    private static bool IsExpired(ContentAsset video) => video.ValidTo != 0 && video.ValidTo <= TimeUtils.NowSeconds();
}
