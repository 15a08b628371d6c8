/*
 * Turns an app key or a URL into an OnDownloadConfigCompleted event. DownloadFromUrl subscribes to
 * the shared data downloader and starts the request. OnDownloadCompleted takes the report, picks
 * the fresh body or the backup, and has LoadJson deserialize it before raising the event.
 * Listeners must check Success first, since a failed result carries an empty ConfigurationJson.
 */
using System.Text;
using System.Text.Json;
using zendra.Components;

namespace zendra.Config;

/// <summary>Fetches the remote configuration, and falls back to the backup when the download fails.</summary>
public static class ConfigurationDownloader
{
    private const string DataId = "_zendra_config";
    private const char ByteOrderMark = '\uFEFF';

    static ConfigurationDownloader() => GameLoop.Ended += () => OnDownloadConfigCompleted = delegate { };

    public readonly record struct DownloadConfigResult(bool Success, ConfigurationJson ConfigurationJson);

    public static event Action<DownloadConfigResult> OnDownloadConfigCompleted = delegate { };

    public static void Download(string appKey) =>
        DownloadFromUrl(string.Format(ZendraSettings.ConfigUrlTemplate, appKey));

    public static void DownloadFromUrl(string url)
    {
        Zendra.DataDownloader.OnDataDownloadCompleted += OnDownloadCompleted;
        Zendra.DataDownloader.Download(DataId, url, ZendraSettings.ConfigBytesLimit);
    }

    private static void OnDownloadCompleted(ZendraDataDownloader.DownloadedData downloaded)
    {
        // The event is shared by all requests, so reports for creatives can arrive here too.
        if (downloaded.DataId != DataId)
            return;

        var fresh = downloaded is { Success: true, Data: { } body } ? Encoding.UTF8.GetString(body) : null;
        if (fresh is null)
            Logger.Info("Couldn't download config file, trying to reach a backup");

        var json = fresh ?? ConfigurationBackup.GetLastSavedConfig();
        var success = LoadJson(json, out var configJson, doBackup: fresh is not null);
        OnDownloadConfigCompleted(new(success, configJson));
        Zendra.DataDownloader.OnDataDownloadCompleted -= OnDownloadCompleted;
    }

    private static bool LoadJson(string json, out ConfigurationJson configJson, bool doBackup)
    {
        configJson = default;
        if (json.Length == 0)
            return false;
        try
        {
            // Decoding UTF-8 keeps a leading byte order mark as a character, which the JSON reader
            // would reject.
            configJson = JsonSerializer.Deserialize<ConfigurationJson>(json.TrimStart(ByteOrderMark));
        }
        catch (JsonException error)
        {
            Logger.Error(error.Message);
            return false;
        }

        // A document with, say, a malformed timestamp must not displace the last good backup. The
        // result is true all the same, because it says just that the JSON was read.
        if (doBackup && ConfigurationParser.IsUsable(configJson))
            ConfigurationBackup.SubmitConfig(json);
        return true;
    }
}
