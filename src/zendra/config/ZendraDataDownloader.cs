namespace zendra.Components;

/// <summary>Runs the SDK's GET requests and reports each one on the main thread, on a later frame.</summary>
public sealed class ZendraDataDownloader : Component
{
    // A body is held whole in memory, so a host must not be able to send any amount.
    private const int LargestBodyBytes = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Http = new(() =>
        new() { MaxResponseContentBufferSize = LargestBodyBytes }
    );

    public readonly record struct DownloadedData(string DataId, byte[]? Data, bool Success);

    public event Action<DownloadedData> OnDataDownloadCompleted = delegate { };

    public void Download(string dataId, string url) => Run(GetData(dataId, url));

    public IEnumerator<Wait> GetData(string dataId, string url)
    {
        Logger.Info("Downloading from: " + url);
        var request = Get(url);
        yield return Wait.For(request);

        if (request.IsCompletedSuccessfully)
        {
            OnDataDownloadCompleted(new(dataId, request.Result, true));
            yield break;
        }
        Logger.Error(
            "error occurred while downloading: " + (request.Exception?.InnerException?.Message ?? "timed out")
        );
        OnDataDownloadCompleted(new(dataId, null, false));
    }

    private static Task<byte[]> Get(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Host != ZendraSettings.BuiltInHost)
            return Task.Run(() => Http.Value.GetByteArrayAsync(url));

        return Services.Get<IBuiltInContentHost>().Find(address.LocalPath) is { } body
            ? Task.FromResult(body)
            : Task.FromException<byte[]>(new FileNotFoundException("No built-in file at " + address.LocalPath));
    }
}
