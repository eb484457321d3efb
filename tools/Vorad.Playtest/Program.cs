/*
 * Plays a script of commands against a game, and reports the outcome as the exit code. The parser
 * checks the arguments first and then calls Play, which turns them into driver options, with
 * defaults where none were given. Play feeds the script's lines to a ScriptRunner on that one
 * game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;
using Vorad.Desktop.Launch;
using Vorad.Playtest;
using Vorad.Playtest.Scripts;
using Vorad.Playtest.Trials;

// Matched on the raw arguments before the parser sees them, and only when the option and a folder
// are all there is.
if (args is [KilledSave.VictimOption, var victimFolder])
    KilledSave.WriteForEver(victimFolder);

var window = new Option<bool>("--window") { Description = "Draw in a real window" };
var size = new Option<Vector2?>("--size") { Description = "The window's size in pixels", HelpName = "WxH", CustomParser = ParseSize };
var script = new Argument<string>("script") { Description = "A file of commands, one a line; - reads standard input" };
// A wrong file name is reported here as a command line error, so Play does not get as far as
// reading it.
script.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: not "-" and var name }] && !File.Exists(name))
        result.AddError($"There is no script '{name}'.");
});

var commandLine = new GameCommandLine("Plays Vorad from a script.");
commandLine.Command.Add(window);
commandLine.Command.Add(size);
commandLine.Command.Add(script);
return commandLine.Run(args, Play);

int Play(LaunchOptions launch, ParseResult given)
{
    Console.OutputEncoding = new UTF8Encoding();
    var lines = given.GetRequiredValue(script) is not "-" and var file
        ? new ScriptReader(new StringReader(File.ReadAllText(file)))
        : new ScriptReader(new StreamReader(Console.OpenStandardInput()), mayBlock: true);
    // Declared outside the try, so the game is disposed before its folder is deleted.
    using var scratch = new ScratchFolder();
    try
    {
        using var game = new Driver(new DriverOptions
        {
            Seed = launch.Seed ?? 0,
            Language = launch.Language ?? Language.English,
            IsDeveloper = launch.IsDeveloper,
            Settings = launch.Settings,
            // A playtest never searches beyond this machine unless it is told where to.
            Network = launch.Network.LanSearch == new NetSettings().LanSearch
                ? launch.Network with { LanSearch = new NetAddress("127.0.0.1", NetLimits.LanLobbyPort) }
                : launch.Network,
            DataFolder = launch.DataFolder ?? scratch.Path,
            HasWindow = given.GetValue(window),
            Graphics = launch.Graphics,
            Size = given.GetValue(size) ?? Screen.Layout,
            Warned = Console.Error.WriteLine,
            ServesWebApi = true,
            // A server that it is given, or a port that it is told to host on, is for other processes; otherwise it hosts its own
            // server, or the script starts one, and its games meet there in memory.
            OverSockets = launch.Settings.ServerAddress is not "" || launch.Settings.HostPort is not null || launch.Settings.HostLanPort is not null,
        });
        new ScriptRunner(game, Console.WriteLine).Run(lines);
        return 0;
    }
    catch (Exception failure) when (failure is PlaytestException or DataFolderInUseException)
    {
        // Only these two kinds of failure become a short message and code 1; other exceptions pass
        // through.
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

// Takes exactly two whole numbers from 1 to 65535 around a small x: 800x600 gives (800, 600),
// while 800x0, 800X600 and 800x600x2 are errors.
static Vector2? ParseSize(ArgumentResult result)
{
    if (result.Tokens[0].Value.Split('x') is [var w, var h]
        && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height) && width > 0 && height > 0)
        return new Vector2(width, height);
    result.AddError("--size needs a width and a height, such as 1920x1080.");
    return null;
}
