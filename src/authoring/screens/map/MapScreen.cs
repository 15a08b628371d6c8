using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Screens.Map;

/// <summary>The town map with a button for each bus stop, and the ticket that confirms a ride.</summary>
/// <param name="StopButtons">By bus stop id.</param>
public sealed record MapScreen(
    Widget Root,
    TransportMapScreenUI Map,
    AnimatedButton[] StopButtons,
    AnimatedButton RideButton
)
{
    private const float PinSize = 112;

    private static readonly Vector2 DrawingSize = new(960, 720);

    /// <summary>By bus stop id.</summary>
    private static readonly (string Name, Pose Spot)[] Places =
    [
        ("market", TownPlan.Fountain),
        ("lake", TownPlan.Jetty.Ahead(24)),
        ("home", TownPlan.House),
        ("restaurant", TownPlan.Restaurant),
        ("river", TownPlan.Boardwalk),
        ("pawn", TownPlan.PawnShop),
    ];

    public static MapScreen Build()
    {
        var screen = Dimmer().Named("MapView").Hidden();
        var stops = TownPlan.Stops.Select(Stop).ToArray();
        var drawing = Group("Town", Drawing("map/town", 0).Stretched())
            .Stretched()
            .With(new Mask { Radius = Theme.WellPlate.Radius });
        var frame = Shape(Theme.WellPlate with { Face = Color.Clear, Outline = Theme.Ink, OutlineWidth = Theme.Stroke })
            .Stretched();
        var size =
            DrawingSize + new Vector2(2 * Theme.Margin, Theme.HeaderHeight + Theme.Gap + Theme.Margin + Theme.Lip);
        var ticketIcon = Icon("ticket", 104).At(Anchor.TopLeft, Theme.Margin, 0);
        var panel = Panel(
                "Map",
                Title("ui_map_title"),
                size,
                () => screen.Hidden(),
                [drawing, frame, .. stops.Select(stop => (Widget)stop.Owner)]
            )
            .At(Anchor.Center, 0, -24)
            .Holding(ticketIcon);

        var byBus = PillButton("Ride", Theme.Go, "ui_ride", "bus")
            .Sized(420, Theme.ButtonHeight)
            .CenteredAt(Anchor.Bottom, 0, Theme.ButtonHeight / 2);
        var byTaxi = PillButton("RideByTaxi", Theme.Premium, "ui_ride", "taxi");
        var byVideo = PillButton("RideByVideo", Theme.Aqua, "ui_watch_video", "video");
        var taxiButtons = Row(byTaxi.Growing(), byVideo.Growing()).Across(Anchor.Bottom, Theme.ButtonHeight);
        var ticket = Dimmer().Named("TicketPopup").Hidden();
        ticket.Holding(
            Panel(
                "Ticket",
                Caption(size: Theme.TitleText).As(out var title),
                new(900, 520),
                () => ticket.Hidden(),
                Text(size: Theme.ButtonText).Named("Destination").Across(Anchor.Top, 80).As(out var destination),
                Well("Fare", Text(size: 64).Heavy().Stretched().As(out var price))
                    .At(Anchor.Top, 0, -92)
                    .Sized(320, 116),
                byBus,
                taxiButtons
            )
        );

        var map = screen
            .Holding(panel, ticket)
            .Widget.Add(
                new TransportMapScreenUI
                {
                    _ticketObject = ticketIcon.Widget,
                    _areaButtonElements = stops,
                    _buyTicketPopup = ticket.Widget,
                    _buyTaxiButtonsGroup = taxiButtons.Widget,
                    _buyTicketButton = byBus,
                    _ticketPriceText = price,
                    _destinationInfoText = destination,
                    _buyTicketPopupLabel = title,
                }
            );
        byBus.OnClick(map.OnBuyTicketClick);
        byTaxi.OnClick(map.OnBuyTicketClick);
        byVideo.OnClick(map.OnBuyTaxiByAdClick);
        return new(
            Screen("MapScreen", Depth.HaggleAndMap, screen),
            map,
            [.. stops.Select(stop => stop.Owner.FindBelow<AnimatedButton>()!)],
            byBus
        );
    }

    private static AreaButtonElementUI Stop(StopPlan stop)
    {
        var (place, spot) = Places[stop.Id];
        var button = PlateButton($"Stop{stop.Id}", Theme.Cream, Icon("place_" + place, 84).As(out var icon))
            .Sized(PinSize, PinSize);
        var name = Caption(size: 30)
            .Localized("ui_place_" + place)
            .At(Anchor.Center, 0, -PinSize / 2 - 18)
            .Sized(300, 44);
        var here = Icon("pin", 72)
            .Named("YouAreHere")
            .CenteredAt(Anchor.Center, PinSize / 2, PinSize / 2 + 4)
            .Pulsing(1.15f);
        var area = Group(stop.Name, button, name, here)
            .CenteredAt(TownPlan.OnMap(spot.Position))
            .Add(
                new AreaButtonElementUI
                {
                    _busStopId = stop.Id,
                    _areaNameText = name,
                    _areaIconImage = icon,
                    _busStopDot = here.Widget,
                    _areaButton = button,
                }
            );
        button.OnClick(area.OnAreaButtonClick);
        return area;
    }
}
