using AnglerBay.Game.Town.Days;
using AnglerBay.Game.UI.Menu;
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>How billing works, beside the bill and the two ways to pay it.</summary>
internal static class BillsTab
{
    private const float NoteWidth = 420;

    public static Widget Build()
    {
        var note = Well(
            "Note",
            Medallion(Icon("bills", 0)).At(Anchor.Top, 0, -60),
            Text(size: 32).Localized("ui_bills_hint").Stretched(Theme.Margin, 330, Theme.Margin, Theme.Margin)
        );
        var bill = Card(
            "Bill",
            Heading(48).Localized("ui_tab_bills").Across(Anchor.Top, 70, -36),
            Rule(-140),
            Text(size: 40)
                .Named("BillName")
                .Aligned(Anchor.Left)
                .At(Anchor.TopLeft, Theme.Margin, -200)
                .Sized(500, 56)
                .As(out var name),
            Heading()
                .Named("BillCost")
                .Aligned(Anchor.Right)
                .At(Anchor.TopRight, -Theme.Margin, -200)
                .Sized(260, 56)
                .As(out var cost),
            Rule(-316),
            Heading(72)
                .Named("Total")
                .Aligned(Anchor.Right)
                .Stretched(Theme.Margin, 320, Theme.Margin, 0)
                .As(out var total)
        );
        var pay = PillButton("Pay", Theme.Go, "ui_pay_bills", "money");
        var payWithFish = PillButton("PayWithFish", Theme.Aqua, "ui_pay_with_fish", "fish");
        var payment = Column(
                bill.Growing(),
                Row(pay, payWithFish.Growing()).Sized(0, Theme.ButtonHeight),
                Hint("ui_pay_with_fish_hint").Aligned(Anchor.Right)
            )
            .Spaced(14);

        var tab = new GameMenuBillsTabUI
        {
            _uiBillsGroups = [new(BillType.IncomeBill, name, cost)],
            _payBillsButton = pay,
            _payBillsUsingFishesButton = payWithFish,
            _totalBillText = total,
        };
        pay.OnClick(tab.OnPayBillsClick);
        payWithFish.OnClick(tab.OnPayBillsUsingFishesClick);
        return Group("Bills", note.Down(Anchor.Left, NoteWidth), payment.Stretched(NoteWidth + Theme.Margin, 0, 0, 0))
            .With(tab);
    }

    private static Picture Rule(float y) =>
        Shape(Theme.Capsule, Theme.Sand).Across(Anchor.Top, 0, y).Sized(-2 * Theme.Margin, 4);
}
