using SkiaSharp;

namespace AnglerBay.Desktop.Painting;

/// <summary>The sprites as images, each rasterised once for every step of the size it is shown at.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int SmallestSide = 32;
    private const int LargestSide = 2048;

    /// <summary>Sides double up to this, and from there grow by it.</summary>
    private const int LargestStep = 256;

    private readonly Dictionary<(string Key, int Side), SKImage?> _images = [];
    private readonly HashSet<string> _unreadable = [];

    /// <summary>Nothing for a sprite that cannot be read, which is reported once.</summary>
    public SKImage? Get(string key, float longestSidePixels, SKCanvas target)
    {
        var side = SideFor((int)Math.Clamp(longestSidePixels, SmallestSide, LargestSide));
        if (!_images.TryGetValue((key, side), out var image))
            _images[(key, side)] = image = Drawing(key) is { } picture ? Rasterise(picture, side, target) : null;
        return image;
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image?.Dispose();
    }

    private static int SideFor(int pixels) =>
        pixels <= LargestStep
            ? (int)BitOperations.RoundUpToPowerOf2((uint)pixels)
            : (pixels + LargestStep - 1) / LargestStep * LargestStep;

    private static SKImage Rasterise(SKPicture picture, int side, SKCanvas target)
    {
        var bounds = picture.CullRect;
        var scale = side / Math.Max(bounds.Width, bounds.Height);
        var size = new SKImageInfo(Maths.Round(bounds.Width * scale), Maths.Round(bounds.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        if (target.Context is not GRContext graphicsCard)
            return surface.Snapshot();

        // Drawn as they are, the pixels would be kept twice.
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(graphicsCard);
    }

    private SKPicture? Drawing(string key)
    {
        try
        {
            return Drawings.Of(key);
        }
        catch (AssetException error)
        {
            if (_unreadable.Add(key))
                Log.Error($"The sprite '{key}' cannot be drawn: {error.Message}");
            return null;
        }
    }
}
