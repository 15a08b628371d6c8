using System.CommandLine;
using System.Runtime.InteropServices;
using AnglerBay.Desktop;
using AnglerBay.Desktop.Devices;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Keep saves, preferences and the log in this folder instead of the user's data folder.",
    HelpName = "DIR",
};
var command = new RootCommand("Angler Bay: catch fish, sell them at your stand and make your name in town.")
{
    dataFolder,
};
dataFolder.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir needs the name of a folder.");
});
command.SetAction(arguments => Play(arguments.GetValue(dataFolder), StartUp.Game));
return command.Parse(args).Invoke();

static int Play(string? dataFolder, Action setUp)
{
    var isAskedToQuit = false;
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
    try
    {
        using var host = new DesktopHost(
            new HostOptions
            {
                DataFolder = Path.GetFullPath(dataFolder ?? User.DataFolder),
                Locale = User.Locale,
                LogsToConsole = true,
            }
        );
        host.Launch(setUp);
        while (!host.WantsToQuit && !Volatile.Read(ref isAskedToQuit))
            host.Step();
        return 0;
    }
    catch (NoWindowException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (Exception error) when (error is AssetException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"Angler Bay cannot run: {error.Message}");
        return 1;
    }

    void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Volatile.Write(ref isAskedToQuit, true);
    }
}
