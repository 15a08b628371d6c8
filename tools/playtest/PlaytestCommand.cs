/*
 * Gives the playtest commands their shared options and turns a playthrough into an exit code. The
 * constructor registers the options and makes Run the action; a derived command adds its own
 * options afterwards. When invoked, Run gathers the shared values into PlaythroughOptions, hands
 * them to the derived Play, and prints the line it returns or the reason it failed.
 */
using System.CommandLine;
using AnglerBay.Desktop.Devices;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest;

/// <summary>A command that plays the game. It exits 0 only if it reached its end with no unexpected error.</summary>
public abstract class PlaytestCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Fixes the game's luck.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> _window = new("--window")
    {
        Description = "Shows the play in a window, at real speed.",
    };
    private readonly Option<string> _shots = new("--shots")
    {
        Description = "Writes screenshots to this folder.",
        HelpName = "DIR",
    };
    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Keeps saves in this folder instead of a temporary one.",
        HelpName = "DIR",
    };
    /// <summary>
    /// The text must split at x into exactly two whole numbers above zero: 1280x720 passes, while
    /// 1280, 0x720 and 1280x720x2 are refused. The null returned with the error is no usable size.
    /// </summary>
    private readonly Option<(int Width, int Height)?> _size = new("--size")
    {
        Description = "The picture's size in pixels; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            if (
                result.Tokens[0].Value.Split('x') is [var w, var h]
                && int.TryParse(w, out var width)
                && int.TryParse(h, out var height)
                && width > 0
                && height > 0
            )
                return (width, height);
            result.AddError("--size takes a width and a height, such as 1280x720.");
            return null;
        },
    };
    private readonly Option<string> _language = new("--language")
    {
        Description = "The language of the machine.",
        DefaultValueFactory = _ => "English",
    };

    /// <summary>
    /// The keys are also the values that --language accepts, so the lookup in Run finds an entry. A
    /// new language needs just a line here.
    /// </summary>
    private static readonly Dictionary<string, string> Locales = new()
    {
        ["English"] = "en-GB",
        ["German"] = "de-DE",
        ["Spanish"] = "es-ES",
    };

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        _language.AcceptOnlyFromAmong([.. Locales.Keys]);
        foreach (var option in (Option[])[_seed, _window, _shots, _dataFolder, _size, _language])
            Options.Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Lets a derived command reword the option's description.
    /// </summary>
    protected Option<bool> Window => _window;

    /// <summary>Plays with a <see cref="Playthrough"/> of its own, and returns the result in a line.</summary>
    protected abstract string Play(PlaythroughOptions options, ParseResult arguments);

    private int Run(ParseResult arguments)
    {
        var options = new PlaythroughOptions
        {
            Seed = arguments.GetValue(_seed),
            IsWatched = arguments.GetValue(_window),
            ShotsFolder = arguments.GetValue(_shots),
            DataFolder = arguments.GetValue(_dataFolder),
            Locale = Locales[arguments.GetRequiredValue(_language)],
        };
        // The pattern matches only if a size was given; otherwise the defaults of
        // PlaythroughOptions stand.
        if (arguments.GetValue(_size) is var (width, height))
            options = options with { Width = width, Height = height };

        try
        {
            // Play runs to its end before the line is printed, so a failed play never prints that
            // it passed.
            Console.WriteLine($"{Name} passed: {Play(options, arguments)}");
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestFailure or NoWindowException)
        {
            // The stack trace of the underlying error goes to the error stream, apart from the
            // result line.
            if (failure.InnerException is { } cause)
                Console.Error.WriteLine(cause.StackTrace);
            Console.WriteLine($"{Name} FAILED: {failure.Message}");
            return 1;
        }
    }
}
