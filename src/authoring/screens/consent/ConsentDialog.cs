using Halvern.GDPR;

namespace AnglerBay.Authoring.Screens.Consent;

/// <summary>The age gate, the notice and the manage panel, with the controller that stores their answers.</summary>
public static class ConsentDialog
{
    private const int TargetAge = 12;
    private const int OldestAge = 99;
    private const float WideButton = 520;
    private const float ChoicesHeight = 596;

    public static void RegisterTexts() =>
        AssetLibrary.Register(
            GDPRLocalizationDataSO.ResourcePath,
            () =>
            {
                var texts = new GDPRLocalizationDataSO();
                texts.LoadLocalization(
                    AssetLibrary.ReadText(GDPRLocalizationDataSO.ResourcePath + ".csv"),
                    LoadingScreen.GameTitle
                );
                return texts;
            }
        );

    public static Widget Build() =>
        Build(
            new GDPRMain
            {
                AgeControl = true,
                TargetAge = TargetAge,
                _partnersData =
                [
                    new("Test Game Analytics", Settings.Text("links.gameAnalytics"), IsAnalyticsPartner: true),
                    new("Test Attribution", Settings.Text("links.attribution"), IsAnalyticsPartner: true),
                    new("Test Social Network", Settings.Text("links.social"), IsAnalyticsPartner: true),
                    new("Test Ad Mediation", Settings.Text("links.mediation"), IsAnalyticsPartner: false),
                    new("Test Vendor Ads", Settings.Text("links.vendorAds"), IsAnalyticsPartner: false),
                ],
            }
        );

    public static Widget Build(GDPRMain main)
    {
        var ageGate = Panel(
            "AgeGate",
            Caption(size: Theme.TitleText).As(out var ageQuestion),
            new(1100, 640),
            onClose: null,
            Well("AgeWell", Text("_ _", 120).Heavy().Named("Age").Stretched().As(out var age))
                .At(Anchor.Top, 0, -10)
                .Sized(280, 170),
            SliderBar("AgeSlider", 0, OldestAge, wholeNumbers: true).Across(Anchor.Center, 76, -12).As(out var slider),
            PlateButton("AgeOk", Theme.Go, Icon("check", 70))
                .CenteredAt(Anchor.Bottom, 0, Theme.ButtonHeight / 2)
                .As(out var ageOk)
        );
        ageGate.At(Anchor.Center, 0, -100).Holding(Icon("logo", 260).At(Anchor.Top, 0, 236));
        slider.NudgeStep = 1;

        var notice = Panel(
            "Notice",
            Caption(size: Theme.TitleText).As(out var noticeTitle),
            new(1300, 740),
            onClose: null,
            Column(
                    Row(
                            Icon("privacy", 190),
                            Text(size: 38).Aligned(Anchor.Left).Sized(0, 290).Growing().As(out var description)
                        )
                        .Spaced(Theme.Margin)
                        .Growing(),
                    Row(
                            Link("PrivacyPolicy", "links.privacyPolicy", out var policy),
                            Link("Terms", "links.terms", out var terms)
                        )
                        .Sized(0, 80),
                    Row(
                            PillButton("ManageData", Theme.Aqua, Caption().As(out var manageCaption))
                                .Sized(WideButton, Theme.ButtonHeight)
                                .As(out var manageData),
                            PillButton("AcceptTerms", Theme.Go, Caption().As(out var acceptTermsCaption))
                                .Sized(WideButton, Theme.ButtonHeight)
                                .As(out var acceptTerms)
                        )
                        .Sized(0, Theme.ButtonHeight)
                )
                .Stretched()
        );

        var (analytics, advertising) = (new Purpose("Analytics", "info"), new Purpose("Advertising", "video"));
        var partners = ScrollColumn("Partners", analytics.PartnerList, advertising.PartnerList);
        var manage = Panel(
            "Manage",
            Caption(size: Theme.TitleText).As(out var manageTitle),
            new(1640, 900),
            onClose: null,
            Row(
                    Column(analytics.Switch, advertising.Switch)
                        .Aligned(Anchor.Center)
                        .Sized(0, ChoicesHeight)
                        .Growing(),
                    Well("PartnerWell", partners.Stretched(Theme.Margin, 10, Theme.Gap, 10)).Sized(800, ChoicesHeight)
                )
                .Across(Anchor.Top, ChoicesHeight),
            Row(
                    PillButton("Back", Theme.Aqua, Caption().As(out var backCaption)).As(out var back),
                    PillButton("AcceptChoices", Theme.Go, Caption().As(out var acceptCaption)).As(out var accept)
                )
                .Across(Anchor.Bottom, Theme.ButtonHeight)
        );

        var dialog = Blocker(Backdrop("bay"), ageGate, notice, manage).Named("Dialog").Hidden();
        var ui = new GDPRUI
        {
            _gdprMain = main,
            _gdprParentPanel = dialog,
            _gdpr1Panel = notice,
            _gdpr2Panel = manage,
            _ageControlPanel = ageGate,
            _ageControlOkButton = ageOk.Widget,
            _gdpr1ManageData = manageData.Widget,
            _layoutGroup = partners.Content.Get<StackLayout>(),
            _analyticsToggleGroups = analytics.Sides,
            _advertisementToggleGroups = advertising.Sides,
            _ageText = age,
            _partnerLineTemplate = () => Text(size: 30).Named("Partner").Aligned(Anchor.Left),
            _analyticsPartnersContent = analytics.PartnerList,
            _advertisementPartnersContent = advertising.PartnerList,
            _gdpr1TopText = noticeTitle,
            _gdpr1Description = description,
            _gdpr1PolicyPrivacy = policy,
            _gdpr1TermsOfService = terms,
            _gdpr1AcceptButton = acceptTermsCaption,
            _gdpr1ManageDataButton = manageCaption,
            _gdpr2TopText = manageTitle,
            _gdpr2AnalyticsLabel = analytics.ListHeading,
            _gdpr2AnalyticsToggleLabel = analytics.SwitchHeading,
            _gdpr2AdvertisementLabel = advertising.ListHeading,
            _gdpr2AdvertisementToggleLabel = advertising.SwitchHeading,
            _gdpr2AcceptButton = acceptCaption,
            _gdpr2BackButton = backCaption,
            _analyticsToggleOn = analytics.OnWord,
            _analyticsToggleOff = analytics.OffWord,
            _advertisementToggleOn = advertising.OnWord,
            _advertisementToggleOff = advertising.OffWord,
            _ageChoiceLabel = ageQuestion,
        };

        slider.Changed += () => ui.HandleAgeChoice(slider);
        ageOk.OnClick(ui.OnAgeAccept);
        manageData.OnClick(ui.OnManageDataClick);
        acceptTerms.OnClick(ui.OnAcceptConsentsClick);
        analytics.Toggle.OnClick(() => ui.HandleToggleClick(isAnalyticsToggle: true));
        advertising.Toggle.OnClick(() => ui.HandleToggleClick(isAnalyticsToggle: false));
        back.OnClick(ui.OnBackClick).AnswersBack = true;
        accept.OnClick(ui.OnAcceptConsentsClick);
        return Screen("Consent", Depth.Consent, dialog).With(main).With(ui).IgnoringPause();
    }

    private static AnimatedButton Link(string name, string setting, out Label caption) =>
        PlateButton(name, Theme.Sand, Text().Colored(Theme.Teal).Stretched().As(out caption))
            .Sized(WideButton, 80)
            .OnClick(() => GDPRUI.OpenUrl(Settings.Text(setting)));
}
