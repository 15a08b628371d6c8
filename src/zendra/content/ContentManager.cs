using zendra.Config;

namespace zendra.Content;

/// <summary>Brings the cache of creatives into line with the configuration.</summary>
public sealed class ContentManager
{
    private readonly ContentEntry[]? _content;
    private readonly ContentDownloader _downloader = new();
    private readonly LocalContent _localContent = new();
    private int _assetsToDownloadCount;

    public ContentManager(ContentEntry[]? content)
    {
        _content = content;
        OnContentDownloaded += () => IsReady = true;
    }

    public event Action OnContentDownloaded = delegate { };

    public bool IsReady { get; private set; }

    public void Process()
    {
        _localContent.UpdateAssetsExistance(_content);
        var toDownload = new List<ContentEntry>();
        foreach (var entry in _content ?? [])
        {
            if (!_localContent.GetAsset(entry.Name, out var cached) || entry.FileTimestamp > cached.FileTimestamp)
                toDownload.Add(entry);
            else if (entry.MetaTimestamp > cached.MetaTimestamp)
                _localContent.UpdateAssetMetadata(entry);
        }

        if (toDownload.Count == 0)
        {
            OnContentDownloaded();
            return;
        }
        _assetsToDownloadCount = toDownload.Count;
        Logger.Info("Downloading " + _assetsToDownloadCount);
        _downloader.OnAssetDownloadCompleted += OnAssetDownloadCompleted;
        toDownload.ForEach(_downloader.DownloadAsset);
    }

    public bool GetAsset(string id, out ContentAsset asset)
    {
        if (_localContent.GetAsset(id, out asset))
            return true;
        Logger.Error("Couldn't find an asset: " + id);
        return false;
    }

    public ContentAsset[] GetAllAssets() => _localContent.GetAllAssets();

    private void OnAssetDownloadCompleted(ContentAsset asset, bool success)
    {
        if (success)
            _localContent.SaveAsset(asset);
        if (--_assetsToDownloadCount == 0)
            OnContentDownloaded();
    }
}
