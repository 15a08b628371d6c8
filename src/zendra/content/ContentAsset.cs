using zendra.Config;

namespace zendra.Content;

/// <summary>One cached creative.</summary>
/// <param name="Bytes">Null for a video, which is never downloaded.</param>
/// <param name="ValidTo">Unix seconds; 0 for no end.</param>
public readonly record struct ContentAsset(
    string Id,
    ContentType Type,
    string FilePath,
    byte[]? Bytes,
    long FileTimestamp,
    long MetaTimestamp,
    string TargetUrl,
    int ShowLimit,
    long ValidTo
);
