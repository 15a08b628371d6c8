/*
 * Chooses the language for a consent text and passes the lookup to GDPRLocalizationDataSO, which
 * handles missing keys and empty cells.
 */
namespace Halvern.GDPR;

/// <summary>Reads the consent texts in the device's language, whatever language the game is set to.</summary>
public sealed class GDPRLocalization(GDPRLocalizationDataSO localizationData, bool enableDebugMessages)
{
    private readonly GDPRLocalizationDataSO _localizationData = localizationData;
    private readonly bool _areDebugMessagesEnabled = enableDebugMessages;

    public string GetLocalizedString(string stringKey) =>
        _localizationData.GetLocalizedString(
            stringKey,
            GetAppropriateLanguage(Platform.Language.ToString()),
            _areDebugMessagesEnabled
        );

    /// <summary>
    /// The name must match a CSV header exactly, case included. A device language without a column
    /// gives English before any text is looked up.
    /// </summary>
    public string GetAppropriateLanguage(string language) =>
        _localizationData.GetAvaliableLanguages().Contains(language)
            ? language
            : GDPRLocalizationDataSO.FallbackLanguage;
}
