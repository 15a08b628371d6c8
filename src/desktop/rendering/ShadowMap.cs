using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>The scenery as the sun sees it. It is drawn again only when the scenery or the sun's direction changes.</summary>
internal sealed class ShadowMap(GL gl, Shaders shaders)
{
    public const int Side = 2560;

    /// <summary>In metres. Scenery beyond this square, far out on the hills, goes without shadows.</summary>
    private const float WidestArea = 256;
    private const float Margin = 10;
    private const float LowestSun = 0.2f;

    private GpuTexture? _depth;
    private uint _framebuffer;
    private Land? _fitted;
    private bool _isStale;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>
    /// Slides every point along the sun's rays to the ground and looks straight down, so that no texel is wasted
    /// whichever way the sun stands.
    /// </summary>
    public void Fit(MergedScenery scenery, in Land land)
    {
        if (_fitted is { } fitted && fitted.CastsAlike(land))
            return;
        (_fitted, _isStale) = (land, true);
        var toSun = land.Light.ToSun;
        var size = Vector3.Clamp(scenery.Bounds.Size + new Vector3(2 * Margin), Vector3.One, new Vector3(WidestArea));
        var slide = toSun / MathF.Max(toSun.Y, LowestSun);
        var centre = scenery.Bounds.Centre;
        Projection = new Matrix4x4
        {
            X = new Vector4(2 / size.X, 0, 0, 0),
            Y = new Vector4(-2 * slide.X / size.X, -2 * slide.Z / size.Z, -2 / size.Y, 0),
            Z = new Vector4(0, 2 / size.Z, 0, 0),
            W = new Vector4(-2 * centre.X / size.X, -2 * centre.Z / size.Z, 2 * centre.Y / size.Y, 1),
        };
    }

    /// <summary>May leave another framebuffer and viewport set.</summary>
    public void Bind(MergedScenery scenery)
    {
        _depth ??= Create();
        if (_isStale)
            Draw(scenery);
        _isStale = false;
        _depth.Bind();
    }

    private void Draw(MergedScenery scenery)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // The rim stays empty: everything outside the map reads it, and so stands in the sun.
        gl.Viewport(0, 0, Side, Side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Scissor(1, 1, Side - 2, Side - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 4);
        shaders.Shadow.Use();
        scenery.DrawFacing(_fitted!.Value.Light.ToSun);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
    }

    private GpuTexture Create()
    {
        var depth = new GpuTexture(gl, ShaderProgram.ShadowMapUnit);
        depth.Fill(Side, Side, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, default);
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return depth;
    }
}
