/*
 * Compares the keys of the shipped text files with the keys the game can ask for, in both
 * directions, and then checks the texts themselves. Used keys come from three sources: string
 * literals in the compiled assemblies, quoted strings in the JSON tables, and keys composed at run
 * time from enum members and places. Rows supplies the other side from the CSV files. The Key
 * pattern decides on both sides what counts as a key, so changing it shifts the whole comparison.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Authoring.Screens.Map;
using AnglerBay.Desktop;
using AnglerBay.Playtest.Sightseeing;
using Halvern.GDPR;

namespace AnglerBay.Game.Tests.Foundation.Content;

/// <summary>The shipped texts against the keys that the code, the screens and the tables ask for.</summary>
public partial class TextKeyTests : FlowTest
{
    private static readonly string[] TextFiles = [LocalizationDataSO.ResourcePath, GDPRLocalizationDataSO.ResourcePath];

    /// <summary>
    /// The game has to be running, since the tests use its list of languages and its notifications.
    /// </summary>
    public TextKeyTests() => Start();

    [Fact]
    public void EveryKeyThatIsUsedHasOneRowAndEveryRowIsUsed()
    {
        string[] used = [.. KeysInCode().Concat(KeysInTables()).Concat(KeysPutTogether()).Distinct()];
        string[] present = [.. Rows().Select(row => row[0])];

        Assert.Empty(used.Except(present));
        Assert.Empty(present.Except(used));
        // Needed as well, because Except works on sets and would not notice a key that has two
        // rows.
        Assert.Distinct(present);
    }

    [Fact]
    public void EveryRowHasEachLanguageWithTheSamePlaceholders() =>
        Assert.All(
            Rows(),
            row =>
            {
                // One cell for the key and one for each language.
                Assert.Equal(1 + LocalizationSystem.Instance.AvaliableLanguages.Count, row.Count);
                Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
                // The first language is the yardstick for the rest. Placeholders are compared
                // sorted, so a translation may reorder them but not drop, add or rename one.
                Assert.All(row[2..], text => Assert.Equal(PlaceholdersOf(row[1]), PlaceholdersOf(text)));
            }
        );

    [Fact]
    public void EveryLessonFitsANotificationInEveryLanguage()
    {
        foreach (var language in LocalizationSystem.Instance.AvaliableLanguages)
        {
            // The language is switched once and all lessons are then shown in it, one at a time.
            LocalizationSystem.Instance.InitializeLocalization(language, setIndex: true);
            foreach (var key in Rows().Select(row => row[0]).Where(key => key.StartsWith("ui_tutorial_")))
            {
                NotificationManager.Instance.CreateNotification(
                    key,
                    key,
                    -1,
                    isHideable: false,
                    canBeDuplicated: false
                );
                Player.ExpectText(Texts.Of(key));
                Assert.Empty(Proofreader.Faults());
                // Removed before the next lesson, so each text is proofread without the others on
                // screen.
                NotificationManager.Instance.RemoveNotification(key);
            }
        }
    }

    private static IEnumerable<List<string>> Rows() =>
        from file in TextFiles
        from line in AssetLibrary.ReadText(file + ".csv").Split('\n')
        where Key().IsMatch(line.Split(',')[0])
        select Csv.SplitRow(line.Trim());

    private static IEnumerable<string> KeysInCode() =>
        ((Type[])[typeof(Texts), typeof(Theme), typeof(StartUp), typeof(Offline.Ads.TestAdCard)])
            .SelectMany(type => StringLiteralsIn(type.Assembly.Location))
            .Where(literal => Key().IsMatch(literal));

    private static IEnumerable<string> KeysInTables() =>
        Directory
            .GetFiles(AssetLibrary.Folder, "*.json", SearchOption.AllDirectories)
            .SelectMany(table => File.ReadAllText(table).Split('"'))
            .Where(value => Key().IsMatch(value));

    /// <summary>
    /// These keys are built from parts and never stand whole in a literal; a new family of composed
    /// keys has to be added here, or its rows count as unused.
    /// </summary>
    private static IEnumerable<string> KeysPutTogether() =>
        [
            .. KeysOf<DayType>(),
            .. KeysOf<DayType>().Select(day => day + "_morning"),
            .. KeysOf<RarityType>(),
            .. KeysOf<BillType>(),
            .. KeysOf<QualitySettingsType>(),
            .. Place.All.Select(place => place.NameKey),
        ];

    private static IEnumerable<string> KeysOf<T>()
        where T : struct, Enum => Enum.GetValues<T>().Select(member => Texts.KeyOf(member));

    private static IEnumerable<string> StringLiteralsIn(string assemblyFile)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyFile));
        var metadata = assembly.GetMetadataReader();
        // Walks the assembly's heap of user strings, where the literals are stored. Offset 0 holds
        // an empty entry, so the walk starts at 1 and ends at a nil handle.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// The last character must be a lowercase letter or digit, so a bare prefix such as
    /// ui_tutorial_ is not taken for a key.
    /// </summary>
    [GeneratedRegex(@"^(ui|gdpr\d?)_\w*[a-z\d]$")]
    private static partial Regex Key();

    /// <summary>
    /// Matches whole placeholders such as {0}, tags such as &lt;b&gt;, and also a lone brace, so a
    /// translation that lost one half of a pair differs from the first language.
    /// </summary>
    [GeneratedRegex(@"\{\w*\}|[{}]|<[^<>]+>")]
    private static partial Regex Placeholder();
}
