/*
 * Keeps the typed string in the label itself, so the label and the field cannot disagree. Type and
 * EraseLast edit it through the Text setter, which raises Changed only for a different string.
 * Being enabled or pressed takes the focus, and Arrange shows the blinking caret only while this
 * field holds it.
 */
using System.Globalization;

namespace AnglerBay.Engine.Widgets.Controls;

/// <summary>One line of typed text. It takes the keyboard when it appears and when it is pressed.</summary>
public sealed class TextField : Control, IPressListener
{
    private const double BlinkSeconds = 1;

    public event Action Changed = delegate { };

    /// <summary>Enter was pressed.</summary>
    public event Action Confirmed = delegate { };

    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Widget Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Widget? Placeholder { get; init; }
    /// <summary>
    /// Counted in UTF-16 units and applied by Type alone; a string set through Text is not cut.
    /// </summary>
    public int MaxLength { get; init; } = 20;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Label.Text)
                return;
            Label.Text = value;
            Changed();
        }
    }

    public void OnPressed(Pointer pointer) => TakeFocus();

    public void OnReleased(Pointer pointer) { }

    internal void Type(string typed)
    {
        // Going by runes keeps surrogate pairs whole: at 19 of 20 units a two-unit emoji is
        // skipped, yet a following letter still fits.
        foreach (var rune in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
    }

    internal void EraseLast()
    {
        // Cuts at the start of the last text element, so a letter goes together with its combining
        // accents.
        if (Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override void OnConfirmed() => Confirmed();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Otherwise a typed sprite tag would turn into a picture.
        Label.IsRichText = Label.Wraps = false;
        TakeFocus();
    }

    protected internal override void Arrange()
    {
        base.Arrange();
        Placeholder?.IsOn = Text.Length == 0;
        Caret.IsOn = Focus.Current == this && Clock.RealNow % BlinkSeconds < BlinkSeconds / 2;
        Caret.MoveCornerTo(new(Label.TextBounds.Max.X, Label.Widget.Bounds.Center.Y - Caret.Size.Y / 2));
    }
}
