using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace AnglerBay.Engine.Assets;

/// <summary>The game's content: templates and assets registered by key, and tables read from the asset folder.</summary>
public static class AssetLibrary
{
    private static readonly JsonSerializerOptions TableFormat = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AdmitPrivateGetters, RefuseNullEntries } },
    };

    private static readonly Dictionary<AssetKey, Func<object>> Makers = [];
    private static readonly Dictionary<AssetKey, (object Asset, int Users)> Loaded = [];
    private static readonly Dictionary<string, object> Tables = [];

    public static string Folder { get; private set; } = "";

    /// <summary>Registers a template (a maker of <see cref="SceneObject"/> trees), a scene or any other asset.</summary>
    public static void Register(AssetKey key, Func<object> make) => Makers[key] = make;

    /// <summary>A new tree from a template, not yet in the world.</summary>
    public static SceneObject Build(AssetKey template) => (SceneObject)Make(template);

    /// <summary>Builds the template under the parent on a later frame. Cancelled if the parent is gone by then.</summary>
    public static Task<SceneObject> SpawnAsync(AssetKey template, SceneObject parent) =>
        Later(() => parent.IsAlive ? parent.AddChild(Build(template)) : throw new OperationCanceledException());

    /// <summary>The one shared copy of an asset, kept until it is released and unused assets are unloaded.</summary>
    public static T Load<T>(AssetKey key)
    {
        var (asset, users) = Loaded.TryGetValue(key, out var entry) ? entry : (Make(key), 0);
        Loaded[key] = (asset, users + 1);
        return (T)asset;
    }

    public static Task<T> LoadAsync<T>(AssetKey key) => Later(() => Load<T>(key));

    public static void Release(AssetKey key)
    {
        if (Loaded.TryGetValue(key, out var entry))
            Loaded[key] = entry with { Users = entry.Users - 1 };
    }

    public static void UnloadUnused()
    {
        foreach (var (key, entry) in Loaded)
            if (entry.Users <= 0)
                Loaded.Remove(key);
    }

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, error.Message);
        }
    }

    /// <summary>The record in "path.json". A broken one is reported by file and field.</summary>
    public static T ReadTable<T>(string path)
        where T : class
    {
        if (Tables.TryGetValue(path, out var known))
            return (T)known;
        var file = path + ".json";
        try
        {
            return (T)(
                Tables[path] =
                    JsonSerializer.Deserialize<T>(ReadText(file), TableFormat)
                    ?? throw new JsonException("The table is empty.")
            );
        }
        catch (JsonException error)
        {
            throw new AssetException(
                file,
                $"at {error.Path} (line {error.LineNumber + 1}): {error.Message.Split(" Path: ")[0]}"
            );
        }
    }

    /// <summary>The records of every table in a folder, in the order of the files' names.</summary>
    public static List<T> ReadFolder<T>(string folder)
    {
        var directory = Path.Combine(Folder, folder);
        if (!Directory.Exists(directory))
            throw new AssetException(folder, "the folder is missing.");
        var files = Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal);
        List<T> records =
        [
            .. files.SelectMany(file => ReadTable<T[]>($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
        ];
        return records.Count > 0 ? records : throw new AssetException(folder, "the folder holds no records.");
    }

    internal static void Open(string folder)
    {
        Folder = folder;
        Makers.Clear();
        Loaded.Clear();
        Tables.Clear();
    }

    // The serialiser passes over a list that has no public getter, and tables are only ever read.
    private static void AdmitPrivateGetters(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            property.Get ??= static _ => null;
    }

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;
        type.OnDeserialized = static entries =>
        {
            if (entries is IList list && list.IndexOf(null) is >= 0 and var index)
                throw new JsonException($"The list that ends here has a null at [{index}].");
        };
    }

    private static object Make(AssetKey key) =>
        Makers.TryGetValue(key, out var make)
            ? make()
            : throw new AssetException(key.Name, "nothing is registered under this key.");

    private static async Task<T> Later<T>(Func<T> work)
    {
        await Task.Yield();
        return work();
    }
}
