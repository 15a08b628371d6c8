/*
 * Turns each message into a timestamped line for the console and the file, then passes the bare
 * message to the Written subscribers. Open chooses the file and the console threshold; before Open
 * and after Close no file is written, but subscribers are still told.
 */
namespace AnglerBay.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Writes to a file of bounded size in the data folder, and to the console if asked. Safe from any thread.</summary>
public static class Log
{
    private const string FileName = "game.log";
    private const int LargestFileBytes = 512 * 1024;

    private static readonly Lock Gate = new();
    private static BoundedFile? _file;
    private static LogLevel? _consoleLevel;

    public static event Action<LogLevel, string> Written = delegate { };

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    internal static void Open(string folder, LogLevel? consoleLevel)
    {
        _file = new BoundedFile(Path.Combine(folder, FileName), LargestFileBytes);
        _consoleLevel = consoleLevel;
    }

    internal static void Close() => _file = null;

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            var line = $"{DateTime.Now:HH:mm:ss} {level, -7} {message}";
            // A null threshold makes this comparison false, which keeps the console quiet.
            if (level >= _consoleLevel)
                (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line);
            // The result is ignored, so a full disk costs the line and not the game.
            _file?.TryAppendLine(line);
            // Handlers run on the logging thread with Gate held: a slow one delays other threads
            // that log, and one that logs re-enters this method.
            Written(level, message);
        }
    }
}
