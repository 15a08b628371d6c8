/*
 * Compares the configured entries with the local cache and fetches what is missing or outdated.
 * Process waits for the cache to load, refreshes metadata where that is enough, and queues the
 * rest. StartDownloads keeps a few requests running, and each completion saves its asset and
 * starts more. When the last one has reported, successful or not, OnContentDownloaded fires and
 * IsReady turns true.
 */
using zendra.Components;
using zendra.Config;

namespace zendra.Content;

/// <summary>Brings the cache of creatives into line with the configuration, within the limits of the settings.</summary>
public sealed class ContentManager
{
    // Enough to keep the line busy; few enough that a long list neither floods the host nor crowds one frame.
    private const int DownloadsAtOnce = 4;

    private readonly ContentEntry[]? _content;
    private readonly ContentDownloader _downloader = new();
    private readonly LocalContent _localContent = new();
    private readonly Queue<ContentEntry> _waiting = [];
    private readonly int _bytesLimit = ZendraSettings.ContentBytesLimit;
    private int _assetsToDownloadCount;
    private int _downloadsRunning;

    public ContentManager(ContentEntry[]? content)
    {
        _content = content;
        // Subscribed first, so later listeners already see IsReady as true when they are called.
        OnContentDownloaded += () => IsReady = true;
    }

    public event Action OnContentDownloaded = delegate { };

    public bool IsReady { get; private set; }

    public void Process()
    {
        if (!_localContent.IsLoaded)
        {
            // The downloader is a Component that can run the waiting routine, which this class
            // can't do itself.
            Zendra.DataDownloader.Run(ProcessOnceLoaded());
            return;
        }

        var content = WithinLimit(_content);
        _localContent.UpdateAssetsExistance(content);
        var toDownload = new List<ContentEntry>();
        foreach (var entry in content ?? [])
        {
            // A newer file is fetched whole, and brings its metadata along. With equal file times
            // and a newer MetaTimestamp, the cached bytes stay and just the metadata is updated.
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
        // The total must be set before any download starts, because a video completes during
        // StartDownloads and counts it down at once.
        _assetsToDownloadCount = toDownload.Count;
        Logger.Info("Downloading " + _assetsToDownloadCount);
        _downloader.OnAssetDownloadCompleted += OnAssetDownloadCompleted;
        toDownload.ForEach(_waiting.Enqueue);
        StartDownloads();
    }

    public bool GetAsset(string id, out ContentAsset asset)
    {
        if (_localContent.GetAsset(id, out asset))
            return true;
        Logger.Error("Couldn't find an asset: " + id);
        return false;
    }

    public ContentAsset[] GetAllAssets() => _localContent.GetAllAssets();

    private static ContentEntry[]? WithinLimit(ContentEntry[]? content)
    {
        var limit = ZendraSettings.ContentEntriesLimit;
        // With a limit of 100, a list of 120 keeps its first 100 entries; null passes through as
        // no content.
        if (content is null || content.Length <= limit)
            return content;
        Logger.Error($"The configuration lists {content.Length} content entries; only the first {limit} are kept.");
        return content[..limit];
    }

    private IEnumerator<Wait> ProcessOnceLoaded()
    {
        yield return Wait.Until(() => _localContent.IsLoaded);
        Process();
    }

    private void StartDownloads()
    {
        while (_downloadsRunning < DownloadsAtOnce && _waiting.TryDequeue(out var entry))
        {
            // Counted before the call, since a video reports back inside DownloadAsset and
            // re-enters this method.
            _downloadsRunning++;
            _downloader.DownloadAsset(entry, (int)Math.Min(RoomFor(entry.Name), ZendraDataDownloader.LargestBodyBytes));
        }
    }

    /// <summary>How many bytes a creative of this id may have without taking the cache over its limit.</summary>
    private long RoomFor(string id)
    {
        // The old version's bytes are freed by the new one. With a limit of 100, 90 bytes cached
        // and 30 of them replaced, there is room for 40.
        var replaced = _localContent.GetAsset(id, out var cached) ? cached.Bytes?.Length ?? 0 : 0;
        return Math.Max(_bytesLimit - (_localContent.ByteCount - replaced), 0);
    }

    private void OnAssetDownloadCompleted(ContentAsset asset, bool success)
    {
        _downloadsRunning--;
        // Room is measured again because other downloads may have been saved since this one began.
        // If two files of 30 bytes start with room for 40, the second to finish finds 10 left and
        // is dropped. A video has no bytes and fits even when the room is 0.
        if (success && (asset.Bytes?.Length ?? 0) <= RoomFor(asset.Id))
            _localContent.SaveAsset(asset);
        else if (success)
            Logger.Error(
                $"Not keeping {asset.Id}: its {asset.Bytes!.Length} bytes would take the content cache over its "
                    + $"limit of {_bytesLimit} bytes"
            );

        // Failed and dropped assets count as done too, or one bad file would keep the content from
        // ever becoming ready.
        if (--_assetsToDownloadCount == 0)
            OnContentDownloaded();
        else
            StartDownloads();
    }
}
