/*
 * Builds the bag page of the menu as three layers in one group: the list of catches, the sale page
 * and the question asked before an item is removed. The sale page and the question start hidden,
 * and the tab component holds references to all three views. Build makes the pieces first, then
 * the tab that refers to them, then the click handlers, since those are methods of the finished
 * tab. Rows are not built here: ItemRow is handed over as the template.
 */
using static AnglerBay.Authoring.Screens.Menu.MenuPieces;

namespace AnglerBay.Authoring.Screens.Menu;

/// <summary>The catches under their three filters, and the views that a row's button leads to.</summary>
internal static class BagTab
{
    private const float RowHeight = 116;
    private const float HintHeight = 40;

    public static (Widget Tab, Widget Rows, Widget SaleView, Widget SellButton) Build()
    {
        // The order matters: a button's position is cast to InventoryFilterType further down, so
        // it must follow the enum's numbers from 0. A switch put in the wrong place would keep its
        // caption but filter by another type.
        AnimatedButton[] filters =
        [
            Switch(nameof(InventoryFilterType.InBag), "bag", "ui_in_backpack"),
            Switch(nameof(InventoryFilterType.OnSale), "stand", "ui_on_sale"),
            Switch(nameof(InventoryFilterType.Treasures), "treasure", "ui_treasures"),
        ];
        var (bagSpace, standSpace) = (SpaceLine("BagSpace"), SpaceLine("StandSpace"));
        var (rows, empty) = (ScrollColumn("Items").Stretched(12), EmptyNote());
        rows.Content.Get<StackLayout>().Spacing = 12;
        // The shelf leaves the height of the switches plus a gap free above it, and 40 + 8 = 48
        // below it for the hint.
        var list = Group(
                "List",
                SwitchRow([.. filters, bagSpace, standSpace]),
                Well("Shelf", rows, empty).Stretched(0, SwitchHeight + Theme.Gap, 0, HintHeight + 8),
                Hint("ui_inventory_hint").Across(Anchor.Bottom, HintHeight, -4)
            )
            .Stretched();
        // The back and no buttons arrive without a handler, because both lead to a method of the
        // tab, which needs these views before it can be made.
        var (saleView, sellButton, back) = SaleView.Build();
        var (confirmation, no) = Confirmation();

        var tab = new GameMenuInventoryTabUI
        {
            _inventoryItemElementTemplate = ItemRow,
            _inventoryGroup = list,
            _emptyTextObject = empty,
            _inventoryItemsParent = rows.Content,
            _filterButtons =
            [
                .. filters.Select(
                    (button, id) => new GameMenuInventoryTabUI.FilterButton((InventoryFilterType)id, button.Face!)
                ),
            ],
            _filterButtonsSprites = (ChosenSwitch, IdleSwitch),
            _fishSaleView = saleView,
            _fishRemoveView = confirmation,
            bagSpaceInfoText = bagSpace,
            shopSpaceInfoText = standSpace,
        };
        // The id is the same position that was cast to a filter type above. Each pass has its own
        // id, so the handlers don't share the last one.
        foreach (var (id, filter) in filters.Index())
            filter.OnClick(() => tab.OnInventoryFilterButtonClicked(id));
        back.OnClick(tab.BackToInventoryView);
        no.OnClick(tab.BackToInventoryView);

        var salePage = (Widget)saleView.Owner;
        return (
            Group("Bag", list, salePage, (Widget)confirmation.Owner).With(tab),
            rows.Content,
            salePage,
            sellButton.Widget
        );
    }

    /// <summary>
    /// Growing makes the two space lines share the width that the three switches leave in the row.
    /// </summary>
    private static Label SpaceLine(string name) =>
        Heading(32).Named(name).Colored(Theme.Teal).Aligned(Anchor.Right).Growing();

    private static Widget EmptyNote() =>
        Group(
                "Empty",
                Medallion(Icon("hook", 0)).At(Anchor.Center, 0, 60),
                Heading().Localized("ui_inventory_empty").Colored(Theme.SoftInk).Across(Anchor.Center, 60, -130)
            )
            .Stretched();

    /// <summary>
    /// Laid out from both ends: the tile covers 10 to 200 from the left and the name starts at 224.
    /// From the right, the button covers 18 to 298, the weight 320 to 520, and its icon starts at
    /// 530. Widening one means moving its neighbours.
    /// </summary>
    private static InventoryItemElementUI ItemRow()
    {
        var tag = RarityTag(out var rarity);
        var card = new ItemCard(
            Icon: Drawing(null, 106),
            Background: Tile(Color.White),
            Glow: Icon("glow", 190),
            Name: Heading().Named("Name").Aligned(Anchor.Left),
            Rarity: rarity,
            Weight: Heading(36).Named("Weight").Aligned(Anchor.Left)
        );
        // The glow is 190 high and the tile 96, so the mask cuts it to the tile's rounded shape.
        // The item's icon stays outside this group, or it would be cut and faded too.
        var rays = Group("Rays", card.Glow).Stretched().With(new Mask { Radius = TileRadius });
        rays.Opacity = 0.5f;
        // The white is a starting colour. The row component gets both the sell and the remove
        // colour, so one button serves either action.
        var button = PillButton("Action", Color.White, Caption(size: 36).As(out var caption)).Sized(280, 88);
        var row = Card(
                "Item",
                card.Background.At(Anchor.Left, 10).Sized(190, RowHeight - 20).Holding(rays, card.Icon),
                card.Name.At(Anchor.Left, 224, 23).Sized(460, 52),
                tag.At(Anchor.Left, 222, -24),
                Icon("weight", 52).At(Anchor.Right, -530),
                card.Weight.At(Anchor.Right, -320).Sized(200, 50),
                button.CenteredAt(Anchor.Right, -158)
            )
            .Sized(0, RowHeight)
            .Widget.Add(
                new InventoryItemElementUI
                {
                    _card = card,
                    _actionButton = button,
                    _actionButtonText = caption,
                    _sellActionButtonColor = Theme.Go,
                    _removeActionButtonColor = Theme.Stop,
                }
            );
        button.OnClick(row.OnActionButtonClicked);
        return row;
    }

    private static (FishRemoveViewUI View, AnimatedButton No) Confirmation()
    {
        // The size of 0 is a placeholder, as the medallion sets the picture to 190. Both pieces go
        // into the page and into the view component, which can then fill them in for the item in
        // question.
        var (item, question) = (Drawing(null, 0), Heading(44));
        var view = Question(item, question, out var yes, out var no)
            .Add(new FishRemoveViewUI { _fishRemoveText = question, _itemIconImage = item });
        yes.OnClick(view.OnYesClick);
        return (view, no);
    }
}
