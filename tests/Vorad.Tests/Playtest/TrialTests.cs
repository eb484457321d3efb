using Vorad.Playtest.Trials;
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Playtest;

/// <summary>A taste of each of the long runs that try to break the game.</summary>
public sealed class TrialTests
{
    /// <summary>Short runs, from empty saves, whose first taps are a new player's first steps, and a rich one, that between them come to a minigame, head soccer and the lobby.</summary>
    [Fact]
    public void TheMonkeyBreaksNothingGetsFarAndFindsItsWayBack()
    {
        (int Seed, bool IsRich, int Seconds)[] runs = [(6, false, 130), (7, false, 130), (8, true, 110)];

        var screens = runs.AsParallel().SelectMany(run => new MonkeyRun(run.Seed, run.IsRich).Explore(run.Seconds).Keys).ToList();

        Assert.Contains(screens, screen => screen.StartsWith("game ") && !screen.StartsWith("game brawl"));
        Assert.Contains(screens, screen => screen.StartsWith($"{MonkeyRun.HeadSoccer} menu"));
        Assert.Contains(screens, screen => screen.Split(' ').Contains(MonkeyRun.Lobby));
    }

    [Fact]
    public void AScreenWithoutAWayOutIsFound()
    {
        using var game = new Driver().InMenu().Click("goldBar");
        game.Menu.clickGoldPanel.Node.AllBelow<Button>().ToList().ForEach(button => button.Enabled = false);

        Assert.StartsWith("No taps lead from", Assert.Throws<PlaytestException>(() => WayOut.Take(game)).Message);
    }

    [Fact]
    public void AKilledGameKeepsAllThatItSaved() => Assert.True(KilledSave.After(kills: 4) is { Unreadable: 0, Incomplete: 0 });

    [Fact]
    public void TheMenuAndAMatchStartOnOddAndDamagedSaves()
    {
        using var game = new Driver().InMenu();
        for (var seed = 0; seed < 3; seed++)
        {
            OddSave.PlayMixture(seed, seconds: 5);
            DamagedSave.Play(game.Store, seed);
        }
    }

    [Fact]
    public void TheWebApiStartsAndAnswersOnDamagedDatabases()
    {
        var whole = DamagedDatabase.Whole();
        for (var seed = 0; seed < 6; seed++)
            DamagedDatabase.Play(whole, seed);
    }

    [Fact]
    public void RoundsOfMenuAndMatchLeaveNothingBehind()
    {
        using var game = new Driver().AsReturningPlayer();
        var bygones = Rounds.Play(game, 0);
        var before = Rounds.Census(game);
        Rounds.Play(game, 1);
        var lastOnes = Rounds.Play(game, 0);
        GC.Collect();

        Assert.Equal(before, Rounds.Census(game));
        Assert.DoesNotContain([.. bygones, .. lastOnes], scene => scene.IsAlive);
    }

    [Fact]
    public void ALapOfEveryGameAndHeadSoccerLeavesNothingBehindInTheNext()
    {
        using var game = new Driver().AsReturningPlayer();
        (string, int Nodes, int Routines)[] Lap() => [.. Outings.EveryGame.Select((outing, round) =>
        {
            outing.Play(game, round, 3);
            var census = Outings.Count(game);
            return (outing.Name, census.Nodes, census.Routines);
        })];

        var first = Lap();
        Assert.Equal(first, Lap());
    }
}
