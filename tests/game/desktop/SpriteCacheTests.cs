/*
 * Draws one icon in a first frame and another in a second, then asks for both again to see which
 * the cache has kept, under budgets with and without room and with rehearsal on or off.
 */
using AnglerBay.Desktop;
using AnglerBay.Desktop.Painting;
using SkiaSharp;

namespace AnglerBay.Game.Tests.Desktop;

public sealed class SpriteCacheTests : EmptyWorldTest
{
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(Housekeeping.SpriteBytes, false, true)]
    // However much the screens' rehearsal draws, none of it makes way.
    [InlineData(0, true, true)]
    public void PastItsBudgetASpriteNotShownInTheFrameMakesWayButOneShownOrRehearsedStays(
        long keptBytes,
        bool isRehearsed,
        bool isKept
    )
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        using var sprites = new SpriteCache(keptBytes);

        sprites.Rehearses = isRehearsed;
        var cast = sprites.Get("icons/cast", 64, surface.Canvas);
        sprites.Rehearses = false;
        sprites.EndFrame();
        var warning = sprites.Get("icons/warning", 64, surface.Canvas);
        // The first icon was not asked for in this frame, so it is the one to go.
        sprites.EndFrame();

        Assert.NotNull(cast);
        Assert.Same(warning, sprites.Get("icons/warning", 64, surface.Canvas));
        // An icon that was dropped is drawn anew and comes back as another object.
        Assert.Equal(isKept, ReferenceEquals(cast, sprites.Get("icons/cast", 64, surface.Canvas)));
    }
}
