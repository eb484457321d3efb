using System.Diagnostics;
using Vorad.Content;
using Vorad.Playtest.Trials;
using Vorad.WebApi;

namespace Vorad.Bench;

/// <summary>
/// What the scenes cost to load and to keep, and that rounds of menu and game, through every game and head soccer, leave nothing
/// behind: each round is counted against the first round of the same game, which came after the same games.
/// </summary>
internal static class SceneBench
{
    /// <summary>Another number with VORAD_ROUNDS.</summary>
    private static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("VORAD_ROUNDS"), out var rounds) ? rounds : 200;

    private const double SecondsPlayed = 20;
    private const int LoadsTimed = 24;
    private const int Maps = 8;
    private const int LoadsThatAgeLeftovers = 3, FramesForExactPictures = 9;
    private const double MenuComesToRest = 1;

    /// <summary>The card is shown one frame a second: enough for it to hold each game's pictures, and cheap on a software renderer.</summary>
    private const int DrawnOneFrameIn = Driver.FramesPerSecond;

    public static void Measure(Report report)
    {
        using var webFolder = new ScratchFolder();
        var web = WebApiHost.Start(new WebApiOptions(webFolder.Path), _ => { }).GetAwaiter().GetResult();
        try
        {
            Measure(report, web.Address);
        }
        finally
        {
            web.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <param name="api">Head soccer's web API, served in this process as the game serves its own, without tying frames to the clock.</param>
    private static void Measure(Report report, Uri api)
    {
        using var game = new Driver(new() { HasWindow = true, Settings = new() { ApiHost = api.ToString() } }).AsReturningPlayer();
        game.Wait(5).Stats();
        report.AtMost("The idle menu allocates, a frame", game.Wait(10).Stats().AllocatedBytes, 1024, "B");

        var loads = Enumerable.Range(0, LoadsTimed).Select(round => TimedLoad(game, round)).ToList();
        report.Figure("Loading the first match, code not yet compiled", loads[0], "s");
        report.AtMost("Loading a match, slowest of the rest", loads.Skip(1).Max(), 0.3, "s");

        game.DrawsOneFrameIn = DrawnOneFrameIn;
        var games = Outings.EveryGame;
        var watch = Stopwatch.StartNew();
        foreach (var (outing, round) in games.Select((outing, round) => (outing, round)))
            outing.Play(game, round, SecondsPlayed);
        var warmUp = watch.Elapsed.TotalSeconds;

        var first = new Outings.Census?[games.Count];
        var counted = new List<Outings.Census>();
        var worst = new Outings.Census();
        var worstGame = "";
        FirstCount? firstCount = null;
        var workingSetBefore = Environment.WorkingSet / (1024.0 * 1024);
        watch.Restart();
        for (var round = 0; round < Rounds; round++)
        {
            var outing = games[round % games.Count];
            outing.Play(game, round, SecondsPlayed);
            var census = Counted(game, firstCount ??= new FirstCount(game));
            counted.Add(census);
            var gained = Gain(census, first[round % games.Count] ??= census);
            if (Exceeds(gained, worst))
                worstGame = $"round {round}, {outing.Name}: {gained}";
            worst = Most(worst, gained);
            if (Environment.GetEnvironmentVariable("VORAD_ROUNDS_TRACE") is not null)
                report.Line($"{round,4} {outing.Name,-14} {census}, working set {Environment.WorkingSet / (1024.0 * 1024):0} MB");
        }
        var seconds = watch.Elapsed.TotalSeconds;
        report.Ran(LoadsTimed + games.Count + Rounds, "rounds");

        report.Line($"{Rounds} rounds of menu and game, {games.Count} games in turn ({Maps} brawl maps, {games.Count - Maps - 1} minigames,"
            + $" head soccer), {SecondsPlayed:0} s each; a first lap of {games.Count} came before them and took {warmUp:0} s");
        report.Figure("Seconds for the rounds", seconds, "s");
        if (counted.Count == 0)
            return;
        var most = counted.Aggregate(Most);
        report.Line($"At the menu, at most: {most.Nodes} nodes, {most.Routines} routines, {most.Textures} textures holding {most.Pictures}"
            + $" pictures, {most.Sockets} sockets, {most.Megabytes:0.#} MB");
        report.Line($"The largest gain on the first round of the same game: {worstGame}");
        report.AtMost("Nodes gained on the first round of the same game", worst.Nodes, 0);
        report.AtMost("Routines gained", worst.Routines, 0);
        report.AtMost("Sockets gained", worst.Sockets, 0);

        // The menu's pictures and the memory held at a given moment vary a little from round to round, by what happened to be
        // showing or alive: these are judged by the median of a whole lap, each game once, the last against the first.
        var (firstLap, lastLap) = (counted.Take(games.Count).ToList(), counted.TakeLast(games.Count).ToList());
        report.AtMost("Pictures gained on the card, the last lap's median on the first's",
            Median(lastLap, census => census.Pictures) - Median(firstLap, census => census.Pictures), 0);
        report.Figure("Pictures gained on a round, at most", worst.Pictures);
        report.Figure("Textures gained, the atlas's pages as they happen to fill",
            Median(lastLap, census => census.Textures) - Median(firstLap, census => census.Textures));
        report.AtMost("Managed memory gained, the same way", Median(lastLap, census => census.Megabytes) - Median(firstLap, census => census.Megabytes),
            2, "MB");
        report.Figure("Managed memory gained on a round, at most", worst.Megabytes, "MB");
        var workingSet = game.Stats().WorkingSetMb;
        report.Figure("Working set, the software renderer's included", workingSet, "MB");
        report.Figure("Working set gained in the rounds", workingSet - workingSetBefore, "MB");
    }

    private static double Median(List<Outings.Census> lap, Func<Outings.Census, double> figure) =>
        lap.Select(figure).Order().ElementAt(lap.Count / 2);

    /// <summary>Returns the seconds from asking for the match to the end of its first frame.</summary>
    private static double TimedLoad(Driver game, int round)
    {
        game.Store[SetupKeys.currentGameId] = 1 + round % Maps;
        Wardrobe.DressAll(game.Store, round % Maps);
        var watch = Stopwatch.StartNew();
        game.Scene(SceneNames.Game).Frames();
        var seconds = watch.Elapsed.TotalSeconds;
        game.Wait(6).Scene(VoradGame.FirstScene).Wait(1).Stats();
        return seconds;
    }

    /// <summary>
    /// The census at the menu. The card keeps what the last scenes showed until a few loads later, and the memory that they took is
    /// held with it, so the count is made once the menu has been loaded that often more and shown at rest long enough for exact
    /// pictures: what is left then is the menu's, and whatever nothing ever let go of. A forgotten node or routine would have shown
    /// before, and a reload keeps what outlives loads. Each count sees the menu that the first one saw (see <see cref="FirstCount"/>),
    /// with the mouse gone from the window, so that no button is swollen under it.
    /// </summary>
    private static Outings.Census Counted(Driver game, FirstCount first)
    {
        if (game.Window is not { } window)
            return Outings.Count(game);
        var before = Outings.Count(game);
        first.PutBack(game);
        game.Send(new InputEvent(InputKind.FocusLost));
        game.DrawsOneFrameIn = 0;
        for (var load = 0; load < LoadsThatAgeLeftovers; load++)
            game.Scene(VoradGame.FirstScene).Wait(MenuComesToRest).Window!.Draw(game.Engine);
        for (var frame = 0; frame < FramesForExactPictures; frame++)
            game.Frames().Window!.Draw(game.Engine);
        game.DrawsOneFrameIn = DrawnOneFrameIn;
        return Outings.Count(game) with { Nodes = before.Nodes, Routines = before.Routines };
    }

    /// <summary>
    /// The hour and the save of the first count, which every count puts back before it looks at the menu: its gift clocks then show
    /// the same time, and the level that the rounds earn unlocks no map and brings no gift. Only the gold goes on growing, so that
    /// its label's text is a new one at every count.
    /// </summary>
    private sealed class FirstCount(Driver game)
    {
        private readonly DateTime date = game.Date;
        private readonly Dictionary<string, StoredValue> save = new(game.Store.Values);

        public void PutBack(Driver game)
        {
            game.Date = date;
            foreach (var name in game.Store.Values.Keys.Where(name => !save.ContainsKey(name)).ToList())
                game.Store.Delete(name);
            foreach (var (name, value) in save)
            {
                if (name != Wallet.currentGold_.Name)
                    game.Store.Set(name, value);
            }
        }
    }

    private static Outings.Census Gain(Outings.Census now, Outings.Census then) => new(
        now.Nodes - then.Nodes, now.Routines - then.Routines, now.Textures - then.Textures, now.Pictures - then.Pictures,
        now.Sockets - then.Sockets, now.Megabytes - then.Megabytes);

    private static Outings.Census Most(Outings.Census a, Outings.Census b) => new(
        Math.Max(a.Nodes, b.Nodes), Math.Max(a.Routines, b.Routines), Math.Max(a.Textures, b.Textures), Math.Max(a.Pictures, b.Pictures),
        Math.Max(a.Sockets, b.Sockets), Math.Max(a.Megabytes, b.Megabytes));

    private static bool Exceeds(Outings.Census gained, Outings.Census worst) =>
        gained.Nodes > worst.Nodes || gained.Routines > worst.Routines || gained.Sockets > worst.Sockets || gained.Megabytes > worst.Megabytes;
}
