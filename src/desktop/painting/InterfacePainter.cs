using SkiaSharp;

namespace AnglerBay.Desktop.Painting;

/// <summary>Paints every canvas of the interface over what a surface of the display's size already holds.</summary>
public sealed class InterfacePainter : IDisposable
{
    private const float RingWidth = 7;
    private const float RingRadius = 24;

    private static readonly Color RingColor = Color.Hex("#F5B82E");
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Brush _brush = new();
    private readonly SKPaint _layer = new();
    private readonly SKRoundRect _clip = new();
    private readonly List<(Widget Widget, float Opacity)> _onTop = [];

    /// <summary>What a widget that fades as one is painted into, let go in the first frame without such a fade.</summary>
    private SKSurface? _fading;
    private SKSizeI _fadingSize;
    private bool _hasFaded;

    private SKCanvas Canvas => _brush.Canvas;

    /// <param name="waits">For a picture to be kept: a sprite new to it is drawn before it is painted.</param>
    public void Paint(SKCanvas canvas, bool waits = false)
    {
        (_brush.Canvas, _brush.Waits) = (canvas, waits);
        canvas.Save();
        for (var i = 0; i < ScreenCanvas.All.Count; i++)
            if (!Curtain.Hides(ScreenCanvas.All[i]))
                PaintScreen(ScreenCanvas.All[i].Widget);
        canvas.Restore();
        _brush.EndFrame();
        if (!_hasFaded)
        {
            _fading?.Dispose();
            _fading = null;
        }
        _hasFaded = false;
    }

    /// <summary>
    /// Paints all of a screen, hidden or not, so that its sprites and letters are ready when it opens. Each look is
    /// clipped by the masks that it will be painted within: a look within rounded edges needs a shader of its own, and
    /// preparing that in the frame that first shows it can take several milliseconds.
    /// </summary>
    public void Rehearse(ScreenCanvas screen, SKCanvas canvas)
    {
        (_brush.Canvas, _brush.PixelsPerUnit, _brush.Rehearses) = (canvas, screen.Widget.LocalScale.X, true);
        foreach (var look in screen.Widget.AllBelow<Look>())
        {
            canvas.Save();
            ClipAsPainted(look.Widget, screen.Widget);
            PaintLook(look, Brush.RectOf(look.Widget.Bounds), 1);
            canvas.Restore();
        }
        // What fades as one is painted into a picture of its own and then over the window, both with programs of
        // their own, which a software driver would build in the first frame of the fade.
        if (canvas.Context is GRContext graphicsCard)
            foreach (var widget in screen.Widget.Tree().OfType<Widget>().Where(widget => widget.FadesAsOne))
            {
                _layer.Color = SKColors.White.WithAlpha(byte.MaxValue / 2);
                PaintsFading(widget, graphicsCard);
            }
        _brush.Rehearses = false;
    }

    public void Dispose()
    {
        _brush.Dispose();
        _fading?.Dispose();
        _layer.Dispose();
        _clip.Dispose();
    }

    private void PaintScreen(Widget root)
    {
        _brush.PixelsPerUnit = root.LocalScale.X;
        PaintTree(root, 1);
        for (var next = 0; next < _onTop.Count; next++)
            PaintTree(_onTop[next].Widget, _onTop[next].Opacity);
        _onTop.Clear();
    }

    private void PaintTree(Widget widget, float opacity)
    {
        opacity *= widget.Opacity;
        if (opacity <= 0 || widget.LocalScale.X == 0 || widget.LocalScale.Y == 0)
            return;
        if (opacity == 1 || !widget.FadesAsOne)
        {
            PaintContent(widget, opacity);
            return;
        }

        _layer.Color = SKColors.White.WithAlpha((byte)(opacity * byte.MaxValue));
        // One fading within another takes a layer of its own.
        if (Canvas.Context is GRContext graphicsCard && Canvas != _fading?.Canvas && PaintsFading(widget, graphicsCard))
            return;
        Enter(widget);
        Canvas.SaveLayer(Brush.RectOf(widget.Bounds), _layer);
        PaintContent(widget, 1);
        Canvas.Restore();
    }

