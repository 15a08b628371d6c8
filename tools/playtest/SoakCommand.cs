/*
 * Plays the game for a given number of nights, with or without random disturbances. The
 * constructor adds the command's own options to the shared ones, and Play turns them into a
 * SoakRun, which does the playing and supplies the result line.
 */
using System.CommandLine;
using AnglerBay.Playtest.Driver;
using AnglerBay.Playtest.Soak;

namespace AnglerBay.Playtest;

public sealed class SoakCommand : PlaytestCommand
{
    private readonly Option<int> _days = new("--days")
    {
        Description = "How many nights to sleep; a tutorial takes two.",
        Required = true,
    };
    private readonly Option<bool> _calm = new("--calm")
    {
        Description = "Leaves out the mischief, to see what a sensible player earns and buys.",
    };
    private readonly Option<bool> _settled = new("--settled")
    {
        Description = "Starts on a morning after the tutorial, so that the townsperson plays from the start.",
    };

    public SoakCommand()
        : base("soak", "Plays day after day, with random taps, keys, resizes, relaunches and new games in between.")
    {
        // Replaces the shared description, because a window changes more here than what is seen.
        Window.Description =
            "Shows the play in a window, at real speed, and watches its memory. It plays with the game's worker "
            + "threads, as a player's game does, so a seed does not repeat frame for frame as it does without.";
        // This runs while the arguments are parsed, before a game starts. A missing value, a word
        // and 0 all get the same message.
        _days.Validators.Add(result =>
        {
            if (!int.TryParse(result.Tokens.SingleOrDefault()?.Value, out var days) || days < 1)
                result.AddError("--days takes a number from 1 up.");
        });
        Options.Add(_days);
        Options.Add(_calm);
        Options.Add(_settled);
    }

    protected override string Play(PlaythroughOptions options, ParseResult arguments)
    {
        // Without --settled the save in the options is left alone, and the play begins with the
        // tutorial.
        if (arguments.GetValue(_settled))
            options = options with { Save = new SavedGame() };
        // The option is the reverse of the parameter: --calm turns the mischief off.
        using var soak = new SoakRun(options, hasMischief: !arguments.GetValue(_calm), Console.Out);
        return soak.Play(arguments.GetValue(_days));
    }
}
