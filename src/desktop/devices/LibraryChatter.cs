using System.Runtime.InteropServices;

namespace AnglerBay.Desktop.Devices;

/// <summary>
/// Native libraries write their own complaints straight to the process's error stream: with no display, the Wayland
/// client says that it has no runtime folder before the game has said anything. Such lines belong in the log, and the
/// console keeps the game's one line.
/// </summary>
internal static partial class LibraryChatter
{
    private const int StandardError = 2;

    /// <summary>Runs a native call with the error stream turned into a scratch file, and returns what it wrote.</summary>
    public static T Capture<T>(Func<T> call, out string said) => Capture(call, Path.GetTempPath(), out said);

    internal static T Capture<T>(Func<T> call, string scratchFolder, out string said)
    {
        said = "";
        if (OperatingSystem.IsWindows())
            return call();

        using var scratch = OpenScratch(scratchFolder);
        // Without a usable temporary folder the chatter stays on the console; the game still starts.
        if (scratch is null)
            return call();
        Console.Error.Flush();
        var original = dup(StandardError);
        if (original < 0 || dup2((int)scratch.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            if (original >= 0)
                close(original);
            return call();
        }
        try
        {
            return call();
        }
        finally
        {
            dup2(original, StandardError);
            close(original);
            scratch.Position = 0;
            said = new StreamReader(scratch).ReadToEnd().Trim();
        }
    }

    private static FileStream? OpenScratch(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, $"anglerbay-{Guid.NewGuid():N}.txt"),
                FileMode.CreateNew,
                FileAccess.ReadWrite,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
