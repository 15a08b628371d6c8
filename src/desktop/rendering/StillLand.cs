using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// The land as a view that stands still sees it, kept with its depth. Only the view, the light, the lamps and the
/// scenery itself change the land's pixels; while they stay, the land is copied back into the picture each frame
/// instead of being drawn again, and what moves is drawn over it. A software driver pays for each face it is given,
/// and the copy costs it almost nothing.
/// </summary>
internal sealed class StillLand(GL gl)
{
    private OffscreenPicture? _kept;
    private Land? _keptFor;
    private Land? _lastFor;

    /// <summary>Copies the kept land into the picture if it is what the picture would show now.</summary>
    /// <returns>Whether it did; if not, the land is to be drawn and then offered.</returns>
    public bool TryRestore(OffscreenPicture picture, in Land land)
    {
        if (
            _kept is not { } kept
            || _keptFor is not { } keptFor
            || !keptFor.LooksAlike(land)
            || !IsSizeOf(kept, picture)
        )
            return false;
        kept.CopyTo(picture);
        _lastFor = land;
        return true;
    }

    /// <summary>
    /// Keeps the land just drawn into the picture if the view saw the same the frame before, and so seems to stand
    /// still. Keeping it waits for the land to be drawn, which is why a moving view is not kept.
    /// </summary>
    public void Offer(OffscreenPicture picture, in Land land)
    {
        var isStill = _lastFor is { } last && last.LooksAlike(land);
        _lastFor = land;
        if (!isStill)
            return;
        if (_kept is { } old && !IsSizeOf(old, picture))
        {
            old.Dispose();
            _kept = null;
        }
        _kept ??= new OffscreenPicture(gl, picture.Width, picture.Height, samples: 0);
        picture.CopyTo(_kept);
        _keptFor = land;
    }

    private static bool IsSizeOf(OffscreenPicture kept, OffscreenPicture picture) =>
        (kept.Width, kept.Height, picture.Samples) == (picture.Width, picture.Height, 0);
}
