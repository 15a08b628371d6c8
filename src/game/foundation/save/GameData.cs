using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AnglerBay.Game.Foundation.Save;

/// <summary>The save store: values by key, in the order they were last written.</summary>
public sealed class GameData
{
    public readonly record struct Data<TKey, TValue>(TKey DataKey, TValue Value);

    [JsonInclude, AllowNull]
    private List<Data<string, JsonElement>> _gameDataList
    {
        get;
        set => field = value ?? [];
    } = [];

    // Those already warned of, so that a value that stays broken does not warn at every save.
    private readonly HashSet<string> _keysWithoutANumber = [];

    public SerializableDateTime LastChangeDate { get; set; } = new(DateTime.MinValue);

    /// <summary>The slot of the last save.</summary>
    public int SaveNumber { get; set; }

    public static GameData FromJson(string json) =>
        JsonSerializer.Deserialize<GameData>(json, SaveJson.Format) ?? throw new JsonException("The save is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, SaveJson.Format);

    public void SetSaveNumber(int saveNumberToSet) => SaveNumber = saveNumberToSet;

    /// <summary>Keeps a snapshot, so the game may go on changing the value while a worker turns the store into text.</summary>
    public void AddData<T>(string key, T value)
    {
        var withoutANumber = SaveJson.NonFiniteFloatsWritten;
        var snapshot = JsonSerializer.SerializeToElement(value, SaveJson.Format);
        if (SaveJson.NonFiniteFloatsWritten != withoutANumber && _keysWithoutANumber.Add(key))
            Log.Warning(
                $"{key} holds a number that is not finite; it is saved as null, so that it loads as its fallback."
            );
        RemoveData(key);
        _gameDataList.Add(new(key, snapshot));
        LastChangeDate = new(Platform.LocalNow);
    }

    public bool HasData(string key) => IndexOf(key) >= 0;

    public void RemoveData(string key)
    {
        if (IndexOf(key) is >= 0 and var index)
            _gameDataList.RemoveAt(index);
    }

    /// <summary>A <typeparamref name="T"/>, or nothing when the key is absent or unreadable.</summary>
    public object? GetData<T>(string key)
    {
        try
        {
            return HasData(key) ? Parse<T>(key) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>For values without a fallback: one that is there but unreadable fails the load.</summary>
    public T GetRequiredData<T>(string key) =>
        GetData<T>(key) is T value ? value : throw new InvalidDataException($"The saved {key} cannot be read.");

    public bool TryGetData<T>(string key, out T? data)
    {
        data = default;
        if (!HasData(key))
            return false;
        try
        {
            data = Parse<T>(key);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"KEY {key} DATA GET ERROR {error.Message}");
            return false;
        }
    }

    private int IndexOf(string key) => _gameDataList.FindIndex(entry => entry.DataKey == key);

    private T? Parse<T>(string key)
    {
        var value = _gameDataList[IndexOf(key)].Value;
        var text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetDouble().ToString(CultureInfo.InvariantCulture),
            JsonValueKind.Null or JsonValueKind.Undefined => throw new JsonException("There is no value."),
            _ => value.GetRawText(),
        };
        return JsonSerializer.Deserialize<T>(text, SaveJson.Format);
    }
}
