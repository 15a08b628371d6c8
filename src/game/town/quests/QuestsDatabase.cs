/*
 * Stores which quest and task are running and how far the task has got, as four separate integers
 * in the save. QuestsManager does the writing and keeps the matching Quest and QuestTask objects
 * itself, since ids alone are saved here. The setters neither check their values nor save the
 * game.
 */
namespace AnglerBay.Game.Town.Quests;

/// <summary>The saved state of the running quest.</summary>
public sealed class QuestsDatabase : Component, ISerializable
{
    public const int NoQuest = -1;

    private const string IS_ACTIVE_QUEST_KEY = "IS_ACTIVE_QUEST";
    private const string CURRENT_QUEST_ID_KEY = "CURRENT_QUEST_ID";
    private const string CURRENT_QUEST_TASK_ID_KEY = "CURRENT_QUEST_TASK_ID";
    private const string CURRENT_QUEST_TASK_PROGRESS_KEY = "CURRENT_QUEST_TASK_PROGRESS";

    /// <summary>
    /// 1 for a running quest and 0 for none; IsActiveQuest treats other values as none.
    /// </summary>
    private int isActiveQuest;
    private int currentQuestId;
    private int currentQuestTaskId;
    private int currentQuestTaskProgress;
    private bool isDataLoaded;

    public bool IsActiveQuest => isActiveQuest == 1;

    /// <summary>The running quest, or the one accepted last.</summary>
    public int CurrentQuestId => currentQuestId;
    public int CurrentQuestTaskId => currentQuestTaskId;
    public int CurrentQuestTaskProgress => currentQuestTaskProgress;

    public void SetIsActiveQuest(bool isActive) => isActiveQuest = isActive ? 1 : 0;

    public void SetCurrentQuestId(int id) => currentQuestId = id;

    public void SetCurrentQuestTaskId(int id) => currentQuestTaskId = id;

    public void SetCurrentQuestTaskProgress(int progress) => currentQuestTaskProgress = progress;

    /// <summary>
    /// Adds without a limit, so the caller must cap the amount; QuestsManager cuts it to what the
    /// task still lacks.
    /// </summary>
    public void AddCurrentQuestTaskProgress(int progress) => currentQuestTaskProgress += progress;

    public void OnSaveGame(GameData data)
    {
        data.AddData(IS_ACTIVE_QUEST_KEY, isActiveQuest);
        data.AddData(CURRENT_QUEST_ID_KEY, currentQuestId);
        data.AddData(CURRENT_QUEST_TASK_ID_KEY, currentQuestTaskId);
        data.AddData(CURRENT_QUEST_TASK_PROGRESS_KEY, currentQuestTaskProgress);
    }

    public void OnLoadGame(GameData data)
    {
        isActiveQuest = Read(IS_ACTIVE_QUEST_KEY);
        currentQuestId = Read(CURRENT_QUEST_ID_KEY, whenUnreadable: NoQuest);
        currentQuestTaskId = Read(CURRENT_QUEST_TASK_ID_KEY);
        currentQuestTaskProgress = Read(CURRENT_QUEST_TASK_PROGRESS_KEY);
        isDataLoaded = true;

        // A key that is absent gives 0 whatever the fallback. The fallback applies when the key is
        // there but yields no int: an unreadable quest id becomes -1, while the other three become
        // 0.
        int Read(string key, int whenUnreadable = 0) =>
            data.HasData(key) ? data.GetData<int>(key) as int? ?? whenUnreadable : 0;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);
}
