/*
 * Builds the sheet on which a test purchase is confirmed or cancelled, with a product row, a note
 * and two buttons. The product's icon, title and price are left blank here and captured as the
 * tree is built. They go with the buttons to the TestStoreSheet component, which is what Build
 * returns.
 */
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Offline.Store;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Desktop.StandIns;

/// <summary>The test store's sheet. It is plain, as a platform's own sheet would be, and says that it charges nothing.</summary>
internal static class TestStoreScreen
{
    public static TestStoreSheet Build()
    {
        // The title's insets keep it clear of its neighbours: 200 on the left for the 160 icon,
        // 260 on the right for the 220 price. The note grows into the height that the card and the
        // button row leave.
        var sheet = Panel(
            "StoreSheet",
            Title("ui_test_store"),
            new(1000, 620),
            onClose: null,
            Column(
                    Card(
                            "Product",
                            Drawing(null, 160).At(Anchor.Left, Theme.Gap).As(out var icon),
                            Text(size: Theme.ButtonText)
                                .Heavy()
                                .Aligned(Anchor.Left)
                                .Stretched(200, 0, 260, 0)
                                .As(out var title),
                            Text(size: Theme.TitleText)
                                .Heavy()
                                .Named("Price")
                                .Aligned(Anchor.Right)
                                .At(Anchor.Right, -Theme.Margin)
                                .Sized(220, 80)
                                .As(out var price)
                        )
                        .Sized(0, 200),
                    Text().Colored(Theme.SoftInk).Localized("ui_test_store_desc").Growing(),
                    Row(
                            PillButton("Cancel", Theme.Idle, "ui_cancel").As(out var cancel),
                            PillButton("Confirm", Theme.Go, "ui_buy").As(out var buy)
                        )
                        .Sized(0, Theme.ButtonHeight)
                )
                .Stretched()
        );
        // The sheet is given no close action of its own, so Cancel is the button that answers
        // back.
        cancel.AnswersBack = true;
        // The captured panel is the dimmer around the sheet, so showing or hiding it takes both
        // together.
        return Screen("TestStore", Depth.StoreAndAds, Dimmer(sheet).Hidden().As(out var panel))
            .IgnoringPause()
            .Add(
                new TestStoreSheet
                {
                    _panel = panel.Widget,
                    _icon = icon,
                    _title = title,
                    _price = price,
                    _buyButton = buy,
                    _cancelButton = cancel,
                }
            );
    }
}
