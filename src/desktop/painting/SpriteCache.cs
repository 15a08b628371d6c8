using SkiaSharp;

namespace AnglerBay.Desktop.Painting;

/// <summary>
/// The sprites as images, each rasterised once for every step of the size it is shown at. Past a budget, those shown
/// least lately make way as a frame ends, so that a long game that shows ever more of them keeps to its memory.
/// </summary>
/// <param name="keptBytes">
/// What the images may hold but for the rehearsed; those shown in the frame are kept even beyond it.
/// </param>
internal sealed class SpriteCache(long keptBytes = Housekeeping.SpriteBytes) : IDisposable
{
    private const int SmallestSide = 32;
    private const int LargestSide = 2048;

    /// <summary>Sides double up to this, and from there grow by it.</summary>
    private const int LargestStep = 256;

    private readonly Dictionary<(string Key, int Side), SKImage?> _images = [];
    private readonly Dictionary<(string Key, int Side), Task<SKImage>> _drawing = [];
    private readonly Dictionary<string, (SKRect Place, SKImage? Image)> _backdrops = [];
    private readonly HashSet<string> _unreadable = [];
    private readonly Dictionary<(string Key, int Side), long> _lastShown = [];
    private readonly HashSet<(string Key, int Side)> _rehearsed = [];
    private long _frame;
    private long _bytes;

    /// <summary>While set, as for a picture to be kept, a sprite is drawn in the frame that asks for it.</summary>
    public bool Waits { get; set; }

    /// <summary>
    /// While set, as a screen is rehearsed, a sprite is drawn in the frame that asks for it and kept for good, apart
    /// from the budget, so that no screen opens without its pictures however many the screens hold.
    /// </summary>
    public bool Rehearses { get; set; }

    /// <summary>
    /// Nothing for a sprite that cannot be read, which is reported once. On a graphics card a new sprite is drawn on a
    /// worker, and until it is ready the same sprite at another size stands in, or nothing for that frame.
    /// </summary>
    public SKImage? Get(string key, float longestSidePixels, SKCanvas target)
    {
        var side = SideFor((int)Math.Clamp(longestSidePixels, SmallestSide, LargestSide));
        if (_images.TryGetValue((key, side), out var image))
            return Shown(key, side, image);
        if (_drawing.TryGetValue((key, side), out var drawing))
            return drawing.IsCompleted ? Upload(key, side, drawing, target) : StandIn(key);
        if (Drawing(key) is not { } picture)
            return _images[(key, side)] = null;
        if (target.Context is not GRContext)
            return Keep(key, side, Rasterise(picture, side, target));
        var aside = DrawAside(picture, side, Waits || Rehearses);
        if (aside.IsCompleted)
            return Upload(key, side, aside, target);
        _drawing[(key, side)] = aside;
        return StandIn(key);
    }

    /// <summary>Lets go of the images shown least lately, but for this frame's, until the rest are within budget.</summary>
    public void EndFrame()
    {
        if (_bytes > keptBytes)
            foreach (
                var (entry, _) in _lastShown.Where(shown => shown.Value < _frame).OrderBy(shown => shown.Value).ToList()
            )
            {
                var image = _images[entry]!;
                _bytes -= BytesOf(image);
                _images.Remove(entry);
                _lastShown.Remove(entry);
                image.Dispose();
                if (_bytes <= keptBytes)
                    break;
            }
        _frame++;
    }

    /// <summary>The part in view of a drawing that is stretched over a place, pixel for pixel.</summary>
    public SKImage? GetBackdrop(string key, SKRect place, SKRectI inView, SKCanvas target)
    {
        place.Offset(-inView.Left, -inView.Top);
        if (_backdrops.TryGetValue(key, out var known) && known.Place == place)
            return known.Image;
        known.Image?.Dispose();
        var size = new SKImageInfo(inView.Width, inView.Height) { AlphaType = SKAlphaType.Opaque };
        var image = Drawing(key) is { } picture ? Rasterise(picture, size, place, target) : null;
        _backdrops[key] = (place, image);
        return image;
    }

    public void Dispose()
    {
        foreach (var drawing in _drawing.Values)
            drawing.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        foreach (var image in _images.Values.Concat(_backdrops.Values.Select(backdrop => backdrop.Image)))
            image?.Dispose();
    }

    private static int SideFor(int pixels) =>
        pixels <= LargestStep
            ? (int)BitOperations.RoundUpToPowerOf2((uint)pixels)
            : (pixels + LargestStep - 1) / LargestStep * LargestStep;

    /// <summary>Apart from <see cref="Get"/>, whose every call would otherwise make room for what this captures.</summary>
    private static Task<SKImage> DrawAside(SKPicture picture, int side, bool waits) =>
        Aside.Do(() => Rasterise(picture, side, target: null), waits);

    private SKImage Upload(string key, int side, Task<SKImage> drawing, SKCanvas target)
    {
        _drawing.Remove((key, side));
        using var pixels = drawing.Result;
        return Keep(key, side, pixels.ToTextureImage((GRContext)target.Context!));
    }

    private SKImage Keep(string key, int side, SKImage image)
    {
        _images[(key, side)] = image;
        if (Rehearses && _rehearsed.Add((key, side)))
            return image;
        _bytes += BytesOf(image);
        return Shown(key, side, image)!;
    }

    private SKImage? Shown(string key, int side, SKImage? image)
    {
        if (image is not null && !_rehearsed.Contains((key, side)))
            _lastShown[(key, side)] = _frame;
        return image;
    }

    private static long BytesOf(SKImage image) => (long)image.Width * image.Height * 4;

    private SKImage? StandIn(string key)
    {
        foreach (var ((known, side), image) in _images)
            if (known == key && image is not null)
                return Shown(known, side, image);
        return null;
    }

    private static SKImage Rasterise(SKPicture picture, int side, SKCanvas? target)
    {
        var place = SKRect.Create(SKRect.Create(side, side).AspectFit(picture.CullRect.Size).Size);
        return Rasterise(picture, new SKImageInfo(Maths.Round(place.Width), Maths.Round(place.Height)), place, target);
    }

    /// <summary>Without a target, the pixels are left in memory, for a worker.</summary>
    private static SKImage Rasterise(SKPicture picture, SKImageInfo size, SKRect place, SKCanvas? target)
    {
        using var surface = SKSurface.Create(size);
        surface.Canvas.Translate(place.Location);
        surface.Canvas.Scale(place.Width / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        if (target?.Context is not GRContext graphicsCard)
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
