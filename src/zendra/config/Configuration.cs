/*
 * Holds the checked form of the remote configuration, which ConfigurationParser fills from the
 * JSON strings.
 */
namespace zendra.Config;

public sealed class Configuration
{
    public string ApplicationKey { get; set; } = "";
    public long ConfigurationTimestamp { get; set; }
    public long AdsNetworksTimestamp { get; set; }
    public long ContentTimestamp { get; set; }
    public long MetadataTimestamp { get; set; }
    public AdsNetworkInfo[] AdsNetworks { get; set; } = [];
    public ContentEntry[] Content { get; set; } = [];

    /// <summary>Null unless the whole document was parsed.</summary>
    public MetadataEntry[]? Metadata { get; set; }
}

/// <summary>
/// Being IWeighted lets RandomWeightedPicker draw it by Weight, which the parser has checked to be
/// finite and not negative.
/// </summary>
public readonly record struct AdsNetworkInfo(int Id, int TypeId, string NetworkName, string TypeName, double Weight)
    : IWeighted;

/// <param name="ValidTo">Unix seconds; 0 for no end.</param>
public readonly record struct ContentEntry(
    string Name,
    ContentType Type,
    string FilePath,
    long ValidTo,
    int Limit,
    string Url,
    long MetaTimestamp,
    long FileTimestamp
);

public readonly record struct MetadataEntry(string? Key, string? Value);

/// <summary>
/// The content cache stores these as numbers, so reordering them would change the meaning of saved
/// files.
/// </summary>
public enum ContentType
{
    Unknown,
    Image,
    Gif,
    Video,
}
