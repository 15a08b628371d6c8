/*
 * Describes a quest as data: an ordered list of tasks, the conditions for offering it and the
 * money it pays. A task names the kind of action it counts, how many are needed and where the
 * arrow should lead. Progress is not held here, so these objects can be shared and reread freely.
 */
namespace AnglerBay.Game.Town.Quests;

public enum QuestTaskTarget
{
    CatchFish,
    CatchLegendaryFish,
    SellFish,
    CatchItem,
    SellItem,
    /// <summary>
    /// Numbering restarts here, making DoOrder 101 and FinishOrder 102, so members added after
    /// SellItem leave these values unchanged.
    /// </summary>
    TakeOrder = 100,
    DoOrder,
    FinishOrder,
}

public sealed class QuestTask
{
    public required int id { private get; init; }
    public required QuestTaskTarget questTaskTarget { private get; init; }
    public required int targetsAmount { private get; init; }
    public required string descriptionKey { private get; init; }
    public required QuestTaskDestination questTaskDestination { private get; init; }

    public int Id => id;
    public QuestTaskTarget QuestTaskTarget => questTaskTarget;
    public int TargetsAmount => targetsAmount;
    public string DescriptionKey => descriptionKey;
    public QuestTaskDestination QuestTaskDestination => questTaskDestination;
}

/// <summary>Tasks to be done in order, for a reward in money.</summary>
public sealed class Quest
{
    public required int id { private get; init; }
    public required int reward { private get; init; }
    public required List<QuestTask> questTasks { private get; init; }
    public required List<QuestRequirement> requirements { private get; init; }

    public int Id => id;
    public int Reward => reward;
    public IReadOnlyList<QuestTask> QuestTasks => questTasks;

    /// <summary>
    /// A quest without tasks is ruled out because accepting one takes its first task. An empty
    /// requirement list passes, as TrueForAll is true for no elements.
    /// </summary>
    public bool IsAvailable() => questTasks.Count > 0 && requirements.TrueForAll(requirement => requirement.Validate());

    public QuestTask? GetQuestTask(int questTaskId) => questTasks.Find(task => task.Id == questTaskId);

    /// <summary>
    /// Finds the task by reference, so pass one taken from this quest. For A, B, C, passing B
    /// leaves B, C and returns C; passing C, or a task from elsewhere, returns null.
    /// </summary>
    public QuestTask? GetNextQuestTask(QuestTask questTask) =>
        questTasks.SkipWhile(task => task != questTask).ElementAtOrDefault(1);
}
