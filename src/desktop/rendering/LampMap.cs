using System.Runtime.InteropServices;
using AnglerBay.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// The light of all lamps seen from above, so that any number of them costs one look-up a pixel. Alpha holds the
/// bulbs' height, above which the light fades.
/// </summary>
internal sealed class LampMap(GL gl)
{
    private const int Texels = 512;
    private const float Brightness = 1.35f;

    private readonly GpuTexture _texture = new(gl, ShaderProgram.LampMapUnit);
    private Lamp[]? _drawn;

    public Vector3 Corner { get; private set; }

    /// <summary>In metres.</summary>
    public float Side { get; private set; } = 1;

    /// <summary>The metres above the corner that an alpha of 1 stands for.</summary>
    public float Height { get; private set; } = 1;

    /// <summary>Goes up whenever the map is drawn again.</summary>
    public int Version { get; private set; }

    /// <summary>Draws the map again if the lamps are not those it was drawn for.</summary>
    public void Refresh()
    {
        if (_drawn is not null && Lamp.All.SequenceEqual(_drawn, ReferenceEqualityComparer.Instance))
            return;
        Draw(_drawn = Lamp.All.ToArray());
        Version++;
    }

    public void Bind() => _texture.Bind();

    private void Draw(Lamp[] lamps)
    {
        var sums = new Dictionary<int, (Vector3 Light, float Height, float Weight)>();
        if (lamps.Length > 0)
            Cover(lamps);
        foreach (var lamp in lamps)
        {
            var bulb = lamp.Owner.Position - Corner;
            var (centre, radius) = (new Vector2(bulb.X, bulb.Z) * Texels / Side, lamp.Range * Texels / Side);
            for (var y = (int)(centre.Y - radius); y < centre.Y + radius; y++)
            for (var x = (int)(centre.X - radius); x < centre.X + radius; x++)
            {
                var weight = Falloff(Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / radius);
                ref var sum = ref CollectionsMarshal.GetValueRefOrAddDefault(sums, y * Texels + x, out _);
                sum.Light += new Vector3(lamp.Color.R, lamp.Color.G, lamp.Color.B) * weight * Brightness;
                sum.Height += bulb.Y / Height * weight;
                sum.Weight += weight;
            }
        }

        var texels = new uint[Texels * Texels];
        foreach (var (index, sum) in sums)
        {
            // Overlapping pools level off and keep their hue, where a plain sum would burn out to white.
            var light = sum.Light / (1 + 0.82f * sum.Weight * Brightness);
            if (sum.Weight > 0)
                texels[index] = Vertex.Pack(new Color(light.X, light.Y, light.Z, sum.Height / sum.Weight));
        }
        _texture.Fill(Texels, Texels, InternalFormat.Rgba8, PixelFormat.Rgba, MemoryMarshal.AsBytes(texels.AsSpan()));
    }

    private void Cover(Lamp[] lamps)
    {
        var area = Bounds.Empty;
        foreach (var lamp in lamps)
        {
            var reach = new Vector3(lamp.Range + 2, 1, lamp.Range + 2);
            area = area.With(lamp.Owner.Position - reach).With(lamp.Owner.Position + reach);
        }
        (Corner, Side, Height) = (area.Min, MathF.Max(area.Size.X, area.Size.Z), area.Size.Y);
    }

    private static float Falloff(float shareOfRange)
    {
        var squared = shareOfRange * shareOfRange;
        var inside = MathF.Max(1 - squared, 0);
        return inside * inside / (1 + 4 * squared);
    }
}
