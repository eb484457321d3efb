/*
 * Runs the game host with options parsed from the command line.
 */
using Vorad.Desktop.Launch;

var commandLine = new GameCommandLine("A party brawl for one to four players at one keyboard.");
return commandLine.Run(args, (options, _) => new GameHost(options).Run());
