namespace AnglerBay.Engine.Widgets.Looks;

public enum FillStyle
{
    LeftToRight,

    /// <summary>A slice of a disc in the plate's colour, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, multiplied by its colour. A drawing keeps its proportions.</summary>
public class Picture : Look
{
    public Sprite Sprite { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>For an opaque drawing that stands still and overflows the screen: only the part in view is ever made.</summary>
    public bool IsBackdrop { get; init; }

    public float Fullness
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Blended over a plate by its alpha, which is how a control shows its state without touching the tint.</summary>
    public Color Wash { get; internal set; }

    /// <summary>Shows only outside its parent's <see cref="Mask"/>, which so becomes a hole.</summary>
    public virtual bool InvertsMask => false;
}
