using SkiaSharp;
using Svg.Skia;

namespace AnglerBay.Desktop.Painting;

/// <summary>The SVG sprites, each rasterised once for every doubling of the size it is shown at.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int SmallestSide = 32;
    private const int LargestSide = 2048;

    private readonly Dictionary<string, SKSvg?> _drawings = [];
    private readonly Dictionary<(string Key, int Side), SKImage?> _images = [];

    /// <summary>Nothing for a sprite that cannot be read, which is reported once.</summary>
    public SKImage? Get(string key, float longestSidePixels)
    {
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(longestSidePixels, SmallestSide, LargestSide));
        if (!_images.TryGetValue((key, side), out var image))
            _images[(key, side)] = image = Drawing(key)?.Picture is { } picture ? Rasterise(picture, side) : null;
        return image;
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image?.Dispose();
        foreach (var drawing in _drawings.Values)
            drawing?.Dispose();
    }

    private static SKImage Rasterise(SKPicture picture, int side)
    {
        var bounds = picture.CullRect;
        var scale = side / Math.Max(bounds.Width, bounds.Height);
        var size = new SKImageInfo(Maths.Round(bounds.Width * scale), Maths.Round(bounds.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKSvg? Drawing(string key)
    {
        if (_drawings.TryGetValue(key, out var drawing))
            return drawing;
        try
        {
            drawing = SKSvg.CreateFromSvg(AssetLibrary.ReadText($"sprites/{key}.svg"));
        }
        catch (Exception error) when (error is AssetException or System.Xml.XmlException)
        {
            Log.Error($"The sprite '{key}' cannot be drawn: {error.Message}");
        }
        return _drawings[key] = drawing;
    }
}
