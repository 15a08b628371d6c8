/*
 * Builds four hidden popups under one screen and hands back their controlling components, so that
 * callers can drive them without searching the widget tree. Each private builder makes the widgets
 * first, then attaches a component that refers to them, and last wires any buttons that call that
 * component. Build then hangs each component's owner widget under the shared root. Where the
 * component sits differs: the reward and great-job popups keep it on an outer group that stays on,
 * while the name and info popups keep it on the hidden dimmer itself.
 */
namespace AnglerBay.Authoring.Screens.Popups;

/// <summary>The small windows that come up over everything else in the game.</summary>
public sealed record TownPopups(
    Widget Root,
    RewardScreenUI Reward,
    NameYourOfficePopupUI StandName,
    GreatJobPopupUI GreatJob,
    InfoPopupScreenUI Info
)
{
    /// <summary>
    /// Passed to the input field as its limit, in characters.
    /// </summary>
    private const int LongestStandName = 20;

    public static TownPopups Build()
    {
        var popups = new TownPopups(
            Screen("Popups", Depth.Popups),
            RewardPopup(),
            StandNamePopup(),
            GreatJobBanner(),
            InfoPopup()
        );
        // The builders return components without a parent, so this step is what puts them on
        // screen. A new popup must be listed here as well as in the record: the compiler demands
        // the constructor argument but not this entry.
        foreach (var popup in (Component[])[popups.Reward, popups.StandName, popups.GreatJob, popups.Info])
            popups.Root.AddChild(popup.Owner);
        return popups;
    }

    private static RewardScreenUI RewardPopup()
    {
        var claim = PillButton("Claim", Theme.Go, "ui_claim", "check");
        var boosted = PillButton("ClaimBoosted", Theme.Premium, "ui_claim_boosted", "video");
        // The glow is 720 across in a well only 360 high, so the mask cuts it off, using the
        // plate's own radius to follow the rounded corners. The amount label is captured on the
        // way for the component to fill in.
        var prize = Well(
                "Prize",
                Glow(720, Theme.Money),
                Icon("cash_2", 240).At(Anchor.Top, 0, -10),
                Caption(size: 80).Named("Amount").Across(Anchor.Bottom, 110, 6).As(out var amount)
            )
            .Across(Anchor.Top, 360)
            .With(new Mask { Radius = Theme.WellPlate.Radius });
        var panel = Panel(
                "Reward",
                Title("ui_reward"),
                new(900, 668),
                onClose: null,
                prize,
                Row(claim.Growing(), boosted.Growing()).Across(Anchor.Bottom, Theme.ButtonHeight)
            )
            .Hidden();
        // Hidden separately from the panel because the component holds the two as separate
        // objects; the group around them stays on.
        var dimmer = Dimmer().Hidden();
        var popup = Group("RewardPopup", dimmer, panel)
            .Stretched()
            .Add(
                new RewardScreenUI
                {
                    _rewardPopupObject = panel,
                    _blackBackground = dimmer,
                    _rewardAmountText = amount,
                }
            );
        // Both buttons end in the same method and differ only in the flag, so the payout logic
        // stays in one place.
        claim.OnClick(() => popup.OnClaimRewardClick(claimWithAdBoost: false));
        boosted.OnClick(() => popup.OnClaimRewardClick(claimWithAdBoost: true));
        return popup;
    }

    private static NameYourOfficePopupUI StandNamePopup()
    {
        // The field sits 116 below the top, which leaves 16 under the 100-high row.
        var field = Field("StandNameField", "ui_name_stand_placeholder", LongestStandName);
        var ok = OkButton("StandNameOk");
        var panel = Panel(
            "StandName",
            Title("ui_name_stand"),
            new(960, 540),
            onClose: null,
            Row(Icon("stand", 96), Text(size: Theme.ButtonText).Localized("ui_name_stand_desc").FittedWidth())
                .Across(Anchor.Top, 100),
            field.At(Anchor.Top, 0, -116),
            ok
        );
        var popup = Dimmer(panel)
            .Hidden()
            .Widget.Add(new NameYourOfficePopupUI { _officeNameInputField = field, _okButton = ok });
        // Each edit lets the component reconsider whether OK is available. Confirming in the field
        // and pressing OK share one handler, so both ways of accepting a name behave alike.
        field.Changed += popup.HandleOkButtonActivaction;
        field.Confirmed += popup.OnOkButtonClick;
        ok.OnClick(popup.OnOkButtonClick);
        return popup;
    }

    private static GreatJobPopupUI GreatJobBanner()
    {
        var banner = Shape(
                Theme.HeaderPlate with
                {
                    Face = Theme.Aqua,
                    Radius = 70,
                    Lip = 16,
                    Gloss = 0.12f,
                    Shadow = 14,
                }
            )
            .Named("GreatJob")
            .Sized(1200, 250)
            .Holding(
                Group(
                        "Window",
                        Row(
                                Icon("star", 140),
                                Caption(size: 120).Localized("ui_great_job").FittedWidth(),
                                Icon("star", 140)
                            )
                            .Spaced(36)
                            .At(Anchor.Center, 0, 6)
                            .Sized(1200, 200)
                    )
                    .Stretched()
                    .With(new Mask { ShowsOnlyWhole = true })
            );
        var dimmer = Dimmer();
        // Only this inner group is hidden. The dimmer and banner inside it need no hiding of their
        // own, and the component on the outer group stays active.
        var elements = Group("Elements", dimmer, banner).Stretched().Hidden();
        return Group("GreatJobPopup", elements)
            .Stretched()
            .Add(
                new GreatJobPopupUI
                {
                    _popupElements = elements,
                    _greatJobLabel = banner.Widget,
                    _backgroundImage = dimmer,
                }
            );
    }

    private static InfoPopupScreenUI InfoPopup()
    {
        // Created empty before its contents because the OK handler has to capture it; the panel is
        // put in afterwards.
        var popup = Dimmer().Hidden();
        var ok = OkButton("InfoOk").OnClick(() => popup.Hidden());
        ok.AnswersBack = true;
        // The left inset of 170 clears the 140-wide icon, and the bottom inset clears the OK
        // button.
        var text = Text().Aligned(Anchor.Left).Stretched(170, 0, 0, Theme.ButtonHeight + Theme.Gap);
        return popup
            .Holding(
                Panel(
                    "Info",
                    Title("ui_info"),
                    new(900, 500),
                    onClose: null,
                    Icon("info", 140).At(Anchor.TopLeft, 0, -28),
                    text,
                    ok
                )
            )
            .Widget.Add(new InfoPopupScreenUI { _popupDescriptionText = text });
    }

    /// <summary>
    /// CenteredAt places the button's middle, so raising it by half its height rests its lower edge
    /// on the bottom of the panel's content.
    /// </summary>
    private static AnimatedButton OkButton(string name) =>
        PillButton(name, Theme.Go, "ui_ok").CenteredAt(Anchor.Bottom, 0, Theme.ButtonHeight / 2);
}
