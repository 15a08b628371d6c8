/*
 * Synthesises each clip in the bank and checks its loudness, its peak and the join where its end
 * would run into its start.
 */
using AnglerBay.Authoring.Sounds;

namespace AnglerBay.Game.Tests.Authoring;

public sealed class SoundBankTests
{
    private const float ShortestLoop = 5;

    public static TheoryData<string> Keys => [.. SoundBank.Clips.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void AClipIsWellHeardAndItsEndMeetsItsStart(string key)
    {
        var clip = SoundBank.Clips[key];
        var samples = Array.ConvertAll(clip.Synthesise(), sample => (float)sample / short.MaxValue);
        // The mean is of squares, hence 10 and not 20: a steady level of 0.1 gives 0.01, which is
        // -20 decibels.
        var decibels = 10 * Math.Log10(samples.Average(sample => sample * sample));
        Assert.InRange(decibels, -26, -12);
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);

        if (clip.Length < ShortestLoop)
        {
            Assert.All([.. samples[..2], .. samples[^2..]], (float edge) => Assert.Equal(0, edge, 0.001));
            return;
        }

        // A click would be a sharper bend in the wave than any in the moments before it.
        const int Before = 200;
        // The last 200 left samples and then the clip's first one, as they follow each other when
        // it repeats.
        float[] left =
        [
            .. samples[^(Before * Mixer.Channels)..]
                .Concat(samples[..Mixer.Channels])
                .Where((_, i) => i % Mixer.Channels == 0),
        ];
        // The second difference, which is zero on a straight line. Only the last of them takes in
        // the sample after the seam.
        float[] bends =
        [
            .. Enumerable.Range(2, Before - 1).Select(i => MathF.Abs(left[i] - 2 * left[i - 1] + left[i - 2])),
        ];
        Assert.InRange(bends[^1], 0, bends[..^1].Max() * 1.5f + 0.0001f);
    }
}
