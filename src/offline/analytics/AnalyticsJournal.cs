/*
 * Appends each analytics call as one JSON line, holding the time, the service, the call and its
 * data, through a BoundedFile given a limit of 256 KiB. A failed append is logged as a warning and
 * not reported to the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AnglerBay.Offline.Analytics;

/// <summary>The file in the data folder that the analytics stand-ins write to, one JSON object a line.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private const int LargestBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly BoundedFile _file = new(Path.Combine(Platform.DataFolder, FileName), LargestBytes);

    public void Write(string service, string call, object? data = null)
    {
        // Null data is left out of the line, so a bare start has no data property.
        var line = JsonSerializer.Serialize(new Entry(Platform.WallClock.GetUtcNow(), service, call, data), Format);
        if (!_file.TryAppendLine(line))
            Log.Warning($"Could not write to {FileName}.");
    }

    private sealed record Entry(DateTimeOffset Time, string Service, string Call, object? Data);
}
