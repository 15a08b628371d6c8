/*
 * Maps asset keys to the game's sound clips and registers them with the asset library. The
 * dictionary is filled when the type is initialised; each factory passes Tape a length and a
 * delegate that does the recording. Register must run before a clip is looked up through the
 * library, whereas Soundscape reads Clips directly.
 */
namespace AnglerBay.Authoring.Sounds;

/// <summary>Every clip of the game. A clip costs nothing until it is first heard, and is kept from then on.</summary>
public static class SoundBank
{
    public const string Water = "sounds/water";
    public const string Birds = "sounds/birds";
    public const string Crickets = "sounds/crickets";

    /// <summary>
    /// The index form lets a repeated key silently replace the earlier clip, so keep the keys
    /// distinct.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundClip> Clips { get; } =
        new Dictionary<string, SoundClip>
        {
            ["sounds/town_tune"] = TownTune.Create(),
            ["sounds/fight_tune"] = FightTune.Create(),
            ["sounds/water_impact"] = Effects.WaterImpact(),
            ["sounds/rod_throw"] = Effects.FishingRodThrow(),
            ["sounds/fish_caught"] = Effects.FishCatched(),
            ["sounds/fish_fighting"] = Effects.FishFighting(),
            ["sounds/reel_cast"] = Effects.ReelCast(),
            ["sounds/reel_pull"] = Effects.ReelPull(),
            ["sounds/button"] = Effects.Button(),
            ["sounds/slider"] = Effects.Slider(),
            ["sounds/bus_drive"] = Effects.BusDrive(),
            [Water] = Nature.Water(),
            [Birds] = Nature.Birds(),
            [Crickets] = Nature.Crickets(),
        };

    public static void Register()
    {
        // The loader returns the clip already held here, so library users and direct readers share
        // one instance.
        foreach (var (key, clip) in Clips)
            AssetLibrary.Register(key, () => clip);
    }
}
