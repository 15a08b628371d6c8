/*
 * Keeps one language's texts twice: as a list of every row in import order, and as a dictionary
 * that answers Find by key.
 */
namespace AnglerBay.Game.Foundation.Content.Localization;

public readonly record struct LocalizedString(string LocalizationKey, string? LocalizationText);

/// <summary>One language's texts.</summary>
public sealed class LocalizationData(Language language)
{
    private readonly List<LocalizedString> _entries = [];
    private readonly Dictionary<string, string?> _firstTextOfKey = [];

    public Language Language => language;
    public IReadOnlyList<LocalizedString> LocalizationTextDatas => _entries;
    public bool IsUsing12hClock { get; private set; }

    public void SetClockFlag(bool isUsing12hClock) => IsUsing12hClock = isUsing12hClock;

    public void AddLocalizedString(string key, string? localizedValue)
    {
        _entries.Add(new(key, localizedValue));
        // The first row of a repeated key wins, even when its text is null; later ones only
        // lengthen the list.
        _firstTextOfKey.TryAdd(key, localizedValue);
    }

    /// <summary>
    /// Null means either an unknown key or a key whose cell was missing in this language.
    /// </summary>
    public string? Find(string key) => _firstTextOfKey.GetValueOrDefault(key);
}
