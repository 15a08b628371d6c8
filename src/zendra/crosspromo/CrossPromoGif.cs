using SkiaSharp;

namespace zendra.CrossPromo;

/// <summary>An animated creative, for a game that decodes one.</summary>
public sealed record CrossPromoGif(int Width, int Height, CrossPromoGif.Frame[] Frames)
{
    /// <param name="Duration">Seconds.</param>
    public readonly record struct Frame(SKBitmap Texture, float Duration);
}
