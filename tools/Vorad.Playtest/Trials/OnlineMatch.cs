using Vorad.Game.Ads;
using Vorad.Game.Menu;
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby;
using Vorad.Game.Online.Match;
using Vorad.Game.Shared;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A whole online sumo match between two to four games of one playtest, on a server of their own in the process: the first game
/// creates it from the menu, the others find it in the list and join, and scripted players play it to its end. One game may be
/// killed at a moment of the match. What every game shows and has stored at the end is kept, to be judged by <see cref="Faults"/>.
/// </summary>
/// <param name="HostFrames">What the host's frames cost while the match ran.</param>
/// <param name="CompanionFrames">What the frames of the game that played beside the match cost meanwhile, when one did.</param>
/// <param name="BytesPerSecond">Each game's bytes a second to and from the server while the match ran, when they were counted.</param>
public sealed record OnlineMatch(int Players, double Seconds, IReadOnlyList<OnlineMatch.Ending> Endings, OnlineMatch.Kill? Killed,
    FrameStats HostFrames, IReadOnlyList<double> BytesPerSecond, FrameStats? CompanionFrames = null)
{
    public const int WinningRounds = 5, Prize = 50, InterstitialEvery = 4;

    /// <summary>A match that runs longer than this hangs.</summary>
    public const double Longest = 240;

    private const double Patience = 15;

    /// <summary>The end's slow second, an interstitial that holds the game still, and the coins' flight.</summary>
    private const double AwardSeconds = 12;

    /// <summary>The matches that each game has played before, so that some of them reach the interstitial's turn with this one.</summary>
    private static readonly int[] MatchesBefore = [3, 0, 7, 2];

    /// <summary>Game <paramref name="Peer"/> (from 1) dies <paramref name="AfterSeconds"/> after the host has ordered the fighters.</summary>
    public sealed record Kill(int Peer, double AfterSeconds);

    /// <param name="Scores">Round wins by seat, as this game counts them.</param>
    /// <param name="Gold">Gold won in the match.</param>
    /// <param name="Matches">Online matches counted in it.</param>
    /// <param name="Interstitials">Interstitials shown in it.</param>
    public sealed record Ending(int Peer, string Colour, bool IsKilled, string Scene, bool IsOver, int[] Scores, int Gold, int Matches,
        int MatchesNow, int Interstitials, int Presses)
    {
        public bool IsInMenu => Scene == SceneNames.Menu;

        public override string ToString() =>
            $"peer {Peer} {Colour}{(IsKilled ? " (killed)" : "")}: {Scene}{(IsOver ? ", over" : "")}, scores {string.Join("-", Scores)}, " +
            $"gold +{Gold}, matches +{Matches}, interstitials +{Interstitials}, presses {Presses}";
    }

    /// <summary>Gathers the games, plays the match, and lets the award fly.</summary>
    /// <param name="countsTraffic">Counts each game's bytes, through a tap that stands between the games and the server.</param>
    /// <param name="companion">A game off the network that plays a frame beside every frame of the match.</param>
    public static OnlineMatch Play(int players, int seed, Kill? kill = null, bool countsTraffic = false, Driver? companion = null)
    {
        if (players is < 2 or > Peers.Most || kill is { Peer: var victim } && (victim < 1 || victim > players))
            throw new PlaytestException("A match has two to four games, and only one of them can be killed.");
        using var host = new Driver(new DriverOptions { Seed = seed });
        host.Peers.StartServer(countsTraffic);
        var games = Gather(host, players);
        var before = games.Select(Wallet).ToList();
        var bytesBefore = host.Peers.Traffic?.Connections ?? [];
        host.Peers.Companion = companion;
        host.Stats();
        companion?.Stats();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        if (kill is not null)
        {
            var ordered = -1;
            host.Peers.PlaySumo(Longest, () =>
            {
                if (ordered < 0 && host.Engine.Online.Manager is { gameReaytoStart: true })
                    ordered = 0;
                return ordered >= 0 && ordered++ >= kill.AfterSeconds * Driver.FramesPerSecond;
            });
            games[kill.Peer - 1].Kill();
        }
        var isOver = host.Peers.PlaySumo(Longest);
        var seconds = clock.Elapsed.TotalSeconds;
        var hostFrames = host.IsKilled ? new FrameStats(0, 0, 0, 0, 0, 0, 0, 0) : host.Stats();
        var companionFrames = companion?.Stats();
        host.Peers.Companion = null;
        var bytes = host.Peers.Traffic?.Connections ?? [];
        var bytesPerSecond = bytes.Select((line, index) => (line.ToServer + line.FromServer
            - (index < bytesBefore.Count ? bytesBefore[index].ToServer + bytesBefore[index].FromServer : 0)) / seconds).ToList();
        if (isOver && games.FirstOrDefault(game => !game.IsKilled && !game.HasQuit) is { } survivor)
            survivor.Wait(AwardSeconds);

        var endings = games.Select((game, index) => Judge(game, index + 1, before[index], host.Peers)).ToList();
        return new OnlineMatch(players, seconds, endings, kill, hostFrames, bytesPerSecond, companionFrames);
    }

    /// <summary>What went wrong, one line each; none for a sound match.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        var living = Endings.Where(ending => !ending.IsKilled).ToList();
        foreach (var ending in living.Where(ending => !ending.IsOver && !ending.IsInMenu))
            faults.Add($"{ending} hangs: neither over nor in the menu after {Seconds:0} s");
        foreach (var ending in Endings.Where(ending => ending.Gold is not (0 or Prize)))
            faults.Add($"{ending} was paid {ending.Gold} gold");
        foreach (var ending in Endings.Where(ending => ending.Matches > 1))
            faults.Add($"{ending} counted the match {ending.Matches} times");
        foreach (var ending in Endings.Where(ending => ending.Interstitials != (ending.Matches == 1 && ending.MatchesNow % InterstitialEvery == 0 ? 1 : 0)))
            faults.Add($"{ending} showed {ending.Interstitials} interstitials after {ending.MatchesNow} matches");
        var finished = living.Where(ending => ending.IsOver).ToList();
        if (finished.Select(ending => string.Join("-", ending.Scores)).Distinct().Count() > 1)
            faults.Add($"The peers disagree on the scores: {string.Join("; ", finished)}");
        if (Killed is not null)
            return faults;

        // A match that nobody left: all play it out, the one winner alone is paid, and everybody counts it.
        if (finished.Count != Players)
            faults.Add($"Not every peer finished: {string.Join("; ", Endings)}");
        if (finished.FirstOrDefault() is { } any)
        {
            var winners = Enumerable.Range(0, any.Scores.Length).Where(seat => any.Scores[seat] == WinningRounds).ToList();
            if (winners.Count != 1 || any.Scores.Any(score => score > WinningRounds))
                faults.Add($"The match did not end at {WinningRounds} wins of one colour: {any}");
            var paid = finished.Where(ending => ending.Gold == Prize).Select(ending => ending.Colour).ToList();
            if (winners.Count == 1 && (paid.Count != 1 || paid[0] != Seat.All[winners[0]].Name))
                faults.Add($"{Seat.All[winners[0]].Name} won, and {(paid.Count == 0 ? "nobody" : string.Join(", ", paid))} was paid");
        }
        foreach (var ending in finished.Where(ending => ending.Matches != 1))
            faults.Add($"{ending} did not count the match once");
        return faults;
    }

    public override string ToString() => $"{Players} peers, {Seconds:0} s{(Killed is { } kill ? $", peer {kill.Peer} killed after {kill.AfterSeconds:0.#} s" : "")}: " +
        string.Join("; ", Endings);

    /// <summary>The host creates a game for <paramref name="players"/> from the menu, and the others join it from the list.</summary>
    public static List<Driver> Gather(Driver host, int players)
    {
        var games = new List<Driver> { Prepare(host, 1, players) };
        Online(host);
        host.Tap("createButton").Until(() => host.CanTap("createConfirm"), Patience).Tap("createConfirm");
        host.Until(() => host.Engine.Network.IsHost && host.SceneName == GameManager.OnlineScene, Patience);
        for (var number = 2; number <= players; number++)
        {
            var guest = Prepare(host.Peers[number], number, players);
            Online(guest);
            for (var tries = 0; !guest.RunsUntil(() => guest.CanTap("Game"), 1.5); tries++)
            {
                if (tries == 8)
                    throw new PlaytestException($"Peer {number} never saw the game in the list. It shows: {string.Join(" | ", guest.Texts)}");
                if (guest.CanTap("refreshButton"))
                    guest.Tap("refreshButton");
            }
            guest.Tap("Game").Until(() => guest.SceneName == GameManager.OnlineScene && guest.Engine.Network.IsInChannel, Patience);
            games.Add(guest);
        }
        return games;
    }

    private static Driver Prepare(Driver game, int number, int players)
    {
        game.AsReturningPlayer();
        game.Store[MenuKeys.inFirstLanguageSelected] = 1;
        game.Store[MatchKeys.playedMultiGameCount] = MatchesBefore[number - 1];
        game.Store[new StringKey(UILimitedSavedOption.PlayerCountKey)] = UILimitedSavedOption.PlayerCounts[players - 2].Choice;
        game.Store[SharedKeys.multiplayerPlayerCount] = players;
        return game.Scene(SceneNames.Menu);
    }

    private static void Online(Driver game) =>
        game.Until(() => game.CanTap("onlineStartButton"), Patience).Tap("onlineStartButton").Until(() => game.CanTap("createButton"), Patience);

    private static (int Gold, int Matches, int Interstitials) Wallet(Driver game) =>
        (game.Store[Vorad.Game.Shared.Wallet.currentGold_], game.Store[MatchKeys.playedMultiGameCount], game.Store[AdKeys.adsBrindle]);

    private static Ending Judge(Driver game, int number, (int Gold, int Matches, int Interstitials) before, Peers peers)
    {
        var (gold, matches, interstitials) = Wallet(game);
        var manager = game.IsKilled ? null : game.Engine.Online.Manager;
        var presses = peers.SumoPlayers.FirstOrDefault(player => player.Game == game)?.Presses ?? 0;
        return new Ending(number, manager?.clientLocalColor ?? "", game.IsKilled, game.IsKilled ? "" : game.SceneName,
            manager is { sumoGameOver: true }, [.. manager?.sumoScores ?? new int[4]], gold - before.Gold, matches - before.Matches, matches,
            interstitials - before.Interstitials, presses);
    }
}
