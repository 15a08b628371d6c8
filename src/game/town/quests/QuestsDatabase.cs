namespace AnglerBay.Game.Town.Quests;

/// <summary>The saved state of the running quest.</summary>
public sealed class QuestsDatabase : Component, ISerializable
{
    public const int NoQuest = -1;

    private const string IS_ACTIVE_QUEST_KEY = "IS_ACTIVE_QUEST";
    private const string CURRENT_QUEST_ID_KEY = "CURRENT_QUEST_ID";
    private const string CURRENT_QUEST_TASK_ID_KEY = "CURRENT_QUEST_TASK_ID";
    private const string CURRENT_QUEST_TASK_PROGRESS_KEY = "CURRENT_QUEST_TASK_PROGRESS";

    private bool isDataLoaded;

    public bool IsActiveQuest { get; private set; }

    /// <summary>The running quest, or the one accepted last.</summary>
    public int CurrentQuestId { get; private set; }
    public int CurrentQuestTaskId { get; private set; }
    public int CurrentQuestTaskProgress { get; private set; }

    public void SetIsActiveQuest(bool isActive) => IsActiveQuest = isActive;

    public void SetCurrentQuestId(int id) => CurrentQuestId = id;

    public void SetCurrentQuestTaskId(int id) => CurrentQuestTaskId = id;

    public void SetCurrentQuestTaskProgress(int progress) => CurrentQuestTaskProgress = progress;

    public void AddCurrentQuestTaskProgress(int progress) => CurrentQuestTaskProgress += progress;

    public void OnSaveGame(GameData data)
    {
        data.AddData(IS_ACTIVE_QUEST_KEY, IsActiveQuest ? 1 : 0);
        data.AddData(CURRENT_QUEST_ID_KEY, CurrentQuestId);
        data.AddData(CURRENT_QUEST_TASK_ID_KEY, CurrentQuestTaskId);
        data.AddData(CURRENT_QUEST_TASK_PROGRESS_KEY, CurrentQuestTaskProgress);
    }

    public void OnLoadGame(GameData data)
    {
        IsActiveQuest = Read(IS_ACTIVE_QUEST_KEY) == 1;
        CurrentQuestId = Read(CURRENT_QUEST_ID_KEY, whenUnreadable: NoQuest);
        CurrentQuestTaskId = Read(CURRENT_QUEST_TASK_ID_KEY);
        CurrentQuestTaskProgress = Read(CURRENT_QUEST_TASK_PROGRESS_KEY);
        isDataLoaded = true;

        int Read(string key, int whenUnreadable = 0) =>
            data.HasData(key) ? data.GetData<int>(key) as int? ?? whenUnreadable : 0;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);
}
