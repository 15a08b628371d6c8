using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering;

/// <summary>The Frame block of common.glsl, field by field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(
    in View view,
    in Daylight light,
    Quality quality,
    ShadowMap shadows,
    LampMap lamps,
    (int Width, int Height) picture
)
{
    /// <summary>Every wave's period divides this, so time can wrap unseen before a float grows coarse.</summary>
    private const double TimeWrapSeconds = 1000;

    private readonly Matrix4x4 _viewProjection = view.ViewProjection;
    private readonly Matrix4x4 _shadowProjection = shadows.Projection;
    private readonly Vector4 _eye = new(view.Eye, (float)(Clock.RealNow % TimeWrapSeconds));
    private readonly Vector4 _toSun = new(light.ToSun, light.LampsOn);
    private readonly Color _sunColor = light.Sunshine.WithAlpha(1 / quality.Horizon);
    private readonly Color _skyAmbient = light.SkyAmbient.WithAlpha(light.Reflection);
    private readonly Color _groundAmbient = light.GroundAmbient.WithAlpha(1f / ShadowMap.Side);
    private readonly Color _horizon = light.Horizon.WithAlpha(1 / lamps.Side);
    private readonly Color _zenith = light.Zenith.WithAlpha(lamps.Height);
    private readonly Vector4 _toDisc = new(light.ToDisc, 2f / picture.Width);
    private readonly Color _discColor = light.Glitter.WithAlpha(2f / picture.Height);
    private readonly Color _haze = light.Haze;
    private readonly Vector4 _lampMapCorner = new(lamps.Corner, 0);

    /// <summary>Whether the lit shader would shade the same under both: all but the time, which it does not read.</summary>
    public bool LightsAlike(in FrameUniforms other)
    {
        var mine = MemoryMarshal.AsBytes(new ReadOnlySpan<FrameUniforms>(in this));
        var theirs = MemoryMarshal.AsBytes(new ReadOnlySpan<FrameUniforms>(in other));
        var afterTime = TimeOffset + sizeof(float);
        return mine[..TimeOffset].SequenceEqual(theirs[..TimeOffset])
            && mine[afterTime..].SequenceEqual(theirs[afterTime..]);
    }

    private static readonly int TimeOffset = (int)Marshal.OffsetOf<FrameUniforms>(nameof(_eye)) + 3 * sizeof(float);
}
