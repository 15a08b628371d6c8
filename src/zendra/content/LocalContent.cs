using zendra.Config;

namespace zendra.Content;

/// <summary>The cache of creatives, written whole to one file after every change.</summary>
public sealed class LocalContent
{
    private List<ContentAsset> _assets = [];

    public LocalContent() => LoadLocalFiles();

    public static string FilePath => Path.Combine(Platform.DataFolder, "ZendraData.dat");

    public IReadOnlyList<ContentAsset> Assets => _assets;

    public void SaveAsset(ContentAsset asset)
    {
        Logger.Info("Saving: " + asset.Id);
        var index = IndexOf(asset.Id);
        if (index >= 0)
            _assets[index] = asset;
        else
            _assets.Add(asset);
        Save();
    }

    public bool GetAsset(string id, out ContentAsset asset)
    {
        var index = IndexOf(id);
        asset = index >= 0 ? _assets[index] : default;
        return index >= 0;
    }

    public ContentAsset[] GetAllAssets() => [.. _assets];

    public void UpdateAssetMetadata(ContentEntry entry)
    {
        var index = IndexOf(entry.Name);
        if (index < 0)
            return;
        _assets[index] = ContentDownloader.CreateContentAsset(entry, _assets[index].Bytes);
        Save();
    }

    public void UpdateAssetsExistance(ContentEntry[]? entries)
    {
        _assets.RemoveAll(asset => entries?.Any(entry => entry.Name == asset.Id) != true);
        Save();
    }

    public void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, ContentCacheFormat.Write(_assets));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Error("Couldn't save local content: " + error.Message);
        }
    }

    public void LoadLocalFiles()
    {
        _assets = File.Exists(FilePath) ? ReadFile() : [];
        foreach (var asset in _assets)
        {
            Logger.Info("Asset id: " + asset.Id);
            Logger.Info("Asset type: " + asset.Type);
            Logger.Info("Asset file path: " + asset.FilePath);
            Logger.Info("Asset bytes count: " + (asset.Bytes?.Length ?? 0));
            Logger.Info("Asset timestamp: " + asset.FileTimestamp);
            Logger.Info("Asset target url: " + asset.TargetUrl);
            Logger.Info("Asset show limit: " + asset.ShowLimit);
        }
    }

    private static List<ContentAsset> ReadFile()
    {
        try
        {
            if (ContentCacheFormat.Read(File.ReadAllBytes(FilePath)) is { } assets)
            {
                Logger.Info($"Loaded {assets.Count} assets from {FilePath}");
                return assets;
            }
            Logger.Error("Couldn't load assets from " + FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Logger.Error("Couldn't deserialize local content: " + error.Message);
        }
        return [];
    }

    private int IndexOf(string id) => _assets.FindIndex(asset => asset.Id == id);
}
