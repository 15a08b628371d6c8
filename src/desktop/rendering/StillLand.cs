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
    private Sight? _keptFor;
    private Sight? _lastFor;

    /// <summary>Copies the kept land into the picture if it is what the picture would show now.</summary>
    /// <returns>Whether it did; if not, the land is to be drawn and then offered.</returns>
    public bool TryRestore(OffscreenPicture picture, in FrameUniforms uniforms, Sources sources)
    {
        var sight = new Sight(uniforms, sources);
        if (_kept is not { } kept || !Sight.AreAlike(_keptFor, sight) || !IsSizeOf(kept, picture))
            return false;
        kept.CopyTo(picture);
        _lastFor = sight;
        return true;
    }

    /// <summary>
    /// Keeps the land just drawn into the picture if the view saw the same the frame before, and so seems to stand
    /// still. Keeping it waits for the land to be drawn, which is why a moving view is not kept.
    /// </summary>
    public void Offer(OffscreenPicture picture, in FrameUniforms uniforms, Sources sources)
    {
        var sight = new Sight(uniforms, sources);
        var isStill = Sight.AreAlike(_lastFor, sight);
        _lastFor = sight;
        if (!isStill)
            return;
        if (_kept is { } old && !IsSizeOf(old, picture))
        {
            old.Dispose();
            _kept = null;
        }
        _kept ??= new OffscreenPicture(gl, picture.Width, picture.Height, samples: 0);
        picture.CopyTo(_kept);
        _keptFor = sight;
    }

    private static bool IsSizeOf(OffscreenPicture kept, OffscreenPicture picture) =>
        (kept.Width, kept.Height, picture.Samples) == (picture.Width, picture.Height, 0);

    /// <summary>What the land is drawn from, besides the frame's uniforms.</summary>
    public readonly record struct Sources(int SceneryVersion, int LampsVersion, float DetailReach);

    /// <summary>All that the land's pixels follow.</summary>
    private readonly struct Sight(in FrameUniforms uniforms, Sources sources)
    {
        private readonly FrameUniforms _uniforms = uniforms;
        private readonly Sources _sources = sources;

        public static bool AreAlike(Sight? kept, in Sight now) =>
            kept is { } then && then._sources == now._sources && then._uniforms.LightsAlike(now._uniforms);
    }
}
