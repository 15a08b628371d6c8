/*
 * Runs one haggle from the start event to the closing animation. The event supplies the partner,
 * whose lines go to the chat while the buttons wait for them to appear. From the main buttons the
 * player accepts, declines or opens the slider group to pay premium currency for an offer. A close
 * sets _isClosing, hides both groups and calls the partner back only after the panel has shrunk.
 * The next start event resets that state, so the click handlers need one to have come first.
 */
namespace AnglerBay.Game.UI.Negotiation;

/// <summary>The haggle: a chat and two groups of buttons. Once it has closed, it tells the character the outcome.</summary>
public sealed class NegotiationsScreenUI : Component
{
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.15f;
    private const float ButtonGrowSeconds = 0.35f;
    private const float SecondsBetweenButtons = 0.1f;
    private const float RoomForFishCard = 400;

    // How long the chat needs for its lines before the player may go on.
    private const float ClientOpeningSeconds = 3;
    /// <summary>
    /// The cook's opening has two lines, which appear after about 1 and 2 seconds, so the buttons
    /// follow just behind the second.
    /// </summary>
    private const float CookOpeningSeconds = 2.25f;
    /// <summary>
    /// An offer queues two lines, the offer and the answer, shown after about 1 and 2 seconds when
    /// the chat was idle.
    /// </summary>
    private const float AnswerSeconds = 2.5f;
    private const float LastRefusalSeconds = 3.5f;
    private const float DeclineSeconds = 2.25f;

    /// <summary>
    /// Null until the first start event, and kept after a close until the next one replaces it.
    /// </summary>
    private INegotiatable _currentInteractedNegotiatableObject = null!;
    /// <summary>
    /// Set when a close begins and cleared by the next haggle, so that clicks during the closing
    /// delay cannot start a second close.
    /// </summary>
    private bool _isClosing;

    public required MessagesPanelUI _messagesPanel { private get; init; }
    public required Widget _negotiationsPanel { private get; init; }
    public required Picture _inputBlockBackgroundImage { private get; init; }
    public required SceneObject _mainButtonsGroup { private get; init; }
    public required SceneObject _negotiationButtonsGroup { private get; init; }
    public required Button _declineNegotiationsButton { private get; init; }
    public required Button _acceptNegotiationsButton { private get; init; }
    public required Button _negotiateButton { private get; init; }
    public required Button _makeAnOfferButton { private get; init; }
    public required Button _backButton { private get; init; }
    public required Label _acceptButtonValueText { private get; init; }
    public required Label _acceptNegotiationsButtonLabelText { private get; init; }
    public required Label _declineNegotiationsButtonLabelText { private get; init; }
    public required Slider _negotiationSlider { private get; init; }
    public required Label _negotiationPriceText { private get; init; }
    public required Label _currentOfferValueText { private get; init; }
    public required Label _successPercentageText { private get; init; }

    private INegotiatable Partner => _currentInteractedNegotiatableObject;
    private MessagesDataPresetSO Lines => Partner.GetObjectMessagesDataPreset();

    public void OnNegotiationsClick()
    {
        if (_isClosing)
            return;
        PrepareNegotiations();
        EnableNegotiationButtons(0);
    }

    /// <summary>
    /// A close switches the negotiation group off, so this check also covers clicks made while
    /// closing.
    /// </summary>
    public void OnBackFromNegotiationsClick()
    {
        if (_negotiationButtonsGroup.IsOn)
            EnableMainButtons(0);
    }

    public void UpdateNegotiationElementsValues()
    {
        var offer = (int)_negotiationSlider.Value;
        _currentOfferValueText.Text = $"{_negotiationSlider.Value}";
        _successPercentageText.Text = $"{Partner.GetOfferSuccessPercentage(offer)}%";
        _negotiationPriceText.Text = $"{Partner.GetProposedOfferNegotiationPrice(offer)}";
        SoundSystem.Instance.PlaySFX(SoundType.Slider);
    }

