namespace AnglerBay.Engine.Widgets;

/// <summary>Stretches its widget over the screen, scaled from a reference size.</summary>
public sealed class ScreenCanvas : WidgetComponent
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<ScreenCanvas> Shown = [];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<ScreenCanvas> All => Shown;

    /// <summary>Higher is nearer the player.</summary>
    public int Order { get; init; }

    /// <summary>Keeps the reference height, instead of the reference width, whatever the screen's shape.</summary>
    public bool MatchesHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Arrange();
        }
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < Shown.Count; i++)
            Shown[i].Widget.Rearrange();
    }

    protected override void OnEnabled()
    {
        Shown.Insert(Shown.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        Arrange();
    }

    protected internal override void OnFirstFrame() => Widget.Rearrange();

    protected override void OnDisabled() => Shown.Remove(this);

    protected internal override void Arrange()
    {
        var scale = MatchesHeight ? Display.Height / ReferenceSize.Y : Display.Width / ReferenceSize.X;
        if (Widget.LocalScale.X == scale && Widget.ExtraSize == Display.Size / scale)
            return;
        Widget.LocalScale = new Vector3(scale);
        Widget.ExtraSize = Display.Size / scale;
        Widget.AnchorOffset = Display.Size / 2;
    }
}
