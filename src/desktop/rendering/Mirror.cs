using System.Runtime.CompilerServices;
using AnglerBay.Desktop.Rendering.Gpu;
using AnglerBay.Desktop.Rendering.Scenery;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>A small picture of the land and the sky as the nearest water reflects them.</summary>
internal sealed class Mirror(GL gl)
{
    public const int Coarseness = 2;

    // In metres from the eye to the water. From further off it makes do with the colours of sky and woods.
    private const float FullWithin = 28;
    private const float GoneBeyond = 40;
    private const float PatchSide = 10;

    private readonly ConditionalWeakTable<Mesh, Bounds[]> _patches = [];
    private readonly GpuTexture _picture = new(gl, ShaderProgram.MirrorUnit);
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public static float StrengthAt(float distance) =>
        Maths.Clamp01((GoneBeyond - distance) / (GoneBeyond - FullWithin));

    /// <summary>The nearest water that the scenery, as just drawn, does not hide.</summary>
    public (float Distance, float Level)? FindWater(IReadOnlyList<Model> models, in View view, MergedScenery scenery)
    {
        (float Distance, float Level)? nearest = null;
        for (var i = 0; i < models.Count; i++)
        {
            if (models[i].Surface != Surface.Water)
                continue;
            foreach (var local in _patches.GetValue(models[i].Mesh, Patches))
            {
                var patch = local.Placed(models[i].Owner.LocalToWorld);
                var distance = patch.DistanceTo(view.Eye);
                if (distance < (nearest?.Distance ?? float.MaxValue) && view.Sees(patch) && !scenery.Hides(patch))
                    nearest = (distance, patch.Max.Y);
            }
        }
        return nearest;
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

    private static Bounds[] Patches(Mesh water)
    {
        var patches = new Dictionary<Vector3, Bounds>();
        for (var i = 0; i < water.Vertices.Length; i++)
        {
            var square = Vector3.Round(water.Vertices[i - i % 3].Position / PatchSide);
            patches[square] = patches.GetValueOrDefault(square, Bounds.Empty).With(water.Vertices[i].Position);
        }
        return [.. patches.Values];
    }
}
