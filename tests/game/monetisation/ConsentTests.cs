/*
 * Walks through the consent dialog as a player would and checks which answers are stored and which
 * services act on them. FirstLaunch starts without consent, so the age gate comes first, then the
 * notice with its links and, for those old enough, the page of choices. Accepting stores the
 * answers that the Answers property reads back and lets the services start. The settings lead to
 * the same choices later. Other tests replace the dialog with a configured one or use the text
 * table on its own.
 */
using AnglerBay.Authoring.Screens.Consent;
using Halvern.GDPR;

namespace AnglerBay.Game.Tests.Monetisation;

public sealed class ConsentTests : MonetisationTest
{
    private static (bool Analytics, bool Advertising, bool Adult) Answers =>
        (GDPRMain.IsAnalyticsConsent(), GDPRMain.IsAdvertisementConsent(), GDPRMain.IsPlayerInAppropriateAge());

    /// <summary>
    /// Germany refuses 15 and accepts 16, the United States accept 13. A locale without a country,
    /// or with the region 150 for Europe, refuses 15 as well.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 15, false)]
    [InlineData("de-DE", 16, true)]
    [InlineData("en-US", 12, false)]
    [InlineData("en-US", 13, true)]
    [InlineData("en", 15, false)]
    [InlineData("en-150", 15, false)]
    public void TheAgeOfConsentFollowsTheCountryAndIsAskedOnce(string locale, int age, bool isAdult)
    {
        FirstLaunch(locale);
        Player.GiveAge(age);
        Assert.Equal(isAdult, Sight.Shows("ManageData"));
        // No service may start before the terms are accepted, whatever the age.
        Assert.Empty(Reported("start"));

        Player.Click("AcceptTerms");
        Run.Relaunch();

        Assert.Equal((isAdult, isAdult, isAdult), Answers);
        Assert.False(Sight.Shows("Consent/Dialog"));
        // Two starts for each service, one per launch, even for a player who is too young and
        // whose answers are all false.
        Assert.Equal(["game", "social", "game", "social"], Reported("start"));
        Player.OpenTab("SettingsTab");
        Player.Click("Settings/Privacy");
        Assert.Equal(isAdult, Sight.Shows("Manage"));
    }

    [Fact]
    public void RefusingAnalyticsSwitchesOnlyTheSocialServicesTracking()
    {
        FirstLaunch();
        Player.GiveAge(30);
        Player.Click("PrivacyPolicy");
        Player.Click("ManageData");
        Player.Click("AnalyticsToggle");
        Player.Click("AcceptChoices");

        Assert.Equal((false, true, true), Answers);
        Assert.Equal([new("https://example.com/privacy")], ((HeadlessHost)Run.Host).OpenedLinks);
        Assert.Equal(["False"], Reported("automaticEvents"));
        Assert.Equal(["False"], Reported("advertiserTracking"));
        // The game's own events still go out after the refusal; only the social service's two
        // tracking switches report False.
        Assert.Contains("CV_0", Reported("design"));
        Assert.Equal(["0 LOW False", "1 LOW False"], Reported("conversion"));
    }

