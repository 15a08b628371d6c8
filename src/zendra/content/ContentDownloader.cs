/*
 * Turns content entries into assets by way of the shared data downloader. DownloadAsset notes the
 * entry and requests its file under the entry's name; OnDownloadedData finds the entry again by
 * that name and raises OnAssetDownloadCompleted.
 */
using zendra.Components;
using zendra.Config;

namespace zendra.Content;

public sealed class ContentDownloader
{
    private readonly List<ContentEntry> _downloadingContent = [];

    /// <summary>
    /// Subscribing once here covers all later requests of this instance.
    /// </summary>
    public ContentDownloader() => Zendra.DataDownloader.OnDataDownloadCompleted += OnDownloadedData;

    /// <summary>Raised once for each requested entry, with whether it succeeded.</summary>
    public event Action<ContentAsset, bool> OnAssetDownloadCompleted = delegate { };

    public static ContentAsset CreateContentAsset(ContentEntry entry, byte[]? data) =>
        new(
            entry.Name,
            entry.Type,
            entry.FilePath,
            data,
            entry.FileTimestamp,
            entry.MetaTimestamp,
            entry.Url,
            entry.Limit,
            entry.ValidTo
        );

    /// <param name="largestBytes">A longer file fails its download.</param>
    public void DownloadAsset(ContentEntry entry, int largestBytes = ZendraDataDownloader.LargestBodyBytes)
    {
        if (entry.Type == ContentType.Video)
        {
            // Raised before DownloadAsset returns, unlike for other types, so callers must have
            // their state ready before the call.
            OnAssetDownloadCompleted(CreateContentAsset(entry, null), true);
            return;
        }
        // Noted before the request starts, so that its report can be matched.
        _downloadingContent.Add(entry);
        Zendra.DataDownloader.Download(entry.Name, Zendra.GetUrlFromFilePath(entry.FilePath), largestBytes);
    }

    private void OnDownloadedData(ZendraDataDownloader.DownloadedData downloaded)
    {
        var index = _downloadingContent.FindIndex(entry => entry.Name == downloaded.DataId);
        // The report belongs to another user of the downloader, such as the configuration.
        if (index < 0)
            return;
        if (downloaded is { Success: true, Data: { } data })
        {
            Logger.Info($"Downloaded {data.Length} bytes");
            OnAssetDownloadCompleted(CreateContentAsset(_downloadingContent[index], data), true);
        }
        else
        {
            Logger.Error("Failed while downloading file");
            // The asset is empty, its Id null, so listeners must look at the flag first.
            OnAssetDownloadCompleted(default, false);
        }
    }
}
