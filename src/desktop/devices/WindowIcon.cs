/*
 * Rasterises the logo drawing into a square bitmap, with a clear background, that passes to the
 * caller to dispose.
 */
using AnglerBay.Desktop.Painting;
using SkiaSharp;

namespace AnglerBay.Desktop.Devices;

internal static class WindowIcon
{
    private const string SpriteKey = "icons/logo";
    private const int Pixels = 128;

    public static SKBitmap Draw()
    {
        var logo = Drawings.Of(SpriteKey)!;
        var icon = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Width alone sets the scale for both axes: a drawing 64 wide is doubled.
        canvas.Scale(Pixels / logo.CullRect.Width);
        canvas.DrawPicture(logo);
        return icon;
    }
}