    /// <summary>
    /// One is a well-formed address with another scheme, the other merely begins with "https", so
    /// checking how the text starts would not be enough.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("https; calc")]
    public void OnlyWebLinksAreOpened(string link)
    {
        Start(new PlaythroughOptions { HasConsented = false, Settings = $$"""{ "links": { "terms": "{{link}}" } }""" });
        Player.GiveAge(30);

        Player.Click("Terms");

        Assert.Empty(((HeadlessHost)Run.Host).OpenedLinks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWholeDialogWorksWithoutAPointerEvenWhilePaused(bool byGamepad)
    {
        FirstLaunch("es-ES");
        // With game time stopped, the dialog has to take input and change pages without relying on
        // scaled time.
        Clock.Scale = 0;

        // Sixteen presses to the right bring the age to 16.
        Press([PadButton.Up, .. Enumerable.Repeat(PadButton.Right, 16)]);
        Assert.Equal("16", Player.Read("Age"));
        Press(PadButton.Down, PadButton.Confirm, PadButton.Left, PadButton.Confirm);
        // Leaves by Back once, and the next line goes in again, so the way back is covered as well
        // as the way through.
        Press(PadButton.Back);
        Press(PadButton.Left, PadButton.Confirm, PadButton.Up, PadButton.Confirm);
        Press(PadButton.Down, PadButton.Right, PadButton.Confirm);

        Assert.Equal((true, false, true), Answers);

        void Press(params PadButton[] buttons)
        {
            foreach (var button in buttons)
            {
                if (byGamepad)
                    InputFeed.PadPress(button);
                else
                    Player.Press(
                        button switch
                        {
                            PadButton.Confirm => Key.Enter,
                            PadButton.Back => Key.Escape,
                            _ => Enum.Parse<Key>(button.ToString()),
                        }
                    );
                // Gives the dialog time to handle one press before the next arrives.
                Player.Wait(0.2f);
            }
        }
    }

    [Fact]
    public void TheSettingsShowTheStoredAnswersAndBackDiscardsChanges()
    {
        Start();
        Player.OpenTab("SettingsTab");

        Player.Click("Settings/Privacy");
        Player.Click("AdvertisingToggle");
        Player.Click("Manage/Back");
        Player.Click("Settings/Privacy");
        // The toggle was switched before going back, so "On" shows that only AcceptChoices stores
        // a change.
        Assert.Equal("On", Player.Read("AdvertisingToggle"));
        Assert.Equal(5, Sight.All("Partner").Count());
        Player.Click("AdvertisingToggle");
        Player.Click("AcceptChoices");

        Assert.Equal((true, false, true), Answers);
        Assert.False(Sight.Shows("Manage"));
    }

    /// <summary>
    /// Austria and Mexico get the texts of their language whatever the region, and Japanese, for
    /// which there are none, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "How old are you?", "Welcome to Angler Bay")]
    [InlineData("de-AT", "Wie alt bist du?", "Willkommen in Angler Bay")]
    [InlineData("es-MX", "¿Cuántos años tienes?", "Te damos la bienvenida a Angler Bay")]
    [InlineData("ja-JP", "How old are you?", "Welcome to Angler Bay")]
    public void EveryLabelIsFilledInTheDevicesLanguageAndFits(string locale, string question, string welcome)
    {
        FirstLaunch(locale);
        Player.ExpectText(question);
        Player.GiveAge(30);
        Player.ExpectText(welcome);
        Player.Click("ManageData");

        var labels = Player.Find("Consent").AllBelow<Label>();
        Assert.DoesNotContain(labels, label => label.Text.Length == 0 || label.Overflows);
    }

    [Theory]
    [InlineData("en-US", 14, false)]
    [InlineData("fr-FR", 14, true)]
    public void TheGateIsSkippedWhereTheAudienceMayConsentAndExpressModeEndsAtIt(
        string locale,
        int targetAge,
        bool hasGate
    )
    {
        FirstLaunch(locale);
        // The dialog from the launch must go first, or the one built here would stand beside it.
        One<GDPRMain>().Owner.Destroy();
        World.Add(
            ConsentDialog.Build(
                new()
                {
                    AgeControl = true,
                    TargetAge = targetAge,
                    ExpressGDPRPopup = true,
                    _partnersData = [],
                }
            )
        );
        Player.WaitFrames(2);
        // At a target age of 14 the American audience is past its 13 and sees the notice at once,
        // while the French one still meets the gate. In express mode a single click on either page
        // ends the dialog with three yes answers.
        Assert.Equal((hasGate, !hasGate), (Sight.Shows("AgeGate"), Sight.Shows("Notice")));

        Player.Click(hasGate ? "AgeOk" : "AcceptTerms");

        Assert.Equal((true, true, true), Answers);
        Assert.False(Sight.Shows("Consent/Dialog"));
    }

    [Fact]
    public void TheTextsFallBackToEnglishAndARowTooLongIsRefused()
    {
        var texts = new GDPRLocalizationDataSO();
        // The table mixes line endings and has a blank line, a quoted comma, an empty German cell
        // and a row that stops after English. Both gaps must yield the English text.
        texts.LoadLocalization("Key,English,German,Polish\r\nhi,\"Hi, {GAME_NAME}\",,Hej\n\nshort,Short\n", "Bay");

        Assert.Equal("Hej", texts.GetLocalizedString("hi", "Polish", false));
        Assert.Equal("Hi, Bay", texts.GetLocalizedString("hi", "German", false));
        Assert.Equal("Short", texts.GetLocalizedString("short", "Polish", false));
        Assert.Equal("", texts.GetLocalizedString("missing", "English", false));
        // The unquoted comma makes three cells under two headings. Refusing the row keeps the text
        // from being cut to "Hi" unnoticed.
        Assert.Throws<AssetException>(() => texts.LoadLocalization("Key,English\nhi,Hi, you", "Bay"));
    }

    private void FirstLaunch(string locale = "en-GB") =>
        Start(
            new PlaythroughOptions
            {
                HasConsented = false,
                Locale = locale,
                Save = new(),
            }
        );
}
