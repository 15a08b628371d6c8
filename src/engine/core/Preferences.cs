using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AnglerBay.Engine.Core;

/// <summary>Small values that belong to the installation rather than to a game. Every change is on disk at once.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static JsonObject _values = [];
    private static string _path = "";

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int ReadInt(string key) => Read(key, fallback: 0);

    public static string ReadText(string key) => Read(key, fallback: "");

    public static void Write(string key, int value) => Store(key, value);

    public static void Write(string key, string value) => Store(key, value);

    public static void Remove(string key)
    {
        if (_values.Remove(key))
            Flush();
    }

    internal static void Open(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _values = [];
        if (!File.Exists(_path))
            return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            _values =
                JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("Expected an object.");
        }
        catch (JsonException error)
        {
            Log.Warning($"{_path} is damaged and is set aside: {error.Message}");
            File.Move(_path, _path + ".damaged", overwrite: true);
        }
    }

    private static T Read<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Store(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_values[key], value))
            return;
        _values[key] = value;
        Flush();
    }

    private static void Flush()
    {
        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(_values.ToJsonString()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {_path}: {error.Message}");
        }
    }
}
