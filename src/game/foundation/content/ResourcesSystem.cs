/*
 * Reads five folders of content records into lists when the instance is constructed, then serves
 * them by id, type, difficulty or at random. Lookups by id or type scan from the front, so the
 * first of two records with the same key wins. What a miss gives differs: fish items and message
 * presets log an error and fall back to the first record, audio and rods return null silently, and
 * restaurant tasks log an error and return null.
 */
namespace AnglerBay.Game.Foundation.Content;

/// <summary>The content tables, by id or type.</summary>
public sealed class ResourcesSystem : Singleton<ResourcesSystem>
{
    private const string _FISHABLE_ITEM_DATAS_PATH = "ScriptableObjects/FishableItemDatas";
    private const string _MESSAGE_PRESETS_DATAS_PATH = "ScriptableObjects/MessageDataPresets";
    private const string _AUDIO_DATAS_PATH = "ScriptableObjects/AudioDatas";
    private const string _FISHING_ROD_DATAS_PATH = "ScriptableObjects/FishingRodDatas";
    private const string _RESTAURANT_TASK_DATAS_PATH = "ScriptableObjects/RestaurantTaskDatas";

    // Read as the scene is built, so that a broken table stops the launch with its message.
    private readonly List<FishableItemDataSO> _fishableItemDatas = AssetLibrary.ReadFolder<FishableItemDataSO>(
        _FISHABLE_ITEM_DATAS_PATH
    );
    private readonly List<MessagesDataPresetSO> _messagePresetsDatas = AssetLibrary.ReadFolder<MessagesDataPresetSO>(
        _MESSAGE_PRESETS_DATAS_PATH
    );
    private readonly List<AudioDataSO> _audioDatas = AssetLibrary.ReadFolder<AudioDataSO>(_AUDIO_DATAS_PATH);
    private readonly List<FishingRodSO> _fishingRodDatas = AssetLibrary.ReadFolder<FishingRodSO>(
        _FISHING_ROD_DATAS_PATH
    );
    private readonly List<RestaurantTaskDataSO> _restaurantTaskDatas = AssetLibrary.ReadFolder<RestaurantTaskDataSO>(
        _RESTAURANT_TASK_DATAS_PATH
    );

    public IReadOnlyList<FishableItemDataSO> FishableItemDatas => _fishableItemDatas;

    public FishableItemDataSO GetFishableItemDataById(int id)
    {
        foreach (var item in _fishableItemDatas)
            if (item.GetItemId() == id)
                return item;
        Log.Error($"Item with ID: {id} does not exists!");
        // The first record keeps the result non-null, but this needs at least one record in the
        // folder; with an empty list the index throws.
        return _fishableItemDatas[0];
    }

    public FishableItemDataSO GetRandomFishableItemData() => Utils.RandomListElement(_fishableItemDatas);

    public MessagesDataPresetSO GetMessageDataPresetByType(MessagesDataPresetType presetType)
    {
        if (_messagePresetsDatas.Find(preset => preset.GetMessagesDataPresetType() == presetType) is { } found)
            return found;
        Log.Error($"Preset with type: {presetType} does not exists!");
        return _messagePresetsDatas[0];
    }

    /// <summary>
    /// Callers must handle null themselves; SoundSystem then plays nothing.
    /// </summary>
    public AudioDataSO? GetAudioDataByType(SoundType soundType) =>
        _audioDatas.Find(audio => audio.SoundType == soundType);

    public FishingRodSO? GetFishingRodDataById(int fishingRodId) =>
        _fishingRodDatas.Find(rod => rod.GetFishingRodDataId() == fishingRodId);

    public RestaurantTaskDataSO? GetRandomRestaurantTaskDataByDifficultyType(DifficultyType taskDifficulty)
    {
        // FindAll builds a new list, so the shuffle below reorders only the matches and leaves the
        // loaded table in its order.
        var tasks = _restaurantTaskDatas.FindAll(task => task.GetTaskDifficultyType() == taskDifficulty);
        Utils.ShuffleList(tasks);
        if (tasks.Count == 0)
            Log.Error($"No task found for difficulty: {taskDifficulty}");
        // After the shuffle the first element is a random pick; an empty list gives null.
        return tasks.FirstOrDefault();
    }

    public RestaurantTaskDataSO? GetRestaurantTaskDataById(int restaurantTaskId)
    {
        var found = _restaurantTaskDatas.Find(task => task.GetTaskId() == restaurantTaskId);
        if (found is null)
            Log.Error($"Task with id {restaurantTaskId} not found!");
        return found;
    }
}
