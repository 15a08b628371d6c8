namespace AnglerBay.Authoring.Screens.Consent;

internal sealed class AgeGate
{
    private const int OldestAge = 99;

    public AgeGate()
    {
        Slider.NudgeStep = 1;
        Root = Panel(
                "AgeGate",
                Question,
                new(1100, 640),
                onClose: null,
                Well("AgeWell", Age.Stretched()).At(Anchor.Top, 0, -10).Sized(280, 170),
                Slider.Across(Anchor.Center, 76, -12),
                Ok.CenteredAt(Anchor.Bottom, 0, Theme.ButtonHeight / 2)
            )
            .At(Anchor.Center, 0, -100)
            .Holding(Icon("logo", 260).At(Anchor.Top, 0, 236));
    }

    public Widget Root { get; }
    public Label Question { get; } = Caption(size: Theme.TitleText);
    public Label Age { get; } = Text("_ _", 120).Heavy().Named("Age");
    public Slider Slider { get; } = SliderBar("AgeSlider", 0, OldestAge, wholeNumbers: true);
    public AnimatedButton Ok { get; } = PlateButton("AgeOk", Theme.Go, Icon("check", 70));
}
