using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AnglerBay.Engine.Graphics;

/// <summary>A corner of a triangle, packed as the graphics card reads it: a byte for each number but the position's.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, uint NormalAndGlow, uint Rgba)
{
    public const int Size = 20;
    public const int NormalOffset = 12;
    public const int ColorOffset = 16;

    /// <param name="glow">From 0 to 1: how much it shines by itself at night, as a lit window does.</param>
    public Vertex(Vector3 position, Color color, Vector3 normal = default, float glow = 0)
        : this(position, PackSigned(new Vector4(normal, glow)), Pack(color)) { }

    public Vector3 Normal
    {
        get =>
            new Vector3((sbyte)NormalAndGlow, (sbyte)(NormalAndGlow >> 8), (sbyte)(NormalAndGlow >> 16))
            / sbyte.MaxValue;
        init => NormalAndGlow = PackSigned(new Vector4(value, Glow));
    }

    public float Glow => (float)(NormalAndGlow >> 24) / sbyte.MaxValue;

    public static uint Pack(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A), 0, byte.MaxValue);

    private static uint PackSigned(Vector4 value) => Pack(value, -1, sbyte.MaxValue);

    // A town has over a million of these to pack, all before the runtime would think of optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Pack(Vector4 value, float least, float scale)
    {
        value = Vector4.Round(Vector4.ClampNative(value, new Vector4(least), Vector4.One) * scale);
        return (uint)((byte)(int)value.X | (byte)(int)value.Y << 8 | (byte)(int)value.Z << 16 | (int)value.W << 24);
    }
}
