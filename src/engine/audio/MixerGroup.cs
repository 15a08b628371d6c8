namespace AnglerBay.Engine.Audio;

/// <summary>A channel of the mixer that several sounds play into. It exposes one value, "volume", in decibels.</summary>
public sealed class MixerGroup
{
    public const string VolumeName = "volume";
    public const float SilentDecibels = -80;

    private float _decibels;

    internal float Gain { get; private set; } = 1;

    public void SetValue(string name, float decibels)
    {
        RequireExposed(name);
        _decibels = decibels;
        Gain = decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : 0;
    }

    public float GetValue(string name)
    {
        RequireExposed(name);
        return _decibels;
    }

    private static void RequireExposed(string name)
    {
        if (name != VolumeName)
            throw new ArgumentException($"A mixer group exposes \"{VolumeName}\", not \"{name}\".", nameof(name));
    }
}
