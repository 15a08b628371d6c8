namespace AnglerBay.Desktop.Rendering;

/// <summary>
/// The colours and directions of light at this moment, from the scene's sky and sun. Two are equal when they light
/// alike.
/// </summary>
internal readonly record struct Daylight()
{
    /// <summary>The sky's blend at which the sun's glow has gone and the moon takes over.</summary>
    private const float Moonrise = 0.75f;
    private const float Sunset = 0.8f;

    public static readonly Vector3 ToMoon = Vector3.Normalize(new(0.7f, 0.36f, 0.62f));

    private static readonly Vector3 UsualToSun = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));

    // Each row: day, late afternoon, dusk, twilight, night.
    private static readonly Gradient Zeniths = Through("#4BA3EA", "#5B9FE0", "#6F74C4", "#283574", "#0D1738");
    private static readonly Gradient Horizons = Through("#BFE4F7", "#E6DCCB", "#E8A08C", "#6F5C92", "#243A6B");
    private static readonly Gradient Hazes = Through("#D2EBF800", "#FFE0A860", "#FFA55EFF", "#A8668A80", "#30508A00");
    private static readonly Gradient CloudColors = Through("#FFFFFF", "#FFF3DE", "#FFC2A0", "#9A78A6", "#34497E");
    private static readonly Gradient SkyAmbients = Through("#B0BEDE", "#B0B6D6", "#B39FC4", "#7A7DB5", "#5C73B3");
    private static readonly Gradient GroundAmbients = Through("#D6C5AB", "#C9B098", "#947D85", "#61598A", "#424F87");
    private static readonly Gradient SunTints = Through("#6E6036", "#9C7A33", "#E08E38", "#FF6A38", "#000000");
    private static readonly Gradient Glitters = Through("#FFF8DC", "#FFEBB4", "#FFC470", "#000000", "#A9BEE6");
    private static readonly Gradient SunDiscs = Through("#FFFCE8", "#FFF6D0", "#FFE2A0", "#FF9A5000", "#FF9A5000");

    private readonly float _blend = Sky.Main?.Blend ?? 0;
    private readonly float _sunStrength = SunLight.Main is { } sun ? sun.Intensity / SunLight.FullIntensity : 1;
    private readonly Color _sunColor = SunLight.Main?.Color ?? Color.White;

    public Vector3 ToSun { get; } = -SunLight.Main?.Owner.Forward ?? UsualToSun;
    public float Reflection { get; } = Sky.Main?.Reflection ?? 1;

    public Color Zenith => Zeniths.At(_blend);
    public Color Horizon => Horizons.At(_blend);

    /// <summary>The horizon's colour on the side of the sun or the moon. Its alpha is how far up the sky it glows.</summary>
    public Color Haze => Hazes.At(_blend);
    public Color Clouds => CloudColors.At(_blend);
    public Color SkyAmbient => SkyAmbients.At(_blend);
    public Color GroundAmbient => GroundAmbients.At(_blend);
    public Color Sunshine => (SunTints.At(_blend) * _sunColor).Shaded(_sunStrength);
    public bool IsSunUp => _sunStrength > 0 && _blend < 1;
    public float LampsOn => Rising(0.45f, 0.72f);
    public float StarsOn => Rising(0.62f, 1);
    public float MoonOn => Rising(Moonrise, 1);

    /// <summary>The sun that is seen sinks toward dusk. Its light keeps its direction, so that shadows are drawn once.</summary>
    public Vector3 ToSunDisc => Vector3.Normalize(ToSun with { Y = ToSun.Y * (1 - _blend / Sunset) });

    /// <summary>Toward whichever of the sun and the moon glitters on the water.</summary>
    public Vector3 ToDisc => _blend < Moonrise ? ToSunDisc : ToMoon;
    public Color Glitter => Glitters.At(_blend);
    public Color SunDisc => SunDiscs.At(_blend);

    private float Rising(float from, float to) => Maths.Clamp01((_blend - from) / (to - from));

    private static Gradient Through(params string[] colors) =>
        new([.. colors.Select((color, i) => (i / (colors.Length - 1f), Color.Hex(color)))]);
}
