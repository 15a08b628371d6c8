/*
 * Builds the pills along the top of the screen and hands their labels, badge and fill to one
 * TopBarUI on a full-size group. Rows are RowStep apart: level and balances in the first, clock
 * and bag in the second. QuestPanel and TownHud place their own pieces by the same Inset and
 * RowStep, so changing either constant moves those as well.
 */
namespace AnglerBay.Authoring.Screens.Hud;

/// <summary>Level and clock in the top left corner, balances and bag in the top right.</summary>
public static class TopBar
{
    public const float Inset = 28;
    public const float RowStep = Theme.PillHeight + Theme.Gap;

    private const float LeftWidth = 420;

    public static TopBarUI Build()
    {
        // The star is 88 wide and centred 30 units in, so it overhangs the pill by 14 on the left
        // and ends at 74, before the text at 84.
        var level = Shape(Theme.PillPlate)
            .Named("Level")
            .Sized(LeftWidth, Theme.PillHeight)
            .Solid()
            .At(Anchor.TopLeft, Inset, -Inset)
            .Holding(
                Icon("star", 88).CenteredAt(Anchor.Left, 30, 2).As(out var badge),
                Caption(size: Theme.BodyText)
                    .Named("LevelText")
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 84)
                    .Sized(160, Theme.PillHeight)
                    .As(out var levelText),
                ProgressBar(Theme.Money, out var expFill).At(Anchor.Right, -Theme.Gap).Sized(154, 32)
            );

        // Monday is a starting value. Localizing the label here also gives it the LocalizedTextUI
        // that is fetched from it further down.
        var day = Caption(size: Theme.BodyText).Localized("ui_monday").Aligned(Anchor.Left);
        var clock = HudPill("Clock", "clock", day, LeftWidth)
            .At(Anchor.TopLeft, Inset, -Inset - RowStep)
            .Holding(
                Caption()
                    .Named("Time")
                    .Aligned(Anchor.Left)
                    .At(Anchor.Right, -Theme.Gap)
                    .Sized(118, Theme.PillHeight)
                    .As(out var time)
            );
        // Comes after HudPill has placed the caption, so that these insets hold. The 152 on the
        // right leaves room for the time, which is 118 wide and set in by one gap.
        day.Stretched(84, 0, 152, 0);

        // With no width of its own and aligned right, the row spreads to the left from its corner:
        // 220 + 28 + 192 = 440 units for the two pills.
        var balances = Row(
                HudPill("Money", "money", Caption().As(out var money), 220),
                HudPill("Premium", "premium", Caption().As(out var premium), 192)
            )
            .Spaced(Inset)
            .Aligned(Anchor.Right)
            .At(Anchor.TopRight, -Inset, -Inset)
            .Sized(0, Theme.PillHeight);
        // Moved left by a button's width and a gap, because TownHud has its menu button in the
        // corner of this row.
        var bag = HudPill("Bag", "bag", Caption().As(out var bagCount), 200)
            .At(Anchor.TopRight, -Inset - TownHud.ButtonSize - Theme.Gap, -Inset - RowStep);

        return Group("TopBar", level, clock, balances, bag)
            .Stretched()
            .Add(
                new TopBarUI
                {
                    _animatedExpElementTemplate = ExperienceGain,
                    _levelBarTransform = badge.Widget,
                    _expBarFill = expFill,
                    _currentLevelText = levelText,
                    _currentTimeText = time,
                    _currentDayText = day.Widget.Get<LocalizedTextUI>(),
                    _inventoryItemsTextGradient = new(
                        (0.5f, Color.White),
                        (0.75f, Color.Hex("#FFE08A")),
                        (1, Color.Hex("#FF9C8F"))
                    ),
                    _inventoryItemsCountText = bagCount,
                    _moneyCurrencyAmountText = money,
                    _premiumCurrencyAmountText = premium,
                }
            );
    }

    /// <summary>
    /// Used as a template: TopBarUI gets the method itself and calls it for a new element. The
    /// component sits on the text that it fills.
    /// </summary>
    private static AnimatedExpElementUI ExperienceGain()
    {
        var text = Caption(size: 72).Colored(Theme.Money).Named("ExperienceGain").Sized(600, 100);
        return text.Widget.Add(new AnimatedExpElementUI { _expValueText = text });
    }
}
