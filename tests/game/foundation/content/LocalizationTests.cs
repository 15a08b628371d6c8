/*
 * Checks the choice of language from the machine's locale, the fault report for a malformed CSV
 * row, and the import of texts into per-language tables.
 */
namespace AnglerBay.Game.Tests.Foundation.Content;

public sealed class LocalizationTests : FlowTest
{
    [Theory]
    [InlineData("de-AT", Language.German, "Montag")]
    [InlineData("es-MX", Language.Spanish, "Lunes")]
    [InlineData("th-TH", Language.English, "Monday")]
    public void ANewGameSpeaksTheMachinesLanguageOrEnglish(string locale, Language language, string monday)
    {
        Start(new PlaythroughOptions { Locale = locale });
        Assert.Equal(language, LocalizationSystem.Instance.CurrentLanguage);
        Player.ExpectText(monday);
    }

    [Theory]
    [InlineData("hi,\"Hi, you,Hallo", "at hi (line 4): a quote")]
    [InlineData("hi,Hi, you,Hallo", "at hi (line 4): more cells")]
    public void ARowThatWouldShiftItsTextsIsReportedByKeyAndLine(string row, string fault) =>
        Assert.StartsWith(fault, Csv.FindFault($"Key,English,German\r\nclock,1,0\r\n\r\n{row}\r\n"));

    [Fact]
    public void TheImportKeepsQuotedCommasAndSkipsUnknownColumns()
    {
        var texts = new LocalizationDataSO();
        texts.LoadLocalization(
            "Key,English,Notes,German\r\nclock,1,,0\r\n\r\nhello,\"Hi, you\",x,\"Sag \"\"Hallo\"\"\"\nshort,Only\nhello,Again,,Nochmal\n"
        );
        var (english, german) = (
            texts.GetLocalizationDataByLanguage(Language.Thai)!,
            texts.GetLocalizationDataByLanguage(Language.German)!
        );

        Assert.Equal([Language.English, Language.German], texts.GetAvaliableLanguages());
        Assert.Equal((true, false), (english.IsUsing12hClock, german.IsUsing12hClock));
        // Doubled quotes inside a cell stay doubled, a missing cell is found as null, and the
        // first of two rows with the same key wins.
        Assert.Equal(
            ("Hi, you", "Sag \"\"Hallo\"\"", null),
            (english.Find("hello"), german.Find("hello"), german.Find("short"))
        );
    }
}
