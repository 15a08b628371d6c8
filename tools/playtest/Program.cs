using System.CommandLine;

var command = new RootCommand("Plays Angler Bay as a person does, with or without a window.");
return command.Parse(args).Invoke();
