/*
 * Holds the chosen language's table and translates keys for the rest of the game. The texts are
 * loaded with the object, but a table is chosen only by InitializeLocalization, which OnLoadGame
 * calls with the saved or the platform's language and StepLanguage with a neighbouring one. It
 * swaps the table, updates CurrentLanguage and only then raises e_OnLanguageChanged, so listeners
 * can fetch their new texts at once.
 */
namespace AnglerBay.Game.Foundation.Content.Localization;

/// <summary>The current language and its texts. Until the save is loaded there is none, and every key stands for itself.</summary>
public sealed class LocalizationSystem : Singleton<LocalizationSystem>, ISerializable
{
    private const string LanguageKey = "LOCALIZATION_LANGUAGE";

    private readonly LocalizationDataSO _texts = AssetLibrary.Load<LocalizationDataSO>(LocalizationDataSO.ResourcePath);
    private LocalizationData? _currentLocalizationData;
    private bool isDataLoaded;
    private int currentLanguageIndex;

    public static event Action<Language> e_OnLanguageChanged = delegate { };

    public Language CurrentLanguage { get; private set; }
    public List<Language> AvaliableLanguages { get; private set; } = [];

    public string GetLocalizedString(string key)
    {
        if (_currentLocalizationData is null)
            return key;
        var text = _currentLocalizationData.Find(key);
        // Only null counts as missing; a cell left empty between others is an empty string and is
        // returned as such.
        if (text is null)
            Log.Warning($"KEY {key} DOES NOT EXISTS!");
        return text ?? key;
    }

    public bool Is12HourClockTime() => _currentLocalizationData?.IsUsing12hClock ?? true;

    public void NextLanguage() => StepLanguage(1);

    public void PreviousLanguage() => StepLanguage(-1);

    public void InitializeLocalization(Language languageToInitialize, bool setIndex)
    {
        _currentLocalizationData = _texts.GetLocalizationDataByLanguage(languageToInitialize);
        AvaliableLanguages = _texts.GetAvaliableLanguages();
        // The table falls back to English for a language without texts, so the property has to
        // follow, or it would name another language than the one shown.
        CurrentLanguage = AvaliableLanguages.Contains(languageToInitialize) ? languageToInitialize : Language.English;
        // StepLanguage has already moved the index and passes false; on loading it must be set, so
        // that the next step starts from the current language.
        if (setIndex && AvaliableLanguages.LastIndexOf(CurrentLanguage) is >= 0 and var index)
            currentLanguageIndex = index;
        if (_currentLocalizationData is { } table)
            Log.Warning(
                $"INITIALIZED LOCALIZATION | LANGUAGE {table.Language} | KEYS COUNT: {table.LocalizationTextDatas.Count}"
            );
        e_OnLanguageChanged(CurrentLanguage);
    }

    public void OnSaveGame(GameData data) => data.AddData(LanguageKey, CurrentLanguage);

    public void OnLoadGame(GameData data)
    {
        // A repeated load leaves the language alone, so a choice made since the first one
        // survives.
        if (isDataLoaded)
            return;
        InitializeLocalization(
            data.HasData(LanguageKey) ? data.GetRequiredData<Language>(LanguageKey) : Platform.Language,
            setIndex: true
        );
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private void StepLanguage(int step)
    {
        var count = AvaliableLanguages.Count;
        if (count == 0)
            return;
        // Adding count keeps the sum from going negative: from index 0 of 3, a step of -1 gives (0
        // - 1 + 3) % 3 = 2, the last language.
        currentLanguageIndex = (currentLanguageIndex + step + count) % count;
        InitializeLocalization(AvaliableLanguages[currentLanguageIndex], setIndex: false);
    }
}
