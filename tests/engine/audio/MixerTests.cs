/*
 * Checks the mixer by calling Mixer.Mix directly and looking at the samples. The clips hold one
 * constant level, so a gain shows as a plain factor and a click as a jump between neighbours. Two
 * clocks run apart here: Listen moves the sound on without a frame, while Step and Play move
 * frames on without mixing.
 */
namespace AnglerBay.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    private const float Level = 0.5f;

    [Fact]
    public void VolumeGroupMasterAndMuteAllScaleTheSound()
    {
        var group = new MixerGroup();
        var player = Playing(
            new SoundPlayer
            {
                Clip = Steady(),
                Loops = true,
                Volume = 0.5f,
                Group = group,
            }
        );
        // The clip's 0.5 times the player's 0.5. The last sample is the one read, so that a fade
        // at the start is over.
        Assert.Equal(0.25, Listen(0.05f)[^1], 3);

        group.SetValue("volume", -20);
        // -20 decibels is a factor of 0.1, so 0.25 becomes 0.025.
        Assert.Equal(0.025, Listen(0.05f)[^1], 3);
        group.SetValue("volume", -80);
        // As a plain factor, -80 decibels would leave 0.000025, so an exact 0 shows that this
        // value means silence.
        Assert.Equal(0, Listen(0.05f)[^1]);
        Assert.Throws<ArgumentException>(() => group.SetValue("bass", 0));

        // Set back to full, so that the silence below can only come from the master volume.
        group.SetValue("volume", 0);
        Mixer.MasterVolume = 0;
        Assert.Equal(0, Listen(0.05f)[^1]);

        (Mixer.MasterVolume, player.IsMuted) = (1, true);
        Assert.Equal(0, Listen(0.05f)[^1]);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void StartingLoopingAndBeingDestroyedNeverClick()
    {
        var player = Playing(
            new SoundPlayer
            {
                Clip = Steady(0.1f),
                Loops = true,
                Pitch = 1.37f,
            }
        );
        // At this pitch the clip of 0.1 s lasts about 0.073 s, so 0.35 s of sound runs over four
        // of its joins.
        var looping = Listen(0.35f);
        player.Destroy();
        Step();
        // The leading 0 makes the start from silence one of the steps compared. With at most 0.005
        // a step, reaching 0.5 takes at least 100 steps.
        float[] heard = [0, .. looping, .. Listen(0.05f)];

        Assert.Equal(Level, looping[^1], 0.001);
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005));
    }

    [Fact]
    public void PitchShortensThePlayback()
    {
        var player = Playing(new SoundPlayer { Clip = Steady(1), Pitch = 2 });
        // One second at double pitch leaves half a second of samples above zero, counted over all
        // channels.
        Assert.Equal(0.5 * Mixer.SampleRate * Mixer.Channels, Listen(1).Count(sample => sample > 0));
        Play(0.45f);
        // The whole clip has been mixed by now, yet the player still counts as playing: its end
        // follows the frames, and comes between 0.45 and 0.55 s.
        Assert.True(player.IsPlaying);
        Play(0.1f);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void ALoudSumStaysInRangeAndMixingAllocatesNothing()
    {
        for (var i = 0; i < 6; i++)
            Playing(new SoundPlayer { Clip = Steady(), Loops = true });
        // Mixed once before measuring, so that the buffer and anything made on first use are not
        // counted.
        var output = Listen(0.05f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(output);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Six sounds of 0.5 add up to 3, which has to come out just below 1.
        Assert.InRange(output[^1], 0.9f, 0.999f);
    }

    [Fact]
    public void AClipIsSynthesisedOnlyForAnOutputAndNeverOnItsThread()
    {
        using var synthesised = new ManualResetEventSlim();
        // Starts as the test's own thread, so the last check also fails if the synthesis never set
        // it.
        var thread = Environment.CurrentManagedThreadId;
        var clip = new SoundClip(
            1,
            _ =>
            {
                thread = Environment.CurrentManagedThreadId;
                synthesised.Set();
            }
        );
        Playing(new SoundPlayer { Clip = clip });
        Play(0.5f);
        // Half a second of frames without mixing must not ask for the samples; the first Mix does.
        Assert.False(clip.IsAskedFor);

        Listen(0.01f);
        Assert.True(clip.IsAskedFor);
        synthesised.Wait();
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void AClipThatFailsIsReportedAndSilent()
    {
        Playing(
            new SoundPlayer
            {
                Clip = Prepared(new SoundClip(1, _ => throw new FormatException("bad bar"))),
                Loops = true,
            }
        );
        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
        // Prepared waits on the clip without a throw, so the failure shows up as a logged error.
        // Left untaken, it would fail the test in Dispose.
        ExpectError("bad bar");
    }

    [Fact]
    public void ANewRunStartsSilentAndUnmuted()
    {
        Playing(new SoundPlayer { Clip = Steady(), Loops = true });
        Listen(0.05f);
        Mixer.MasterVolume = 0;
        Relaunch();
        // Checked before listening, since a volume still at 0 would hide a sound left over from
        // the last run.
        Assert.Equal(1, Mixer.MasterVolume);
        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
    }

    private static SoundClip Steady(float seconds = 1) =>
        Prepared(new(seconds, samples => Array.Fill(samples, (short)(Level * short.MaxValue))));

    private static SoundClip Prepared(SoundClip clip)
    {
        // Synthesis is finished here, so that the first Mix already has samples to play.
        clip.Prepare().Wait();
        return clip;
    }

    private static SoundPlayer Playing(SoundPlayer player)
    {
        World.Add(new SceneObject("Sound")).Add(player).Play();
        return player;
    }

    private static float[] Listen(float seconds)
    {
        // Whole sample frames times channels, so the buffer never ends in the middle of a frame.
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(output);
        return output;
    }
}
