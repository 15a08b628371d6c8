/*
 * Turns the consent CSV into a flat list of texts and finds one by key and language.
 * LoadLocalization builds a grid through LoadCSV, stores one record for each cell outside the
 * header row and key column, then collects the language names. GetLocalizedString searches those
 * records and falls back to English when a cell is empty. Loading must come first, or each lookup
 * finds nothing.
 */
namespace Halvern.GDPR;

/// <summary>The consent dialog's own texts, imported from a CSV with a row for each key and a column for each language.</summary>
public sealed class GDPRLocalizationDataSO
{
    public const string ResourcePath = "GDPRLocalization/GDPRLocalizationData";
    public const string FallbackLanguage = "English";

    private readonly List<LocalizedString> _localizedStrings = [];
    private readonly List<string> _avaliableLocalizationLanguages = [];

    private readonly record struct LocalizedString(string? Language, string? StringKey, string? StringValue);

    /// <summary>The cells by [column, line]. Those that a short line does not reach are null.</summary>
    public static string?[,] LoadCSV(string text, string gameName)
    {
        // Trim also removes the carriage return that Windows line endings leave after splitting on
        // '\n'.
        var lines = Array.ConvertAll(
            text.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => SplitElements(line.Trim(), gameName)
        );
        // The header sets the width, and text without lines gives a 0 by 0 grid, which the loops
        // in LoadLocalization pass over.
        var grid = new string?[lines.FirstOrDefault()?.Count ?? 0, lines.Length];
        foreach (var (line, cells) in lines.Index())
        {
            if (cells.Count > grid.GetLength(0))
                throw new AssetException(ResourcePath, $"the row '{cells[0]}' has more cells than the header.");
            foreach (var (column, cell) in cells.Index())
                grid[column, line] = cell;
        }
        return grid;
    }

    public void LoadLocalization(string? localizationCsv, string gameName)
    {
        if (localizationCsv is null)
        {
            Log.Error("GDPR: LOCALIZATION CSV IS MISSING!");
            return;
        }
        var grid = LoadCSV(localizationCsv, gameName);
        for (var column = 1; column < grid.GetLength(0); column++)
        {
            for (var line = 1; line < grid.GetLength(1); line++)
                _localizedStrings.Add(new(grid[column, 0], grid[0, line], grid[column, line]));
        }
        SetAvaliableLanguages(grid);
        Log.Warning(
            $"GDPR: LOCALIZATION CSV LOADED SUCCESFULLY! (AVALIABLE LANGUAGES: {_avaliableLocalizationLanguages.Count})"
        );
    }

    public IReadOnlyList<string> GetAvaliableLanguages() => _avaliableLocalizationLanguages;

    public string GetLocalizedString(string stringKey, string language, bool debugMessages)
    {
        var record = Find(stringKey, language);
        if (!string.IsNullOrEmpty(record.StringValue))
            return record.StringValue;
        // A default record means no row has this key in this language. A row with an empty cell
        // still carries its key, so it differs from default and goes on to the English text.
        if (record == default)
        {
            if (debugMessages)
                Log.Warning($"GDPR: KEY '{stringKey}' DOES NOT EXIST!");
            return "";
        }
        if (debugMessages)
            Log.Warning(
                $"GDPR: THERE IS NO '{Platform.Language}' LOCALIZATION FOR '{stringKey}' KEY. USING ENGLISH INSTEAD."
            );
        return Find(stringKey, FallbackLanguage).StringValue ?? "";
    }

    private static List<string> SplitElements(string line, string gameName) =>
        Csv.SplitRow(line).ConvertAll(cell => GetCorrectedString(cell, gameName));

    private static string GetCorrectedString(string word, string gameName) => word.Replace("{GAME_NAME}", gameName);

    private void SetAvaliableLanguages(string?[,] grid)
    {
        for (var column = 1; column < grid.GetLength(0); column++)
        {
            // A column with a blank header is not offered as a language, though its cells are
            // still stored.
            if (grid[column, 0] is { Length: > 0 } language)
                _avaliableLocalizationLanguages.Add(language);
        }
    }

    /// <summary>
    /// The first match wins if a key is repeated. Without a match, List.Find returns the default
    /// record, which GetLocalizedString relies on.
    /// </summary>
    private LocalizedString Find(string stringKey, string language) =>
        _localizedStrings.Find(record => record.StringKey == stringKey && record.Language == language);
}
