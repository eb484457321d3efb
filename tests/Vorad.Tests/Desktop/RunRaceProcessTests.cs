/*
 * Plays the online race between two scripted games and one server, all in processes of their own.
 * Each game gets a script that walks it from the menu into the race and dumps its state as JSON,
 * once early and once at the end. The test starts the games in turn, then either kills one and
 * judges the survivor, or lets both finish and compares their last dumps. The games are disposed
 * of even when an assertion fails.
 */
using System.Text.Json;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Desktop;

/// <summary>Two games in processes of their own race the runner on the server executable, one of them perhaps killed halfway.</summary>
public sealed class RunRaceProcessTests
{
    /// <param name="killed">0 for none, 1 for the host's game, 2 for the guest's.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_games_race_the_runner_to_its_end_and_agree_on_the_winner_or_the_one_left_wins(int killed)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder["server"]);
        var games = new List<PlaytestProcess>();
        try
        {
            for (var number = 1; number <= 2; number++)
            {
                var script = folder[$"peer {number}.txt"];
                File.WriteAllText(script, RaceScript(number));
                games.Add(new PlaytestProcess(["--seed", $"{number}", "--server", server.Game.ToString(), "--lan", server.Lan.ToString(),
                    "--lobby", server.Lobby.ToString(), script]));
                // The host must be in the race scene before the guest starts, since the guest's
                // script looks for a game listed as "1/2".
                games[^1].WaitForLine(GameManager.RunScene, GameProcess.Patience);
            }
            if (killed > 0)
            {
                // Well past the count-down: the race runs.
                Thread.Sleep(TimeSpan.FromSeconds(7));
                games[killed - 1].Kill();
                // The index of the other game: killing 1 ends games[0] and leaves games[1],
                // killing 2 the reverse.
                var left = games[2 - killed];
                var end = left.WaitForExit(TimeSpan.FromSeconds(300));
                Assert.True(end.Code == 0, end.Errors);
                var saw = Last(left);
                // The host races as Blue and the guest as Red, so the colour expected is the
                // survivor's.
                var winner = killed == 1 ? "Red" : "Blue";
                // A survivor already back in the menu passes too. That is tested first because
                // GetProperty throws on a dump without a race.
                Assert.True(saw.GetProperty("scene").GetString() == "menu"
                    || Race(saw) is var race && race.GetProperty("winner").GetString() == winner && race.GetProperty("endScreen").GetBoolean(),
                    saw.ToString());
                return;
            }
            var host = games[0].WaitForExit(TimeSpan.FromSeconds(300));
            Assert.True(host.Code == 0, host.Errors);
            var hostSaw = Last(games[0]);
            // Both games run side by side, so once the host has ended the guest needs only a short
            // wait.
            var guest = games[1].WaitForExit(TimeSpan.FromSeconds(60));
            Assert.True(guest.Code == 0, guest.Errors);
            var (hostRace, guestRace) = (Race(hostSaw), Race(Last(games[1])));
            Assert.True(hostRace.GetProperty("over").GetBoolean() && guestRace.GetProperty("over").GetBoolean());
            Assert.True(hostRace.GetProperty("endScreen").GetBoolean() && guestRace.GetProperty("endScreen").GetBoolean());
            // Equality alone would also pass if both games named no winner.
            Assert.Contains(hostRace.GetProperty("winner").GetString(), new[] { "Blue", "Red" });
            Assert.Equal(hostRace.GetProperty("winner").GetString(), guestRace.GetProperty("winner").GetString());
        }
        finally
        {
            games.ForEach(game => game.Dispose());
        }
    }

    /// <summary>From the menu online with the race picked, into the race (the first creates it), the race, and a last look.</summary>
    private static string RaceScript(int number) => $$"""
        set readyToPlayFull 1
        set inFirstLanguageSelected 1
        scene menu
        wait 1
        set gameType "Run"
        wait 0.5
        tap onlineStartButton
        until "New game" 60
        {{(number == 1 ? "tap createButton\nwait 1\ntap createConfirm" : "until \"1/2\" 60\ntap Game")}}
        wait 3
        dump
        race 200
        wait 4
        dump
        """;

    /// <summary>
    /// The script dumps twice, and the last dump is the one taken after the race. Clone frees the
    /// element from its document's lifetime.
    /// </summary>
    private static JsonElement Last(PlaytestProcess game) =>
        JsonDocument.Parse(game.Lines.Last(line => line.StartsWith('{'))).RootElement.Clone();

    private static JsonElement Race(JsonElement dump) => dump.GetProperty("race");
}
