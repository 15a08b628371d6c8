namespace AnglerBay.Game.Foundation.Content.Sound;

public enum SoundType
{
    None,
    MainMusic,
    FishingMusic,
    WaterImpact,
    FishingRodThrow,
    FishCatched,
    FishFighting,
    ReelCast,
    ReelPull,
    Button,
    Slider,
    BusDrive,
}

/// <summary>One effect, held in <see cref="AudioClip"/>, or one tune, loaded from <see cref="AudioClipAsset"/> when wanted.</summary>
public sealed class AudioDataSO
{
    public bool UseAssetReference { get; init; }
    public AssetKey AudioClip { get; init; }
    public AssetKey AudioClipAsset { get; init; }
    public required SoundType SoundType { get; init; }
    public float ClipVolume { get; init; } = 1;
    public float ClipPitch { get; init; } = 1;
}
