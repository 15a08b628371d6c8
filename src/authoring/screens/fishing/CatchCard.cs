/*
 * Builds a popup with a tinted header, a stage for the item's drawing, two facts and the buttons
 * to take or leave it. Build creates the pieces first, collecting through out variables those made
 * inside longer expressions, then hands them to one CatchedItemPopupScreenUI, and connects the
 * buttons last because their handlers belong to that component. The card and the dimmer start
 * hidden, while the component sits on the root above them and so is not hidden with them.
 */
namespace AnglerBay.Authoring.Screens.Fishing;

/// <summary>The card on which a landed item is taken or thrown back.</summary>
public sealed record CatchCard(Widget Root, CatchedItemPopupScreenUI Popup)
{
    private const float StageHeight = 380;
    private const float FactHeight = 84;

    public static CatchCard Build()
    {
        // Equal insets left and right keep the name in the middle of the header, although there is
        // an icon on the left alone.
        var name = Caption(size: Theme.TitleText)
            .Named("Name")
            .Stretched(Theme.HeaderHeight, 0, Theme.HeaderHeight, Theme.Lip);
        var header = Shape(Theme.HeaderPlate with { Face = Color.White })
            .Named("Header")
            .Across(Anchor.Top, Theme.HeaderHeight)
            .Holding(name, Drawing(null, 80).CenteredAt(Anchor.Left, 72, 4).As(out var category));

        // At 620 and 760 units the glows are taller than the 380 of the stage, whose mask cuts
        // them off at its rounded corners. They are added before the item, so that it is drawn
        // over them.
        Picture[] glows = [Glow(620, Color.White), Glow(760, Color.White)];
        var stage = Shape(Theme.WellPlate)
            .Named("Stage")
            .Across(Anchor.Top, StageHeight)
            .With(new Mask { Radius = Theme.WellPlate.Radius })
            .Holding(glows)
            .Holding(
                Drawing(null, 330).Named("Item").At(Anchor.Center, 0, 12).Pulsing(1.05f, 0.9f).As(out var item),
                RarityTag(out var rarity).At(Anchor.Bottom, 0, 14)
            );
        // Starts one gap below the stage: the offset is the stage's height plus the gap, counted
        // down from the top of the body.
        var facts = Row(Fact("Weight", "weight", out var weight), Fact("Experience", "exp", out var experience))
            .Across(Anchor.Top, FactHeight, -StageHeight - Theme.Gap);
        var take = PillButton("Take", Theme.Go, "ui_take").Growing();
        // Deepens the bright green that it is tinted with to the palette's.
        take.Face!.Sprite = Theme.ButtonPlate with
        {
            Face = new Color(0.75f, 0.72f, 1),
        };
        var leave = PillButton("Leave", Theme.Stop, "ui_leave").Growing();

        var body = Group("Body", stage, facts, Row(leave, take).Across(Anchor.Bottom, Theme.ButtonHeight))
            .Stretched(Theme.Margin, Theme.HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin + Theme.Lip);
        var card = Shape(Theme.PanelPlate).Named("CatchCard").Sized(780, 790).Solid().Holding(header, body).Hidden();
        var dimmer = Dimmer().Hidden();
        var root = Screen("CatchPopup", Depth.Popups, dimmer, card);
        var popup = root.Add(
            new CatchedItemPopupScreenUI
            {
                _mainPopupObject = card.Widget,
                _inputBlockObject = dimmer.Widget,
                _itemTypeSprites = ["icons/fish", "icons/treasure"],
                _itemGlows = glows,
                _itemCategoryIconImage = category,
                _itemTopBarImage = header,
                _itemIconImage = item,
                _catchedItemNameText = name,
                _catchedItemWeightText = weight,
                _catchedItemRarityTypeText = rarity,
                _catchedItemExpValueText = experience,
                _takeButton = take,
            }
        );
        take.OnClick(popup.OnTakeClick);
        leave.OnClick(popup.OnLeaveClick);
        return new(root, popup);
    }

    /// <summary>
    /// The icon is centred 50 units from the left and 60 wide, so it ends at 80 and the value,
    /// inset by 84, stays clear of it. Zero width with growing lets the row decide how wide the
    /// card becomes.
    /// </summary>
    private static Picture Fact(string name, string icon, out Label value) =>
        Card(
                name,
                Icon(icon, 60).CenteredAt(Anchor.Left, 50),
                Text(size: Theme.ButtonText).Heavy().Stretched(84, 0, Theme.Gap, 0).As(out value)
            )
            .Sized(0, FactHeight)
            .Growing();
}
