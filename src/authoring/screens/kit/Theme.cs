/*
 * Holds the shared look of the interface: font files, sizes, colours, and the plates drawn behind
 * panels, buttons and pills. The sizes are constants, so other constants and default parameter
 * values can be computed from them. The colours and plates are static fields set in the order they
 * are written, so a colour must stay above the plates that use it, and Capsule above Badge.
 * Screens vary a plate by copying it with a changed property.
 */
namespace AnglerBay.Authoring.Screens.Kit;

/// <summary>The interface's colours, sizes and shapes. Sizes are units of a canvas that is at least 1920 by 960.</summary>
public static class Theme
{
    public const string BodyFont = "fonts/Nunito-Bold.ttf";
    public const string HeavyFont = "fonts/Nunito-ExtraBold.ttf";

    /// <summary>
    /// Also the floor for shrinking text: a label may shrink down to this size, or keeps its own
    /// size if that is smaller.
    /// </summary>
    public const float SmallText = 28;
    public const float BodyText = 34;
    public const float ButtonText = 40;
    public const float TitleText = 54;

    public const float Stroke = 5;
    public const float Lip = 9;
    public const float Gap = 20;
    public const float Margin = 36;
    public const float ButtonWidth = 340;
    /// <summary>
    /// Also the default side of a square icon button.
    /// </summary>
    public const float ButtonHeight = 104;
    public const float HeaderHeight = 112;
    public const float PillHeight = 72;

    public static readonly Color Cream = Color.Hex("#FFF6E3");
    public static readonly Color Sand = Color.Hex("#F0E0BD");
    public static readonly Color Butter = Color.Hex("#FCE9B8");
    public static readonly Color Ink = Color.Hex("#23394A");
    public static readonly Color SoftInk = Color.Hex("#5E7180");
    public static readonly Color Night = Color.Hex("#021529");
    public static readonly Color Teal = Color.Hex("#1F5F78");
    public static readonly Color Aqua = Color.Hex("#3BA7C9");
    public static readonly Color Go = Color.Hex("#5BB450");
    public static readonly Color Stop = Color.Hex("#E2574C");
    public static readonly Color Money = Color.Hex("#F5B82E");
    public static readonly Color Premium = Color.Hex("#B06BE8");
    public static readonly Color Idle = Color.Hex("#A9B4BA");

    /// <summary>
    /// One array serves every label that Text makes. The field is readonly but its elements are
    /// not, so treat them as fixed.
    /// </summary>
    public static readonly string[] InlineSprites = ["icons/money", "icons/premium"];

    public static readonly Plate PanelPlate = new(Cream, 44)
    {
        Outline = Ink,
        OutlineWidth = Stroke + 1,
        Lip = 12,
        Shadow = 14,
    };

    /// <summary>
    /// Shares the panel's corner and outline values, so the two edges coincide where the header
    /// lies along the panel's top. In Lip = Lip, the left one belongs to the plate and the right
    /// one is the constant 9.
    /// </summary>
    public static readonly Plate HeaderPlate = new(Teal, 44)
    {
        Outline = Ink,
        OutlineWidth = Stroke + 1,
        Lip = Lip,
    };

    /// <summary>White, to be tinted.</summary>
    public static readonly Plate ButtonPlate = new(Color.White, 34)
    {
        Outline = Ink,
        OutlineWidth = Stroke,
        Lip = Lip,
        Gloss = 0.16f,
    };

    /// <summary>A raised row or tile on a panel.</summary>
    public static readonly Plate CardPlate = new(Color.White, 26) { Outline = Color.Hex("#DCC79A"), OutlineWidth = 4 };

    /// <summary>A sunken area of a panel.</summary>
    public static readonly Plate WellPlate = new(Sand, 26);

    public static readonly Plate PillPlate = new(Teal, Plate.Round) { Outline = Ink, OutlineWidth = Stroke };

    /// <summary>White, to be tinted.</summary>
    public static readonly Plate Capsule = new(Color.White, Plate.Round);

    /// <summary>A <see cref="Capsule"/> with an outline.</summary>
    public static readonly Plate Badge = Capsule with { Outline = Ink, OutlineWidth = Stroke };
}
