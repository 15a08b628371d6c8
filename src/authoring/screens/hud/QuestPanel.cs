namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>The side quest, under the clock.</summary>
public static class QuestPanel
{
    private const float Width = 420;
    private const float ButtonSize = 76;

    public static QuestPanelUI Build()
    {
        var header = Shape(Theme.HeaderPlate with { Radius = 28 })
            .Across(Anchor.Top, 72)
            .Holding(
                Icon("quest", 64).At(Anchor.Left, 14, 6),
                Caption(size: Theme.BodyText)
                    .Localized("ui_quest")
                    .Aligned(Anchor.Left)
                    .Stretched(88, 0, 130, Theme.Lip),
                Caption(size: Theme.BodyText)
                    .Named("Progress")
                    .Aligned(Anchor.Right)
                    .Stretched(280, 0, 24, Theme.Lip)
                    .As(out var progress)
            );
        var description = Text(size: 30).Named("Description").Stretched(Theme.Gap, 76, Theme.Gap, 100);
        var reward = Amount("Reward", Text(size: Theme.ButtonText).Heavy().As(out var rewardText))
            .Aligned(Anchor.Left)
            .At(Anchor.BottomLeft, 24, 26);
        var won = Amount("RewardWon", Caption(size: Theme.TitleText).Colored(Theme.Money).As(out var wonText))
            .CenteredAt(Anchor.Bottom, 0, 62)
            .Hidden();
        var accept = IconButton("QuestAccept", Theme.Go, "check", ButtonSize).CenteredAt(Anchor.BottomRight, -148, 62);
        var reject = IconButton("QuestReject", Theme.Stop, "close", ButtonSize).CenteredAt(Anchor.BottomRight, -60, 62);
        var panel = Shape(Theme.PanelPlate with { Radius = 28, Shadow = 0 })
            .Named("QuestPanel")
            .Solid()
            .Hidden()
            .At(Anchor.TopLeft, TopBar.Inset, -TopBar.Inset - 2 * TopBar.RowStep)
            .Sized(Width, 270)
            .Holding(header, description, reward, won, accept, reject);

        var quests = Group("Quests", panel)
            .Stretched()
            .Add(
                new QuestPanelUI
                {
                    moveAnimationTime = 0.4f,
                    shakeAnimationTime = 1.5f,
                    shakeAnimationStrength = 0.25f,
                    hiddenPosition = -Width - TopBar.Inset,
                    panel = panel.Widget,
                    questTaskDescriptionText = description,
                    progressText = progress,
                    rewardText = rewardText,
                    rewardInfoText = wonText,
                    rewardSection = reward.Widget,
                    rewardInfoSection = won.Widget,
                    accept = accept.Widget,
                    reject = reject.Widget,
                }
            );
        accept.OnClick(quests.Accept);
        reject.OnClick(quests.Reject);
        return quests;
    }

    private static StackLayout Amount(string name, Label value) =>
        Row(value.FittedWidth(), Icon("money", 52)).Spaced(8).Named(name).Sized(200, 72);
}
