using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>What the operating system knows about the person playing.</summary>
internal static partial class User
{
    private const string FolderName = "AnglerBay";

    public static string DataFolder =>
        SDL_GetPrefPath("", FolderName)
        ?? throw new IOException($"There is no data folder ({SDL_GetError()}). Name one with --data-dir.");

    /// <summary>English, of no country, where the system names no language or one that is not known.</summary>
    public static CultureInfo Locale
    {
        get
        {
            var locale = CultureInfo.CurrentUICulture;
            return locale.ThreeLetterISOLanguageName is "" or "ivl" ? CultureInfo.GetCultureInfo("en") : locale;
        }
    }

    /// <summary>The double-click time that the system is set to, where it has one to tell.</summary>
    public static float? DoubleClickSeconds =>
        float.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), CultureInfo.InvariantCulture, out var set)
            ? set / 1000
        : OperatingSystem.IsWindows() ? GetDoubleClickTime() / 1000f
        : null;

    [LibraryImport("user32")]
    private static partial uint GetDoubleClickTime();
}
