namespace zendra.Config;

/// <summary>The last good configuration, for a launch without a network.</summary>
public static class ConfigurationBackup
{
    public static void SubmitConfig(string json) => Preferences.Write(ZendraSettings.ConfigPrefsKey, json);

    public static string GetLastSavedConfig() => Preferences.ReadText(ZendraSettings.ConfigPrefsKey);
}
