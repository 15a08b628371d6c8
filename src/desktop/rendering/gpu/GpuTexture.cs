using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>A smoothly filtered texture that is clamped at its edges and lives on one texture unit.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly int _unit;

    public GpuTexture(GL gl, int unit = 0)
    {
        _gl = gl;
        _unit = unit;
        Handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + _unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        // The interface painter leaves its own samplers bound, and they would override this texture's settings.
        _gl.BindSampler((uint)_unit, 0);
    }

    /// <summary>Changes a setting; the texture must be bound.</summary>
    public void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public unsafe void Fill(int width, int height, InternalFormat stored, PixelFormat given, ReadOnlySpan<byte> pixels)
    {
        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        fixed (byte* first = pixels)
            _gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                stored,
                (uint)width,
                (uint)height,
                0,
                given,
                PixelType.UnsignedByte,
                first
            );
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
