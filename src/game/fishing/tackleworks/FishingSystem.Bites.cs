/*
 * Decides when something bites and what it is. CheckingLoot gates the bite by distance and by a
 * timer, then rolls against a chance that comes from the bait and the cast's distance. Once there
 * is a bite, Hook draws an item from the water's loot table, records it in the shared settings and
 * on the rod, and uses up the bait. While the tutorial manager exists, fixed items replace the
 * table.
 */
using Tackleworks.Fishing.BaitData;
using Tackleworks.Fishing.CatchProbability;
using Tackleworks.Fishing.Float;
using Tackleworks.Fishing.LootData;

namespace Tackleworks.Fishing;

public sealed partial class FishingSystem
{
    private const int HighestBiteRoll = 99;
    private const float ChanceShareUpClose = 0.3f;
    private const float ChanceShareOfDistance = 0.7f;
    private const int MaxLootChoices = 16;

    private float _catchCheckIntervalTimer;
    private bool _wasDistanceWarningSent;
    private RarityType rarityType;

    /// <summary>Used up by the next bite.</summary>
    public FishingBaitData? _bait { get; set; }

    /// <summary>Nothing bites nearer than this.</summary>
    public required float _fishPickDistance { private get; init; }

    /// <summary>Of the item hooked last.</summary>
    public RarityType RarityType => rarityType;

    /// <summary>
    /// Without custom odds the built-in ones apply. Rolls start at 1, so a chance of 0 cannot
    /// succeed.
    /// </summary>
    public static bool CheckLootIsCatch(
        FishingBaitData? baitData,
        CatchProbabilityData? catchProbabilityData,
        Vector3 transformPosition,
        Vector3 fishingFloatPosition
    )
    {
        var odds = catchProbabilityData ?? CatchProbabilityData.BuiltIn;
        var distance = Vector3.Distance(transformPosition, fishingFloatPosition);
        var chance = CalculateProbabilityValueByCastDistance(
            odds.PercentageWith(baitData),
            distance,
            odds._minSafeFishingDistanceFactor
        );
        return Utils.RandomValue(1, HighestBiteRoll) <= chance;
    }

    public static int CalculateProbabilityValueByCastDistance(
        float probability,
        float distance,
        float minSafeFishingDistanceFactor
    )
    {
        // The chance grows from 30 percent of its value at the player's feet to all of it at the
        // given distance and beyond. With 12 percent at 5 of 10 m, 12 * 0.65 = 7.8 is cut to 7. A
        // factor of 0 would divide by zero, so it counts as no reach.
        var reach = minSafeFishingDistanceFactor == 0 ? 0 : Maths.Clamp01(distance / minSafeFishingDistanceFactor);
        return (int)(probability * (ChanceShareUpClose + ChanceShareOfDistance * reach));
    }

    /// <summary>A new item of a rolled rarity; none if the table has neither that rarity nor a common item.</summary>
    public static FishableItem? ChooseFishingLoot(FishingLootData lootDataList)
    {
        if (TutorialManager.Exists)
            return IsTutorialTreasureDue() ? GetTutorialTreasure() : GetTutorialFish();

        var candidates = lootDataList.GetFishableItemDatasByRarity(RollRarity());
        // A rolled rarity that this water lacks falls back to common items, so a sparse table
        // still yields a catch.
        if (candidates.Count == 0)
            candidates = lootDataList.GetFishableItemDatasByRarity(RarityType.Common);
        if (candidates.Count == 0)
            return null;

        var kind = Utils.RandomListElement(candidates);
        // Treasure takes the top of its weight range. A fish is built weightless and then given a
        // random weight governed by the rod's upgrade.
        if (kind.GetItemCategory() == FishableItemCategoryType.Treasure)
            return NewItem(kind.GetItemId(), kind.GetItemWeightRange().ItemMaxWeight);
        var fish = NewItem(kind.GetItemId(), weight: 0);
        fish.SetRandomItemWeight(RodStats.Of(PlayerUpgradeType.FishingRodWeightLimit));
        return fish;
    }

    public static FishableItem GetTutorialFish() => NewItem(id: 8, weight: 1);

