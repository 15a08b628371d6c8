/*
 * Holds the dialog's text labels and fills them from the consent texts. HandleLocalization runs
 * each time EnableGdprPanel opens the dialog, before a panel is shown, and looks up every key
 * through GDPRLocalization. The other half of the class also uses the two accept labels to find
 * the buttons that take focus.
 */
namespace Halvern.GDPR;

public sealed partial class GDPRUI
{
    public required Label _gdpr1TopText { private get; init; }
    public required Label _gdpr1Description { private get; init; }
    public required Label _gdpr1PolicyPrivacy { private get; init; }
    public required Label _gdpr1TermsOfService { private get; init; }
    /// <summary>
    /// HandleButtonFocus climbs from this label to its button, so it must sit on or below that
    /// button. The same holds for _gdpr2AcceptButton.
    /// </summary>
    public required Label _gdpr1AcceptButton { private get; init; }
    public required Label _gdpr1ManageDataButton { private get; init; }
    public required Label _gdpr2TopText { private get; init; }
    public required Label _gdpr2AnalyticsLabel { private get; init; }
    public required Label _gdpr2AnalyticsToggleLabel { private get; init; }
    public required Label _gdpr2AdvertisementLabel { private get; init; }
    public required Label _gdpr2AdvertisementToggleLabel { private get; init; }
    public required Label _gdpr2AcceptButton { private get; init; }
    public required Label _gdpr2BackButton { private get; init; }
    public required Label _analyticsToggleOn { private get; init; }
    public required Label _analyticsToggleOff { private get; init; }
    public required Label _advertisementToggleOn { private get; init; }
    public required Label _advertisementToggleOff { private get; init; }
    public required Label _ageChoiceLabel { private get; init; }

    private void HandleLocalization()
    {
        // Built afresh on each opening, so a change of device language shows the next time the
        // dialog opens.
        var localization = new GDPRLocalization(GDPRMain.GetLocalizationData(), _gdprMain.EnableDebugMessages);
        Set("gdpr_help_label", _gdpr1TopText);
        Set("gdpr1_description3", _gdpr1Description);
        Set("gdpr_policy_privacy", _gdpr1PolicyPrivacy);
        Set("gdpr_terms_of_service", _gdpr1TermsOfService);
        Set("gdpr_accept_terms_button", _gdpr1AcceptButton);
        Set("gdpr_manage_data_button", _gdpr1ManageDataButton);
        Set("gdpr3_top_label", _gdpr2TopText);
        // One key serves both the heading and the label by its toggle, so the two cannot differ.
        Set("gdpr_analytics_support", _gdpr2AnalyticsLabel, _gdpr2AnalyticsToggleLabel);
        Set("gdpr_advertising", _gdpr2AdvertisementLabel, _gdpr2AdvertisementToggleLabel);
        Set("gdpr_accept_button", _gdpr2AcceptButton);
        Set("gdpr_back_button", _gdpr2BackButton);
        Set("gdpr_toggle_on", _analyticsToggleOn, _advertisementToggleOn);
        Set("gdpr_toggle_off", _analyticsToggleOff, _advertisementToggleOff);
        Set("gdpr_age_check", _ageChoiceLabel);

        // Writes one key's text to each label given. A key that is missing in the chosen language
        // yields an empty string, which leaves the label blank.
        void Set(string key, params Label[] labels)
        {
            foreach (var label in labels)
                label.Text = localization.GetLocalizedString(key);
        }
    }
}
