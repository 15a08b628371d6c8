using System.Runtime.InteropServices;

namespace AnglerBay.Playtest.Bench;

/// <summary>
/// Keeps the graphics driver from reusing the machine code that it built for the game's shaders in an earlier run, so
/// that every take and launch waits for those builds as a player's first launch does.
/// </summary>
internal static class DriverCache
{
    private const string Switch = "MESA_SHADER_CACHE_DISABLE";

    private delegate int SetVariable(string name, string value, int overwrite);

    /// <returns>A line that says so, for the output.</returns>
    public static string TurnOff()
    {
        // For the launches, which are started with this process's variables.
        Environment.SetEnvironmentVariable(Switch, "true");
        // The driver in this process reads the C library's own copy, which the line above leaves alone.
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out var address)
            && Marshal.GetDelegateForFunctionPointer<SetVariable>(address)(Switch, "true", 1) == 0
        )
            return $"The driver's shader cache is off in every take and launch ({Switch}=true), as on a first launch.";
        return $"The driver's shader cache is off in every launch ({Switch}=true), but may be warm in the takes.";
    }
}
