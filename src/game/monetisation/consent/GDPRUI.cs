/*
 * Leads the player through the consent questions and hands the result to GDPRMain. On the first
 * frame it opens by itself if an answer is missing; later GDPRMain reopens it on the manage panel
 * with the stored answers. The answers being edited live in fields here and reach Preferences only
 * through HandleConsents. Panel changes go through ShowPanel, which keeps one panel on at a time
 * and moves the focus.
 */
namespace Halvern.GDPR;

/// <summary>The consent dialog: an age gate, a notice, and a panel to manage the two answers.</summary>
public sealed partial class GDPRUI : Component
{
    private const float PartnerListSpacing = 35;

    /// <summary>
    /// Room for two lines of text, the name and the link below it.
    /// </summary>
    private static readonly Vector2 PartnerLineWithLink = new(700, 90);

    private bool _analyticsConsentValue = true;
    private bool _advertisementConsentValue = true;
    private int _playerAge = 17;
    /// <summary>
    /// Only OnAgeAccept turns this off. It stays true when the gate is skipped, and also on a
    /// reopening, which GDPRMain allows only to a player stored as old enough.
    /// </summary>
    private bool _isPlayerAnAdult = true;
    private bool _partnersPanelInitialized;
    private bool _isSecondLaunch;

    public required GDPRMain _gdprMain { private get; init; }
    public required SceneObject _gdprParentPanel { private get; init; }

    /// <summary>The notice.</summary>
    public required SceneObject _gdpr1Panel { private get; init; }

    /// <summary>The manage panel.</summary>
    public required SceneObject _gdpr2Panel { private get; init; }

    public required SceneObject _ageControlPanel { private get; init; }
    public required SceneObject _ageControlOkButton { private get; init; }
    public required SceneObject _gdpr1ManageData { private get; init; }
    public required StackLayout _layoutGroup { private get; init; }
    public required (SceneObject On, SceneObject Off) _analyticsToggleGroups { private get; init; }
    public required (SceneObject On, SceneObject Off) _advertisementToggleGroups { private get; init; }
    public required Label _ageText { private get; init; }
    public required Func<Label> _partnerLineTemplate { private get; init; }
    public required SceneObject _analyticsPartnersContent { private get; init; }
    public required SceneObject _advertisementPartnersContent { private get; init; }

    public static void OpenUrl(string url) => Platform.OpenLink(url);

    /// <param name="isSecondLaunch">True to manage stored answers, false to ask for the first time.</param>
    public void EnableGdprPanel(bool isSecondLaunch)
    {
        // Remembered for OnBackClick, which closes the dialog on a reopening and returns to the
        // notice otherwise.
        _isSecondLaunch = isSecondLaunch;
        DisablePanels();
        _gdprParentPanel.IsOn = true;
        HandleLocalization();
        HandlePartnersPanel();
        if (isSecondLaunch)
        {
            // Read before OnManageDataClick draws the toggles. This also drops any flips left from
            // an earlier visit that ended with the back button.
            _analyticsConsentValue = GDPRMain.IsAnalyticsConsent();
            _advertisementConsentValue = GDPRMain.IsAdvertisementConsent();
            OnManageDataClick();
        }
        else
        {
            // With AgeControl on and a TargetAge of 13, the gate appears where the consent age is
            // 16, but not where it is 13, since 13 is not below 13.
            ShowPanel(
                _gdprMain.AgeControl && _gdprMain.TargetAge < _gdprMain.ConsentAge ? _ageControlPanel : _gdpr1Panel
            );
        }
    }

    public void HandleAgeChoice(Slider slider)
    {
        _playerAge = (int)slider.Value;
        // Zero is shown as blanks but still counts as an age of 0.
        _ageText.Text = slider.Value == 0 ? "_ _" : slider.Value.ToString();
    }

