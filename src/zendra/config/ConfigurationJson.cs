/*
 * Mirrors the served JSON for System.Text.Json, before any value is checked.
 * ConfigurationDownloader fills it, and ConfigurationParser turns its strings into numbers and
 * enums. A property missing from the JSON is null here, and the parser decides what that means. A
 * JSON number in place of a string makes the deserializing fail.
 */
using System.Text.Json.Serialization;

namespace zendra.Config;

/// <summary>The remote configuration as it is served: every leaf is a string, numbers included.</summary>
public readonly record struct ConfigurationJson(
    [property: JsonPropertyName("app_id")] string? AppId,
    [property: JsonPropertyName("config_ts")] string? ConfigTimestamp,
    [property: JsonPropertyName("adn_ts")] string? NetworksTimestamp,
    [property: JsonPropertyName("cdn_ts")] string? ContentTimestamp,
    [property: JsonPropertyName("meta_ts")] string? MetaTimestamp,
    [property: JsonPropertyName("networks")] ConfigurationJson.NetworkJson[]? Networks,
    [property: JsonPropertyName("content")] ConfigurationJson.ContentJson[]? Content,
    [property: JsonPropertyName("meta")] ConfigurationJson.MetaJson[]? Meta
)
{
    /// <summary>
    /// The parser insists on both ids and the weight: a missing or malformed one fails the whole
    /// configuration. Missing names become empty.
    /// </summary>
    public readonly record struct NetworkJson(
        [property: JsonPropertyName("network_id")] string? NetworkId,
        [property: JsonPropertyName("type_id")] string? TypeId,
        [property: JsonPropertyName("network_iid")] string? NetworkName,
        [property: JsonPropertyName("type_iid")] string? TypeName,
        [property: JsonPropertyName("weight")] string? Weight
    );

    /// <summary>
    /// A missing number counts as 0 here, and a malformed one never fails the configuration.
    /// </summary>
    public readonly record struct ContentJson(
        [property: JsonPropertyName("name")] string? Name,
        [property: JsonPropertyName("type")] string? Type,
        [property: JsonPropertyName("file")] string? File,
        [property: JsonPropertyName("validto")] string? ValidTo,
        [property: JsonPropertyName("limit")] string? Limit,
        [property: JsonPropertyName("url")] string? Url,
        [property: JsonPropertyName("metats")] string? MetaTimestamp,
        [property: JsonPropertyName("filets")] string? FileTimestamp
    );

    public readonly record struct MetaJson(
        [property: JsonPropertyName("key")] string? Key,
        [property: JsonPropertyName("value")] string? Value
    );
}
