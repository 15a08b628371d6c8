/*
 * Runs the choice and payment of a ride on the map. EnableTransportMapScreen picks the bus or taxi
 * view from the stop it is given and prepares the area buttons; a tap on one stores its id and
 * opens the popup. Paying there, or the video's callback, leads to HandleTransport, which starts
 * the ride for the stored stop and closes the map. _isTaxiView is set on opening and decides
 * currency, price, texts and buttons until the next opening.
 */
namespace AnglerBay.Game.UI.Map;

/// <summary>The town map, for a bus ride paid in money or a taxi ride paid in premium currency or with a video.</summary>
public sealed class TransportMapScreenUI : Component
{
    private const int NoBusStop = -1;

    private int _currentSelectedAreaId;
    private bool _isTaxiView;

    public required SceneObject _ticketObject { private get; init; }
    public required AreaButtonElementUI[] _areaButtonElements { private get; init; }
    public required SceneObject _buyTicketPopup { private get; init; }
    public required SceneObject _buyTaxiButtonsGroup { private get; init; }
    public required AnimatedButton _buyTicketButton { private get; init; }
    public required Label _ticketPriceText { private get; init; }
    public required Label _destinationInfoText { private get; init; }
    public required Label _buyTicketPopupLabel { private get; init; }

    public void OnTaxiButtonClick() => EnableTransportMapScreen(NoBusStop);

    public void EnableTransportMapScreen(int currentInteractedBusStopId)
    {
        // A popup left open from an earlier visit would still show the destination and price
        // chosen then.
        _buyTicketPopup.IsOn = false;
        _isTaxiView = currentInteractedBusStopId == NoBusStop;
        _ticketObject.IsOn = !_isTaxiView;
        foreach (var area in _areaButtonElements)
            area.InitializeAreaButtonElement(OnAreaButtonClick, currentInteractedBusStopId);
        Owner.IsOn = true;
    }

    /// <summary>
    /// A bus ride costs 0 as long as a TutorialManager exists; a taxi ride has no such exception.
    /// </summary>
    public (CurrencyType Currency, int Amount) GetTransportCostData()
    {
        var balance = GameManager.Instance.GetGameData();
        return _isTaxiView
            ? (CurrencyType.Premium, balance.GetTaxiTransportCost())
            : (CurrencyType.Money, TutorialManager.Exists ? 0 : balance.GetBusTransportCost());
    }

    public void OnBuyTicketClick()
    {
        // The amount comes from the method that also feeds the popup, so the price shown and the
        // price charged follow one rule. If TryPay fails, the popup stays open.
        var (currency, amount) = GetTransportCostData();
        if (PlayerManager.Instance.TryPay(currency, amount))
            HandleTransport();
    }

    public void OnBuyTaxiByAdClick() => GameAdsSystem.Instance.ShowRewardedVideo(HandleTransport);

    private void OnAreaButtonClick(string areaName, int areaId)
    {
        _currentSelectedAreaId = areaId;
        ShowBuyTicketPopup(areaName);
    }

    private void ShowBuyTicketPopup(string destinationName)
    {
        _buyTicketPopup.IsOn = true;
        _buyTaxiButtonsGroup.IsOn = _isTaxiView;
        _buyTicketButton.Owner.IsOn = !_isTaxiView;
        _ticketPriceText.Text =
            $"{GetTransportCostData().Amount} {(_isTaxiView ? Texts.PremiumSprite : Texts.MoneySprite)}";
        _destinationInfoText.Text = $"{Texts.Of(_isTaxiView ? "ui_taxi_ticket" : "ui_buy_ticket")} {destinationName}";
        _buyTicketPopupLabel.Text = Texts.Of(_isTaxiView ? "ui_taxi_trip" : "ui_bus_trip");
    }

    private void HandleTransport()
    {
        EnvironmentManager.Instance.GetBusStopById(_currentSelectedAreaId)?.HandleBusTransport();
        Owner.IsOn = false;
    }
}