    /// <summary>
    /// Pays for the attempt, whether or not the partner accepts, and then queues the offer and the
    /// answer. The main buttons come back unless the refusals have reached LastRefusal, in which
    /// case the screen closes with OnFailedNegotiations.
    /// </summary>
    public void OnMakeAnOfferClick()
    {
        var offer = Maths.Round(_negotiationSlider.Value);
        // The group is tested before TryPay, so a click while it is hidden costs nothing. It is
        // switched off below once the offer is made, which keeps a repeated click from paying
        // twice.
        if (
            !_negotiationButtonsGroup.IsOn
            || !PlayerManager.Instance.TryPay(CurrencyType.Premium, Partner.GetProposedOfferNegotiationPrice(offer))
        )
            return;

        var isAccepted = Partner.MakeAnOffer(offer);
        _negotiationButtonsGroup.IsOn = false;
        HandleConversationOffer(offer);
        if (isAccepted)
            HandleConversationSuccess();
        else
            HandleConversationOfferDecline();

        if (Partner.FailedNegotiationsCount < INegotiatable.LastRefusal)
            EnableMainButtons(AnswerSeconds);
        else
            HandleDisableScreenAnimation(Partner.OnFailedNegotiations, LastRefusalSeconds);
    }

    /// <summary>
    /// Closes the haggle with the current value. Money is only checked here, not taken, and only
    /// when the player is the buyer: the partner is not the one negotiating and this is no mission.
    /// If the player is short of money, the screen stays as it is.
    /// </summary>
    public void OnAcceptNegotiationsClick()
    {
        var isPlayerBuying =
            !Partner.IsObjectNegotiating() && Partner.GetNegotiationsType() != NegotiationsType.MissionNegotiations;
        if (
            _isClosing
            || (
                isPlayerBuying
                && !PlayerManager.Instance.CheckIfCanBuy(CurrencyType.Money, Partner.CurrentNegotiatedValue)
            )
        )
            return;
        _acceptNegotiationsButton.IsInteractable = false;
        HandleDisableScreenAnimation(Partner.OnSuccessfulNegotiations, 0);
    }

    public void OnDeclineNegotiationsClick()
    {
        if (_isClosing)
            return;
        HandleConversationDecline(forcePlayerDecline: true);
        // The delay leaves the farewell line, which takes about a second to appear, time to be
        // read before the panel shrinks.
        HandleDisableScreenAnimation(Partner.OnNegotiationsCanceled, DeclineSeconds);
    }

    protected override void OnEnabled() => NegotiationsManager.e_OnNegotiationsStarted += OnNegotiationsStarted;

    protected override void OnDisabled() => NegotiationsManager.e_OnNegotiationsStarted -= OnNegotiationsStarted;

    /// <summary>
    /// Hides the buttons at once and grows them in array order, 0.1 seconds apart: a base delay of
    /// 2.5 starts them at 2.5, 2.6 and 2.7. A button that is switched off still takes up its place
    /// in that order.
    /// </summary>
    private static void HandleButtonsAnimation(Button[] buttonsToAnimate, float baseDelay)
    {
        foreach (var (place, button) in buttonsToAnimate.Index())
        {
            button.Owner.StopTweens();
            button.Owner.LocalScale = Vector3.Zero;
            button
                .Owner.ScaleTo(1, ButtonGrowSeconds)
                .Eased(Ease.Linear)
                .After(baseDelay + place * SecondsBetweenButtons);
        }
    }

    private void OnNegotiationsStarted(INegotiatable negotiatableObject, NegotiationsType negotiationsType)
    {
        InitializeNegotiationsScreen(negotiatableObject);
        ChangePanelPositionPreset(negotiationsType);
    }

    private void InitializeNegotiationsScreen(INegotiatable negotiatableObject)
    {
        _currentInteractedNegotiatableObject = negotiatableObject;
        _isClosing = false;
        _acceptNegotiationsButton.IsInteractable = true;
        _acceptNegotiationsButtonLabelText.Text = Texts.Of("ui_accept");
        _declineNegotiationsButtonLabelText.Text = Texts.Of("ui_cancel");
        _mainButtonsGroup.IsOn = _negotiationButtonsGroup.IsOn = false;
        // Asked before the conversation starts, because the opening lines quote the partner's
        // values. The returned offer is not used here.
        Partner.GetNegotiatableOffer();
        HandleScreenEnableAnimation();
        HandleConversationStart();
    }

    /// <summary>
    /// Only the default type leaves the panel at X = 0; the others move it aside by 400.
    /// </summary>
    private void ChangePanelPositionPreset(NegotiationsType negotiationsType) =>
        _negotiationsPanel.AnchorOffset = new(negotiationsType == NegotiationsType.Default ? 0 : RoomForFishCard, 0);

