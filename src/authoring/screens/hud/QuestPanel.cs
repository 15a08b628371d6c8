/*
 * Builds the quest panel as a column of header, description and reward that is as tall as its
 * content, and puts a QuestPanelUI on a full-size group around it. The reward has two forms, the
 * offer with its accept button and the amount won, of which the second starts hidden. The panel
 * starts hidden too, but the component sits outside it and is not hidden along with it. Accept and
 * reject are connected last, as their handlers belong to the component.
 */
namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>The side quest, under the clock.</summary>
public static class QuestPanel
{
    private const float Width = 420;
    private const float HeaderHeight = 76;
    private const float RowHeight = 72;

    public static QuestPanelUI Build()
    {
        var reject = IconButton("QuestReject", Theme.Stop, "close", 54).CenteredAt(Anchor.Right, -40, 3);
        // The insets divide the 420 units of width: the title runs from 84 to 230, the progress
        // from 230 to 338. The reject button, 54 wide and centred 40 from the right, begins at
        // 353. Changing one of these means checking its neighbours.
        var header = Shape(Theme.HeaderPlate with { Radius = 28, Lip = 7 })
            .Sized(0, HeaderHeight)
            .Holding(
                Icon("quest", 56).At(Anchor.Left, 14, 4),
                Caption(size: Theme.BodyText).Localized("ui_quest").Aligned(Anchor.Left).Stretched(84, 0, 190, 7),
                Caption(size: Theme.BodyText)
                    .Colored(Theme.Money)
                    .Named("Progress")
                    .Aligned(Anchor.Right)
                    .Stretched(230, 0, 82, 7)
                    .As(out var progress),
                reject
            );
        var accept = PillButton("QuestAccept", Theme.Go, Caption(size: 32).Localized("ui_accept"))
            .Sized(224, RowHeight);
        var offer = Row(Amount(Text(size: Theme.ButtonText).Heavy().As(out var rewardText)).Growing(), accept)
            .Spaced(8)
            .Named("Reward")
            .Sized(0, RowHeight);
        var won = Amount(Caption(size: Theme.TitleText).Colored(Theme.Money).As(out var wonText))
            .Named("RewardWon")
            .Hidden();
        var body = Column(Text(size: 30).Named("Description").FittedHeight().As(out var description), offer, won)
            .Spaced(10)
            .Fitted();
        body.Padding = new(Theme.Gap, 10);
        // The height of 0 is just a start, since the fitted column grows with the description. The
        // empty group at the end keeps the last row off the plate's lower lip. The offset of two
        // row steps puts the panel under the level and the clock, which take the first two rows.
        var panel = Column(header, body, Group("Lip").Sized(0, 18))
            .Spaced(0)
            .Fitted()
            .With(new Picture { Sprite = Theme.PanelPlate with { Radius = 28, Lip = 8, Shadow = 0 } })
            .Named("QuestPanel")
            .Solid()
            .Hidden()
            .At(Anchor.TopLeft, TopBar.Inset, -TopBar.Inset - 2 * TopBar.RowStep)
            .Sized(Width, 0);

        // The hidden position is -420 - 28 = -448. As the panel is placed by its left edge, its
        // right edge then lies 28 units outside the screen.
        var quests = Group("Quests", panel)
            .Stretched()
            .Add(
                new QuestPanelUI
                {
                    moveAnimationTime = 0.4f,
                    // Long enough to outlast the card or banner of the deed that ended the quest.
                    shakeAnimationTime = 4,
                    shakeAnimationStrength = 0.25f,
                    hiddenPosition = -Width - TopBar.Inset,
                    panel = panel.Widget,
                    questTaskDescriptionText = description,
                    progressText = progress,
                    rewardText = rewardText,
                    rewardInfoText = wonText,
                    rewardSection = offer.Widget,
                    rewardInfoSection = won.Widget,
                    accept = accept.Widget,
                    reject = reject.Widget,
                }
            );
        accept.OnClick(quests.Accept);
        reject.OnClick(quests.Reject);
        return quests;
    }

    /// <summary>
    /// The label is fitted to its text, so the money icon follows directly after the number.
    /// </summary>
    private static StackLayout Amount(Label value) =>
        Row(value.FittedWidth(), Icon("money", 52)).Spaced(8).Sized(0, RowHeight);
}
