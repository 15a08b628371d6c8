/*
 * Holds the shared base colours as fields set once, when the type is first used. They are starting
 * points: MeshBuilder shifts the tone of each face by up to 2.5 percent by default and can darken
 * corners near the ground, so a rendered face seldom matches its hex value exactly. Changing an
 * entry recolours whatever reads it.
 */
namespace AnglerBay.Authoring.Models;

/// <summary>The colours that the world is painted with.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex("#7DB55A");
    public static readonly Color DarkGrass = Color.Hex("#4E8F4A");
    public static readonly Color Path = Color.Hex("#D9BE8C");
    public static readonly Color Sand = Color.Hex("#EBD9A9");
    public static readonly Color Timber = Color.Hex("#A9703F");
    /// <summary>
    /// Roughly Timber at 60 to 65 percent in each channel, 169, 112, 63 against 110, 69, 38, so the
    /// two read as one wood in light and shade.
    /// </summary>
    public static readonly Color DarkTimber = Color.Hex("#6E4526");
    public static readonly Color PaleTimber = Color.Hex("#CFA06A");
    public static readonly Color Cream = Color.Hex("#F3E7CE");
    public static readonly Color Ochre = Color.Hex("#E8B86D");
    public static readonly Color DuckEgg = Color.Hex("#9CC5C9");
    public static readonly Color Rose = Color.Hex("#E5A79A");
    public static readonly Color Sage = Color.Hex("#B5C79A");
    public static readonly Color Brick = Color.Hex("#B8674A");
    public static readonly Color RedRoof = Color.Hex("#C4553B");
    public static readonly Color BlueRoof = Color.Hex("#4A6B8A");
    public static readonly Color Thatch = Color.Hex("#CDA655");
    public static readonly Color Stone = Color.Hex("#B3AC9E");
    public static readonly Color DarkStone = Color.Hex("#857F78");
    public static readonly Color Iron = Color.Hex("#36434C");
    public static readonly Color Steel = Color.Hex("#A9B4BA");
    public static readonly Color Gold = Color.Hex("#F5B82E");
    public static readonly Color ShallowWater = Color.Hex("#5FC4C9");
    public static readonly Color DeepWater = Color.Hex("#1F6F96");
    public static readonly Color Foam = Color.Hex("#E6F7F2");
    public static readonly Color Leaf = Color.Hex("#62A548");
    public static readonly Color Pine = Color.Hex("#35744F");
    public static readonly Color Soil = Color.Hex("#7A5638");
    /// <summary>
    /// A warm off-white, 255, 246, 227, so full white has to be asked for separately.
    /// </summary>
    public static readonly Color White = Color.Hex("#FFF6E3");
    /// <summary>
    /// A dark blue, 35, 57, 74, rather than black.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#23394A");
    public static readonly Color Teal = Color.Hex("#1F5F78");
    public static readonly Color Red = Color.Hex("#E2574C");
    public static readonly Color Green = Color.Hex("#5BB450");
    public static readonly Color Blue = Color.Hex("#3D8FE0");
    public static readonly Color Orange = Color.Hex("#F09A1A");
    public static readonly Color Purple = Color.Hex("#B06BE8");
    public static readonly Color Pink = Color.Hex("#F291B4");
    /// <summary>
    /// Only a colour; faces light up at night when they are added inside MeshBuilder.Glowing.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex("#FFDF9A");
}