    /// <summary>
    /// Paints a widget apart, then over the window at its opacity. On a graphics card a layer over the window would be
    /// rounded up, from 1280 by 720 pixels to 1536 by 1024, and be kept for reuse after the fade.
    /// </summary>
    /// <returns>False if the graphics card has no room for it.</returns>
    private bool PaintsFading(Widget widget, GRContext graphicsCard)
    {
        var window = Canvas;
        var size = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (_fading is null || _fadingSize != size.Size)
        {
            _fading?.Dispose();
            (_fading, _fadingSize) = (SKSurface.Create(graphicsCard, budgeted: false, size), size.Size);
            if (_fading is null)
                return false;
        }
        _hasFaded = true;
        _fading.Canvas.Clear(SKColors.Transparent);
        _brush.Canvas = _fading.Canvas;
        PaintContent(widget, 1);
        _brush.Canvas = window;

        window.Save();
        window.ResetMatrix();
        _fading.Draw(window, 0, 0, _layer);
        window.Restore();
        return true;
    }

    private void PaintContent(Widget widget, float opacity)
    {
        var rect = Brush.RectOf(widget.Bounds);
        Mask? mask = null;
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Look { IsEnabled: true } look)
                PaintLook(look, rect, opacity);
            mask ??= widget.Components[i] as Mask;
        }

        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { IsOn: true } child)
                continue;
            if (child.IsOnTop)
                _onTop.Add((child, opacity));
            else if (mask is null)
                PaintTree(child, opacity);
            else
                PaintMasked(child, mask, opacity);
        }

        if (Focus.Marked is { } control && control.Widget == widget)
        {
            Enter(widget);
            var radius = control.Face?.Sprite.Plate?.Radius ?? RingRadius;
            _brush.DrawOutline(
                SKRect.Inflate(rect, RingWidth, RingWidth),
                radius + RingWidth,
                RingColor,
                RingWidth,
                opacity
            );
        }
    }

    private void PaintLook(Look look, SKRect rect, float opacity)
    {
        Enter(look.Widget);
        if (look is Label label)
            _brush.Draw(label, opacity);
        else if (!Canvas.QuickReject(rect))
            _brush.Draw((Picture)look, rect, opacity);
    }

    private void PaintMasked(Widget child, Mask mask, float opacity)
    {
        var showedOnlyWhole = _brush.ShowsOnlyWhole;
        _brush.ShowsOnlyWhole |= mask.ShowsOnlyWhole;
        Canvas.Save();
        ClipTo(mask, child);
        PaintTree(child, opacity);
        Canvas.Restore();
        _brush.ShowsOnlyWhole = showedOnlyWhole;
    }

    /// <summary>Clips to every mask of the screen that a widget is painted within, the outermost first.</summary>
    private void ClipAsPainted(Widget widget, Widget screen)
    {
        // A widget on top is painted after the rest of its screen, outside its parents' masks.
        if (widget == screen || widget.IsOnTop || widget.Parent is not Widget parent)
            return;
        ClipAsPainted(parent, screen);
        if (parent.Find<Mask>() is { } mask)
            ClipTo(mask, widget);
    }

    private void ClipTo(Mask mask, Widget child)
    {
        Enter(mask.Widget);
        var rect = Brush.RectOf(mask.Widget.Bounds);
        var radius = Brush.Fitted(mask.Radius, rect);
        var matrix = Canvas.TotalMatrix;
        // As for a plate, rounding too small to be seen is left out, or it would take a shader that no other frame uses.
        if (matrix.MapRadius(radius) < Brush.LeastRoundingPixels)
            radius = 0;
        // A mask that is neither turned nor stretched is clipped in the window's own pixels. Mapped by Skia, a corner's
        // two radii could come out a hair apart, and such a corner takes another shader: which of the two a frame
        // needed was down to rounding, and a card that grew into view needed the other one in the middle of play.
        if (
            matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            && Math.Abs(matrix.ScaleX) == Math.Abs(matrix.ScaleY)
        )
        {
            (rect, radius) = (matrix.MapRect(rect), radius * Math.Abs(matrix.ScaleX));
            Canvas.ResetMatrix();
        }
        _clip.SetRect(rect, radius, radius);
        Canvas.ClipRoundRect(
            _clip,
            Mask.IsInvertedFor(child) ? SKClipOperation.Difference : SKClipOperation.Intersect,
            antialias: radius > 0
        );
    }

    /// <summary>Widgets and the screen have +Y up, Skia has it down, so both ends are flipped.</summary>
    private void Enter(Widget widget)
    {
        var world = widget.LocalToWorld;
        var m =
            FlipY
            * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42 - Display.Height)
            * FlipY;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(in matrix);
    }
}
