using SkiaSharp;
using Svg.Skia;

namespace AnglerBay.Desktop.Devices;

internal static class WindowIcon
{
    private const string SvgFile = "sprites/icons/logo.svg";
    private const int Pixels = 128;

    /// <summary>
    /// The first SVG read in a process takes a third of a second. Spent here, on another thread while the window
    /// opens, the loading screen no longer waits for it.
    /// </summary>
    public static Task<SKBitmap> DrawAsync(string assetFolder) =>
        Task.Run(() =>
        {
            using var svg = SKSvg.CreateFromSvg(File.ReadAllText(Path.Combine(assetFolder, SvgFile)));
            var icon = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(icon);
            canvas.Clear();
            canvas.Scale(Pixels / svg.Picture!.CullRect.Width);
            canvas.DrawPicture(svg.Picture);
            return icon;
        });
}
