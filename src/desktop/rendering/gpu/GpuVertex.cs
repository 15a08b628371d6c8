/*
 * Packs a position, a normal with glow and a colour into 20 bytes: three floats at 0, then four
 * signed bytes at 12 and four unsigned bytes at 16.
 */
using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Rendering.Gpu;

/// <summary>The one vertex layout that every shader reads: 20 bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, uint NormalAndGlow, uint Rgba)
{
    public const int Size = 20;
    public const int NormalOffset = 12;
    public const int ColorOffset = 16;

    public GpuVertex(Vector3 position, Color color, Vector3 normal = default, float glow = 0)
        : this(
            position,
            Pack(Vector4.ClampNative(new Vector4(normal, glow), -Vector4.One, Vector4.One) * sbyte.MaxValue),
            Pack(color)
        ) { }

    public static uint Pack(Color color) =>
        Pack(
            Vector4.ClampNative(new Vector4(color.R, color.G, color.B, color.A), default, Vector4.One) * byte.MaxValue
        );

    private static uint Pack(Vector4 value)
    {
        // Rounded first, since the cast to int would cut 126.9 down to 126.
        value = Vector4.Round(value);
        // X lands in the lowest byte. A negative keeps its two's complement bits, so -127 is
        // stored as 0x81.
        return (uint)((byte)(int)value.X | (byte)(int)value.Y << 8 | (byte)(int)value.Z << 16 | (int)value.W << 24);
    }
}
