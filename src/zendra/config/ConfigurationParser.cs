/*
 * Converts the strings of ConfigurationJson into a Configuration. Timestamps come first, then
 * networks, and a bad number in either ends the parse with false. Content entries are more
 * lenient: each one logs its own bad number and stays in the list. IsUsable runs the same steps
 * with a silent logger, so its verdict can't drift from that of the public Parse.
 */
using System.Globalization;

namespace zendra.Config;

public static class ConfigurationParser
{
    public static bool Parse(ConfigurationJson json, out Configuration configuration) =>
        Parse(json, out configuration, Logger.Error);

    /// <summary>
    /// Matching is by exact case, so "Image" gives Unknown, as null does.
    /// </summary>
    public static ContentType ParseContentType(string? typeString) =>
        typeString switch
        {
            "image" => ContentType.Image,
            "gif" => ContentType.Gif,
            "video" => ContentType.Video,
            _ => ContentType.Unknown,
        };

    /// <summary>Whether the parse would succeed, without its log lines.</summary>
    internal static bool IsUsable(ConfigurationJson json) => Parse(json, out _, _ => { });

    /// <summary>
    /// On false, the configuration is still assigned but holds just what was read before the bad
    /// number, so callers must not use it.
    /// </summary>
    private static bool Parse(ConfigurationJson json, out Configuration configuration, Action<string> logError)
    {
        configuration = new() { ApplicationKey = json.AppId ?? "" };
        try
        {
            // All four timestamps are required, because Whole treats a missing one as a malformed
            // number.
            configuration.ConfigurationTimestamp = Whole<long>(json.ConfigTimestamp);
            configuration.AdsNetworksTimestamp = Whole<long>(json.NetworksTimestamp);
            configuration.ContentTimestamp = Whole<long>(json.ContentTimestamp);
            configuration.MetadataTimestamp = Whole<long>(json.MetaTimestamp);
        }
        catch (Exception error) when (IsBadNumber(error))
        {
            logError($"timestamps parser error: {error.Message}");
            return false;
        }

        var networks = json.Networks ?? [];
        configuration.AdsNetworks = new AdsNetworkInfo[networks.Length];
        try
        {
            for (var i = 0; i < networks.Length; i++)
                configuration.AdsNetworks[i] = ParseNetwork(networks[i]);
        }
        catch (Exception error) when (IsBadNumber(error))
        {
            logError($"ads network parser error: {error.Message}");
            return false;
        }

        // Reached after the strict steps have passed, which is why Metadata is still null after a
        // failure.
        configuration.Content = [.. (json.Content ?? []).Select(entry => ParseContent(entry, logError))];
        configuration.Metadata = [.. (json.Meta ?? []).Select(entry => new MetadataEntry(entry.Key, entry.Value))];
        return true;
    }

    private static AdsNetworkInfo ParseNetwork(ConfigurationJson.NetworkJson json) =>
        new(
            Whole<int>(json.NetworkId),
            Whole<int>(json.TypeId),
            json.NetworkName ?? "",
            json.TypeName ?? "",
            Weight(json.Weight)
        );

    // A weight that is not a finite number of 0 or more would leave its ad type with nothing that can be drawn.
    private static double Weight(string? text)
    {
        // Parsing accepts "NaN", and turns "1e400" into infinity, without throwing, hence the
        // check that follows. The exception it throws is one that IsBadNumber recognises, so the
        // caller handles it like malformed text.
        var weight = double.Parse(text ?? "", NumberStyles.Float, CultureInfo.InvariantCulture);
        return double.IsFinite(weight) && weight >= 0
            ? weight
            : throw new FormatException($"The weight '{text}' is not a finite number of 0 or more.");
    }

    private static ContentEntry ParseContent(ConfigurationJson.ContentJson json, Action<string> logError)
    {
        var entry = new ContentEntry
        {
            Name = json.Name ?? "",
            Type = ParseContentType(json.Type),
            FilePath = json.File ?? "",
            Url = json.Url ?? "",
        };
        try
        {
            // One by one: an entry keeps the numbers that came before a bad one.
            entry = entry with
            {
                ValidTo = Whole<long>(json.ValidTo ?? "0"),
            };
            // With ValidTo "10", Limit "x" and MetaTimestamp "5", the entry ends with ValidTo 10
            // and the other three numbers 0.
            entry = entry with { Limit = Whole<int>(json.Limit ?? "0") };
            entry = entry with { MetaTimestamp = Whole<long>(json.MetaTimestamp ?? "0") };
            entry = entry with { FileTimestamp = Whole<long>(json.FileTimestamp ?? "0") };
        }
        catch (Exception error) when (IsBadNumber(error))
        {
            logError("content parse error: " + error.Message);
        }
        return entry;
    }

    /// <summary>
    /// Null becomes "" so that it throws FormatException, which IsBadNumber covers, and not
    /// ArgumentNullException, which it doesn't. The invariant culture keeps the result independent
    /// of the device's language.
    /// </summary>
    private static T Whole<T>(string? text)
        where T : IBinaryInteger<T> => T.Parse(text ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Too large a number, such as "3000000000" for an int, raises OverflowException. Other
    /// exceptions pass through.
    /// </summary>
    private static bool IsBadNumber(Exception error) => error is FormatException or OverflowException;
}
