/*
 * Tests SoundSystem in an otherwise empty world, with one looping music player and two mixer
 * groups that the tests can inspect. Effects appear as additional sound players and are found by
 * searching the world, while music always goes through the single player passed in. Timing matters
 * throughout: effects hold their place for a clip's length and tunes change by a fade, so the
 * tests wait for chosen moments in between. PlayAndExpect asks for a tune and waits until its fade
 * is over.
 */
using AnglerBay.Authoring.Sounds;

namespace AnglerBay.Game.Tests.Foundation.Content;

public sealed class SoundSystemTests : EmptyWorldTest
{
    private readonly SoundPlayer _music = new() { Loops = true };
    private readonly MixerGroup _effects = new();
    private readonly MixerGroup _ambient = new();
    private readonly SoundSystem _sound;

    public SoundSystemTests()
    {
        // The clips are registered first, before the systems that look them up are added; the
        // frame at the end lets those systems start.
        SoundBank.Register();
        var systems = World.Add(new SceneObject("Systems"));
        systems.Add(new ResourcesSystem());
        // Auto-save is off so that no save happens in the middle of a timed test.
        systems.Add(new GameDataSystem { _enableAutoSave = false, _autoSaveTimeout = 0 });
        _sound = systems.Add(
            new SoundSystem
            {
                _musicAudioSource = systems.Add(_music),
                _sfxGroup = _effects,
                _ambientGroup = _ambient,
                _rccControllerGroup = new(),
            }
        );
        Player.WaitFrames();
    }

    /// <summary>
    /// Searched afresh on each use; whatever is not the music player counts as an effect.
    /// </summary>
    private SoundPlayer[] Effects => [.. World.All<SoundPlayer>().Where(player => player != _music)];

    [Fact]
    public void EverySoundTypeHasAClipOfItsOwn()
    {
        // Skips the enum's first value and compares the loaded clips, so two records that lead to
        // the same clip under different names of field are caught.
        var records = Enum.GetValues<SoundType>()[1..]
            .Select(type => ResourcesSystem.Instance.GetAudioDataByType(type)!);
        Assert.Distinct(
            records.Select(record =>
                AssetLibrary.Load<SoundClip>(record.UseAssetReference ? record.AudioClipAsset : record.AudioClip)
            )
        );
    }

    [Fact]
    public void AnEffectHoldsItsPlaceForTheClipsStoredLengthWhateverItsPitch()
    {
        // Must create no player, or the single effect expected after the next call would be two.
        _sound.PlaySFX(SoundType.None);
        _sound.PlaySFX(SoundType.WaterImpact, 1.5f);
        var first = Assert.Single(Effects);
        Assert.Equal((1.5f, _effects), (first.Pitch, first.Group));

        // At pitch 1.5 the clip has finished after two thirds of its length, yet 0.05 seconds
        // before the full length a repeat is still dropped.
        Player.Wait(first.Clip!.Length - 0.05f);
        _sound.PlaySFX(SoundType.WaterImpact);
        Assert.Same(first, Assert.Single(Effects));

        Player.Wait(0.1f);
        _sound.PlaySFX(SoundType.WaterImpact);
        // Now 0.05 seconds past the length, the repeat is accepted, and its pitch of 1 shows that
        // it is not the old effect.
        Assert.Equal(1, Assert.Single(Effects).Pitch);
    }

    [Fact]
    public void AnEffectStopsOnTheNextFrameAndNoneStartsWhileEffectsAreOff()
    {
        _sound.PlaySFX(SoundType.ReelPull);
        _sound.StopSfx(SoundType.ReelPull);
        // Asking again in the frame of the stop neither adds a second player nor rescues the
        // first, which is gone a frame later.
        _sound.PlaySFX(SoundType.ReelPull);
        Assert.Single(Effects);
        Player.WaitFrames();
        Assert.Empty(Effects);

        _sound.HandleSfx(false);
        _sound.PlaySFX(SoundType.Button);
        // Effects are switched back on before the check, so a sound that was merely held back
        // would show up.
        _sound.HandleSfx(true);
        Assert.Empty(Effects);
    }

