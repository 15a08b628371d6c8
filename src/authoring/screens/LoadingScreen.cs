namespace AnglerBay.Authoring.Screens;

/// <summary>The overlay shown at start-up, on a ride and overnight.</summary>
public static class LoadingScreen
{
    public const string GameTitle = "Angler Bay";

    private static readonly Color DeepWater = Color.Hex("#1F6F96");

    public static Widget Build()
    {
        var overlay = Blocker(
                Backdrop("bay"),
                Icon("logo", 340).At(Anchor.Center, 0, 235).Pulsing(1.05f, 1.2f),
                Caption(GameTitle, 170).Colored(Theme.Cream).At(Anchor.Center, 0, -45).Sized(1400, 230),
                Caption(size: Theme.TitleText).At(Anchor.Center, 0, -250).Sized(1600, 140).As(out var text),
                Row(Bubble(0.45f), Bubble(0.55f), Bubble(0.65f)).Spaced(30).At(Anchor.Center, 0, -370)
            )
            .Named("Overlay")
            .With(new Picture { Color = DeepWater })
            .Hidden();
        (overlay.Opacity, overlay.FadesAsOne) = (0, true);
        return Screen("Loading", Depth.Loading, overlay)
            .With(
                new LoadingSystem
                {
                    _loadingCanvasObject = overlay,
                    _loadingCanvasGroup = overlay,
                    _loadingText = text,
                }
            );
    }

    private static Picture Bubble(float beatSeconds) =>
        Shape(Theme.Capsule, Theme.Cream).Sized(22, 22).Pulsing(1.6f, beatSeconds);
}
