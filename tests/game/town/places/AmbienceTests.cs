/*
 * Checks which town sounds are heard by place and by time of day. Playing finds the one running
 * player of a clip, and the tests compare its volume or its mixer group.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Sounds;

namespace AnglerBay.Game.Tests.Town.Places;

public sealed class AmbienceTests : FlowTest
{
    [Fact]
    public void BirdsSingByDayAndTheWaterGrowsLouderTowardsTheLake()
    {
        Start();
        var inTheMarket = Playing(SoundBank.Water).Volume;
        Player.WalkTo(TownPlan.Jetty.Position);

        Assert.True(Playing(SoundBank.Water).Volume > inTheMarket * 5);
        Assert.True(Playing(SoundBank.Birds).Volume > 0.05f);
        Assert.Equal(0, Playing(SoundBank.Crickets).Volume);
        // The call is itself the check, since Playing fails unless exactly one player runs the
        // tune.
        Playing("sounds/town_tune");
    }

    [Fact]
    public void CricketsChirpByNightAndTheEffectsSwitchSilencesThem()
    {
        Start(new SavedGame { IsNight = true, Hour = 22 });
        Assert.True(Playing(SoundBank.Crickets).Volume > 0.05f);
        Assert.Equal(0, Playing(SoundBank.Birds).Volume);

        SoundSystem.Instance.HandleSfx(false);
        Assert.Equal(MixerGroup.SilentDecibels, Playing(SoundBank.Crickets).Group?.GetValue("volume"));
    }

    /// <summary>
    /// A sound at volume 0 must still be playing to be found, so the zero checks mean silenced and
    /// not stopped.
    /// </summary>
    private static SoundPlayer Playing(string key) =>
        Assert.Single(World.All<SoundPlayer>(), player => player.Clip == SoundBank.Clips[key] && player.IsPlaying);
}
