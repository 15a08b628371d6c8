namespace AnglerBay.Engine.Audio;

/// <summary>One playback of a clip. The audio thread advances it and reads its player's settings as they are.</summary>
internal sealed class Voice(SoundPlayer player, SoundClip clip)
{
    // Every change of loudness is spread over up to 6 ms, which is what keeps starts, stops and mutes from clicking.
    private const float GainStep = 1 / (0.006f * Mixer.SampleRate);

    private double _position;
    private float _gain;
    private volatile bool _isReleased;

    public void Release() => _isReleased = true;

    /// <summary>Adds the next stretch of the clip to the output. False when there is no more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (clip.Samples is not { } samples)
        {
            if (!clip.IsAskedFor)
                clip.Prepare();
            return !_isReleased;
        }

        var frames = samples.Length / Mixer.Channels;
        var target = _isReleased ? 0 : player.Gain * Mixer.MasterVolume;
        var step = player.Speed;
        var loops = player.Loops && frames > 0;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (_position >= frames)
            {
                if (!loops)
                    return false;
                _position %= frames;
            }

            var frame = (int)_position;
            var here = frame * Mixer.Channels;
            var next = frame + 1 < frames ? here + Mixer.Channels : (loops ? 0 : here);
            var between = (float)(_position - frame);
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            var scale = _gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;
            _position += step;
        }
        return !_isReleased || _gain > 0;
    }
}
