/*
 * Update turns a request into pieces, each one glyph or inline sprite, then breaks them into lines
 * and repeats that at smaller sizes until they fit. Piece widths are fractions of the font size,
 * so shrinking needs no new glyph lookups. Drawing places the pieces of the latest request when
 * first asked, and keeps the result until a different request arrives. Update must therefore come
 * before Drawing.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace AnglerBay.Engine.Widgets.Looks;

/// <summary>A label's text broken into lines. Its positions start at the text's top left corner, +Y down.</summary>
public sealed partial class TextLayout
{
    // Fractions of the font size.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const float SpriteSize = 1.15f;

    private const int NoSprite = -1;

    private readonly List<Piece> _pieces = [];
    private readonly List<Line> _lines = [];
    private readonly List<(int Index, SKRect Place)> _sprites = [];
    private Request _request;
    private SKTextBlob? _glyphs;
    private bool _isPlaced;

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>From the top of one line to the top of the next.</summary>
    public float LineSpacing => LineHeight * FontSize;

    internal Vector2 NaturalSize { get; private set; }
    internal bool CutsWord { get; private set; }

    /// <summary>What to draw. Made on demand, so a run without a window never pays for it.</summary>
    public (SKTextBlob? Glyphs, IReadOnlyList<(int Index, SKRect Place)> Sprites) Drawing()
    {
        if (!_isPlaced)
            PlacePieces();
        return (_glyphs, _sprites);
    }

    internal void Update(Request request)
    {
        // Compared by value, so a label may call this on each read of its layout at little cost.
        if (request == _request)
            return;
        _request = request;
        _isPlaced = false;
        ReadPieces();
        BreakLines(request.FontSize);
        // Must be taken before the loop, which overwrites Size.
        NaturalSize = Size;
        // Steps down by 1 and ends exactly on the smallest size, as in 36, 35, 34.5; there it
        // stops even if the text still does not fit.
        while (FontSize > request.SmallestFontSize && (CutsWord || Size.X > request.Room.X || Size.Y > request.Room.Y))
            BreakLines(Math.Max(FontSize - 1, request.SmallestFontSize));
    }

    /// <summary>
    /// \G makes the tag start exactly at the position given instead of anywhere later, and three
    /// digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex("""\G<sprite index=['"]?([0-9]{1,3})['"]?>""")]
    private static partial Regex SpriteTag();

    private void ReadPieces()
    {
        _pieces.Clear();
        var (text, font) = (_request.Text, FontFace.Of(_request.Font));
        for (var at = 0; at < text.Length; )
        {
            // A tag that does not match falls through and is shown as ordinary characters.
            if (_request.IsRich && text[at] == '<' && SpriteTag().Match(text, at) is { Success: true } tag)
            {
                _pieces.Add(new('<', 0, SpriteSize, int.Parse(tag.Groups[1].ValueSpan)));
                at += tag.Length;
                continue;
            }
            // An unpaired surrogate decodes as the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            // White space of any kind gets the space's glyph, but the piece keeps its own
            // character, so a no-break space looks like a space without allowing a line break.
            var (id, width) = font.Glyph(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
            _pieces.Add(new(text[at], id, width, NoSprite));
            at += length;
        }
    }

    private void BreakLines(float fontSize)
    {
        (FontSize, CutsWord) = (fontSize, false);
        _lines.Clear();
        // Brought to the units of the piece widths: a room of 360 is 10 at font size 36 and 12 at
        // size 30.
        var limit = _request.Wraps ? _request.Room.X / fontSize : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < _pieces.Count; )
        {
            var (end, next) = FindLineEnd(start, limit);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += _pieces[i].Width;
            _lines.Add(new(start, end, width));
            (widest, start) = (Math.Max(widest, width), next);
        }
        Size = new Vector2(widest, _lines.Count * LineHeight) * fontSize;
    }

    /// <summary>
    /// End is exclusive, and NextStart skips the space or newline that made the break. NextStart is
    /// always beyond start, which is what lets BreakLines finish. With pieces 0.5 wide and a limit
    /// of 2, "ab cd" passes the limit at "d" and goes back to the space, returning (2, 3).
    /// </summary>
    private (int End, int NextStart) FindLineEnd(int start, float limit)
    {
        (int, int)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < _pieces.Count; i++)
        {
            var character = _pieces[i].Character;
            if (character == '\n')
                return (i, i + 1);
            width += _pieces[i].Width;
            // A space is never tested against the limit, since it is dropped if the line breaks
            // there.
            if (character == ' ')
            {
                if (!JoinsAmountAndSprite(i))
                    lastBreak = (i, i + 1);
            }
            else if (width > limit && i > start)
            {
                // No break was found, so the word is split before this piece. Requiring i > start
                // leaves at least one piece on a line, however narrow the room.
                CutsWord |= lastBreak is null;
                return lastBreak ?? (i, i);
            }
            else if (character == '-' && i > start && char.IsLetter(_pieces[i - 1].Character))
                lastBreak = (i + 1, i + 1);
        }
        return (_pieces.Count, _pieces.Count);
    }

    /// <summary>
    /// Keeps a number and its sprite on one line, in either order, by refusing the space between
    /// them as a break.
    /// </summary>
    private bool JoinsAmountAndSprite(int blank)
    {
        if (blank == 0 || blank == _pieces.Count - 1)
            return false;
        var (before, after) = (_pieces[blank - 1], _pieces[blank + 1]);
        return (char.IsDigit(before.Character) && after.Sprite != NoSprite)
            || (before.Sprite != NoSprite && char.IsDigit(after.Character));
    }

    private void PlacePieces()
    {
        _isPlaced = true;
        _sprites.Clear();
        // Sized for the case of no sprites; only the first count entries are filled and handed on.
        var (ids, points, count) = (new ushort[_pieces.Count], new SKPoint[_pieces.Count], 0);
        for (var row = 0; row < _lines.Count; row++)
        {
            // Size.X is already in final units while line widths are still fractions. With a
            // widest line of 200, one of 120 and AlignX 0.5 start at 40.
            var x = (Size.X - _lines[row].Width * FontSize) * _request.AlignX;
            var top = row * LineHeight * FontSize;
            for (var i = _lines[row].Start; i < _lines[row].End; x += _pieces[i++].Width * FontSize)
            {
                // Glyphs are positioned by their baseline, sprites by a box as tall as the line.
                if (_pieces[i].Sprite == NoSprite)
                    (ids[count], points[count++]) = (_pieces[i].Glyph, new SKPoint(x, top + Baseline * FontSize));
                else
                    _sprites.Add(
                        (_pieces[i].Sprite, SKRect.Create(x, top, SpriteSize * FontSize, LineHeight * FontSize))
                    );
            }
        }

        using var builder = new SKTextBlobBuilder();
        if (count > 0)
            builder.AddPositionedRun(
                ids.AsSpan(0, count),
                FontFace.Of(_request.Font).At(FontSize),
                points.AsSpan(0, count)
            );
        // The blob handed out by an earlier Drawing call is disposed here and the sprite list is
        // reused, so callers must not hold on to either across updates.
        _glyphs?.Dispose();
        _glyphs = builder.Build();
    }

    internal readonly record struct Request(
        string Text,
        string? Font,
        bool IsRich,
        float FontSize,
        float SmallestFontSize,
        bool Wraps,
        Vector2 Room,
        float AlignX
    );

    private readonly record struct Piece(char Character, ushort Glyph, float Width, int Sprite);

    private readonly record struct Line(int Start, int End, float Width);
}
