/*
 * Keeps the creatives as a list in memory and mirrors that list to one file. The constructor
 * starts the load: a small file is taken at once, while a large one is read on a worker and
 * swapped in by the first IsLoaded check that finds it done, so IsLoaded has to be asked before
 * the assets are used. The changing methods look an asset up by id, alter the list and call Save,
 * which leaves one routine waiting for the end of the frame. That routine lets an earlier worker
 * write end, then writes a copy of the list. Finish settles what is still open when the game loop
 * ends.
 */
using zendra.Config;

namespace zendra.Content;

/// <summary>
/// The cache of creatives, kept whole in one file. Changes are written at most once a frame, at its end, and a file
/// too big to be read or written within a frame is read or written on a worker.
/// </summary>
public sealed class LocalContent
{
    /// <summary>
    /// Measured against the file's length when reading and against the sum of asset bytes when
    /// writing. Exactly 1,048,576 bytes still stays on the frame, and so does any size on a
    /// platform without worker threads.
    /// </summary>
    private const int LargestFileOnTheFrame = 1024 * 1024;

    private readonly string _path = FilePath;
    private List<ContentAsset> _assets = [];
    private Task<List<ContentAsset>>? _loading;
    /// <summary>
    /// The latest worker write. The next one waits for it, so that two never write the same path at
    /// once.
    /// </summary>
    private Task? _writing;
    private bool _isDirty;
    /// <summary>
    /// True while a routine is waiting to write, so ten saves in one frame start one routine.
    /// </summary>
    private bool _isWriteDue;

    public LocalContent()
    {
        GameLoop.Ended += Finish;
        LoadLocalFiles();
    }

    public static string FilePath => Path.Combine(Platform.DataFolder, "ZendraData.dat");

    public IReadOnlyList<ContentAsset> Assets => _assets;

    /// <summary>Until the file has been read, the cache reads as empty and nothing should change it.</summary>
    public bool IsLoaded => _loading is null || TakeLoaded();

    /// <summary>
    /// Each length is widened before summing, because a sum of ints throws once it passes
    /// 2,147,483,647.
    /// </summary>
    public long ByteCount => _assets.Sum(asset => (long)(asset.Bytes?.Length ?? 0));

    public void SaveAsset(ContentAsset asset)
    {
        Logger.Info("Saving: " + asset.Id);
        // Replacing in place keeps each id in the list once and leaves the order as it was.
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
        // The bytes already cached are carried over and the rest is built anew from the entry. An
        // entry whose id is not cached is ignored.
        _assets[index] = ContentDownloader.CreateContentAsset(entry, _assets[index].Bytes);
        Save();
    }

    public void UpdateAssetsExistance(ContentEntry[]? entries)
    {
        // A null list counts as an empty one, so every asset is then removed.
        var names = entries?.Select(entry => entry.Name).ToHashSet() ?? [];
        if (_assets.RemoveAll(asset => !names.Contains(asset.Id)) > 0)
            Save();
    }

    /// <summary>Has the file written at the end of this frame, or as soon after as the last writing is done.</summary>
    public void Save()
    {
        _isDirty = true;
        if (_isWriteDue)
            return;
        _isWriteDue = true;
        Zendra.DataDownloader.Run(WriteAtTheEndOfTheFrame());
    }

    public void LoadLocalFiles()
    {
        _assets = [];
        if (!File.Exists(_path))
            return;
        if (Platform.HasWorkerThreads && new FileInfo(_path).Length > LargestFileOnTheFrame)
            _loading = Task.Run(() => ReadFile(_path));
        else
            Take(ReadFile(_path));
    }

    private static List<ContentAsset> ReadFile(string path)
    {
        try
        {
            if (ContentCacheFormat.Read(File.ReadAllBytes(path)) is { } assets)
            {
                Logger.Info($"Loaded {assets.Count} assets from {path}");
                return assets;
            }
            Logger.Error("Couldn't load assets from " + path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Logger.Error("Couldn't deserialize local content: " + error.Message);
        }
        // A file that is unreadable or not understood ends as an empty cache, which the next save
        // writes over it.
        return [];
    }

    private static void WriteFile(string path, List<ContentAsset> assets)
    {
        try
        {
            AtomicFile.Write(path, ContentCacheFormat.Write(assets));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Error("Couldn't save local content: " + error.Message);
        }
    }

    private bool TakeLoaded()
    {
        if (!_loading!.IsCompleted)
            return false;
        // The task is complete, so Result does not block. Clearing the field afterwards matters: a
        // second take would put the loaded list back over later changes.
        Take(_loading.Result);
        _loading = null;
        return true;
    }

    private void Take(List<ContentAsset> assets)
    {
        _assets = assets;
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

    private IEnumerator<Wait> WriteAtTheEndOfTheFrame()
    {
        yield return Wait.EndOfFrame;
        while (_writing is { IsCompleted: false })
        {
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }
        // Cleared before the write takes its copy, so that a later save starts a routine of its
        // own.
        _isWriteDue = false;
        Write();
    }

    private void Write()
    {
        _isDirty = false;
        // The worker goes through this copy while the game may go on adding to and removing from
        // the list itself.
        var (path, assets) = (_path, _assets.ToList());
        if (Platform.HasWorkerThreads && ByteCount > LargestFileOnTheFrame)
            _writing = Task.Run(() => WriteFile(path, assets));
        else
            WriteFile(path, assets);
    }

    // The run is over: what is being read or written is waited for, and what has changed since is written now.
    private void Finish()
    {
        // The event belongs to GameLoop, so a handler left on it would run again when the next run
        // ends.
        GameLoop.Ended -= Finish;
        _loading?.Wait();
        // The write below goes to the same path, so the worker has to be done with it first.
        _writing?.Wait();
        if (_isDirty)
            WriteFile(_path, _assets);
    }

    private int IndexOf(string id) => _assets.FindIndex(asset => asset.Id == id);
}
