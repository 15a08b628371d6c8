using System.Diagnostics;
using System.Runtime.CompilerServices;
using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// Draws a small triangle with each program in each state of <see cref="DrawStates"/> at the level of quality in
/// force, a few a frame, so that the driver has built their machine code before the world shows them: a software
/// driver builds it within the first draw in each state, on the main thread. The pictures drawn into are small ones of
/// the same kinds as the passes', and a corner of the window, which the frame then covers.
/// </summary>
internal sealed class Rehearsal
{
    /// <summary>
    /// Beyond this, the rest waits for the next frame, so that what covers the world keeps moving. A single build can
    /// take 10 to 90 ms, and frames are long anyway while the town is loaded behind the overlay.
    /// </summary>
    private static readonly TimeSpan TimeAFrame = TimeSpan.FromMilliseconds(100);

    private const int Side = 4;

    private readonly GL _gl;
    private readonly Shaders _shaders;
    private readonly HashSet<DrawState> _done = [];
    private readonly Queue<Rehearsed> _due = [];
    private readonly GpuMesh _triangle;
    private readonly uint _frameBlock;
    private readonly OffscreenPicture _picture;
    private readonly OffscreenPicture _smoothed;
    private readonly (uint Framebuffer, GpuTexture Colour, uint Depth) _mirror;
    private readonly (uint Framebuffer, GpuTexture Depth) _shadowMap;

    /// <summary>Textures of the kinds that the programs read, on the units where they read them.</summary>
    private readonly GpuTexture[] _read;

    private Quality? _rehearsed;

    public Rehearsal(GL gl, Shaders shaders)
    {
        (_gl, _shaders) = (gl, shaders);
        _triangle = new GpuMesh(
            gl,
            [
                new Vertex(new Vector3(-1, -1, 0.5f), Color.White),
                new Vertex(new Vector3(1, -1, 0.5f), Color.White),
                new Vertex(new Vector3(-1, 1, 0.5f), Color.White),
            ]
        );
        _frameBlock = gl.GenBuffer();
        // Both eye and shadow see the triangle as it stands, so that it covers pixels.
        var frame = new float[Unsafe.SizeOf<FrameUniforms>() / sizeof(float)];
        foreach (var i in (ReadOnlySpan<int>)[0, 5, 10, 15, 16, 21, 26, 31])
            frame[i] = 1;
        gl.BindBuffer(BufferTargetARB.UniformBuffer, _frameBlock);
        gl.BufferData<float>(BufferTargetARB.UniformBuffer, frame, BufferUsageARB.StaticDraw);

        _picture = new OffscreenPicture(gl, Side, Side, samples: 0);
        _smoothed = new OffscreenPicture(gl, Side, Side, Renderer.SmoothingSamples);
        _mirror = (gl.GenFramebuffer(), Picture(0), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _mirror.Framebuffer);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            _mirror.Colour.Handle,
            0
        );
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _mirror.Depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, Side, Side);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            _mirror.Depth
        );
        _shadowMap = (gl.GenFramebuffer(), Depth(0));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowMap.Framebuffer);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            _shadowMap.Depth.Handle,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        var lettering = new GpuTexture(gl);
        lettering.FillShrinking(Side, Side + 1, new byte[Side * (Side + 1)]);
        _read =
        [
            lettering,
            Depth(ShaderProgram.ShadowMapUnit),
            Picture(ShaderProgram.LampMapUnit, Side),
            Picture(ShaderProgram.MirrorUnit, Side + 1),
        ];

        // Of the kinds of the mirror's picture, the lamp map and the shadow map. The driver builds apart for sides that
        // are powers of two and those that are not, so each has sides of the same kind as the texture it stands for.
        GpuTexture Picture(int unit, int side = Side)
        {
            var texture = new GpuTexture(gl, unit);
            texture.Fill(side, side, InternalFormat.Rgba8, PixelFormat.Rgba, default);
            return texture;
        }

        GpuTexture Depth(int unit)
        {
            var texture = new GpuTexture(gl, unit);
            texture.Fill(Side + 1, Side + 1, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, default);
            texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            return texture;
        }
    }

    /// <summary>Whether every state of the level in force has been drawn in.</summary>
    public bool IsDone => _rehearsed == Quality.Current && _due.Count == 0;

    /// <summary>Draws in the states still due, for as long as a frame can spare. Leaves the window bound.</summary>
    public void Play()
    {
        if (_rehearsed != Quality.Current)
        {
            _rehearsed = Quality.Current;
            _due.Clear();
            foreach (var rehearsed in DrawStates.At(Quality.Current))
                if (!_done.Contains(rehearsed.State) && !_due.Contains(rehearsed))
                    _due.Enqueue(rehearsed);
        }
        if (_due.Count == 0)
            return;

        var start = Stopwatch.GetTimestamp();
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, _frameBlock);
        foreach (var texture in _read)
            texture.Bind();
        DrawWatch.IsRehearsing = true;
        while (Stopwatch.GetElapsedTime(start) < TimeAFrame && _due.TryDequeue(out var rehearsed))
        {
            if (_done.Add(rehearsed.State))
                Draw(rehearsed);
        }
        DrawWatch.IsRehearsing = false;
        Put(Writing.Solid);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Draw(Rehearsed rehearsed)
    {
        switch (rehearsed.Target)
        {
            case Target.Window:
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                break;
            case Target.Picture:
                _picture.Bind();
                break;
            case Target.SmoothedPicture:
                _smoothed.Bind();
                break;
            case Target.Mirror:
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _mirror.Framebuffer);
                break;
            case Target.ShadowMap:
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowMap.Framebuffer);
                break;
        }
        _gl.Viewport(0, 0, Side, Side);
        Put(rehearsed.Writing);
        var program = _shaders.Named(rehearsed.File, rehearsed.Switches);
        program.Use();
        program.Place(Matrix4x4.Identity, Color.White);
        program.SetAmount(1);
        _triangle.Draw();
    }

    /// <summary>Sets the switches as the passes do; the stencil as the outlines use it.</summary>
    private void Put(Writing writing)
    {
        var colour = writing.HasFlag(Writing.Colour);
        _gl.ColorMask(colour, colour, colour, colour);
        _gl.DepthMask(writing.HasFlag(Writing.Depth));
        foreach (var (capability, flag) in DrawWatch.Switches)
            Switch(capability, writing.HasFlag(flag));
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        _gl.StencilFunc(StencilFunction.Notequal, 1, byte.MaxValue);
        // As the shadow map's.
        _gl.PolygonOffset(1.2f, 4);
    }

    private void Switch(EnableCap cap, bool isOn)
    {
        if (isOn)
            _gl.Enable(cap);
        else
            _gl.Disable(cap);
    }
}
