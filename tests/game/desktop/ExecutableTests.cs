/*
 * Runs the built game in a process of its own and judges it by its exit code, its output and the
 * files that it leaves. Start launches it with extra arguments and environment variables, and
 * Ending waits for it and gives the exit code and the errors. Tests of a running game first wait
 * for a known message, then ask the process to terminate. Each test has its own data folder, which
 * Dispose deletes.
 */
using System.Diagnostics;

namespace AnglerBay.Game.Tests.Desktop;

/// <summary>Starts the real program, as a player's shell would.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("anglerbay-").FullName;
    /// <summary>
    /// Counts from the start of the test and is shared by its waits, so a game that hangs ends in a
    /// cancellation.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(1));
    private Process? _game;

    public void Dispose()
    {
        // The game goes before the folder, since a running one could still write there.
        _game?.Kill();
        _game?.Dispose();
        _patience.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task HelpExplainsTheOptions()
    {
        var game = Start(["--help"]);

        Assert.Contains("--data-dir <DIR>", await game.StandardOutput.ReadToEndAsync(_patience.Token));
        Assert.Equal(0, (await Ending(game)).ExitCode);
    }

    [WindowFact]
    public Task WithoutADisplayItSaysSoInOneLine() =>
        ExpectRefusal(
            "needs a display",
            ["--data-dir", _folder],
            ("DISPLAY", ""),
            ("WAYLAND_DISPLAY", "none"),
            // Without it the Wayland client complains on its own before the game can.
            ("XDG_RUNTIME_DIR", "")
        );

    [WindowFact]
    public Task WithOldOpenGlItSaysSoInOneLine() =>
        ExpectRefusal("needs OpenGL 3.3", ["--data-dir", _folder], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [WindowFact]
    public Task WithAnUnusableDataFolderItSaysSoInOneLine()
    {
        // A plain file where a folder is expected. Its name doubles as the text to look for in the
        // error.
        var file = Path.Combine(_folder, "a file");
        File.WriteAllText(file, "");
        return ExpectRefusal("a file", ["--data-dir", file]);
    }

    [WindowFact]
    public async Task AFirstLaunchPrintsNothingEvenWithoutAnAudioDeviceAndPlaysUntilItIsTerminated()
    {
        var game = Start(["--data-dir", _folder], ("SDL_AUDIO_DRIVER", "none"));
        await WaitUntilLogged("Playing without sound");
        await WaitUntilLogged("Rewarded ad loaded");

        // Process.Kill would end the game at once without letting it react. The TERM signal gives
        // it the chance to close by itself with exit code 0.
        await Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExitAsync(_patience.Token);

        Assert.Equal((0, ""), await Ending(game));
        Assert.Equal("", await game.StandardOutput.ReadToEndAsync(_patience.Token));
    }

    [WindowFact]
    public async Task TheDemoPlaysWithoutTouchingTheDataFolder()
    {
        var game = Start(["--demo", "--verbose", "--data-dir", _folder]);
        // The demo must leave the folder empty, so its progress is read from the standard output
        // and not from a log.
        await ReadUntil(game, "INITIALIZED LOCALIZATION");

        await Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExitAsync(_patience.Token);

        Assert.Equal((0, ""), await Ending(game));
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    private async Task ExpectRefusal(string reason, string[] arguments, params (string, string)[] environment)
    {
        var (exitCode, errors) = await Ending(Start(arguments, environment));

        Assert.Equal(1, exitCode);
        // Single fails on a second line, so a stack trace after the reason would not pass.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private Process Start(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "AnglerBay.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Added to the inherited environment, where a given name replaces the value that was
        // there.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return _game = Process.Start(start)!;
    }

    private async Task WaitUntilLogged(string fragment)
    {
        var log = Path.Combine(_folder, "game.log");
        // The file may not exist yet when the game has only just started, so that counts as not
        // logged.
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(fragment))
            await Task.Delay(100, _patience.Token);
    }

    private async Task ReadUntil(Process game, string fragment)
    {
        // A null line means that the game has closed its output. The test then fails with the
        // game's errors, without waiting for the time to run out.
        while (await game.StandardOutput.ReadLineAsync(_patience.Token) is { } line)
            if (line.Contains(fragment))
                return;
        Assert.Fail($"The game ended without saying '{fragment}': {await game.StandardError.ReadToEndAsync()}");
    }

    private async Task<(int ExitCode, string Errors)> Ending(Process game)
    {
        // Read before waiting for the exit: a game that fills the pipe would block on writing and
        // never end.
        var errors = await game.StandardError.ReadToEndAsync(_patience.Token);
        await game.WaitForExitAsync(_patience.Token);
        return (game.ExitCode, errors);
    }
}
