using System.Diagnostics;
using System.Text.Json;
using Vorad.Content;
using Vorad.Game.Fighters;

namespace Vorad.Bench;

/// <summary>
/// The first match after a start, in the window, from the menu to the end panel. Each is played in a process of its own,
/// so that no code is compiled, no mesh built and no picture painted that a player would not have by then.
/// </summary>
internal static class StallBench
{
    public const string PlayerOption = "--first-match";

    private const double SecondsAScreen = 1, LongestFight = 20, SecondsOnEndPanel = 4;

    /// <summary>The way to the start button. The match is then played on another map, which the menu has never shown.</summary>
    private static readonly string[] Route = ["Desert", "STARTMATCH_MiniGamesSingle", "playerCount4"];

    /// <summary>In three matches of four, every weapon has its turn.</summary>
    private static readonly int[] Maps = [3, 4, 5];

    public static void Measure(Report report)
    {
        using var cache = new EmptyShaderCache();
        report.Ran(Maps.Length, "matches");
        foreach (var map in Maps)
        {
            var said = Command.Output("dotnet", typeof(StallBench).Assembly.Location, PlayerOption, $"{map}");
            var match = JsonSerializer.Deserialize<Timings>(said)!;
            report.Line($"Map {map}{(map == Maps[0] ? ", no shader cached yet" : "")}: a median frame of {match.MedianMs:0.#} ms, "
                + $"the longest {match.LongestMs:0.#} ms, at frame {match.LongestIndex} of {match.Frames}");
            report.AtMost("From the menu to the count-down's first drawn frame", match.LoadSeconds, 0.3, "s");
            report.AtMost("The longest frame, in times the median", match.LongestMs / match.MedianMs, 3);
        }
    }

    /// <summary>What the other process does. It returns what that prints.</summary>
    public static string PlayFirstMatch(int map)
    {
        var game = new Driver(new() { HasWindow = true, Seed = map }) { DrawsEveryFrame = true }.AsReturningPlayer();
        Rehearsal.Start(game.Frames().Engine.Log);
        foreach (var button in Route)
            game.Wait(SecondsAScreen).Tap(button);
        Wardrobe.DressAll(game.Wait(SecondsAScreen).Store, map);

        int[] weapons = [.. Seat.All.Select(seat => (map * Seat.All.Count + seat.Index) % OutfitKeys.Weapon.Count)];
        var watch = Stopwatch.StartNew();
        using var brawl = new ScriptedBrawl(game, map, weapons, seed: map);
        game.Frames();
        var loadSeconds = watch.Elapsed.TotalSeconds;

        game.Stats();
        foreach (var fighter in brawl.Fight(LongestFight).Fighters.Where(fighter => !fighter.Seat.IsBlueSide))
            fighter.damageFunc(1000, fighter.Seat.Name, HitTypes.Body);
        var frames = game.Until(() => brawl.Match.endgamePanel.IsActive, 30).Wait(SecondsOnEndPanel).Stats();
        return JsonSerializer.Serialize(new Timings(loadSeconds, frames.Frames, frames.MedianMs, frames.LongestMs, frames.LongestIndex));
    }

    private sealed record Timings(double LoadSeconds, int Frames, double MedianMs, double LongestMs, int LongestIndex);
}
