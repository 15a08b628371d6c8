using AnglerBay.Desktop.Rendering.Gpu;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class TextureTests
{
    [Theory]
    // Each texel the rounded mean of the two by two beneath it.
    [InlineData(4, 2, new byte[] { 0, 255, 10, 11, 0, 255, 10, 12 }, 2, 1, new byte[] { 128, 11 })]
    // An odd last column and row are left out.
    [InlineData(3, 3, new byte[] { 8, 8, 99, 8, 4, 99, 99, 99, 99 }, 1, 1, new byte[] { 7 })]
    // A side of one stays one, and the other is still halved.
    [InlineData(1, 4, new byte[] { 1, 2, 200, 100 }, 1, 2, new byte[] { 2, 150 })]
    [InlineData(4, 1, new byte[] { 1, 2, 200, 100 }, 2, 1, new byte[] { 2, 150 })]
    public void EachSmallerCopyIsTheMeanOfWhatItCovers(
        int width,
        int height,
        byte[] texels,
        int halfWidth,
        int halfHeight,
        byte[] halved
    )
    {
        var (texelsMade, widthMade, heightMade) = GpuTexture.Halved(texels, width, height);
        Assert.Equal((halfWidth, halfHeight), (widthMade, heightMade));
        Assert.Equal(halved, texelsMade);
    }
}
