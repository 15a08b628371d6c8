/*
 * Listens on a free port and answers each connection on a task of its own with raw bytes prepared
 * beforehand. Serve, Fail and their kin store a whole response under its path; Answer records the
 * request, waits if the path is held, and then writes what is stored at that moment. Disposal
 * releases the held answers before it closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace zendra.Tests;

/// <summary>A real HTTP server on the loopback address, answering side by side. A path with no reply answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> _replies = [];
    private readonly ConcurrentDictionary<string, bool> _held = [];
    /// <summary>
    /// Can be released just once: after that, Hold no longer delays anything. Waiting answers
    /// resume on other threads, not inside the call to Release.
    /// </summary>
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackServer()
    {
        _listener.Start();
        Task.Run(Listen);
    }

    public string Origin => $"http://{_listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Serve(string path, byte[] body) => _replies[path] = [.. Head(200, body.Length), .. body];

    /// <summary>Sends the body without its length, so that only the closed connection ends it.</summary>
    public void ServeUnmeasured(string path, string body) =>
        _replies[path] = Encoding.ASCII.GetBytes($"HTTP/1.1 200 X\r\nConnection: close\r\n\r\n{body}");

    public void Fail(string path, int status) => _replies[path] = Head(status, 0);

    public void Announce(string path, int bodyBytes) => _replies[path] = Head(200, bodyBytes);

    /// <summary>
    /// Promises 1000 bytes and sends a few, after which the connection closes.
    /// </summary>
    public void DropHalfway(string path) => _replies[path] = [.. Head(200, 1000), .. "{\"app_id\":"u8];

    /// <summary>Keeps the requests for this path waiting for their answer until <see cref="Release"/>.</summary>
    public void Hold(string path) => _held[path] = true;

    public void Release() => _released.TrySetResult();

    public void Dispose()
    {
        Release();
        _listener.Dispose();
    }

    private static byte[] Head(int status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    private async Task Listen()
    {
        // Ends when the listener is disposed, as the accept then throws.
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            // Skips the headers up to the blank line that ends them; a request body would stay
            // unread.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            // Recorded before any wait, so a test can see a request that is still held.
            Requests.Enqueue(path);
            if (_held.ContainsKey(path))
                await _released.Task;
            await client.GetStream().WriteAsync(_replies.GetValueOrDefault(path) ?? Head(404, 0));
        }
    }
}
