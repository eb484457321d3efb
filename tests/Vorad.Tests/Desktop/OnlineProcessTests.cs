using System.Text.Json;
using Vorad.Desktop.Launch;
using Vorad.Game.Online.Match;

namespace Vorad.Tests.Desktop;

/// <summary>
/// Real games on the loopback and the real server: two executables on virtual screens, one hosting from the menu and the other
/// joining and chatting; and two to four games in processes of their own that play a match through.
/// </summary>
public sealed class OnlineProcessTests
{
    private const string Line = "hello from the guest";

    [OnVirtualScreen]
    public void A_game_hosted_from_the_menu_is_found_joined_and_hears_its_guests_chat()
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder["server"]);
        // The rehearsals meet on a server of their own, so that their games stand where the real ones do and take no place there.
        using var rehearsals = new ServerProcess(folder["rehearsals"]);
        using var hostScreen = new VirtualScreen();
        using var guestScreen = new VirtualScreen();
        using var host = Start(folder, "host", server, rehearsals, hostScreen, out var hostRehearsal);
        using var guest = Start(folder, "guest", server, rehearsals, guestScreen, out var guestRehearsal);

        foreach (var button in new[] { "onlineStartButton", "createButton", "createConfirm" })
            Click(hostRehearsal, host, hostScreen, button);
        host.WaitForLog(Milestones.Loaded("Vorad_Multiplayer"));

        Click(guestRehearsal, guest, guestScreen, "onlineStartButton");
        guest.WaitForLog(Milestones.Clicked("onlineStartButton"));
        ClickWhenListed(guestRehearsal, hostRehearsal, guest, guestScreen);
        guest.WaitForLog(Milestones.Loaded("Vorad_Multiplayer"));

        hostRehearsal.Wait(1);
        Click(guestRehearsal, guest, guestScreen, "ChatInput");
        guestScreen.Type(Line);
        guestScreen.Press(Key.Enter);
        Assert.True(host.LogsWithin(Line, TimeSpan.FromSeconds(20)), $"The host never showed the line. The guest's log:\n{guest.Log}");
        Assert.DoesNotContain($" {LogLevel.Error}: ", host.Log + guest.Log);
    }

    /// <summary>
    /// Whole games in processes of their own, each the playtest driver without a window and a scripted player, meet on the server
    /// executable: the first creates from the menu, the others join from the list in turn, and all play the match to its end.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Games_in_processes_of_their_own_play_a_match_to_five_wins_on_the_server_and_agree_on_it(int players)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder["server"]);
        var games = new List<PlaytestProcess>();
        try
        {
            for (var number = 1; number <= players; number++)
            {
                var script = folder[$"peer {number}.txt"];
                File.WriteAllText(script, MatchScript(number, players));
                games.Add(new PlaytestProcess(["--seed", $"{number}", "--server", server.Game.ToString(), "--lan", server.Lan.ToString(),
                    "--lobby", server.Lobby.ToString(), script]));
                // The next one finds this one in the list.
                games[^1].WaitForLine(GameManager.OnlineScene, GameProcess.Patience);
            }
            var ends = games.Select(game => (Exit: game.WaitForExit(TimeSpan.FromSeconds(360)), Dumps: game.Lines.Where(line => line.StartsWith('{')).ToList()))
                .ToList();
            Assert.All(ends, end => Assert.True(end.Exit.Code == 0, end.Exit.Errors));
            var seen = ends.Select(end => JsonDocument.Parse(end.Dumps[^1]).RootElement.Clone()).ToList();
            var goldBefore = ends.Select(end => Stored(JsonDocument.Parse(end.Dumps[0]).RootElement.GetProperty("store"), "currentGold_")).ToList();

            var scores = seen.Select(game => string.Join("-", game.GetProperty("match").GetProperty("scores").EnumerateArray())).Distinct();
            var final = Assert.Single(scores).Split('-').Select(int.Parse).ToList();
            var winner = Assert.Single(Seat.All, seat => final[seat.Index] == 5);
            foreach (var (game, gold) in seen.Zip(goldBefore))
            {
                var match = game.GetProperty("match");
                var store = game.GetProperty("store");
                Assert.True(match.GetProperty("over").GetBoolean());
                Assert.Equal(match.GetProperty("colour").GetString() == winner.Name ? 50 : 0, Stored(store, "currentGold_") - gold);
                Assert.Equal(1, Stored(store, "playedMultiGameCount"));
            }
        }
        finally
        {
            games.ForEach(game => game.Dispose());
        }
    }

    /// <summary>From the menu online, into the game (the first creates it), the match, and a last look once the gold has flown.</summary>
    private static string MatchScript(int number, int players) => $$"""
        set readyToPlayFull 1
        set inFirstLanguageSelected 1
        set multiplayerPlayerCount {{players}}
        set MultiplayerMatchPlayerCount "{{players}} Players"
        scene menu
        wait 1
        tap onlineStartButton
        until "New game" 60
        {{(number == 1 ? "tap createButton\nwait 1\ntap createConfirm" : $"until \"{number - 1}/{players}\" 60\ntap Game")}}
        wait 3
        dump
        sumo 300
        wait 6
        dump
        """;

    private static int Stored(JsonElement store, string key) => store.TryGetProperty(key, out var value) ? value.GetInt32() : 0;

    private static GameProcess Start(ScratchFolder folder, string name, ServerProcess server, ServerProcess rehearsals, VirtualScreen screen,
        out Driver rehearsal)
    {
        rehearsal = new Driver(new DriverOptions
        {
            StartDate = DateTime.Now,
            Settings = new GameSettings { ServerAddress = rehearsals.Game.ToString() },
            OverSockets = true,
            Network = new NetSettings { LanSearch = rehearsals.Lan },
        });
        rehearsal.AsReturningPlayer();
        Directory.CreateDirectory(folder[name]);
        File.WriteAllBytes(Path.Combine(folder[name], SaveFile.Name), SaveFormat.Write(rehearsal.Store.Values));
        var game = new GameProcess(ExecutableTests.Executable, folder[name], screen.Display,
            "--seed", "0", "--language", "en", "--server", server.Game.ToString(), "--lan", server.Lan.ToString());
        game.WaitForLog(Milestones.FirstFrame);
        return game;
    }

    /// <summary>The rehearsal finds its host's row, in the place where the real game finds the real host's.</summary>
    private static void ClickWhenListed(Driver rehearsal, Driver hostRehearsal, GameProcess game, VirtualScreen screen)
    {
        for (var tries = 0; tries < 20 && !rehearsal.Wait(0.5).CanTap("Game"); tries++)
        {
            // The rehearsal's host stays on its server only while it plays.
            hostRehearsal.Wait(0.5);
            Thread.Sleep(500);
            if (rehearsal.CanTap("refreshButton"))
                rehearsal.Tap("refreshButton");
        }
        Click(rehearsal, game, screen, "Game");
    }

    private static void Click(Driver rehearsal, GameProcess game, VirtualScreen screen, string target) =>
        RealWindowTests.Click(rehearsal, game, screen, target);
}
