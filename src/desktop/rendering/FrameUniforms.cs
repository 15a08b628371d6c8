/*
 * Packs one frame's view, light and map measures for the shaders. Order and size of the fields are
 * the layout, so a change here needs the same change in the shader block. Spare fourth components
 * carry unrelated numbers, so most alphas here are not opacity.
 */
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering;

/// <summary>The Frame block of common.glsl, field by field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(in Land land, ShadowMap shadows, LampMap lamps)
{
    /// <summary>Every wave's period divides this, so time can wrap unseen before a float grows coarse.</summary>
    private const double TimeWrapSeconds = 1000;

    private readonly Matrix4x4 _viewProjection = land.View.ViewProjection;
    private readonly Matrix4x4 _shadowProjection = shadows.Projection;
    /// <summary>
    /// The remainder is taken as a double, before the cast loses precision: 1003.5 seconds becomes
    /// 3.5.
    /// </summary>
    private readonly Vector4 _eye = new(land.View.Eye, (float)(land.Time % TimeWrapSeconds));
    private readonly Vector4 _toSun = new(land.Light.ToSun, land.Light.LampsOn);
    private readonly Color _sunColor = land.Light.Sunshine.WithAlpha(1 / land.Quality.Horizon);
    private readonly Color _skyAmbient = land.Light.SkyAmbient.WithAlpha(land.Light.Reflection);
    private readonly Color _groundAmbient = land.Light.GroundAmbient.WithAlpha(1f / ShadowMap.Side);
    /// <summary>
    /// The side starts at 1, so this divides safely before any lamp is mapped.
    /// </summary>
    private readonly Color _horizon = land.Light.Horizon.WithAlpha(1 / lamps.Side);
    private readonly Color _zenith = land.Light.Zenith.WithAlpha(lamps.Height);
    /// <summary>
    /// With the height's share below, turns pixels into the -1 to 1 range, which is 2 wide.
    /// </summary>
    private readonly Vector4 _toDisc = new(land.Light.ToDisc, 2f / land.Picture.Width);
    private readonly Color _discColor = land.Light.Glitter.WithAlpha(2f / land.Picture.Height);
    private readonly Color _haze = land.Light.Haze;
    private readonly Vector4 _lampMapCorner = new(lamps.Corner, 0);
}
