/*
 * Plays sound effects and one music tune, and keeps the player's two sound switches in the save.
 * An effect gets its own SoundPlayer, which is entered in _currentPlayingSfx and later removed and
 * destroyed by the ClearSfx coroutine. Music uses the single _musicAudioSource:
 * PlayMusicWithFadeInOut fades it out, then StartMusic drops the old clip, loads the new one
 * asynchronously and fades it in. _musicClipHandle names the load that is currently wanted, so
 * code that stops or replaces music must keep it up to date.
 */
namespace AnglerBay.Game.Foundation.Content.Sound;

public enum AudioMixerType
{
    SfxMixer,
    AmbientMixer,
    RccControllerMixer,
}

/// <summary>Plays effects, at most one of each type at a time, and fades the music from tune to tune.</summary>
public sealed class SoundSystem : StaticInstance<SoundSystem>, ISerializable
{
    private const string MusicKey = "Music_Enabled";
    private const string SfxKey = "Sfx_Enabled";
    private const float SilentDecibels = -80;
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>
    /// An entry blocks further effects of its type, so it has to be removed when its player is
    /// destroyed.
    /// </summary>
    private readonly Dictionary<SoundType, SoundPlayer> _currentPlayingSfx = [];
    private readonly Dictionary<AssetKey, SoundClip> _effectClips = [];
    private AudioDataSO? _currentMusicData;
    /// <summary>
    /// Key is kept to release the asset, Load to recognise whether a finished load is still the
    /// wanted one.
    /// </summary>
    private (AssetKey Key, Task<SoundClip> Load)? _musicClipHandle;
    private bool isDataLoaded;

    public required SoundPlayer _musicAudioSource { private get; init; }
    public required MixerGroup _sfxGroup { private get; init; }
    public required MixerGroup _ambientGroup { private get; init; }
    public required MixerGroup _rccControllerGroup { private get; init; }

    public bool IsMusicEnabled { get; private set; } = true;
    public bool IsSfxEnabled { get; private set; } = true;

    /// <param name="overridedPitch">0 for the record's own pitch.</param>
    public void PlaySFX(SoundType soundType, float overridedPitch = 0)
    {
        if (!IsSfxEnabled || _currentPlayingSfx.ContainsKey(soundType))
            return;
        if (ResourcesSystem.Instance.GetAudioDataByType(soundType) is not { } record)
            return;

        if (!_effectClips.TryGetValue(record.AudioClip, out var clip))
            _effectClips[record.AudioClip] = clip = AssetLibrary.Load<SoundClip>(record.AudioClip);
        var player = Owner.Add(
            new SoundPlayer
            {
                Clip = clip,
                Volume = record.ClipVolume,
                Pitch = overridedPitch == 0 ? record.ClipPitch : overridedPitch,
                Group = _sfxGroup,
            }
        );
        player.Play();
        _currentPlayingSfx[soundType] = player;
        Run(ClearSfx(soundType, clip.Length));
    }

    /// <summary>Takes effect on the next frame.</summary>
    public void StopSfx(SoundType sfxType)
    {
        if (_currentPlayingSfx.ContainsKey(sfxType))
            Run(ClearSfx(sfxType, 0));
    }

    public void PlayMusicWithFadeInOut(SoundType musicType)
    {
        // While a tune plays, None changes nothing, and neither does asking for the tune already
        // chosen, which would otherwise start again from the beginning.
        if (_musicAudioSource.IsPlaying && (musicType == SoundType.None || musicType == _currentMusicData?.SoundType))
            return;
        if (ResourcesSystem.Instance.GetAudioDataByType(musicType) is not { } record)
            return;
        if (!record.UseAssetReference)
        {
            Log.Error($"Music must be loaded by asset reference, and {musicType} is not.");
            return;
        }

        _currentMusicData = record;
        // The field is read when the fade ends, so if another tune is asked for during the fade,
        // the newest one is started.
        FadeMusicTo(0).Then(() => Run(StartMusic(_currentMusicData)));
    }

