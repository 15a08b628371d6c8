namespace AnglerBay.Engine.Graphics;

/// <summary>Shines along its object's forward direction.</summary>
public sealed class SunLight : Visual<SunLight>
{
    public const float FullIntensity = 2;

    private const float HottestKelvin = 12000;

    private static readonly Gradient ColorByHeat = new(
        (2000 / HottestKelvin, Color.Hex("#FF8B14")),
        (3500 / HottestKelvin, Color.Hex("#FFC489")),
        (5000 / HottestKelvin, Color.Hex("#FFE4CE")),
        (6500 / HottestKelvin, Color.White),
        (1, Color.Hex("#C3D1FF"))
    );

    public float Intensity { get; set; } = FullIntensity;

    /// <summary>In kelvin: orange when low, white at 6500, blue above.</summary>
    public float Temperature { get; set; } = 5500;

    public Color Color => ColorByHeat.At(Temperature / HottestKelvin);
}
