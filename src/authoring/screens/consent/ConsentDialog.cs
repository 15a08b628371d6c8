using Halvern.GDPR;

namespace AnglerBay.Authoring.Screens.Consent;

/// <summary>The age gate, the notice and the manage panel, with the controller that stores their answers.</summary>
public static class ConsentDialog
{
    private const int TargetAge = 12;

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
        var (gate, notice, manage) = (new AgeGate(), new Notice(), new ManagePanel());
        var (analytics, advertising) = (manage.Analytics, manage.Advertising);
        var dialog = Blocker(Backdrop("bay"), gate.Root, notice.Root, manage.Root).Named("Dialog").Hidden();
        var ui = new GDPRUI
        {
            _gdprMain = main,
            _gdprParentPanel = dialog,

            _ageControlPanel = gate.Root,
            _ageControlOkButton = gate.Ok.Widget,
            _ageChoiceLabel = gate.Question,
            _ageText = gate.Age,

            _gdpr1Panel = notice.Root,
            _gdpr1TopText = notice.Heading,
            _gdpr1Description = notice.Description,
            _gdpr1PolicyPrivacy = notice.Policy,
            _gdpr1TermsOfService = notice.Terms,
            _gdpr1ManageData = notice.Manage.Widget,
            _gdpr1ManageDataButton = notice.ManageCaption,
            _gdpr1AcceptButton = notice.AcceptCaption,

            _gdpr2Panel = manage.Root,
            _gdpr2TopText = manage.Heading,
            _gdpr2BackButton = manage.BackCaption,
            _gdpr2AcceptButton = manage.AcceptCaption,
            _layoutGroup = manage.Partners.Content.Get<StackLayout>(),
            _partnerLineTemplate = () => Text(size: 30).Named("Partner").Aligned(Anchor.Left),

            _gdpr2AnalyticsToggleLabel = analytics.SwitchHeading,
            _analyticsToggleGroups = analytics.Sides,
            _analyticsToggleOn = analytics.OnWord,
            _analyticsToggleOff = analytics.OffWord,
            _gdpr2AnalyticsLabel = analytics.ListHeading,
            _analyticsPartnersContent = analytics.PartnerList,

            _gdpr2AdvertisementToggleLabel = advertising.SwitchHeading,
            _advertisementToggleGroups = advertising.Sides,
            _advertisementToggleOn = advertising.OnWord,
            _advertisementToggleOff = advertising.OffWord,
            _gdpr2AdvertisementLabel = advertising.ListHeading,
            _advertisementPartnersContent = advertising.PartnerList,
        };

        gate.Slider.Changed += () => ui.HandleAgeChoice(gate.Slider);
        gate.Ok.OnClick(ui.OnAgeAccept);
        notice.Manage.OnClick(ui.OnManageDataClick);
        notice.Accept.OnClick(ui.OnAcceptConsentsClick);
        analytics.Toggle.OnClick(() => ui.HandleToggleClick(isAnalyticsToggle: true));
        advertising.Toggle.OnClick(() => ui.HandleToggleClick(isAnalyticsToggle: false));
        manage.Back.OnClick(ui.OnBackClick);
        manage.Accept.OnClick(ui.OnAcceptConsentsClick);
        return Screen("Consent", Depth.Consent, dialog).With(main).With(ui).IgnoringPause();
    }
}
