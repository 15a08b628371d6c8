using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>A small picture of the land and the sky as the nearest water reflects them.</summary>
internal sealed class Mirror(GL gl)
{
    public const int Coarseness = 2;

    // In metres from the eye to the water. From further off it makes do with the colours of sky and woods.
    private const float FullWithin = 28;
    private const float GoneBeyond = 40;

    /// <summary>Only clouds and daylight change in it, and those slowly.</summary>
    private const double KeptSeconds = 0.1;

    private readonly GpuTexture _picture = new(gl, ShaderProgram.MirrorUnit);
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;
    private Land? _drawn;

    public static float StrengthAt(float distance) =>
        Maths.Clamp01((GoneBeyond - distance) / (GoneBeyond - FullWithin));

    /// <summary>Whether the last picture still serves, as it does while the eye is at rest.</summary>
    public bool IsKeptFor(in Land land) =>
        _drawn is { } drawn
        && drawn.View.ViewProjection == land.View.ViewProjection
        && land.Time < drawn.Time + KeptSeconds;

    /// <summary>Whether the last picture still serves, and if so binds it. If not, draw one now.</summary>
    public bool TryReuse(in Land land)
    {
        if (IsKeptFor(land))
        {
            _picture.Bind();
            return true;
        }
        _drawn = land;
        return false;
    }

    public void BeginPicture()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        var size = (Display.Width / Coarseness + 1, Display.Height / Coarseness + 1);
        if (size != _size)
            Resize(size.Item1, size.Item2);
        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        _picture.Bind();
    }

    private void Resize(int width, int height)
    {
        _size = (width, height);
        _picture.Fill(width, height, InternalFormat.Rgba8, PixelFormat.Rgba, default);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            _picture.Handle,
            0
        );
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            _depth
        );
    }
}
