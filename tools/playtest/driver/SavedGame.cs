namespace AnglerBay.Playtest.Driver;

/// <summary>A save to start from: a morning after the tutorial, unless told otherwise.</summary>
public sealed record SavedGame
{
    private const int TutorialFinished = 25;
    private const int SecondsPerHour = 3600;

    /// <summary>An item in the bag, or on the stand when it has a slot there.</summary>
    public sealed record Item(int Id, float Kilograms, int StandSlot = -1, int Price = 0);

    public int TutorialStep { get; init; } = TutorialFinished;
    public int Money { get; init; } = 100;
    public int Premium { get; init; } = 100;
    public int Level { get; init; } = 1;
    public int Experience { get; init; }

    /// <summary>Of all three of the rod's stats.</summary>
    public int RodLevel { get; init; }
    public int BagSlots { get; init; } = 2;
    public int BagLevel { get; init; }
    public Item[] Bag { get; init; } = [];
    public int StandLevel { get; init; }
    public int HouseLevel { get; init; }

    /// <summary>Days passed; day 0 is a Monday.</summary>
    public int Day { get; init; }
    public float Hour { get; init; } = 9;
    public bool IsNight { get; init; }

    /// <summary>The centre of the player's body; absent for where a new game starts.</summary>
    public Vector3? Position { get; init; }
    public float? Yaw { get; init; }

    /// <summary>Absent for the level that the device's benchmark picks.</summary>
    public QualitySettingsType? Quality { get; init; }

    /// <summary>Any other values of the save store, by key. They win over those above.</summary>
    public Dictionary<string, object> Values { get; init; } = [];

    internal void Write()
    {
        var data = new GameData();
        data.AddData("TUTORIAL_STATE", TutorialStep);
        data.AddData(
            "Player_Data",
            new
            {
                PlayerFishingRodData = new
                {
                    FishingRodId = 0,
                    _fishingRodStatUpgrades = new
                    {
                        FishingRodPullPower = RodLevel,
                        FishingRodThrowRange = RodLevel,
                        FishingRodWeightLimit = RodLevel,
                    },
                },
                PlayerLevelData = new { PlayerLevel = Level, PlayerExperienceAmount = Experience },
                PlayerMoney = Money,
                PlayerPremiumCurrency = Premium,
            }
        );
        data.AddData(
            "Player_Inventory",
            new
            {
                _itemsInInventory = Bag.Select(item => new
                {
                    SaleSlotId = item.StandSlot,
                    FishableItemId = item.Id,
                    ItemSaleValue = item.Price,
                    FishableItemWeight = item.Kilograms,
                }),
                _currentInventoryUpgradeLevel = BagLevel,
                InventorySlotsCount = BagSlots,
            }
        );
        data.AddData("Fish_Stand_Upgrade_Level", StandLevel);
        data.AddData("Player_House_Upgrade_Level", HouseLevel);
        data.AddData("Current_Day_Number", Day);
        data.AddData("Current_Day_Type", Day % 7);
        data.AddData("Current_Day_State", IsNight ? 1 : 0);
        data.AddData("Current_Time", Hour * SecondsPerHour);
        if (Position is { } position)
            data.AddData("Player_Position", new SerializableVector3(position));
        if (Yaw is { } yaw)
            data.AddData("Player_Rotation", new SerializableVector3(new Vector3(0, yaw, 0)));
        if (Quality is { } quality)
        {
            data.AddData("CURRENT_QUALITY_SETTINGS", quality);
            Preferences.Write(DevicePerformanceBenchmark._BENCHMARK_RESULT_PREFS_KEY, (int)BenchmarkResultType.Great);
        }
        foreach (var (key, value) in Values)
            data.AddData(key, value);
        SaveSlots.Open().Write(data.SaveNumber, data.ToJson());
    }
}
