using SkiaSharp;

namespace AnglerBay.Desktop.Painting;

/// <summary>Draws plates, sprites and text in a widget's own space, turned +Y down.</summary>
internal sealed class Brush : IDisposable
{
    private const float ShadowAlpha = 0.22f;
    private const float TextDrop = 0.6f;
    private const int MostTints = 256;
    private const float TallPlate = 120;
    private const float LeastTextPixels = 2;

    /// <summary>Under a pixel, a rounded corner cannot be told from a square one.</summary>
    public const float LeastRoundingPixels = 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Color LipShade = new(0.78f, 0.72f, 0.62f);
    private static readonly Plate Rectangle = new(Color.White);

    private readonly SpriteCache _sprites = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _flat = new();
    private readonly SKPaint _image = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Of the canvas at rest, so that a sprite is not rasterised anew while it grows.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>Whether a new sprite is drawn before it is shown, instead of by a worker for a later frame.</summary>
    public bool Waits
    {
        set => _sprites.Waits = value;
    }

    /// <summary>While set, text shows only by the lines that the clip holds whole, and drawings only whole.</summary>
    public bool ShowsOnlyWhole { get; set; }

    /// <summary>While a screen is rehearsed: its sprites are drawn before it is painted, and kept for good.</summary>
    public bool Rehearses
    {
        set => _sprites.Rehearses = value;
    }

    /// <summary>After each frame's painting, but for a rehearsal's.</summary>
    public void EndFrame() => _sprites.EndFrame();

    public static SKRect RectOf(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    public static float Fitted(float radius, SKRect rect) =>
        Math.Clamp(radius, 0, Math.Max(Math.Min(rect.Width, rect.Height) / 2, 0));

    public void Draw(Picture picture, SKRect rect, float opacity)
    {
        opacity *= picture.Color.A;
        if (opacity <= 0 || picture.Fullness <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        var plate = picture.Sprite.Plate ?? Rectangle;
        var face = Color.Lerp(
            (plate.Face * picture.Color).WithAlpha(plate.Face.A),
            picture.Wash.WithAlpha(plate.Face.A),
            picture.Wash.A
        );
        if (picture.FillStyle == FillStyle.Clockwise)
        {
            Canvas.DrawArc(rect, -90, 360 * picture.Fullness, useCenter: true, Fill(face, opacity));
            return;
        }

        Canvas.Save();
        if (picture.Fullness < 1)
            Canvas.ClipRect(rect with { Right = rect.Left + rect.Width * picture.Fullness });
        if (picture.Sprite.Key is not { } key)
            DrawPlate(plate, rect, face, opacity);
        else if (picture.IsBackdrop)
            DrawBackdrop(key, rect, opacity);
        else if (!ShowsOnlyWhole || Canvas.LocalClipBounds.Contains(rect))
            DrawSprite(key, rect, picture.Color, opacity);
        Canvas.Restore();
    }

    public void Draw(Label label, float opacity)
    {
        opacity *= label.Color.A;
        var bounds = RectOf(label.TextBounds);
        // Letters too small to read, as in the first frames of a card that grows from nothing, are left out: within
        // rounded edges they would need a shader that no other frame uses.
        if (Canvas.TotalMatrix.MapRect(bounds) is { Height: < LeastTextPixels } or { Width: < LeastTextPixels })
            return;
        var clip = ShowsOnlyWhole ? Canvas.LocalClipBounds : default;
        if (!ShowsOnlyWhole || clip.Top <= bounds.Top && clip.Bottom >= bounds.Bottom)
        {
            DrawText(label, bounds, opacity);
            return;
        }

        // Only the lines that the clip holds whole.
        var spacing = label.Layout.LineSpacing;
        var first = Math.Max(MathF.Ceiling((clip.Top - bounds.Top) / spacing), 0);
        var last = Math.Min(MathF.Floor((clip.Bottom - bounds.Top) / spacing), MathF.Round(bounds.Height / spacing));
        if (last <= first)
            return;
        Canvas.Save();
        Canvas.ClipRect(clip with { Top = bounds.Top + first * spacing, Bottom = bounds.Top + last * spacing });
        DrawText(label, bounds, opacity);
        Canvas.Restore();
    }

    private void DrawText(Label label, SKRect bounds, float opacity)
    {
        var (glyphs, sprites) = label.Layout.Drawing();
        var corner = bounds.Location;
        if (glyphs is not null)
        {
            if (label.OutlineWidth > 0)
                Canvas.DrawText(
                    glyphs,
                    corner.X,
                    corner.Y + label.OutlineWidth * TextDrop / 2,
                    Stroke(label.Outline, 2 * label.OutlineWidth, opacity)
                );
            Canvas.DrawText(glyphs, corner.X, corner.Y, Fill(label.Color.WithAlpha(1), opacity));
        }
        for (var i = 0; i < sprites.Count; i++)
        {
            var (index, place) = sprites[i];
            place.Offset(corner);
            if (index < label.InlineSprites.Count)
                DrawSprite(label.InlineSprites[index], place, Color.White, opacity);
        }
    }

    /// <summary>A line just inside the rectangle.</summary>
    public void DrawOutline(SKRect rect, float radius, Color color, float width, float opacity)
    {
        var line = SKRect.Inflate(rect, -width / 2, -width / 2);
        // A plate thinner than its outline, as in the first frames of one that unrolls, is all outline.
        if (line.Width <= 0 || line.Height <= 0)
            DrawRounded(rect, radius, Fill(color, opacity));
        else
            DrawRounded(line, Fitted(radius, rect) - width / 2, Stroke(color, width, opacity));
    }

    public void Dispose()
    {
        _sprites.Dispose();
        ForgetTints();
        _fill.Dispose();
        _flat.Dispose();
        _image.Dispose();
        _stroke.Dispose();
    }

    private static SKColor Packed(Color color, float opacity) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A * opacity));

