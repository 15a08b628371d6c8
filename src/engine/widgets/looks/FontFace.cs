/*
 * Loads each font once per path, keeps it in a static cache, and answers which glyph and width a
 * code point has. Widths are measured at one large size and stored as fractions, so callers scale
 * them to any size without measuring again. One SKFont per face serves both measuring and drawing,
 * and At changes its size in place.
 */
using SkiaSharp;

namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>A font file's glyphs and their widths.</summary>
internal sealed class FontFace
{
    private const float MeasuringSize = 256;
    private const int LargeBullet = 0x25CF;

    private static readonly Dictionary<string, FontFace> Loaded = [];

    private readonly Dictionary<int, (ushort Id, float Width)> _glyphs = [];
    private readonly SKFont _font;

    private FontFace(SKTypeface typeface) =>
        _font = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    public static FontFace Of(string? path)
    {
        // A null path, the default typeface, is cached under the empty string. If Read throws,
        // nothing is stored and the next call tries again.
        if (!Loaded.TryGetValue(path ?? "", out var face))
            Loaded[path ?? ""] = face = new FontFace(path is null ? SKTypeface.Default : Read(path));
        return face;
    }

    /// <summary>The width is a fraction of the font size.</summary>
    public (ushort Id, float Width) Glyph(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = _font.GetGlyph(codePoint);
        // Glyph 0 means that the font lacks the character. The substitute is cached under the code
        // point asked for, so the search is not repeated.
        if (id == 0)
            id = _font.GetGlyph(codePoint == LargeBullet ? '•' : '?');
        // A glyph 128 wide at size 256 is stored as 0.5, which makes 18 at font size 36.
        return _glyphs[codePoint] = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Shared, so good only until the next call.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }

    private static SKTypeface Read(string path) =>
        SKTypeface.FromFile(Path.Combine(AssetLibrary.Folder, path))
        ?? throw new AssetException(path, "the font is missing or unreadable.");
}
