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

    public unsafe void Fill(
        int width,
        int height,
        InternalFormat stored,
        PixelFormat given,
        ReadOnlySpan<byte> pixels,
        int level = 0
    )
    {
        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        fixed (byte* first = pixels)
            _gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                stored,
                (uint)width,
                (uint)height,
                0,
                given,
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>
    /// Fills the texture with one byte a texel, and with each smaller copy of it down to a single texel, from which it
    /// is then read at a distance. The copies are made here: a driver makes them with programs of its own, which a
    /// software driver builds at the first copy asked of it, in some 50 ms.
    /// </summary>
    public void FillShrinking(int width, int height, ReadOnlySpan<byte> texels)
    {
        Fill(width, height, InternalFormat.R8, PixelFormat.Red, texels);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (texels, width, height) = Halved(texels, width, height);
            Fill(width, height, InternalFormat.R8, PixelFormat.Red, texels, level);
        }
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
    }

    /// <summary>
    /// The next smaller copy of a picture of one byte a texel: half as wide and half as high, rounded down but never
    /// below one, each texel the mean of the two by two that it covers. An odd last row or column is left out.
    /// </summary>
    internal static (byte[] Texels, int Width, int Height) Halved(ReadOnlySpan<byte> texels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        var halved = new byte[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            var corner = (y * 2 * width) + (x * 2);
            var sum = texels[corner] + texels[corner + across] + texels[corner + down] + texels[corner + down + across];
            halved[(y * halfWidth) + x] = (byte)((sum + 2) / 4);
        }
        return (halved, halfWidth, halfHeight);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
