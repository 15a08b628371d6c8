/*
 * Lays out the travel tab: a bus card, a taxi card and a strip of all stops, stacked in one
 * column. Build reads both fares from the GameData table once, while the widgets are built, so the
 * cards show the values of that moment. Vehicle turns a fare already formatted as text into a
 * card, and Stops maps Place.All through Stop.
 */
using AnglerBay.Authoring.Screens.Map;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>What a ride costs, and where it can go.</summary>
internal static class TravelTab
{
    /// <summary>
    /// Shared by the connecting bar and the discs, so the bar runs through the disc centres; change
    /// it for both or they part.
    /// </summary>
    private const float StopRise = 22;

    public static Widget Build()
    {
        var balance = AssetLibrary.ReadTable<GameDataSO>("ScriptableObjects/GameData");
        var busFare = Texts.Money(balance.GetBusTransportCost());
        // The taxi is priced in premium currency, so it bypasses Texts.Money and gets the premium
        // sprite instead.
        var taxiFare = $"{balance.GetTaxiTransportCost()} {Texts.PremiumSprite}";
        var column = Column(
            Vehicle("bus", Mist, "ui_bus", "ui_bus_desc", busFare).Named("Bus"),
            Vehicle("taxi", Theme.Butter, "ui_taxi", "ui_taxi_desc", taxiFare).Named("Taxi"),
            Stops().Sized(0, 210)
        );
        return column.Named("Travel").Widget;
    }

    private static Picture Vehicle(string icon, Color color, string titleKey, string hintKey, string fare)
    {
        var words = Column(
            Heading(48).Localized(titleKey).Aligned(Anchor.Left),
            Text(size: 32).Localized(hintKey).Colored(Theme.SoftInk).Aligned(Anchor.Left).FittedHeight()
        );
        var price = Column(Hint("ui_fare"), Text(fare, 68).Heavy());
        var row = Row(
            Tile(color, Icon(icon, 170)).Sized(250, 0),
            words.Spaced(4).Aligned(Anchor.Center).Growing(),
            Well("Fare", price.Spaced(0).Aligned(Anchor.Center).Stretched()).Sized(300, 0)
        );
        return Card("Vehicle", row.Filled().Spaced(30).Stretched(CardPadding)).Growing();
    }

    private static Picture Stops() =>
        Well(
            "Stops",
            Shape(Theme.Capsule, Theme.Aqua).At(Anchor.Center, 0, StopRise).Sized(1100, 12),
            Row([.. Place.All.Select(Stop)]).Spaced(0).Stretched(Theme.Gap)
        );

    private static Widget Stop(Place place)
    {
        var disc = Shape(Theme.Badge with { Outline = Theme.Aqua }).Sized(124, 124).Holding(Icon(place.Icon, 88));
        var name = Heading(Theme.SmallText).Localized(place.NameKey);
        // The disc spans 22 ± 62, so it ends at -40; a 40-high name centred on -66 starts at -46,
        // just below it.
        return Group("Stop", disc.At(Anchor.Center, 0, StopRise), name.Across(Anchor.Center, 40, -66)).Growing();
    }
}
