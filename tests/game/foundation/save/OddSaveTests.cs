/*
 * Launches the game from hand-written save JSON and checks that impossible values are dropped or
 * replaced while the rest still loads. StartWith turns the JSON into a SavedGame and starts the
 * run, so the assertions look at live game objects after loading, not at the parsed data.
 */
using System.Text.Json;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Foundation.Save;

/// <summary>Saves that parse, but hold what this game would never have written.</summary>
public sealed class OddSaveTests : FlowTest
{
    [Fact]
    public void AHoleInAListCostsOnlyThatEntry()
    {
        // The nulls stand beside good entries in two lists and alone in the third, so the perch
        // and the 12 to pay must survive and the orders end up empty.
        StartWith(
            """
            {
              "Player_Inventory": { "_itemsInInventory": [null, { "FishableItemId": 8, "FishableItemWeight": 1 }] },
              "BILLS_LIST": [null, { "CurrentAmountToPay": 12 }],
              "FISH_ORDERS": [null]
            }
            """
        );

        Assert.Equal(Perch, Assert.Single(Items).FishableItemId);
        Assert.Equal(12, IncomeBill.CurrentAmountToPay);
        Assert.Empty(One<FishOrdersDatabase>().FishOrders);
    }

    [Fact]
    public void LevelsAndTimesOutOfRangeBecomeTheNearestThereAre()
    {
        StartWith(
            """
            {
              "Fish_Stand_Upgrade_Level": 9,
              "Player_House_Upgrade_Level": -2,
              "Current_Time": -1e9,
              "Player_Inventory": { "_currentInventoryUpgradeLevel": -4, "InventorySlotsCount": 0 },
              "Player_Data": {
                "PlayerLevelData": { "PlayerLevel": -3 },
                "PlayerFishingRodData": { "FishingRodId": 4, "_fishingRodStatUpgrades": { "FishingRodThrowRange": 44 } }
              }
            }
            """
        );

        Assert.Equal(8, Stand.GetSaleSlotsAmount());
        Assert.Single(World.All<PlayerHouseObject>());
        // Times count in seconds, so a start of minus a billion has to land between 18000 and
        // 21600.
        Assert.InRange(Time.CurrentTime, 5 * 3600, 6 * 3600);
        Assert.True(Bag.HasInventoryFreeSpace());
        Player.ExpectText("Level 1");
        var rod = PlayerManager.Instance.GetCurrentPlayerFishingRodData();
        Assert.True(rod.GetStatValue(PlayerUpgradeType.FishingRodThrowRange, nextLevelValue: false) > 0);
        Player.OpenTab("GearTab");
        Player.ExpectText("MAX");
    }

    /// <summary>
    /// The strings are JSON fragments, pasted in unquoted. 1e39 is beyond a float's range, while
    /// 1e30 fits in one but lies far outside the town.
    /// </summary>
    [Theory]
    [InlineData("""{ "XValue": "NaN" }""", """{ "YValue": 1e39 }""")]
    [InlineData("""{ "XValue": 1e30, "YValue": 1 }""", """{ "XValue": 80, "ZValue": 170 }""")]
    [InlineData("""{ "YValue": -500 }""", "null")]
    public void APlayerSavedNowhereStartsUprightInTheMarket(string position, string rotation)
    {
        StartWith($$"""{ "Player_Position": {{position}}, "Player_Rotation": {{rotation}} }""");

        Assert.Equal(TownPlan.PlayerStart.Position.Level(), Player.Position.Level());
        // The up vector's Y is 1 only when the player does not tilt, whichever way they face.
        Assert.Equal(1, PlayerObject.Instance.Owner.Up.Y, tolerance: 1e-4f);
    }

    /// <summary>
    /// Deserializing to object leaves the values as JsonElement, so nested parts reach the save as
    /// they were typed.
    /// </summary>
    private void StartWith(string values) =>
        Start(new SavedGame { Values = JsonSerializer.Deserialize<Dictionary<string, object>>(values)! });
}
