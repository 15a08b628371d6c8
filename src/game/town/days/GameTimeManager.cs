/*
 * Moves the clock forward each frame during the day and drives the sky and sun from it. When the
 * time reaches the day's end, Tick or SetCurrentTime calls HandleNight, which stops the clock
 * until HandleNextDay starts the next morning. Both go through ChangeDayState, which handles
 * Friday's bills and then tells the listeners, so the new day type and time must be set before it
 * is called. Loading ends in the same method with loadingGame set. The day's start must not lie
 * after its end, nor the day's light temperature above the night's, as Math.Clamp throws on
 * crossed bounds.
 */
namespace AnglerBay.Game.Town.Days;

public enum DayType
{
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}

public enum DayStateType
{
    Day,
    Night,
}

/// <summary>The town's clock, in seconds since midnight. It stops at night, and only sleep starts the next day.</summary>
public sealed class GameTimeManager : Singleton<GameTimeManager>, ISerializable
{
    public const int _DAY_CYCLE_IN_SECONDS = 86400;

    private const string DayTypeKey = "Current_Day_Type";
    private const string DayStateKey = "Current_Day_State";
    private const string TimeKey = "Current_Time";
    private const string DayNumberKey = "Current_Day_Number";
    private const float FirstMorning = 18015;
    private const float TutorialHoldBeforeNight = 1400;
    private const float DarkBeforeNight = 5000;
    private const float DaylightIntensity = 2;
    private const float LeastReflection = 0.25f;

    private bool isDataLoaded;

    /// <summary>
    /// Static, so it outlives the instance: a subscriber that does not unsubscribe stays referenced
    /// and goes on being called.
    /// </summary>
    public static event Action<DayStateType> e_OnDayStateChanged = delegate { };

    /// <summary>Clock seconds per second of game time.</summary>
    public required float _timeMultiplier { private get; init; }
    public required float _dayStartTime { private get; init; }
    public required float _dayEndTime { private get; init; }
    public required float _nightChangeTime { private get; init; }
    public required float _dayLightTemperature { private get; init; }
    public required float _nightLightTemperature { private get; init; }
    public required SunLight _sceneLight { private get; init; }
    public required Sky _skyboxMaterial { private get; init; }

    public DayType CurrentDayType { get; private set; }
    public DayStateType CurrentDayState { get; private set; }
    public float CurrentTime { get; private set; } = FirstMorning;

    /// <summary>0 on the first day.</summary>
    public uint CurrentDayNumber { get; private set; }

    public DayType NextDayType => CurrentDayType == DayType.Sunday ? DayType.Monday : CurrentDayType + 1;

    public void HandleNight()
    {
        CurrentTime = _dayEndTime;
        ChangeDayState(DayStateType.Night, loadingGame: false);
        FishOrdersManager.Instance.ResetOrders();
    }

    public void HandleNextDay()
    {
        CurrentDayNumber++;
        // Must precede ChangeDayState, which reads the day type to decide on the bills: coming
        // from Thursday, they are handled within this very call.
        CurrentDayType = NextDayType;
        CurrentTime = _dayStartTime;
        ChangeDayState(DayStateType.Day, loadingGame: false);
        // Comes last, so that the save is asked for after Friday's bills and the listeners have
        // had their turn.
        GameDataSystem.Instance.SaveData();
    }

    public void SetCurrentTime(int newTime)
    {
        // A time before the morning becomes the morning; one at or past the end starts the night
        // at once.
        CurrentTime = Math.Clamp(newTime, _dayStartTime, _dayEndTime);
        if (CurrentTime >= _dayEndTime)
            HandleNight();
    }

    public void ChangeDayState(DayStateType newDayState, bool loadingGame)
    {
        CurrentDayState = newDayState;
        // A game saved on a Friday loads as a Friday, and without the loadingGame test each load
        // could count another unpaid week. The bills come before the event so that BillsManager's
        // own listener sees the new count.
        if (newDayState == DayStateType.Day && !loadingGame && CurrentDayType == DayType.Friday)
            BillsManager.Instance.HandleBillsDay();
        e_OnDayStateChanged(newDayState);
    }

    /// <summary>0 before dusk, 1 once it is dark.</summary>
    public float GetNightChangeNormalizedStateValue() =>
        Utils.NormalizeValue(CurrentTime, _dayEndTime - DarkBeforeNight, _nightChangeTime);

    public void PauseGame(bool state) => Clock.Scale = state ? 0 : 1;

    public void OnSaveGame(GameData data)
    {
        data.AddData(DayTypeKey, CurrentDayType);
        data.AddData(DayStateKey, CurrentDayState);
        data.AddData(TimeKey, CurrentTime);
        data.AddData(DayNumberKey, CurrentDayNumber);
    }

    public void OnLoadGame(GameData data)
    {
        if (data.TryGetData<DayType>(DayTypeKey, out var dayType) && Enum.IsDefined(dayType))
            CurrentDayType = dayType;
        if (data.TryGetData<DayStateType>(DayStateKey, out var dayState) && Enum.IsDefined(dayState))
            CurrentDayState = dayState;
        if (data.TryGetData<float>(TimeKey, out var time))
            CurrentTime = Math.Clamp(time, _dayStartTime, _dayEndTime);
        if (data.TryGetData<uint>(DayNumberKey, out var dayNumber))
            CurrentDayNumber = dayNumber;
        // Raised even when the state is the same as before, so that listeners can set themselves
        // up for the loaded game.
        ChangeDayState(CurrentDayState, loadingGame: true);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    protected override void OnFrame()
    {
        Tick();
        var dusk = GetNightChangeNormalizedStateValue();
        _skyboxMaterial.SetValue("_BlendValue", dusk);
        _skyboxMaterial.Reflection = Math.Max(1 - dusk, LeastReflection);
        // With 4000 by day and 8000 by night, the product stays under the lower bound until dusk
        // reaches 0.5, so the temperature holds at 4000 and then climbs to 8000.
        _sceneLight.Temperature = Math.Clamp(
            dusk * _nightLightTemperature,
            _dayLightTemperature,
            _nightLightTemperature
        );
        _sceneLight.Intensity = (1 - dusk) * DaylightIntensity;
    }

    private void Tick()
    {
        // During the tutorial the clock stands still from 1400 seconds before the day's end, so
        // that night does not fall by itself.
        if (
            CurrentDayState == DayStateType.Night
            || (TutorialManager.Exists && CurrentTime >= _dayEndTime - TutorialHoldBeforeNight)
        )
            return;
        CurrentTime += _timeMultiplier * Clock.Delta;
        if (CurrentTime >= _dayEndTime)
            HandleNight();
    }
}
