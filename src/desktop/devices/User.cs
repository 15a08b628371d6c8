using System.Globalization;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>What the operating system knows about the person playing.</summary>
internal static class User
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
}