    private static byte Channel(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);

    private void DrawPlate(Plate plate, SKRect rect, Color face, float opacity)
    {
        var radius = Fitted(plate.Radius, rect);
        if (plate.Shadow > 0)
            DrawRounded(
                BottomBand(
                    rect with
                    {
                        Top = rect.Top + plate.Shadow,
                        Bottom = rect.Bottom + plate.Shadow,
                    },
                    radius,
                    plate.Shadow
                ),
                radius,
                Fill(Color.Black, ShadowAlpha * opacity)
            );

        // The face reaches halfway under the outline, so that no seam shows between them.
        var inside = SKRect.Inflate(rect, -plate.OutlineWidth / 2, -plate.OutlineWidth / 2);
        var insideRadius = radius - plate.OutlineWidth / 2;
        if (plate.Lip > 0)
        {
            DrawRounded(BottomBand(inside, insideRadius, plate.Lip), insideRadius, Fill(face * LipShade, opacity));
            inside.Bottom -= plate.Lip + plate.OutlineWidth / 2;
        }
        DrawFace(inside, insideRadius, Fill(face, opacity), hasCoveredEdge: plate.OutlineWidth > 0);
        if (plate.Gloss > 0)
        {
            var margin = plate.OutlineWidth / 2 + inside.Height / 16;
            var side = margin + insideRadius / 5;
            var shine = new SKRect(inside.Left + side, inside.Top + margin, inside.Right - side, inside.MidY);
            DrawRounded(shine, insideRadius - side, Fill(Color.White, plate.Gloss * opacity));
        }
        if (plate.OutlineWidth > 0)
            DrawOutline(rect, radius, plate.Outline, plate.OutlineWidth, opacity);
    }

    /// <summary>As little of a shape as shows below its cover: every pixel counts when a processor does the drawing.</summary>
    private static SKRect BottomBand(SKRect rect, float radius, float showing) =>
        rect with
        {
            Top = Math.Max(rect.Top, rect.Bottom - 2 * (radius + showing)),
        };

    /// <summary>Smooth edges cost several times more per pixel, so a large face has them only around its corners.</summary>
    private void DrawFace(SKRect rect, float radius, SKPaint paint, bool hasCoveredEdge)
    {
        _flat.Color = paint.Color;
        if (hasCoveredEdge && paint.Color.Alpha == byte.MaxValue && rect.Height > 4 * radius + TallPlate)
        {
            DrawRounded(rect with { Bottom = rect.Top + 2 * radius }, radius, paint);
            DrawRounded(rect with { Top = rect.Bottom - 2 * radius }, radius, paint);
            Canvas.DrawRect(SKRect.Inflate(rect, 0, -radius), _flat);
        }
        else
            DrawRounded(rect, radius, paint);
    }

    private void DrawRounded(SKRect rect, float radius, SKPaint paint)
    {
        // A band or an inset that a plate is too small for is turned inside out: there is nothing of it to draw.
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        radius = Fitted(radius, rect);
        // With no rounding to be seen, as in the first frames of a plate that grows from nothing, a fill is drawn as
        // the square faces are. Smooth edges there would need a shader that no other frame uses.
        if (paint.Style == SKPaintStyle.Fill && Canvas.TotalMatrix.MapRadius(radius) < LeastRoundingPixels)
        {
            _flat.Color = paint.Color;
            Canvas.DrawRect(rect, _flat);
        }
        else
            Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private void DrawSprite(string key, SKRect rect, Color tint, float opacity)
    {
        if (_sprites.Get(key, Math.Max(rect.Width, rect.Height) * PixelsPerUnit, Canvas) is not { } image)
            return;
        _image.Color = Packed(Color.White, opacity);
        _image.ColorFilter = FilterFor(Packed(tint.WithAlpha(1), 1));
        Canvas.DrawImage(image, rect.AspectFit(new SKSize(image.Width, image.Height)), Smooth, _image);
    }

    private void DrawBackdrop(string key, SKRect rect, float opacity)
    {
        var place = Canvas.TotalMatrix.MapRect(rect);
        var inView = SKRectI.Round(SKRect.Intersect(place, SKRect.Create(Display.Width, Display.Height)));
        if (_sprites.GetBackdrop(key, place, inView, Canvas) is not { } image)
            return;
        (_image.Color, _image.ColorFilter) = (Packed(Color.White, opacity), null);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, inView.Left, inView.Top, SKSamplingOptions.Default, _image);
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue(tint, out var filter))
            return filter;
        if (_tints.Count == MostTints)
            ForgetTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }

    private SKPaint Fill(Color color, float opacity)
    {
        _fill.Color = Packed(color, opacity);
        return _fill;
    }

    private SKPaint Stroke(Color color, float width, float opacity)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (Packed(color, opacity), width);
        return _stroke;
    }
}
