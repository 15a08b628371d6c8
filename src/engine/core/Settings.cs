using System.Text.Json;

namespace AnglerBay.Engine.Core;

/// <summary>Hosts, keys and links from the shipped settings.json, overridden by one in the data folder.</summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static readonly Dictionary<string, string> Values = [];

    /// <summary>The value at a dotted path such as "save.scrambleKey"; empty when it is not set.</summary>
    public static string Text(string path) => Values.GetValueOrDefault(path, "");

    internal static void Open(string assetFolder, string dataFolder)
    {
        Values.Clear();
        Merge(Path.Combine(assetFolder, FileName));
        Merge(Path.Combine(dataFolder, FileName));
    }

    private static void Merge(string file)
    {
        if (!File.Exists(file))
            return;
        try
        {
            var lenient = new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            };
            using var document = JsonDocument.Parse(File.ReadAllText(file), lenient);
            Merge("", document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Going on without it could read the saves with the wrong key.
            throw new AssetException(file, error.Message);
        }
    }

    private static void Merge(string prefix, JsonElement section)
    {
        foreach (var member in section.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
                Merge($"{prefix}{member.Name}.", member.Value);
            else
                Values[prefix + member.Name] = member.Value.ToString();
        }
    }
}
