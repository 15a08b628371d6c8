/*
 * Carries each request from Download to one OnDataDownloadCompleted event. GetData starts the work
 * through Get, waits for its task and reports the outcome. Get answers built-in addresses from
 * memory and sends the others to Fetch, which reads the body in chunks under a byte limit. Both
 * routes give failures as a failed task, so GetData handles them in one place.
 */
namespace zendra.Components;

/// <summary>Runs the SDK's GET requests and reports each one on the main thread, on a later frame.</summary>
public sealed class ZendraDataDownloader : Component
{
    /// <summary>A body is held whole in memory, so a host must not be able to send any amount.</summary>
    public const int LargestBodyBytes = 16 * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    /// <summary>
    /// One client serves all requests, and is not created until the first that leaves the process.
    /// </summary>
    private static readonly Lazy<HttpClient> Http = new(() => new());

    public readonly record struct DownloadedData(string DataId, byte[]? Data, bool Success);

    /// <summary>
    /// Shared by all callers, so a listener must compare DataId with its own. Data is null when
    /// Success is false.
    /// </summary>
    public event Action<DownloadedData> OnDataDownloadCompleted = delegate { };

    /// <param name="largestBytes">A longer body fails the request, and is not read further.</param>
    public void Download(string dataId, string url, int largestBytes = LargestBodyBytes) =>
        Run(GetData(dataId, url, largestBytes));

    public IEnumerator<Wait> GetData(string dataId, string url, int largestBytes = LargestBodyBytes)
    {
        Logger.Info("Downloading from: " + url);
        // A caller can lower the limit but not raise it above LargestBodyBytes.
        var request = Get(url, Math.Min(largestBytes, LargestBodyBytes));
        yield return Wait.For(request);

        if (request.IsCompletedSuccessfully)
        {
            OnDataDownloadCompleted(new(dataId, request.Result, true));
            yield break;
        }
        // A timeout cancels the task, which leaves its Exception null; other failures arrive
        // wrapped in an AggregateException.
        Logger.Error(
            "error occurred while downloading: " + (request.Exception?.InnerException?.Message ?? "timed out")
        );
        OnDataDownloadCompleted(new(dataId, null, false));
    }

    private static Task<byte[]> Get(string url, int largestBytes)
    {
        // An address that can't be parsed goes to Fetch too, where the request throws and the task
        // keeps the exception.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Host != ZendraSettings.BuiltInHost)
            return Task.Run(() => Fetch(url, largestBytes));

        var body = Services.Get<IBuiltInContentHost>().Find(address.LocalPath);
        if (body is null)
            return Task.FromException<byte[]>(new FileNotFoundException("No built-in file at " + address.LocalPath));
        return body.Length <= largestBytes ? Task.FromResult(body) : Task.FromException<byte[]>(TooLong(largestBytes));
    }

    private static async Task<byte[]> Fetch(string url, int largestBytes)
    {
        // Returning once the headers are in lets the limit be checked before the body is held in
        // memory.
        using var response = await Http.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        var announced = response.Content.Headers.ContentLength;
        if (announced > largestBytes)
            throw TooLong(largestBytes);

        await using var body = await response.Content.ReadAsStreamAsync();
        using var kept = new MemoryStream((int)(announced ?? 0));
        var chunk = new byte[ChunkBytes];
        for (int read; (read = await body.ReadAsync(chunk)) > 0; )
        {
            // The announced length may be absent, so the bytes received are counted too, before
            // they are kept.
            if (kept.Length + read > largestBytes)
                throw TooLong(largestBytes);
            kept.Write(chunk, 0, read);
        }
        // When the announced length was right, the buffer is exactly full and can be handed over
        // without a copy.
        return kept.Length == kept.Capacity ? kept.GetBuffer() : kept.ToArray();
    }

    private static InvalidDataException TooLong(int largestBytes) =>
        new($"the body is longer than the {largestBytes} bytes allowed");
}
