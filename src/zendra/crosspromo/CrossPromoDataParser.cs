/*
 * Turns a video or image asset into a CrossPromoData and hands it over through OnFinishedParsing,
 * before Parse returns. A video is passed on without a frame, an image is decoded first, and an
 * asset of another type raises no event.
 */
using SkiaSharp;
using zendra.Config;
using zendra.Content;

namespace zendra.CrossPromo;

public sealed class CrossPromoDataParser
{
    // A small file can name a picture of gigabytes.
    private const int LongestSidePixels = 4096;

    /// <summary>Carries null for an image that cannot be decoded.</summary>
    public event Action<CrossPromoData?> OnFinishedParsing = delegate { };

    public void Parse(ContentAsset asset)
    {
        if (asset.Type == ContentType.Video)
        {
            OnFinishedParsing(new(asset));
        }
        else if (asset.Type == ContentType.Image)
        {
            var frame = DecodeImage(asset);
            if (frame is null)
                Logger.Error("Couldn't extract a texture from asset");
            // Built only once the image has decoded, because the constructor can write a renewed
            // budget to Preferences.
            OnFinishedParsing(frame is null ? null : new(asset) { StaticFrame = frame });
        }
    }

    internal static SKBitmap? DecodeImage(ContentAsset asset)
    {
        if (asset is not { Type: ContentType.Image, Bytes: { Length: > 0 } bytes })
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // The size comes from the codec's header, before pixels are decoded: 4096 by 4096 passes,
        // 4097 by 10 gives null. Data without a codec fails the pattern and gives null too.
        return codec?.Info is { Width: <= LongestSidePixels, Height: <= LongestSidePixels }
            ? SKBitmap.Decode(codec)
            : null;
    }
}