    public void AddBait(FishingBaitData baitData)
    {
        // The old bait is put back into the world before it is overwritten, otherwise it would be
        // lost.
        if (_bait is not null)
            Spawn(_bait._baitTemplate, Owner.Position + Owner.Forward + Vector3.UnitY);
        _bait = baitData;
    }

    public void AddCustomCatchProbabilityData(CatchProbabilityData catchProbabilityData) =>
        _advanced._catchProbabilityData = catchProbabilityData;

    private static FishableItem GetTutorialTreasure() => NewItem(id: 1, weight: 0.1f);

    private static FishableItem NewItem(int id, float weight) =>
        new FishableItem.FishableItemBuilder().SetFishId(id).SetFishableItemWeight(weight).Build();

    /// <summary>
    /// The player must first have a fish, and the treasure stops coming once one is in the bag.
    /// </summary>
    private static bool IsTutorialTreasureDue()
    {
        var bag = PlayerManager.Instance.PlayerInventory;
        return TutorialManager.Instance.CurrentTutorialStep == TutorialStep.FishTreasure
            && bag.HasInventoryItemOfType(FishableItemCategoryType.Fish)
            && !bag.HasInventoryItemOfType(FishableItemCategoryType.Treasure);
    }

    private static RarityType RollRarity()
    {
        var roll = Dice.Between(0, 100);
        for (var rarity = RarityType.Legendary; rarity >= RarityType.Common; rarity--)
        {
            var row = GameManager.Instance.GetGameData().GetRarityDataByType(rarity);
            // The percentages act as rising thresholds, tested from the rarest down, not as
            // separate shares. With 2 for legendary and 10 for epic, a roll of 1.5 is legendary
            // and 7 is epic, which leaves epic an actual 8 percent. A roll above all of them ends
            // as common.
            if (roll <= row.RarityPercentage)
                return row.RarityType;
        }
        return RarityType.Common;
    }

    private bool CheckingLoot(
        bool caughtLoot,
        FishingBaitData? baitData,
        CatchProbabilityData? catchProbabilityData,
        Vector3 transformPosition,
        Vector3 fishingFloatPosition
    )
    {
        // A bite holds until the flag is cleared, so nothing is rolled again while a catch is on.
        if (caughtLoot)
            return true;
        if (Vector3.Distance(transformPosition, fishingFloatPosition) < _fishPickDistance)
        {
            // Warns once per cast, as CastFloat clears the flag. The timer stands still while the
            // float is too near.
            if (!_wasDistanceWarningSent)
                Notify("too_near_throw", "ui_too_near_throw");
            _wasDistanceWarningSent = true;
            return false;
        }

        _catchCheckIntervalTimer -= Clock.Delta;
        if (_catchCheckIntervalTimer > 0)
            return false;
        // The timer restarts before the roll, so a failed roll also waits a full interval.
        _catchCheckIntervalTimer = _advanced._catchCheckInterval;
        return CheckLootIsCatch(baitData, catchProbabilityData, transformPosition, fishingFloatPosition);
    }

    /// <summary>Decides what has bitten. If the water holds nothing, the hook is released and the float stays out.</summary>
    private FishableItem? Hook(FishingFloat fishingFloat)
    {
        var table = fishingFloat.GetLootDataFormWaterObject();
        for (var choice = 0; choice < MaxLootChoices; choice++)
        {
            if (ChooseFishingLoot(table) is not { } item)
                break;
            // An item with id 0 is not accepted and another is drawn, up to 16 in all. A null item
            // ends the loop at once, since the table has nothing to offer.
            if (item.FishableItemId == 0)
                continue;
            _fishingRod.LootCaught(true);
            (_advanced._caughtItem, _advanced._lootWeight) = (item, item.FishableItemWeight);
            rarityType = item.GetFishableItemData().GetItemRarity();
            _bait = null;
            // Called last, so that handlers find the item, its rarity and the spent bait already
            // recorded.
            _attachAction?.Invoke();
            return item;
        }
        Log.Error("The loot table of this water has nothing to catch.");
        // CheckingLoot answers true while this is set, so it must be cleared for bites to be
        // rolled again. The bait is kept.
        _advanced._caughtLoot = false;
        return null;
    }
}
