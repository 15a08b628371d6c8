using AnglerBay.Game.Foundation.Content;
using AnglerBay.Game.Foundation.Content.Localization;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>What a ride costs, and where it can go.</summary>
internal static class TravelTab
{
    private static readonly string[] Places = ["market", "lake", "home", "restaurant", "river", "pawn"];

    public static Widget Build()
    {
        var balance = AssetLibrary.ReadTable<GameDataSO>("ScriptableObjects/GameData");
        return Column(
                Vehicle("Bus", "bus", "ui_bus", "ui_bus_desc", Texts.Money(balance.GetBusTransportCost()), Mist),
                Vehicle(
                    "Taxi",
                    "taxi",
                    "ui_taxi",
                    "ui_taxi_desc",
                    $"{balance.GetTaxiTransportCost()} {Texts.PremiumSprite}",
                    Butter
                ),
                Well(
                        "Stops",
                        Shape(Theme.Capsule, Theme.Aqua).At(Anchor.Center, 0, 22).Sized(1100, 12),
                        Row([.. Places.Select(Stop)]).Spaced(0).Stretched(Theme.Gap)
                    )
                    .Sized(0, 210)
            )
            .Named("Travel")
            .Widget;
    }

    private static Picture Vehicle(
        string name,
        string icon,
        string titleKey,
        string hintKey,
        string fare,
        Color color
    ) =>
        Card(
                name,
                Tile(color, Icon(icon, 170)).At(Anchor.Left, 16).Sized(250, 200),
                Heading(48).Localized(titleKey).Aligned(Anchor.Left).At(Anchor.TopLeft, 296, -38),
                Text(size: 32)
                    .Localized(hintKey)
                    .Colored(Theme.SoftInk)
                    .Aligned(Anchor.TopLeft)
                    .At(Anchor.TopLeft, 296, -106)
                    .Sized(720, 90),
                Well(
                        "Fare",
                        Hint("ui_fare").Across(Anchor.Top, 40, -34),
                        Text(fare, 68).Heavy().Across(Anchor.Bottom, 90, 30)
                    )
                    .At(Anchor.Right, -16)
                    .Sized(300, 200)
            )
            .Growing();

    private static Widget Stop(string place) =>
        Group(
                "Stop",
                Shape(Theme.Badge with { Outline = Theme.Aqua })
                    .At(Anchor.Center, 0, 22)
                    .Sized(124, 124)
                    .Holding(Icon("place_" + place, 88)),
                Heading(Theme.SmallText).Localized("ui_place_" + place).Across(Anchor.Center, 40, -66)
            )
            .Growing();
}
