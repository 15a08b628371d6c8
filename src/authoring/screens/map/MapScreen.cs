/*
 * Builds the bus map as one tree: a dimmed, hidden view holding the map panel, and over the same
 * area a second hidden dimmer with the ticket. Stop makes a pin for each stop of the town plan,
 * and Stub makes the ticket's paper. Build then hands the pieces to a TransportMapScreenUI and
 * connects the ride buttons to it, which has to come last because the handlers are methods of that
 * component. Closing either panel only hides its dimmer, so the widgets are kept for the next
 * opening.
 */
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
    private const float PinSize = 104;

    private static readonly Vector2 DrawingSize = new(960, 720);

    public static MapScreen Build()
    {
        var screen = Dimmer().Named("MapView").Hidden();
        // ToArray matters: Stop creates widgets, and this list is read several times below. A lazy
        // query would build a new set of pins at each reading, and the component would hold other
        // pins than the panel shows.
        var stops = TownPlan.Stops.Select(Stop).ToArray();
        var drawing = Group("Town", Drawing("map/town", 0).Stretched())
            .Stretched()
            .With(new Mask { Radius = Theme.WellPlate.Radius });
        // A separate picture with a clear face, so the outline is drawn without hiding the map.
        var frame = Shape(Theme.WellPlate with { Face = Color.Clear, Outline = Theme.Ink, OutlineWidth = Theme.Stroke })
            .Stretched();
        // Adds back exactly what Panel takes off around its body, giving 1032 by 897, so the room
        // left for the map is 960 by 720. Change it together with the margins in Panel, or the
        // drawing is stretched out of proportion.
        var size =
            DrawingSize + new Vector2(2 * Theme.Margin, Theme.HeaderHeight + Theme.Gap + Theme.Margin + Theme.Lip);
        var ticketIcon = Icon("ticket", 104).At(Anchor.TopLeft, Theme.Margin, 0);
        // On the lowest canvas, 960 high, the shift of 24 leaves 7.5 below the panel and 55.5
        // above it.
        var panel = Panel(
                "Map",
                Title("ui_map_title"),
                size,
                () => screen.Hidden(),
                [drawing, frame, .. stops.Select(stop => (Widget)stop.Owner)]
            )
            .At(Anchor.Center, 0, -24)
            .Holding(ticketIcon);

        // Raised by half its height, so it stands on the bottom of the body while its pivot stays
        // in the centre. The taxi row fills the same band, and the component gets both, to show
        // one in place of the other.
        var byBus = PillButton("Ride", Theme.Go, "ui_ride", "bus")
            .Sized(420, Theme.ButtonHeight)
            .CenteredAt(Anchor.Bottom, 0, Theme.ButtonHeight / 2);
        var byTaxi = PillButton("RideByTaxi", Theme.Premium, "ui_ride", "taxi");
        var byVideo = PillButton("RideByVideo", Theme.Aqua, "ui_watch_video", "video");
        var taxiButtons = Row(byTaxi.Growing(), byVideo.Growing()).Across(Anchor.Bottom, Theme.ButtonHeight);
        // Assigned before its panel is built, because the panel's close action refers to it.
        var ticket = Dimmer().Named("TicketPopup").Hidden();
        ticket.Holding(
            Panel(
                "Ticket",
                Caption(size: Theme.TitleText).As(out var title),
                new(940, 520),
                () => ticket.Hidden(),
                Stub(out var destination, out var price).Across(Anchor.Top, 200),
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
        // Keeps the order of TownPlan.Stops. The search cannot come back empty, as Stop puts a
        // button in each area.
        return new(
            Screen("MapScreen", Depth.HaggleAndMap, screen),
            map,
            [.. stops.Select(stop => stop.Owner.FindBelow<AnimatedButton>()!)],
            byBus
        );
    }

    /// <summary>A paper ticket, with the fare on the part to be torn off.</summary>
    private static Picture Stub(out Label destination, out Label fare)
    {
        // Shared by the destination's right margin, the line of holes and the fare, so the tear
        // stays between the two texts.
        const float FareWidth = 250;
        var paper = Theme.CardPlate with { Face = Theme.Butter, Outline = Theme.Money, OutlineWidth = 6 };
        // Seven holes of 14 with gaps of 11 make 164, which leaves 18 above and below on a ticket
        // 200 high. Their width of 0 is stretched to the column's 6.
        var holes = Enumerable.Range(0, 7).Select(_ => Shape(Theme.Capsule, Theme.Money).Sized(0, 14));
        return Shape(paper)
            .Holding(
                Icon("pin", 104).At(Anchor.Left, 24),
                Text(size: 44)
                    .Heavy()
                    .Named("Destination")
                    .Aligned(Anchor.Left)
                    .Stretched(140, 16, FareWidth + Theme.Gap, 16)
                    .As(out destination),
                Column([.. holes]).Spaced(11).Fitted().At(Anchor.Right, -FareWidth).Sized(6, 0),
                Text(size: 68).Heavy().Named("Fare").At(Anchor.Right).Sized(FareWidth, 120).As(out fare)
            );
    }

    private static AreaButtonElementUI Stop(StopPlan stop)
    {
        var place = Place.All[stop.Id];
        var button = PlateButton($"Stop{stop.Id}", Theme.Cream, Icon(place.Icon, 78).As(out var icon))
            .Sized(PinSize, PinSize);
        var name = Caption(size: Theme.SmallText).Localized(place.NameKey);
        // With the name above, the tag is centred 68 above the stop and the marker 56 below it, 52
        // to the right; with the name below, both heights change sign.
        var nameSide = place.HasNameAbove ? 1 : -1;
        var tag = Tag(name, Theme.PillPlate with { OutlineWidth = 4 }, 46)
            .At(Anchor.Center, 0, nameSide * (PinSize / 2 + 16));
        // On the corner away from the name, which it would otherwise cover.
        var here = Icon("pin", 72)
            .Named("YouAreHere")
            .CenteredAt(Anchor.Center, PinSize / 2, -nameSide * (PinSize / 2 + 4))
            .Pulsing(1.15f);
        // The map position is used as an anchor, a fraction of the map's room, so a pin keeps its
        // place on the drawing at any size.
        var area = Group(stop.Name, button, tag, here)
            .CenteredAt(TownPlan.OnMap(place.Spot.Position))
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
