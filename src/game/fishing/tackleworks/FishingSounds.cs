namespace Tackleworks.Fishing;

internal static class FishingSounds
{
    private const float HighestPitch = 1.5f;

    public static void PlayVaried(SoundType sound) =>
        SoundSystem.Instance.PlaySFX(sound, Dice.Between(1, HighestPitch));

    /// <summary>Called every frame, keeps a sound going for as long as it is wanted.</summary>
    public static void Sustain(SoundType sound, bool isWanted)
    {
        if (isWanted)
            SoundSystem.Instance.PlaySFX(sound);
        else
            SoundSystem.Instance.StopSfx(sound);
    }
}
