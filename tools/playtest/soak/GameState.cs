using AnglerBay.Playtest.Driver;
using static AnglerBay.Playtest.Driver.Belongings;

namespace AnglerBay.Playtest.Soak;

/// <summary>The running game in words, to be compared across a relaunch.</summary>
public static class GameState
{
    public static bool IsLoaded => GameDataSystem.Exists && GameDataSystem.Instance.IsDataLoaded;

    /// <summary>Loaded, and with every change on disk: a save made on a worker may still be under way between frames.</summary>
    public static bool IsSaved => IsLoaded && !GameDataSystem.Instance.IsSaving;

    /// <summary>For the report of a failure.</summary>
    public static string Whereabouts =>
        IsLoaded
            ? $"The player is at {PlayerObject.Instance.Owner.Position}, {Angler.State}, tutorial step {Newcomer.Step}. "
                + $"The screen says: {string.Join(" | ", Sight.Texts)}"
            : "The game is not loaded.";

    /// <summary>What not even a power cut may take.</summary>
    public static string Holdings
    {
        get
        {
            var time = GameTimeManager.Instance;
            var level = PlayerManager.Instance.GetPlayerLevelData();
            var items = Items.Select(item =>
                (item.FishableItemId, item.FishableItemWeight, item.SaleSlotId, item.ItemSaleValue)
            );
            return $"{time.CurrentDayType} {time.CurrentDayNumber}; gems {Premium}; "
                + $"money {Money + PlayerManager.Instance.UnclaimedReward}; "
                + $"level {level.PlayerLevel}+{level.PlayerExperienceAmount}; "
                + $"bills {IncomeBill.CurrentAmountToPay}+{IncomeBill.AmountToAddThisWeek}, shut {BillsManager.Instance.AreStandShouldBeClosed()}; "
                + $"{string.Join(", ", Upgrade.All.AsEnumerable())}; items {string.Join(' ', items)}; "
                + $"orders {string.Join(' ', World.All<FishOrdersDatabase>().Single().FishOrders)}";
        }
    }

    /// <summary>What quitting keeps besides.</summary>
    public static string Progress
    {
        get
        {
            var quest = World.All<QuestsDatabase>().Single();
            var cook =
                GameTimeManager.Instance.CurrentDayState == DayStateType.Day
                    ? World.All<RestaurantCookNpc>().FirstOrDefault()
                    : null;
            return $"tutorial {TutorialManager.Instance.CurrentTutorialStep}; "
                + $"quest {(quest.IsActiveQuest, quest.CurrentQuestId, quest.CurrentQuestTaskId, quest.CurrentQuestTaskProgress)}; "
                + $"cook {(cook is { WasTaskAccepted: true } ? cook.GetNpcSerializationData() : null)}";
        }
    }
}
