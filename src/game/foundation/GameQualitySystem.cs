/*
 * Keeps the graphics level in step between the display, the save and the benchmark. A new level
 * goes through ChangeQualitySettings, which records it, sets it on the display and asks for a
 * memory cleanup. It comes from the loaded save, from the benchmark's event or from an outside
 * caller. OnFirstFrame registers the object with GameDataSystem for saving and loading.
 */
namespace AnglerBay.Game.Foundation;

/// <summary>
/// The numbers are used directly as Display.QualityLevel and must run from 0 without gaps, in the
/// same order as BenchmarkResultType.
/// </summary>
public enum QualitySettingsType
{
    Low,
    Medium,
    High,
}

public sealed class GameQualitySystem : Singleton<GameQualitySystem>, ISerializable
{
    private const string QualityKey = "CURRENT_QUALITY_SETTINGS";

    private bool isDataLoaded;

    // Megabytes. Reserved for choosing a level by the device's memory; today the benchmark alone decides.
    public int _lowSettingsAndroidMemoryThreshold { get; init; } = 2000;
    public int _highSettingsAndroidMemoryThreshold { get; init; } = 7500;

    public QualitySettingsType CurrentQualitySettings { get; private set; }

    public int GetQualitySettingsTypesCount() => Enum.GetValues<QualitySettingsType>().Length;

    public void ChangeQualitySettings(QualitySettingsType qualitySettingsType)
    {
        CurrentQualitySettings = qualitySettingsType;
        ApplyQualitySettings();
    }

    public void SetAppropriateQualitySettings(BenchmarkResultType benchmarkResult)
    {
        // The benchmark counts from 1 and the levels from 0, so Good, which is 2, becomes 1,
        // Medium. An undefined result changes nothing.
        if (Enum.IsDefined(benchmarkResult))
            ChangeQualitySettings((QualitySettingsType)(benchmarkResult - BenchmarkResultType.Poor));
    }

    public void ApplyQualitySettings()
    {
        Display.QualityLevel = (int)CurrentQualitySettings;
        MemoryCleanupSystem.Instance.CleanUp();
    }

    public void OnSaveGame(GameData data) => data.AddData(QualityKey, CurrentQualitySettings);

    public void OnLoadGame(GameData data)
    {
        // An undefined level is ignored and the present one stays. The object reports itself
        // loaded in either case.
        if (data.GetData<QualitySettingsType>(QualityKey) is QualitySettingsType saved && Enum.IsDefined(saved))
            ChangeQualitySettings(saved);
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The level in force outlives a new game, which reloads this object; starting from it keeps the level shown
        // and saved the one that is drawn.
        CurrentQualitySettings = (QualitySettingsType)
            Math.Clamp(Display.QualityLevel, 0, GetQualitySettingsTypesCount() - 1);
    }

    protected override void OnEnabled() => DevicePerformanceBenchmark.e_OnBenchmarkFinished += OnBenchmarkFinished;

    protected override void OnDisabled() => DevicePerformanceBenchmark.e_OnBenchmarkFinished -= OnBenchmarkFinished;

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    private void OnBenchmarkFinished(BenchmarkResultType result) => SetAppropriateQualitySettings(result);
}
