using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest.Sightseeing;

/// <summary>What the chapters start from.</summary>
internal static class Saves
{
    private const int FirstFish = 7;
    private const int KindsOfFish = 14;
    private const int AskingPrice = 40;

    /// <summary>A player some way into the game. It is the first day, on which no ride ends in an ad.</summary>
    public static readonly SavedGame Established = new()
    {
        Money = 1240,
        Premium = 86,
        Level = 7,
        Experience = 520,
        RodLevel = 2,
        BagLevel = 3,
        BagSlots = 8,
        StandLevel = 2,
        HouseLevel = 1,
        Values = { ["Fish_Stand_Name"] = $"\"{Newcomer.StandName}\"" },
    };

    /// <summary>Different fish, in the first slots of the stand.</summary>
    public static SavedGame.Item[] OnSale(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(slot => new SavedGame.Item(FirstFish + (slot * 3 + 1) % KindsOfFish, 1.2f, slot, AskingPrice)),
        ];

    public static SavedGame With(this SavedGame save, string key, object value) =>
        save with
        {
            Values = new(save.Values) { [key] = value },
        };

    public static SavedGame AtNight(this SavedGame save) => save with { Hour = 22, IsNight = true };

    public static SavedGame At(this SavedGame save, Pose ground) =>
        save with
        {
            Position = ground.Position + Vector3.UnitY,
            Yaw = ground.Rotation.ToAngles().Y,
        };

    public static SavedGame At(this SavedGame save, Stop stop) => save.At(TownPlan.Stops[(int)stop].Exit);
}
