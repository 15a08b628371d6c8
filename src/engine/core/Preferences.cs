using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AnglerBay.Engine.Core;

/// <summary>
/// Small values that belong to the installation rather than to a game. Every change is on disk at once, or at the end of
/// the <see cref="Together"/> that holds it.
/// </summary>
/// <remarks>
/// A long text is kept in a file of its own, so that writing any other value stays cheap. A key is kept in one file;
/// a change that moves it writes its new home first, and on reading the short file wins, so that an interrupted move
/// leaves the old value or the new one.
/// </remarks>
public static class Preferences
{
    private const int LongestShortText = 4 * 1024;

    // The files are read by nothing but this class, so nothing in them needs escaping for a web page.
    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly Shelf Short = new("preferences.json");
    private static readonly Shelf Long = new("preferences-long.json");

    private static int _heldBack;

    public static bool Has(string key) => Short.Values.ContainsKey(key) || Long.Values.ContainsKey(key);

    public static int ReadInt(string key) => Read(key, fallback: 0);

    public static string ReadText(string key) => Read(key, fallback: "");

    public static void Write(string key, int value) => Store(key, JsonValue.Create(value));

    public static void Write(string key, string value) => Store(key, JsonValue.Create(value));

    public static void Remove(string key)
    {
        Long.Remove(key);
        Short.Remove(key);
    }

    /// <summary>Holds back the writing of changes until the scope is left, so that a run of them costs one write.</summary>
    public static HeldBack Together()
    {
        _heldBack++;
        return new();
    }

    internal static void Open(string folder)
    {
        _heldBack = 0;
        Long.Open(folder);
        Short.Open(folder);
    }

    private static T Read<T>(string key, T fallback) =>
        (Short.Values[key] ?? Long.Values[key]) is JsonValue stored && stored.TryGetValue<T>(out var value)
            ? value
            : fallback;

    private static void Store(string key, JsonValue value)
    {
        var isLong = value.TryGetValue<string>(out var text) && text.Length > LongestShortText;
        var (home, other) = isLong ? (Long, Short) : (Short, Long);
        var isMove = other.Values.ContainsKey(key);
        if (!isMove && JsonNode.DeepEquals(home.Values[key], value))
            return;
        home.Values[key] = value;
        if (!isMove)
        {
            home.Change();
            return;
        }
        // Never held back, so that the files are always written in this order.
        home.Flush();
        other.Values.Remove(key);
        other.Flush();
    }

    public readonly struct HeldBack : IDisposable
    {
        public void Dispose()
        {
            if (--_heldBack > 0)
                return;
            Long.FlushIfChanged();
            Short.FlushIfChanged();
        }
    }

    private sealed class Shelf(string fileName)
    {
        private string _path = "";
        private bool _isChanged;

        public JsonObject Values { get; private set; } = [];

        public void Open(string folder)
        {
            _path = Path.Combine(folder, fileName);
            Values = [];
            _isChanged = false;
            if (!File.Exists(_path))
                return;
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                Values =
                    JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject
                    ?? throw new JsonException("Expected an object.");
            }
            catch (JsonException error)
            {
                Log.Warning($"{_path} is damaged and is set aside: {error.Message}");
                File.Move(_path, _path + ".damaged", overwrite: true);
            }
        }

        public void Remove(string key)
        {
            if (Values.Remove(key))
                Change();
        }

        public void Change()
        {
            _isChanged = true;
            if (_heldBack == 0)
                Flush();
        }

        public void FlushIfChanged()
        {
            if (_isChanged)
                Flush();
        }

        public void Flush()
        {
            _isChanged = false;
            try
            {
                AtomicFile.Write(_path, Encoding.UTF8.GetBytes(Values.ToJsonString(Plain)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write {_path}: {error.Message}");
            }
        }
    }
}
