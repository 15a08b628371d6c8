/*
 * Builds the widgets of the test ad once, in code: a full-screen card with a countdown dial, and a
 * banner strip. Both start hidden under one screen, and the pieces that change while an ad runs
 * are handed to the TestAdCard component added to it. Build returns whatever that chain ends with,
 * so callers work with the component and not with the widgets.
 */
using AnglerBay.Authoring.Screens.Kit;
using AnglerBay.Offline.Ads;
using static AnglerBay.Authoring.Screens.Kit.Pieces;

namespace AnglerBay.Desktop.StandIns;

/// <summary>The full-screen card that shows where a real ad would, and the banner's strip.</summary>
internal static class TestAdScreen
{
    /// <summary>
    /// Width and height alike, so the capsule is round. Insets of 8 and 30 make the dial 224 across
    /// and the disc over it 180, which leaves a ring 22 wide.
    /// </summary>
    private const float DialSize = 240;

    public static TestAdCard Build()
    {
        var dial = Shape(Theme.Capsule, Theme.Money).Stretched();
        dial.FillStyle = FillStyle.Clockwise;
        var close = IconButton("CloseAd", Theme.Stop, "close").CenteredAt(Anchor.TopRight, -100, -100);
        close.AnswersBack = true;

        // Order matters inside the dial: the ink disc follows it and hides its middle, then the
        // seconds and the check mark share the centre.
        var card = Blocker(
                Glow(1500, Color.White.WithAlpha(0.1f)),
                Row(Icon("video", 150), Caption(size: 120).Localized("ui_test_ad").FittedWidth())
                    .Spaced(Theme.Margin)
                    .At(Anchor.Center, 0, 310),
                Text(size: Theme.ButtonText)
                    .Colored(Theme.Cream)
                    .Localized("ui_test_ad_desc")
                    .At(Anchor.Center, 0, 170)
                    .Sized(1500, 110),
                Shape(Theme.Capsule, Theme.Ink)
                    .At(Anchor.Center, 0, -50)
                    .Sized(DialSize, DialSize)
                    .Holding(
                        dial.Stretched(8),
                        Shape(Theme.Capsule, Theme.Ink).Stretched(30),
                        Caption(size: 110).Stretched().As(out var secondsLeft),
                        Icon("check", 130).As(out var doneMark)
                    ),
                Caption(size: 48).At(Anchor.Center, 0, -270).Sized(1500, 130).As(out var status),
                close
            )
            .Named("AdCard")
            .With(new Picture { Color = Theme.Teal })
            .Hidden();
        // A sibling of the card, not its child, so each can be shown while the other stays hidden.
        var banner = Shape(new Plate(Color.White)).Named("AdBanner").At(Anchor.Bottom).Sized(728, 90).Solid().Hidden();
        banner.Holding(Caption().Localized("ui_test_ad").Stretched());

        return Screen("TestAds", Depth.StoreAndAds, banner, card)
            .IgnoringPause()
            .Add(
                new TestAdCard
                {
                    _panel = card,
                    _status = status,
                    _secondsLeft = secondsLeft,
                    _dial = dial,
                    _doneMark = doneMark.Widget,
                    _closeButton = close,
                    _banner = banner,
                }
            );
    }
}
