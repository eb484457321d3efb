/*
 * Runs a playtest script from top to bottom: each line is split into words, the first picks a
 * handler from a table and the rest become its arguments. Most handlers act on the peers' current
 * game, so a "peer" line can change which game the later lines drive. The first line that fails
 * ends the run, with an exception that carries its number and text.
 */
using System.Text.Json;

namespace Vorad.Playtest.Scripts;

/// <summary>Plays a script, one command a line.</summary>
internal sealed class ScriptRunner
{
    /// <summary>
    /// The commands that come before a game needs to start. A scene loaded first takes the place of the game's first scene, so
    /// that what was set before it holds: the menu would write its defaults over it.
    /// </summary>
    private static readonly HashSet<string> Preparations = ["set", "server", "peer", "scene"];

    /// <summary>
    /// Owns the peers, so "server", "peer", "sumo" and "race" go through it whichever game is
    /// current.
    /// </summary>
    private readonly Driver first;
    /// <summary>
    /// The argument text is both the usage hint in the error and the rule for how many words a
    /// command takes.
    /// </summary>
    private readonly Dictionary<string, (string Arguments, Action<Word[]> Run)> commands;

    public ScriptRunner(Driver first, Action<string> print)
    {
        this.first = first;
        // The handlers look up the current game when they run, not here, so one table serves after
        // a switch of peer. They index their words unchecked, because Run has already matched the
        // count.
        commands = new()
        {
            ["set"] = ("KEY VALUE", words => game.Store.Set(words[0].Text, words[1].ToStored())),
            ["scene"] = ("NAME", words => game.Scene(words[0].Text)),
            ["wait"] = ("SECONDS", words => game.Wait(words[0].ToSeconds())),
            ["until"] = ("TEXT SECONDS", words => game.Until(words[0].Text, words[1].ToSeconds())),
            ["tap"] = ("TARGET", words => game.Tap(words[0].Text)),
            ["press"] = ("TARGET", words => game.Press(words[0].Text)),
            ["release"] = ("TARGET", words => game.Release(words[0].Text)),
            ["scroll"] = ("TARGET STEPS", words => game.Scroll(words[0].Text, (float)words[1].ToNumber())),
            ["key"] = ("KEY", words => game.Key(words[0].ToKey())),
            ["keydown"] = ("KEY", words => game.KeyDown(words[0].ToKey())),
            ["keyup"] = ("KEY", words => game.KeyUp(words[0].ToKey())),
            ["type"] = ("TEXT", words => game.Type(words[0].Text)),
            ["monkey"] = ("SECONDS", words => game.Monkey(words[0].ToSeconds())),
            ["dump"] = ("[NAME ...]", words => print(game.Dump(words.Select(word => word.Text)))),
            ["stats"] = ("", _ => print(JsonSerializer.Serialize(game.Stats(), JsonSerializerOptions.Web))),
            ["shot"] = ("FILE.png", words => game.Shot(words[0].Text)),
            ["server"] = ("", _ => first.Peers.StartServer()),
            ["peer"] = ("N", words => first.Peers.Drive(words[0].ToWhole())),
            ["sumo"] = ("SECONDS", words => PlaySumo(words[0].ToSeconds())),
            ["race"] = ("SECONDS", words => PlayRace(words[0].ToSeconds())),
            ["play"] = ("SECONDS", words => new ScriptedMinigame(game, seed: 0).Play(words[0].ToSeconds()).LetGo()),
        };
    }

    /// <summary>The game that the lines drive now.</summary>
    private Driver game => first.Peers.Current;

    public void Run(ScriptReader script)
    {
        var number = 0;
        // With a reader that fills in the background, this waits for the next line and ends once
        // the source does. Lines are used up as they are read.
        foreach (var line in script.Lines)
        {
            // Lines without words are counted too, so the number in an error matches the script.
            number++;
            // Drawing is slow on a software renderer, so only the frames that will be measured are drawn.
            game.DrawsEveryFrame = game.HasWindow && script.MayStillHold("stats");
            try
            {
                if (ScriptWords.Split(line) is [var command, .. var arguments])
                    Run(command.Text, arguments);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {number}: {line.Trim()}: {failure.Message}");
            }
            catch (Exception crash)
            {
                // An unexpected exception is written out whole, as its stack trace would otherwise
                // be lost.
                throw new PlaytestException($"line {number}: {line.Trim()}: {crash}");
            }
        }
    }

    /// <summary>
    /// Running out of time counts as a failure of the script line.
    /// </summary>
    private void PlaySumo(double seconds)
    {
        if (!first.Peers.PlaySumo(seconds))
            throw new PlaytestException($"A match still ran after {seconds} s.");
    }

    private void PlayRace(double seconds)
    {
        if (!first.Peers.PlayRace(seconds))
            throw new PlaytestException($"A race still ran after {seconds} s.");
    }

    private void Run(string name, Word[] arguments)
    {
        // Names match by exact case, so "Tap" is not "tap".
        if (!commands.TryGetValue(name, out var command))
            throw new PlaytestException($"There is no such command. These are: {string.Join(", ", commands.Keys)}.");
        var takesAnyNumber = command.Arguments.StartsWith('[');
        // "until" declares "TEXT SECONDS", two words, so "until GO" has one and is refused.
        if (!takesAnyNumber && arguments.Length != ScriptWords.Split(command.Arguments).Length)
            throw new PlaytestException($"Write it as: {name} {command.Arguments}");
        // Read only for its effect, starting the game; a mistyped command has already failed by
        // then.
        if (!Preparations.Contains(name))
            _ = game.Engine;
        command.Run(arguments);
    }
}
