/*
 * Staffs the restaurant with a cook by day and carries the cook's state through saving and
 * loading. The base class brings the keeper to the post and calls OnKeeperArrived, where the cook
 * is given a task. Loading may finish before the cook is there, so the record then waits in
 * _recordAwaitingCook until the arrival. GetRandomTaskData picks the task, fixed during part of
 * the tutorial and otherwise drawn by difficulty.
 */
namespace AnglerBay.Game.Town.Restaurant;

/// <summary>Gives each morning's cook an order, and saves how far the player has got with it.</summary>
public sealed class RestaurantBuilding : StaffedBuilding, ISerializable
{
    /// <param name="RarityValue">The first row at or above a draw from 0 to 101 sets the difficulty.</param>
    public readonly record struct RestaurantTasksRarityData(DifficultyType DifficultyType, float RarityValue);

    private const float HighestDraw = 101;

    /// <summary>
    /// Set when a record is loaded by day with no cook present; cleared on the cook's arrival or at
    /// nightfall.
    /// </summary>
    private RestaurantCookNpcSerializationData? _recordAwaitingCook;
    private bool isDataLoaded;

    public required AssetKey _cookNpcReference { private get; init; }
    public required SceneObject _cookNpcSpawnpoint { get; init; }
    public required int _restaurantBuildingId { private get; init; }
    public required RestaurantTasksRarityData[] _restaurantTasksRarityDatas { private get; init; }

    protected override (AssetKey, SceneObject) Post => (_cookNpcReference, _cookNpcSpawnpoint);

    /// <summary>
    /// Null while the post is empty, so callers must allow for that.
    /// </summary>
    private RestaurantCookNpc? _cookNpc => Keeper as RestaurantCookNpc;
    /// <summary>
    /// The building id keeps the records of several restaurants apart, so it must differ between
    /// them and stay the same across saves.
    /// </summary>
    private string CookKey => $"Cook_Npc_Data_{_restaurantBuildingId}";

    public RestaurantTaskDataSO? GetRandomTaskData()
    {
        var tables = ResourcesSystem.Instance;
        // Both end steps are included, and each step between them gets the same tutorial task.
        if (TutorialManager.RunningStep is >= TutorialStep.SellToClient and <= TutorialStep.RideToPawnShop)
            return tables.GetRestaurantTaskDataById(RestaurantTaskDataSO.TutorialTaskId);

        var draw = Utils.RandomValue(0f, HighestDraw);
        // Rows must be in rising order, as the first match wins. With rows at 60 and 100, a draw
        // of 60 takes the first, 80 takes the second, and 100.5 matches neither and falls back to
        // Easy.
        var difficulty = _restaurantTasksRarityDatas
            .Where(row => draw <= row.RarityValue)
            .Select(row => row.DifficultyType)
            .FirstOrDefault(DifficultyType.Easy);
        return tables.GetRandomRestaurantTaskDataByDifficultyType(difficulty);
    }

    public void OnSaveGame(GameData data)
    {
        // A save made before the cook arrives writes the waiting record back, so the progress in
        // it is kept. With neither cook nor record the key is removed, or an old record would load
        // again.
        if ((_cookNpc?.GetNpcSerializationData() ?? _recordAwaitingCook) is { } record)
            data.AddData(CookKey, record);
        else
            data.RemoveData(CookKey);
    }

    public void OnLoadGame(GameData data)
    {
        if (data.TryGetData<RestaurantCookNpcSerializationData>(CookKey, out var record) && record is not null)
            TryInitializeNpcWithSerializationData(record);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    protected override void OnDayStateChanged(DayStateType state) => HandleCookNpc(state);

    protected override void OnKeeperArrived()
    {
        // The cook first gets a new task, and a waiting record is then applied over it, so the
        // saved state has the last word.
        _cookNpc!.InitializeCookNpc(GetRandomTaskData());
        if (_recordAwaitingCook is { } record)
            _cookNpc.InitializeCookNpcUsingSerializationData(record);
        // Used up here, so that the next cook starts with a new order.
        _recordAwaitingCook = null;
    }

    private void HandleCookNpc(DayStateType currentDayState)
    {
        // Dropped before the base class handles the change, so yesterday's record cannot reach a
        // cook who comes later.
        if (currentDayState == DayStateType.Night)
            _recordAwaitingCook = null;
        base.OnDayStateChanged(currentDayState);
    }

    /// <summary>The record belongs to the day it was saved on, so one loaded at night is dropped.</summary>
    private void TryInitializeNpcWithSerializationData(RestaurantCookNpcSerializationData data)
    {
        // A cook already at the post takes the record at once. By day without one, the record
        // waits for OnKeeperArrived.
        if (_cookNpc is { } cook)
            cook.InitializeCookNpcUsingSerializationData(data);
        else if (GameTimeManager.Instance.CurrentDayState == DayStateType.Day)
            _recordAwaitingCook = data;
    }
}
