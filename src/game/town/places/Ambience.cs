namespace AnglerBay.Game.Town.Places;

/// <summary>Birds by day, crickets by night, and water that grows louder as the player nears a shore.</summary>
public sealed class Ambience : Component
{
    private const float BirdsVolume = 0.16f;
    private const float CricketsVolume = 0.1f;
    private const float WaterVolume = 0.18f;

    // Metres inland at which the water is half as loud as on the shore.
    private const float WaterHalfDistance = 9;
    private const float FadeRate = 1.2f;

    public required SoundPlayer _birds { private get; init; }
    public required SoundPlayer _crickets { private get; init; }
    public required SoundPlayer _water { private get; init; }

    /// <summary>Metres from a place to the nearest water; 0 or less on it.</summary>
    public required Func<Vector3, float> _distanceToWater { private get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var player in (SoundPlayer[])[_birds, _crickets, _water])
        {
            player.Group = SoundSystem.Instance.GetAppropriateAudioMixerGroup(AudioMixerType.AmbientMixer);
            player.Volume = 0;
            player.Play();
        }
    }

    protected override void OnFrame()
    {
        // Until the save is read, it is not known whether the player wants to hear anything.
        if (!GameDataSystem.Instance.IsDataLoaded)
            return;

        var dusk = GameTimeManager.Instance.GetNightChangeNormalizedStateValue();
        var inland = MathF.Max(_distanceToWater(PlayerObject.Instance.Owner.Position), 0) / WaterHalfDistance;
        Approach(_birds, BirdsVolume * (1 - dusk));
        Approach(_crickets, CricketsVolume * dusk);
        Approach(_water, WaterVolume / (1 + inland * inland));
    }

    private static void Approach(SoundPlayer player, float volume) =>
        player.Volume = float.Lerp(volume, player.Volume, MathF.Exp(-FadeRate * Clock.RealDelta));
}
