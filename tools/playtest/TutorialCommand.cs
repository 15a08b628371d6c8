/*
 * Plays the tutorial through a Newcomer, with a screenshot at each move.
 */
using System.CommandLine;
using AnglerBay.Playtest.Driver;

namespace AnglerBay.Playtest;

public sealed class TutorialCommand() : PlaytestCommand("tutorial", "Plays a new game to the end of the tutorial.")
{
    protected override string Play(PlaythroughOptions options, ParseResult arguments)
    {
        using var run = new Playthrough(options);
        run.Start();

        var newcomer = new Newcomer(run.Player);
        var moves = 0;
        // This must be attached before the play starts. The third move, made at step 2, gives a
        // name that begins with 03-step02.
        newcomer.Moving += (step, move) => run.Screenshot($"{++moves:00}-step{step:00}-{move}");
        newcomer.PlayToTheEnd();
        return $"{Newcomer.Step} steps in {moves} moves and {Clock.RealNow:0} s of play, with seed {options.Seed}.";
    }
}
