/*
 * Holds a colour as four floats and reads it from hex text, for code through Hex and for JSON
 * through the nested converter. Both rely on TryParse and differ in the exception that bad text
 * raises. The arithmetic works channel by channel on the stored sRGB values and clamps nothing, so
 * a result may leave 0 to 1.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AnglerBay.Engine.Core;

/// <summary>An sRGB colour with channels from 0 to 1. Tables write it as "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a color like #RRGGBB.");

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Alpha is multiplied as well: two colours at alpha 0.5 give 0.25, and White leaves the other
    /// colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static bool TryParse(string? text, out Color color)
    {
        color = default;
        // Null fails the list pattern, and the length test refuses short forms like #FFF.
        // AllowHexSpecifier, unlike HexNumber, also refuses spaces around the digits.
        if (
            text is not ['#', ..]
            || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // Six digits move up a byte and gain a full alpha, so both forms unpack alike: #F5B82E
        // becomes 0xF5B82EFF, whose red is 245 / 255, about 0.96.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    private sealed class HexConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("Expected a colour like #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
