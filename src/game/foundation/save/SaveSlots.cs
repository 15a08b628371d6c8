using System.Text;

namespace AnglerBay.Game.Foundation.Save;

/// <summary>The save files: a ring of scrambled slots, and a legacy file that is only ever read.</summary>
public sealed class SaveSlots(string dataFolder, string scrambleKey)
{
    public const string _SAVE_DATA_FILE_NAME = "SaveData";
    public const int _SAVE_FILES_MAX_COUNT = 4;
    public const int Legacy = -1;

    private const string ProbeFileName = "WriteTime.probe";

    // The steps in which file systems keep write times, finest first: from 100 ns to the two seconds of the coarsest.
    private static readonly long[] WriteTimeStepTicks =
    [
        1,
        10,
        100,
        1_000,
        10_000,
        100_000,
        1_000_000,
        TimeSpan.TicksPerSecond,
        2 * TimeSpan.TicksPerSecond,
    ];

    // An odd number of seconds after a whole two, with a 1 in every decimal place of the second: what a file system
    // keeps of it shows its step.
    private static readonly DateTime ProbeTime = new DateTime(2001, 1, 1, 0, 0, 1, DateTimeKind.Utc).AddTicks(
        1_111_111
    );

    private readonly string _folder = Path.Combine(dataFolder, "Save");
    private TimeSpan? _writeTimeStep;

    /// <summary>The slots of the running game.</summary>
    public static SaveSlots Open()
    {
        const string setting = "save.scrambleKey";
        var key = Settings.Text(setting);
        return key.Length == 14 && key.All(char.IsAsciiLetterLower)
            ? new SaveSlots(Platform.DataFolder, key)
            : throw new AssetException("settings.json", $"{setting} must be 14 lowercase letters.");
    }

    public static int After(int slot) => slot is >= 0 and < _SAVE_FILES_MAX_COUNT - 1 ? slot + 1 : 0;

    public static int Before(int slot) => slot > 0 ? slot - 1 : _SAVE_FILES_MAX_COUNT - 1;

    public string PathOf(int slot) =>
        Path.Combine(_folder, slot == Legacy ? _SAVE_DATA_FILE_NAME : $"{_SAVE_DATA_FILE_NAME}_{slot}");

    public bool Exists(int slot) => File.Exists(PathOf(slot));

    /// <summary>The slots that have a file. Of two written at the same time, the lower comes first.</summary>
    public int[] NewestFirst() =>
        [.. Enumerable.Range(Legacy, _SAVE_FILES_MAX_COUNT + 1).Where(Exists).OrderByDescending(WriteTime)];

    public GameData Read(int slot)
    {
        var bytes = File.ReadAllBytes(PathOf(slot));
        try
        {
            return Checked(Scramble(Encoding.UTF8.GetString(bytes)));
        }
        catch (Exception)
        {
            using var plainForm = new BinaryReader(new MemoryStream(bytes));
            return Checked(plainForm.ReadString());
        }
    }

    /// <summary>
    /// Whole or not at all, and newer than every other slot even if the clock was set back: by the least step that the
    /// file system keeps, so that quick saves stay within that step of the clock.
    /// </summary>
    public void Write(int slot, string json)
    {
        var step = _writeTimeStep ?? LearnWriteTimeStep();
        var afterTheOthers = NewestFirst().Where(other => other != slot).Select(other => WriteTime(other) + step);
        var writeTime = afterTheOthers.Append(Platform.WallClock.GetUtcNow().UtcDateTime).Max();
        AtomicFile.Write(PathOf(slot), Encoding.UTF8.GetBytes(Scramble(json)), writeTime);
    }

    public void Rename(int slot, string name)
    {
        if (Exists(slot))
            File.Move(PathOf(slot), Path.Combine(_folder, name));
    }

    public void Delete(int slot)
    {
        if (Exists(slot))
            File.Delete(PathOf(slot));
    }

    public void DeleteAll()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The least step between write times that a file system keeps, from what it kept of the probe's time.</summary>
    public static TimeSpan WriteTimeStepOf(DateTime kept)
    {
        var step = TimeSpan.FromTicks(WriteTimeStepTicks.Last(ticks => kept.Ticks % ticks == 0));
        return (kept - ProbeTime).Duration() < step ? step : TimeSpan.FromTicks(WriteTimeStepTicks[^1]);
    }

    /// <summary>Learnt once. Until the folder can be tried, the coarsest step keeps the order of the slots.</summary>
    private TimeSpan LearnWriteTimeStep()
    {
        var probe = Path.Combine(_folder, ProbeFileName);
        try
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllBytes(probe, []);
            File.SetLastWriteTimeUtc(probe, ProbeTime);
            _writeTimeStep = WriteTimeStepOf(File.GetLastWriteTimeUtc(probe));
            File.Delete(probe);
            return _writeTimeStep.Value;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save folder's file system could not be tried: {error.Message}");
            return TimeSpan.FromTicks(WriteTimeStepTicks[^1]);
        }
    }

    private static GameData Checked(string json)
    {
        var data = GameData.FromJson(json);
        _ = data.LastChangeDate.GetDateTime();
        return data;
    }

    private DateTime WriteTime(int slot) => File.GetLastWriteTimeUtc(PathOf(slot));

    /// <summary>Its own inverse.</summary>
    private string Scramble(string text)
    {
        var units = text.ToCharArray();
        for (var i = 0; i < units.Length; i++)
            units[i] ^= scrambleKey[i % scrambleKey.Length];
        return new string(units);
    }
}
