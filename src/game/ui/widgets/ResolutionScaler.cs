namespace AnglerBay.Game.UI.Widgets;

/// <summary>Scales the canvas by its height on screens at least twice as wide as tall, otherwise by its width.</summary>
public sealed class ResolutionScaler : WidgetComponent
{
    private const int WideQuotient = 2;

    public required ScreenCanvas canvasScaler { private get; init; }

    protected override void OnCreate() => Arrange();

    // A window can change shape at any time.
    protected override void Arrange() => canvasScaler.MatchesHeight = Display.Width / Display.Height >= WideQuotient;
}