    [Fact]
    public void MusicFadesOutAndInEvenWhileMutedAndIsLeftAloneWhenAlreadyOn()
    {
        PlayAndExpect(SoundType.MainMusic);
        var (tune, volume) = (_music.Clip, _music.Volume);
        _sound.PlayMusicWithFadeInOut(SoundType.MainMusic);
        Player.Wait(0.3f);
        // A restarted fade would have lowered the volume by 0.3 seconds, as it does for a
        // different tune below.
        Assert.Equal(volume, _music.Volume);

        _sound.HandleMusic(false);
        _sound.PlayMusicWithFadeInOut(SoundType.FishingMusic);
        Player.Wait(0.3f);
        // At 0.3 seconds the old tune is still in place at half its volume or less: the clip is
        // swapped only later, and muting does not halt the fade.
        Assert.Same(tune, _music.Clip);
        Assert.InRange(_music.Volume, 0.01f, volume / 2);
        PlayAndExpect(SoundType.FishingMusic);
        Assert.True(_music.IsMuted);

        _sound.StopMusic(false);
        Assert.False(_music.IsPlaying);
        // The clip is the same as before the stop, so a tune counts as already on only while it is
        // playing.
        PlayAndExpect(SoundType.FishingMusic);
    }

    [Fact]
    public void TheLastTuneAskedForWinsWheneverItIsAskedFor()
    {
        // Each round interrupts the fade one frame later than the last, from 0 to 69 frames, so
        // the second request lands before, during and after the swap of clips.
        for (var frames = 0; frames < 70; frames++)
        {
            _sound.PlayMusicWithFadeInOut(SoundType.FishingMusic);
            Player.WaitFrames(frames);
            PlayAndExpect(SoundType.MainMusic);
        }
    }

    [Fact]
    public void AnEffectAskedForAsMusicIsRefusedAndTheTunePlaysOn()
    {
        PlayAndExpect(SoundType.MainMusic);
        var tune = _music.Clip;
        Errors.Expect("asset reference");
        _sound.PlayMusicWithFadeInOut(SoundType.Button);
        // Long enough for a wrongly started fade to have changed the clip.
        Player.Wait(1);
        Errors.FailOnMissing();
        Assert.Same(tune, _music.Clip);
    }

    /// <summary>
    /// A missing or unreadable value leaves the switch on, while the numbers 0 and 2 both turn it
    /// off. Saving then writes back a plain 1 or 0.
    /// </summary>
    [Theory]
    [InlineData(0, null, false, true)]
    [InlineData(null, 2, true, false)]
    [InlineData("loud", "quiet", true, true)]
    public void SwitchesAreLoadedAndSaved(object? music, object? effects, bool isMusicOn, bool areEffectsOn)
    {
        var data = new GameData();
        if (music is not null)
            data.AddData("Music_Enabled", music);
        if (effects is not null)
            data.AddData("Sfx_Enabled", effects);

        _sound.OnLoadGame(data);
        _sound.OnSaveGame(data);

        Assert.Equal(!isMusicOn, _music.IsMuted);
        // One switch governs both groups: 0 is their normal volume, -80 silences them.
        Assert.All([_effects, _ambient], group => Assert.Equal(areEffectsOn ? 0 : -80, group.GetValue("volume")));
        Assert.Equal(isMusicOn ? 1 : 0, data.GetData<int>("Music_Enabled"));
        Assert.Equal(areEffectsOn ? 1 : 0, data.GetData<int>("Sfx_Enabled"));
    }

    private void PlayAndExpect(SoundType tune)
    {
        _sound.PlayMusicWithFadeInOut(tune);
        // Covers the fade out and the fade in, after which the volume must be back at the record's
        // own level.
        Player.Wait(1.2f);
        var record = ResourcesSystem.Instance.GetAudioDataByType(tune)!;
        Assert.Same(SoundBank.Clips[record.AudioClipAsset.Name], _music.Clip);
        Assert.True(_music.IsPlaying);
        Assert.Equal(record.ClipVolume, _music.Volume, 0.001f);
    }
}
