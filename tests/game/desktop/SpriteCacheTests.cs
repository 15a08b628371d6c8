using AnglerBay.Desktop.Painting;
using SkiaSharp;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class SpriteCacheTests : EmptyWorldTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(SpriteCache.KeptBytes, true)]
    public void PastItsBudgetASpriteNotShownInTheFrameMakesWayButOneShownStays(long keptBytes, bool isKept)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var sprites = new SpriteCache(keptBytes);

        var cast = sprites.Get("icons/cast", 64, surface.Canvas);
        sprites.EndFrame();
        var warning = sprites.Get("icons/warning", 64, surface.Canvas);
        sprites.EndFrame();

        Assert.NotNull(cast);
        Assert.Same(warning, sprites.Get("icons/warning", 64, surface.Canvas));
        Assert.Equal(isKept, ReferenceEquals(cast, sprites.Get("icons/cast", 64, surface.Canvas)));
    }
}
