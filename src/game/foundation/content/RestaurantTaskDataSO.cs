/*
 * Describes one order as a fish id, how many of it are wanted, the money paid and a difficulty;
 * ResourcesSystem finds orders by id or draws a random one by difficulty.
 */
namespace AnglerBay.Game.Foundation.Content;

public enum DifficultyType
{
    Easy,
    Medium,
    Hard,
}

/// <summary>One of the cook's fish orders.</summary>
public sealed class RestaurantTaskDataSO
{
    /// <summary>
    /// No other order may use -1, or an id could no longer tell the two apart.
    /// </summary>
    public const int TutorialTaskId = -1;

    public required DifficultyType _taskDifficulty { private get; init; }
    public required int _taskId { private get; init; }
    public required int _targetFishId { private get; init; }
    public required int _targetFishCount { private get; init; }
    public required int _taskMoneyReward { private get; init; }

    public DifficultyType GetTaskDifficultyType() => _taskDifficulty;

    public int GetTaskId() => _taskId;

    public int GetTaskTargetFishId() => _targetFishId;

    public int GetTaskTargetFishCount() => _targetFishCount;

    public int GetTaskMoneyReward() => _taskMoneyReward;
}
