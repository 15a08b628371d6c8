namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>Text in its widget's rectangle. Rich text may hold inline sprites, written <c>&lt;sprite index='0'&gt;</c>.</summary>
public sealed class Label : Look
{
    private const float Tolerance = 0.5f;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>The font file's path in the asset folder.</summary>
    public string? Font { get; set; }
    public float FontSize { get; set; } = 36;

    /// <summary>When set, text that does not fit shrinks, down to this size.</summary>
    public float? SmallestFontSize { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Turn it off for what the player typed.</summary>
    public bool IsRichText { get; set; } = true;

    /// <summary>The keys of the sprites that rich text names by index.</summary>
    public IReadOnlyList<string> InlineSprites { get; set; } = [];
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>Gives its widget the text's height.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Gives its widget the text's width, and so never wraps.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The height that the text needs at the widget's width and the full font size.</summary>
    public float NaturalHeight => Layout.NaturalSize.Y;

    /// <summary>Whether the text, even shrunk, leaves the rectangle or has a word cut in two.</summary>
    public bool Overflows =>
        Layout.CutsWord || Layout.Size.X > Widget.Size.X + Tolerance || Layout.Size.Y > Widget.Size.Y + Tolerance;

    public TextLayout Layout
    {
        get
        {
            var room = new Vector2(
                FitsWidth ? float.PositiveInfinity : Widget.Size.X + Tolerance,
                FitsHeight ? float.PositiveInfinity : Widget.Size.Y + Tolerance
            );
            _layout.Update(
                new(Text, Font, IsRichText, FontSize, SmallestFontSize ?? FontSize, Wraps, room, Alignment.X)
            );
            return _layout;
        }
    }

    /// <summary>The rectangle that the text covers, in the widget's space.</summary>
    public Box TextBounds => new(Widget.Bounds.PointAt(Alignment) - Layout.Size * Alignment, Layout.Size);

    protected internal override void Arrange()
    {
        if (FitsWidth || FitsHeight)
            Widget.Size = new(FitsWidth ? Layout.Size.X : Widget.Size.X, FitsHeight ? Layout.Size.Y : Widget.Size.Y);
    }
}