    private void HandleScreenEnableAnimation()
    {
        _inputBlockBackgroundImage.Dim(OpenSeconds);
        // The button delay counts from the end of the opening animation, so a client's buttons
        // begin to grow about 3.35 seconds after the start.
        _negotiationsPanel
            .GrowIn(OpenSeconds)
            .Then(() => EnableMainButtons(Partner.IsObjectNegotiating() ? ClientOpeningSeconds : CookOpeningSeconds));
    }

    /// <summary>
    /// Ends the haggle. Input is cut off at once, while the animations wait for disableDelay so
    /// that the last lines can be read. The callback runs after the shrink and stays bound to the
    /// partner it was taken from.
    /// </summary>
    private void HandleDisableScreenAnimation(Action onScreenDisabledAction, float disableDelay)
    {
        _isClosing = true;
        _mainButtonsGroup.IsOn = _negotiationButtonsGroup.IsOn = false;
        _inputBlockBackgroundImage.Undim(CloseSeconds).After(disableDelay);
        _negotiationsPanel.ShrinkAway(CloseSeconds).After(disableDelay).Then(onScreenDisabledAction);
    }

    private void EnableMainButtons(float delay)
    {
        (_mainButtonsGroup.IsOn, _negotiationButtonsGroup.IsOn) = (true, false);
        // The decline button is hidden as long as a tutorial exists.
        _declineNegotiationsButton.Owner.IsOn = !TutorialManager.Exists;
        _negotiateButton.Owner.IsOn = Partner.AreNegotiationsAllowed();
        HandleButtonsAnimation([_declineNegotiationsButton, _acceptNegotiationsButton, _negotiateButton], delay);
        // A current value of 0 counts as no value yet, so the partner is asked for an offer
        // instead.
        _acceptButtonValueText.Text =
            $"{(Partner.CurrentNegotiatedValue == 0 ? Partner.GetNegotiatableOffer() : Partner.CurrentNegotiatedValue)}";
    }

    private void EnableNegotiationButtons(float delay)
    {
        (_mainButtonsGroup.IsOn, _negotiationButtonsGroup.IsOn) = (false, true);
        HandleButtonsAnimation([_backButton, _makeAnOfferButton], delay);
    }

    /// <summary>The slider starts at the offer that is certain to succeed.</summary>
    private void PrepareNegotiations()
    {
        var (first, second) = Partner.GetNegotiationsMinMaxValue();
        (_negotiationSlider.Min, _negotiationSlider.Max) = (first, second);
        // The upper end is chosen only if its success chance is exactly 100; any other percentage
        // starts the slider at the first value.
        _negotiationSlider.Value = Partner.GetOfferSuccessPercentage(second) == 100 ? second : first;
    }

    /// <summary>
    /// Whoever opens depends on IsObjectNegotiating. If it is false, the player speaks first and
    /// the partner names the current value. If it is true, the partner opens, the player names the
    /// base value, and the partner either counters or, where haggling is not allowed, agrees at
    /// once.
    /// </summary>
    private void HandleConversationStart()
    {
        if (!Partner.IsObjectNegotiating())
        {
            PlayerSays(Lines.GetRandomConversationStartMessage());
            PartnerSays(Lines.GetRandomFirstCounterOfferMessage(Partner.CurrentNegotiatedValue));
            return;
        }

        PartnerSays(Lines.GetRandomConversationStartMessage());
        PlayerSays(Lines.GetRandomFirstCounterOfferMessage(Partner.BaseOfferValue));
        PartnerSays(
            Partner.AreNegotiationsAllowed()
                ? Lines.GetRandomOfferNegotiationMessage(Partner.CurrentNegotiatedValue)
                : Lines.GetRandomPositiveFinishMessage()
        );
    }

    private void HandleConversationOffer(int offerValue) =>
        PlayerSays(Lines.GetRandomOfferNegotiationMessage(offerValue));

    private void HandleConversationSuccess() => PartnerSays(Lines.GetRandomPositiveFinishMessage());

    private void HandleConversationOfferDecline() => PartnerSays(Lines.GetRandomOfferDeclineMessage());

    private void HandleConversationDecline(bool forcePlayerDecline) =>
        _messagesPanel.SendTextMessage(new(Lines.GetRandomDeclineMessage(), IsPlayerMessage: forcePlayerDecline));

    private void PlayerSays(string text) => _messagesPanel.SendTextMessage(new(text, IsPlayerMessage: true));

    private void PartnerSays(string text) => _messagesPanel.SendTextMessage(new(text, IsPlayerMessage: false));
}
