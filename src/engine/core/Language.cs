/*
 * Names the languages a save can hold and maps a system culture to one of them by its English
 * name.
 */
using System.Globalization;

namespace AnglerBay.Engine.Core;

/// <summary>Saves hold these by number, so the order is fixed.</summary>
public enum Language
{
    Afrikaans,
    Arabic,
    Basque,
    Belarusian,
    Bulgarian,
    Catalan,
    Chinese,
    Czech,
    Danish,
    Dutch,
    English,
    Estonian,
    Faroese,
    Finnish,
    French,
    German,
    Greek,
    Hebrew,
    Hungarian,
    Icelandic,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Latvian,
    Lithuanian,
    Norwegian,
    Polish,
    Portuguese,
    Romanian,
    Russian,
    SerboCroatian,
    Slovak,
    Slovenian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    Hindi,
    Unknown,
}

internal static class Languages
{
    /// <summary>
    /// Only the first word counts, and its case must match: "Portuguese (Brazil)" gives Portuguese,
    /// and "Chinese (Simplified)" gives Chinese rather than ChineseSimplified. A word that names no
    /// member gives Unknown.
    /// </summary>
    public static Language Of(CultureInfo locale) =>
        Enum.TryParse<Language>(locale.EnglishName.Split(' ')[0], out var language) ? language : Language.Unknown;
}