    /// <summary>Always stops at once.</summary>
    public void StopMusic(bool instantStop)
    {
        _musicAudioSource.StopTweens();
        _musicAudioSource.Stop();
        _musicAudioSource.Clip = null;
        if (_musicClipHandle is { } handle)
            AssetLibrary.Release(handle.Key);
        // Besides forgetting the asset, this tells a StartMusic still waiting for its load to give
        // up.
        _musicClipHandle = null;
    }

    /// <summary>Silences everything, as during an ad, and leaves the player's switches alone.</summary>
    public void HandleSoundMute(bool isMuted) => Mixer.MasterVolume = isMuted ? 0 : 1;

    public void HandleMusic(bool isEnabled)
    {
        IsMusicEnabled = isEnabled;
        _musicAudioSource.IsMuted = !isEnabled;
    }

    public void HandleSfx(bool isEnabled)
    {
        IsSfxEnabled = isEnabled;
        // 0 dB leaves the groups at their normal level, and -80 silences effects that are already
        // running; PlaySFX itself refuses new ones.
        var decibels = isEnabled ? 0 : SilentDecibels;
        HandleAudioMixerVolumeInstant(AudioMixerType.SfxMixer, decibels);
        HandleAudioMixerVolumeInstant(AudioMixerType.AmbientMixer, decibels);
    }

    public void HandleAudioMixerVolumeInstant(AudioMixerType mixerType, float volumeValue) =>
        GetAppropriateAudioMixerGroup(mixerType).SetValue("volume", volumeValue);

    public MixerGroup GetAppropriateAudioMixerGroup(AudioMixerType audioMixerType) =>
        audioMixerType switch
        {
            AudioMixerType.RccControllerMixer => _rccControllerGroup,
            AudioMixerType.AmbientMixer => _ambientGroup,
            _ => _sfxGroup,
        };

    public void OnSaveGame(GameData data)
    {
        data.AddData(MusicKey, IsMusicEnabled ? 1 : 0);
        data.AddData(SfxKey, IsSfxEnabled ? 1 : 0);
    }

    public void OnLoadGame(GameData data)
    {
        HandleSfx(ReadSwitch(SfxKey, IsSfxEnabled));
        HandleMusic(ReadSwitch(MusicKey, IsMusicEnabled));
        isDataLoaded = true;

        // Without the key the current setting stays. A stored null or 1 means on, and any other
        // number off.
        bool ReadSwitch(string key, bool current) => data.HasData(key) ? data.GetData<int>(key) is null or 1 : current;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private IEnumerator<Wait> ClearSfx(SoundType soundType, float sfxPlayTime)
    {
        yield return Wait.Seconds(sfxPlayTime);
        // The entry may already be gone, when StopSfx cleared it before its time ran out; Remove
        // then returns false and nothing is destroyed twice.
        if (_currentPlayingSfx.Remove(soundType, out var player))
            player.Destroy();
    }

    private IEnumerator<Wait> StartMusic(AudioDataSO tune)
    {
        StopMusic(instantStop: true);
        var load = AssetLibrary.LoadAsync<SoundClip>(tune.AudioClipAsset);
        _musicClipHandle = (tune.AudioClipAsset, load);
        _musicAudioSource.Pitch = tune.ClipPitch;
        yield return Wait.For(load);

        // During the wait StopMusic or a newer StartMusic may have replaced the handle, and
        // playing this clip would then bring back a tune no longer wanted. A failed load also ends
        // here, leaving the source without a clip.
        if (_musicClipHandle?.Load != load || !load.IsCompletedSuccessfully)
            yield break;
        _musicAudioSource.Clip = load.Result;
        _musicAudioSource.Play();
        // The fade-out left the volume at 0, so this rises from silence to the record's own volume
        // over half a second.
        FadeMusicTo(tune.ClipVolume);
    }

    private Tween FadeMusicTo(float volume) =>
        Tween.Of(
            _musicAudioSource,
            () => _musicAudioSource.Volume,
            value => _musicAudioSource.Volume = value,
            volume,
            MusicFadeSeconds
        );
}
