/*
 * Puts the settings' prefix before a message and passes it to Log, unless the switch for its level
 * is off. Both switches are turned on again as a run ends.
 */
namespace zendra.Utils;

public static class Logger
{
    static Logger() => GameLoop.Ended += () => EnableInfos = EnableErrors = true;

    public static bool EnableInfos { get; set; } = true;
    public static bool EnableErrors { get; set; } = true;

    public static void Info(string message)
    {
        if (EnableInfos)
            Log.Info($"{ZendraSettings.LoggerPrefix} {message}");
    }

    public static void Error(string message)
    {
        if (EnableErrors)
            Log.Error($"{ZendraSettings.LoggerPrefix} {message}");
    }
}
