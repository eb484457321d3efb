namespace Vorad.Bench;

/// <summary>Long runs of the monkey, from an empty save and from a rich one.</summary>
internal static class MonkeyBench
{
    private const int Seeds = 100;
    private const int Seconds = 300;
    private const int SecondsBetweenMatches = 100;
    private const int Fortune = 1_000_000;
    private const int LongestHold = 60;

    public static void Measure(Report report)
    {
        var seeds = Enumerable.Range(0, Seeds);
        report.Trials($"Faults in {Seeds} seeds of {Seconds} s, from an empty save", seeds, seed => Play(seed, isRich: false));
        report.Trials($"Faults in {Seeds} seeds of {Seconds} s, from a rich save", seeds, seed => Play(seed, isRich: true));
    }

    private static void Play(int seed, bool isRich)
    {
        using var game = new Driver(new DriverOptions { Seed = seed });
        if (isRich)
        {
            game.Wait(1).Store.AddGold(Fortune);
            game.Restart();
        }
        for (var second = 0; second < Seconds; second += 10)
        {
            // By itself the monkey seldom finds the way into a match.
            if (second % SecondsBetweenMatches == SecondsBetweenMatches / 2)
                game.Scene(SceneNames.Game);
            if (game.Monkey(10).Store.Gold() < 0)
                throw new PlaytestException("The gold is negative.");
        }
        // A count-down or a video may hold the player for a while, but not for good.
        if (!Enumerable.Range(0, LongestHold).Any(_ => game.Wait(1).Buttons.Count > 0))
            throw new PlaytestException($"Nothing can be tapped on a screen that shows: {string.Join(" | ", game.Texts)}");
    }
}
