namespace AnglerBay.Engine.Audio;

/// <summary>Plays one clip at a time, from no place in particular. It falls silent when switched off or destroyed.</summary>
public sealed class SoundPlayer : Component
{
    private const float LowestPitch = 0.05f;

    private Voice? _voice;
    private double _endTime;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>A muted player goes on playing, unheard.</summary>
    public bool IsMuted { get; set; }
    public MixerGroup? Group { get; set; }

    // Told by the clock and not by the mixer, so that the game behaves the same with no audio device.
    public bool IsPlaying => _voice is not null && (Loops || Clock.RealNow < _endTime);

    internal float Gain => IsMuted ? 0 : Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);
    internal float Speed => MathF.Max(MathF.Abs(Pitch), LowestPitch);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _endTime = Clock.RealNow + Clip.Length / Speed;
        _voice = new Voice(this, Clip);
        Mixer.Add(_voice);
    }

    public void Stop()
    {
        if (_voice is not null)
            Mixer.Release(_voice);
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
