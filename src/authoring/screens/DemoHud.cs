using Tackleworks.Example;

namespace AnglerBay.Authoring.Screens;

public static class DemoHud
{
    public static Widget Build(CharacterMovement character, PlayerFishingHandler angler)
    {
        var exit = new ExitDemo();
        var gauge = ProgressBar(Color.White, out var fill).Named("Gauge").Sized(560, 56).At(Anchor.Top, 0, -150);
        return Screen(
                "DemoHud",
                Depth.Hud,
                PillButton("Camera", Theme.Aqua, "ui_demo_camera", "look")
                    .OnClick(character.ChangeCamera)
                    .CenteredAt(Anchor.TopLeft, 210, -90),
                PillButton("Quit", Theme.Stop, "ui_demo_quit", "close")
                    .OnClick(exit.Exit)
                    .CenteredAt(Anchor.TopRight, -210, -90),
                gauge,
                Shape(Theme.PillPlate)
                    .Named("Help")
                    .Sized(1500, Theme.PillHeight)
                    .At(Anchor.Bottom, 0, Theme.Margin)
                    .Holding(Caption(size: Theme.BodyText).Localized("ui_demo_help").Stretched(Theme.Stroke))
            )
            .With(exit)
            .With(
                new DemoFishing
                {
                    _angler = angler,
                    _gauge = gauge,
                    _gaugeFill = fill,
                    _goodColor = Theme.Go,
                    _strainedColor = Theme.Stop,
                }
            );
    }
}
