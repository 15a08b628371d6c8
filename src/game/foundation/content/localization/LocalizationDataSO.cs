/*
 * Turns the localization CSV into one LocalizationData table per language. Read checks the text
 * for faults before loading it and refuses a file that yields no English table, since English is
 * what lookups fall back to. LoadLocalization takes the first row as language names, the second as
 * clock flags and the rest as a key followed by its texts, and creates each table when its first
 * text arrives.
 */
namespace AnglerBay.Game.Foundation.Content.Localization;

/// <summary>The texts of every language, imported from a CSV: a row of languages, a row of clock flags, a row per key.</summary>
public sealed class LocalizationDataSO
{
    public const string ResourcePath = "ScriptableObjects/Localization/LocalizationData";

    private readonly List<LocalizationData> _localizationDatas = [];

    /// <summary>Imports the shipped texts.</summary>
    public static LocalizationDataSO Read()
    {
        const string file = ResourcePath + ".csv";
        var texts = new LocalizationDataSO();
        var csv = AssetLibrary.ReadText(file);
        if (Csv.FindFault(csv) is { } fault)
            throw new AssetException(file, fault);
        texts.LoadLocalization(csv);
        return texts.GetLocalizationDataByLanguage(Language.English) is null
            ? throw new AssetException(file, "the first row names no English column, or no texts follow.")
            : texts;
    }

    public List<Language> GetAvaliableLanguages() => _localizationDatas.ConvertAll(table => table.Language);

    public LocalizationData? GetLocalizationDataByLanguage(Language language) =>
        TableOf(language) ?? TableOf(Language.English);

    public void LoadLocalization(string localizationCsv)
    {
        var rows = Array.ConvertAll(
            localizationCsv.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            row => Csv.SplitRow(row.Trim())
        );
        // With fewer than three rows this loop does not run, so rows[0] and rows[1] exist whenever
        // the body reads them.
        foreach (var row in rows.Skip(2).Where(row => row.Count > 0))
        {
            for (var column = 1; column < rows[0].Count; column++)
            {
                var table = TableUnderHeader(rows[0][column]);
                table?.SetClockFlag(rows[1].ElementAtOrDefault(column)?.Contains('1') ?? false);
                // A row shorter than the header gives null for the missing cells, so key,Hello
                // under three languages leaves the last two without a text.
                table?.AddLocalizedString(row[0], row.ElementAtOrDefault(column));
            }
        }
    }

    private LocalizationData? TableOf(Language language) =>
        _localizationDatas.Find(table => table.Language == language);

    private LocalizationData? TableUnderHeader(string header)
    {
        // TryParse also accepts numbers, so IsDefined drops those that match no language. The
        // spelling must match the enum's, case included; a column with any other header is
        // skipped.
        if (!Enum.TryParse<Language>(header, out var language) || !Enum.IsDefined(language))
            return null;
        if (TableOf(language) is null)
            _localizationDatas.Add(new LocalizationData(language));
        return TableOf(language);
    }
}
