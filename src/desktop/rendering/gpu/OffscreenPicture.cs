using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>
/// An off-screen picture of the world, copied to the window when the world is drawn: either with smoothed edges, or
/// smaller than the window and scaled up to it pixel for pixel.
/// </summary>
internal sealed class OffscreenPicture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">0 for a plain picture; a picture of several samples a pixel must be the window's size.</param>
    public OffscreenPicture(GL gl, int width, int height, uint samples)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        _framebuffer = gl.GenFramebuffer();
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Samples { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    public void CopyToWindow(int windowWidth, int windowHeight)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            windowWidth,
            windowHeight,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Copies every pixel, with its depth and stencil, into a plain picture of the same size.</summary>
    public void CopyTo(OffscreenPicture other)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
