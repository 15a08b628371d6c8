/*
 * Builds the bills page: an explanatory note on the left, and on the right the bill above its two
 * payment buttons. The labels for the bill's name, cost and total are created empty, placed in the
 * layout and also given to the tab component, which is where their text can be set. The buttons
 * are wired last, to methods of that component.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>How billing works, beside the bill and the two ways to pay it.</summary>
internal static class BillsTab
{
    private const float NoteWidth = 420;

    public static Widget Build()
    {
        // The medallion hangs 60 below the top and is 260 high, so it ends at 320. The text starts
        // at 330 to clear it.
        var note = Well(
            "Note",
            Medallion(Icon("bills", 0)).At(Anchor.Top, 0, -60),
            Text(size: 32).Localized("ui_bills_hint").Stretched(Theme.Margin, 330, Theme.Margin, Theme.Margin)
        );
        var name = Text(size: 40).Named("BillName").Aligned(Anchor.Left);
        var cost = Heading().Named("BillCost").Aligned(Anchor.Right);
        var total = Heading(72).Named("Total").Aligned(Anchor.Right);
        var lines = Column(
            Heading(48).Localized("ui_tab_bills"),
            Rule(),
            Row(name.Growing(), cost).Growing(),
            Rule(),
            total.Growing()
        );
        var pay = PillButton("Pay", Theme.Go, "ui_pay_bills", "money");
        var payWithFish = PillButton("PayWithFish", Theme.Aqua, "ui_pay_with_fish", "fish");
        var payment = Column(
            Card("Bill", lines.Stretched(Theme.Margin)).Growing(),
            Row(pay, payWithFish.Growing()).Sized(0, Theme.ButtonHeight),
            Hint("ui_pay_with_fish_hint").Aligned(Anchor.Right)
        );

        // There is one bill line, for IncomeBill. A further bill type needs its own name and cost
        // labels, both in the column above and in this list.
        var tab = new GameMenuBillsTabUI
        {
            _uiBillsGroups = [new(BillType.IncomeBill, name, cost)],
            _payBillsButton = pay,
            _payBillsUsingFishesButton = payWithFish,
            _totalBillText = total,
        };
        pay.OnClick(tab.OnPayBillsClick);
        payWithFish.OnClick(tab.OnPayBillsUsingFishesClick);
        return SideBySide("Bills", note.Sized(NoteWidth, 0), payment.Spaced(14)).With(tab);
    }

    private static Picture Rule() => Shape(Theme.Capsule, Theme.Sand).Sized(0, 4);
}
