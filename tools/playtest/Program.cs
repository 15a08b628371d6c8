/*
 * Hands the arguments to the chosen playtest command and returns its exit code.
 */
using System.CommandLine;
using AnglerBay.Playtest;

var command = new RootCommand("Plays Angler Bay as a person does, with or without a window.")
{
    new TutorialCommand(),
    new SoakCommand(),
    new TourCommand(),
    new BenchCommand(),
};
return command.Parse(args).Invoke();
