namespace AnglerBay.Engine.Graphics;

/// <summary>The picture's size in pixels and how it is drawn. Screen points start at the bottom left.</summary>
public static class Display
{
    public const int Uncapped = 0;

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static int FrameRateCap { get; set; }

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public static int QualityLevel { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Open(int width, int height)
    {
        Resize(width, height);
        (FrameRateCap, QualityLevel) = (Uncapped, 1);
    }
}
