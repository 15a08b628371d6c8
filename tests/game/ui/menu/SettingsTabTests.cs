/*
 * Plays the settings tab: toggles, sensitivity, quality, language, privacy and starting a new
 * game. The tests change a setting by clicks and compare the widget's text with the system behind
 * it, such as Display.QualityLevel or SoundSystem. Where a setting must last, Run.Relaunch comes
 * between the change and a second check. A new game reloads the town, so Run.WaitUntilLoaded must
 * come before anything is read from it.
 */
namespace AnglerBay.Game.Tests.UI.Menu;

public sealed class SettingsTabTests : FlowTest
{
    [Fact]
    public void EverySettingTakesEffectAndSurvivesARelaunch()
    {
        Start();
        Player.OpenTab("SettingsTab");
        // Each click flips one toggle from its starting state: music and sounds go off, the
        // alternative stick goes on.
        foreach (var toggle in (string[])["Music", "Sounds", "Stick"])
            Player.Click("Settings/" + toggle);
        Player.Slide("Sensitivity", 150);
        Player.Click("Quality/Next");
        Player.Click("Language/Next");
        // The quality is read after the click, not written out, as the test does not fix where it
        // starts. The pair therefore only bites in the second check, after the relaunch.
        var (quality, level) = (Player.Read("Quality"), Display.QualityLevel);
        ExpectTheChanges();

        Run.Relaunch();
        Player.OpenTab("SettingsTab");
        ExpectTheChanges();

        void ExpectTheChanges()
        {
            var (sound, input) = (SoundSystem.Instance, PlayerInputSystem.Instance);
            Assert.Equal((false, false), (sound.IsMusicEnabled, sound.IsSfxEnabled));
            Assert.Equal((true, 150), (input.IsAlternativeRotationControllerEnabled, input.RotationInputSensitivity));
            Assert.True(Sight.Shows("Music/Off") && Sight.Shows("Sounds/Off") && Sight.Shows("Stick/On"));
            Assert.Equal(150, Player.Find("Sensitivity").Get<Slider>().Value);
            Assert.Equal(
                (quality, level, "Deutsch"),
                (Player.Read("Quality"), Display.QualityLevel, Player.Read("Language"))
            );
        }
    }

    [Theory]
    [InlineData("Next", "Medium High Low")]
    [InlineData("Previous", "High Medium Low")]
    public void QualityGoesRoundInBothDirections(string arrow, string expected)
    {
        Start();
        // A known start is needed: from Low, Next gives Medium, High, Low, while Previous wraps at
        // once to High and then gives Medium, Low.
        GameQualitySystem.Instance.ChangeQualitySettings(QualitySettingsType.Low);
        Player.OpenTab("SettingsTab");
        foreach (var name in expected.Split())
        {
            Player.Click("Quality/" + arrow);
            Assert.Equal(name, Player.Read("Quality"));
        }
    }

    [Fact]
    public void ANewGameKeepsTheQualityThatIsDrawnAndShowsAndSavesIt()
    {
        Start();
        GameQualitySystem.Instance.ChangeQualitySettings(QualitySettingsType.Medium);
        Player.OpenTab("SettingsTab");
        // One step up from Medium is High, which both the new game and the relaunch after it must
        // keep.
        Player.Click("Quality/Next");
        Player.Click("NewGame");
        DoubleClick("Confirmation/Yes");
        Run.WaitUntilLoaded();

        Player.OpenTab("SettingsTab");
        Assert.Equal(("High", (int)QualitySettingsType.High), (Player.Read("Quality"), Display.QualityLevel));
        Run.Relaunch();
        Assert.Equal((int)QualitySettingsType.High, Display.QualityLevel);
    }

    [Fact]
    public void ALanguageReachesTabsAndLabelsThatWereShownBefore()
    {
        Start(new SavedGame { Bag = [new(Perch, 1)] });
        Player.OpenTab("BagTab");
        Player.Click("SettingsTab");
        Player.Click("Language/Previous");
        // The starting quality is not fixed here, so any of the three Spanish names will do.
        Assert.Contains(Player.Read("Quality"), (string[])["Bajos", "Medios", "Altos"]);

        Player.Click("BagTab");
        // The bag tab was already drawn in the old language, so these texts show that it was
        // translated again and not merely built late.
        Assert.Equal(("Tesoros", "Perca"), (Player.Read("Treasures"), Player.Read("Item/Name")));
        Player.Click("MenuClose");
        Player.ExpectText("Lunes");
    }

    [Fact]
    public void PrivacyOpensTheConsentPanelOverTheMenu()
    {
        Start();
        Player.OpenTab("SettingsTab");
        Assert.Equal($"ClientID: {Preferences.ReadInt("CLIENT_ID")}", Player.Read("ClientId"));
        Player.Click("Settings/Privacy");
        Assert.False(CanPress(Player.Find("MenuClose")));
    }

    [Fact]
    public void ANewGameAsksFirstThenStartsAfreshAndCanBePlayedOn()
    {
        Start(
            new SavedGame
            {
                Money = 5000,
                StandLevel = 2,
                Day = 4,
                Bag = [new(Perch, 1, StandSlot: 0, Price: 9)],
            }
        );
        Player.OpenTab("SettingsTab");
        Player.Click("NewGame");
        Player.Click("Confirmation/No");
        Player.Click("NewGame");
        // The question is open for the second time here, and the money is still untouched until
        // Yes is clicked.
        Assert.Equal(5000, Money);
        DoubleClick("Confirmation/Yes");
        Run.WaitUntilLoaded();

        // The start values: 100 in money, two sale places instead of those of the saved stand, and
        // no input block left over from the menu.
        Assert.Equal((100, 2, 0), (Money, Stand.GetSaleSlotsAmount(), InputBlockUI.Count));
        Assert.Empty(Items);
        Player.ExpectText("Monday");
        Player.ExpectText("Welcome to Angler Bay");
        Player.LookAt(Stand.Owner);
        Player.Approach(One<FishContainerObject>().Owner);
        Player.OpenTab("GearTab");
        Player.Click("BagSlots/Upgrade");

        Run.Relaunch();
        // The first bag upgrade costs 30, so 100 becomes 70 and the bag has 4 slots. Loading these
        // shows that the new game has replaced the old save.
        Assert.Equal((70, 4, 1), (Money, Bag.InventorySlotsCount, TutorialManager.Instance.CurrentTutorialStep));
    }
}
