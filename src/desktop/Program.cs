/*
 * Turns the command line into one run of the game and returns its exit code. The parsed options
 * choose PlayGame or PlayDemo, which differ in the data folder and the first scene and both end in
 * Play. Play owns the host, steps it until the host or a signal asks to stop, and turns the
 * failures it expects into a message on the error stream and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using AnglerBay.Authoring.Scenes.Demo;
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Desktop;
using AnglerBay.Desktop.Devices;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Keep saves, preferences and the log in this folder instead of the user's data folder.",
    HelpName = "DIR",
};
var demo = new Option<bool>("--demo")
{
    Description = "Try the fishing on a small island of its own. Nothing is loaded or saved.",
};
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only its errors." };
var command = new RootCommand("Angler Bay: catch fish, sell them at your stand and make your name in town.")
{
    dataFolder,
    demo,
    verbose,
};
dataFolder.Validators.Add(result =>
{
    // Left out, the option gives null and Play takes the user's folder; an empty name would make
    // Path.GetFullPath throw an ArgumentException, which Play does not catch.
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir needs the name of a folder.");
});
command.SetAction(arguments =>
{
    var consoleLevel = arguments.GetValue(verbose) ? LogLevel.Info : LogLevel.Error;
    return arguments.GetValue(demo) ? PlayDemo(consoleLevel) : PlayGame(arguments.GetValue(dataFolder), consoleLevel);
});
return command.Parse(args).Invoke();

static int PlayGame(string? dataFolder, LogLevel consoleLevel)
{
    // The town takes shape while the window opens.
    TownScenery.Prepare();
    return Play(dataFolder, consoleLevel, StartUp.Game);
}

static int PlayDemo(LogLevel consoleLevel)
{
    var scratch = Directory.CreateTempSubdirectory("anglerbay-demo-");
    try
    {
        // Play has disposed its host by the time it returns or throws, so the folder is deleted
        // only after the host is done with it.
        return Play(scratch.FullName, consoleLevel, DemoScene.Start);
    }
    finally
    {
        scratch.Delete(recursive: true);
    }
}

static int Play(string? dataFolder, LogLevel consoleLevel, Action setUp)
{
    var isAskedToQuit = false;
    // Registered before the host is built, so a signal that comes during launch is remembered and
    // the loop ends before its first step.
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
    try
    {
        using var host = new DesktopHost(
            new HostOptions
            {
                DataFolder = Path.GetFullPath(dataFolder ?? User.DataFolder),
                Locale = User.Locale,
                ConsoleLevel = consoleLevel,
            }
        );
        host.Launch(setUp);
        // Both requests are looked at between steps, so a frame that has begun is finished before
        // the host is disposed.
        while (!host.WantsToQuit && !Volatile.Read(ref isAskedToQuit))
            host.Step();
        return 0;
    }
    catch (NoWindowException error)
    {
        Console.Error.WriteLine(error.Message);
        if (consoleLevel == LogLevel.Info && error.LibraryNotes != "")
            Console.Error.WriteLine(error.LibraryNotes);
        return 1;
    }
    catch (Exception error) when (error is AssetException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Angler Bay cannot run: {error.Message}");
        return 1;
    }

    void AskToQuit(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive, so that Play can leave its loop
        // and dispose the host. The handler runs on another thread, hence the volatile write and
        // read of the flag.
        signal.Cancel = true;
        Volatile.Write(ref isAskedToQuit, true);
    }
}