    public void OnAgeAccept()
    {
        // At a consent age of 16, an age of 15 turns both answers and the adult flag off, while 16
        // leaves them as they were.
        if (_playerAge < _gdprMain.ConsentAge)
            _analyticsConsentValue = _advertisementConsentValue = _isPlayerAnAdult = false;
        if (_gdprMain.ExpressGDPRPopup && _isPlayerAnAdult)
            _gdprMain.HandleConsents(true, true, true);
        // An under-age player gets no way into the manage panel from the notice, so both answers
        // stay false when the notice is accepted.
        _gdpr1ManageData.IsOn = _isPlayerAnAdult;
        ShowPanel(_gdpr1Panel);
    }

    public void OnManageDataClick()
    {
        ShowToggles();
        ShowPanel(_gdpr2Panel);
    }

    /// <summary>Leaves the manage panel for where the player came from, storing nothing.</summary>
    public void OnBackClick()
    {
        // Flipped toggles are kept in the fields on a first launch, so accepting later stores them
        // as last set.
        if (_isSecondLaunch)
            _gdprParentPanel.IsOn = false;
        else
            ShowPanel(_gdpr1Panel);
    }

    public void HandleToggleClick(bool isAnalyticsToggle)
    {
        if (isAnalyticsToggle)
            _analyticsConsentValue = !_analyticsConsentValue;
        else
            _advertisementConsentValue = !_advertisementConsentValue;
        ShowToggles();
    }

    public void OnAcceptConsentsClick() =>
        _gdprMain.HandleConsents(_analyticsConsentValue, _advertisementConsentValue, _isPlayerAnAdult);

    protected override void OnFirstFrame()
    {
        if (!GDPRMain.HasConsentAnswers)
            EnableGdprPanel(isSecondLaunch: false);
    }

    private void DisablePanels() => _ageControlPanel.IsOn = _gdpr1Panel.IsOn = _gdpr2Panel.IsOn = false;

    private void ShowPanel(SceneObject panel)
    {
        DisablePanels();
        panel.IsOn = true;
        // Has to come after the panel is switched on, because the focus is chosen by which panel
        // is on.
        HandleButtonFocus();
    }

    private void HandleButtonFocus()
    {
        var focused =
            _gdpr1Panel.IsOn ? _gdpr1AcceptButton.Owner
            : _gdpr2Panel.IsOn ? _gdpr2AcceptButton.Owner
            : _ageControlOkButton;
        // The search starts from a label for the notice and the manage panel, and from the button
        // object for the age gate. If no Button is found, the focus stays where it was.
        focused.FindAbove<Button>()?.TakeFocus();
    }

    private void ShowToggles()
    {
        Show(_analyticsToggleGroups, _analyticsConsentValue);
        Show(_advertisementToggleGroups, _advertisementConsentValue);

        // Each toggle is a pair of objects, and setting them together keeps exactly one visible.
        static void Show((SceneObject On, SceneObject Off) toggle, bool isOn) =>
            (toggle.On.IsOn, toggle.Off.IsOn) = (isOn, !isOn);
    }

    private void HandlePartnersPanel()
    {
        var partners = _gdprMain.GetPartnersDataList();
        // The lines are added once and kept. Without the flag, each reopening would append the
        // same partners again.
        if (partners.Count == 0 || _partnersPanelInitialized)
            return;
        // An entry without a name is left out, even if it has a link.
        foreach (var partner in partners.Where(partner => partner.PartnerName.Length > 0))
        {
            var line = _partnerLineTemplate();
            (partner.IsAnalyticsPartner ? _analyticsPartnersContent : _advertisementPartnersContent).AddChild(
                line.Widget
            );
            line.Text = "● " + partner.PartnerName;
            // A partner without a link keeps the template's size, as it needs only one line.
            if (partner.PartnerPolicyLink.Length == 0)
                continue;
            line.Text += "\n" + partner.PartnerPolicyLink;
            line.Widget.Size = PartnerLineWithLink;
        }
        _layoutGroup.Spacing = PartnerListSpacing;
        _partnersPanelInitialized = true;
    }
}
