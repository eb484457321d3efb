/*
 * Plays batches of seeded, scripted matches in parallel and reports the results as figures, some
 * held to bounds. Measure builds the line-ups and hands them to PlayAll, which has Play fight each
 * one while a Tally for each fighter samples it. Share and Median then reduce the outcomes, and
 * CompareWeapons reads the two-player ones from both sides. PlayOnTheBeat plays matches of its own
 * through WinsOnTheBeat and keeps only who won. A match's place in its batch is its seed and also
 * settles its map and bot level, so reordering a batch changes what is played.
 */
using Vorad.Content.Models;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Bench;

/// <summary>Scripted brawls over all weapons, maps and player counts: do they end, and is every weapon worth having?</summary>
internal static class BalanceBench
{
    private const int TimeLimit = 120;
    private const int DuelsForEachPairing = 4;
    private const int MatchesForEachOtherCount = 40;
    private const int Weapons = WeaponTypes.Count;

    /// <summary>The rhythm that the match's tips teach, and the matches played on it against each difficulty.</summary>
    private const double TaughtBeat = 1.6;
    private const int MatchesOnTheBeat = 80;
    private const int NewPlayersWeapon = WeaponTypes.Sword;
    /// <summary>
    /// A name's position is the bot level passed to the brawl, so the order must run from easiest
    /// to hardest: the report subtracts the last share from the first.
    /// </summary>
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    public static void Measure(Report report)
    {
        var duels = PlayAll(
            from round in Enumerable.Range(0, DuelsForEachPairing)
            from blue in Enumerable.Range(0, Weapons)
            from red in Enumerable.Range(0, Weapons)
            select new[] { blue, red });
        // The line-ups are drawn on one thread, before any match starts, because PlayAll lists
        // them first. The draws therefore come in the same order on each run.
        var dice = new Dice(1);
        var others = PlayAll(
            from people in new[] { 1, 3, 4 }
            from round in Enumerable.Range(0, MatchesForEachOtherCount)
            select Enumerable.Range(0, people).Select(_ => dice.Range(0, Weapons)).ToArray());
        var idle = PlayAll(Enumerable.Range(0, 12 * Weapons).Select(i => new[] { i % Weapons }), isIdle: true);

        // The idle matches stay out of this list, so they count as matches run but do not sway the
        // knock-out share or the median length.
        Outcome[] all = [.. duels, .. others];
        report.Ran(all.Length + idle.Length, "matches");
        foreach (var group in all.GroupBy(match => match.People).OrderBy(group => group.Key))
        {
            report.Line($"{group.Key} playing: {group.Count(),3} matches, {Share(group, match => match.IsKnockOut),3:0}% knock-outs, "
                + $"median {Median(group):0} s, the blue side wins {Share(group, match => match.BlueWins):0}%");
        }
        report.AtLeast($"Knock-outs within {TimeLimit} s, of {all.Length} matches", Share(all, match => match.IsKnockOut), 95, "%");
        report.Between("Median length", Median(all), 15, 60, "s");

        // Not every time: in the mountains the bot is apt to hop off the edge.
        report.AtLeast("The bot beats an idle player", Share(idle, match => match.IsKnockOut && !match.BlueWins), 85, "%");
        CompareWeapons(report, duels);
        PlayOnTheBeat(report);
    }

    /// <summary>
    /// A player who taps toward the bot once every beat, and nothing more, with the sword that a new player holds; then with every
    /// weapon in turn. Each difficulty should be beaten less often than the one below it.
    /// </summary>
    private static void PlayOnTheBeat(Report report)
    {
        var withSword = WinsOnTheBeat(_ => NewPlayersWeapon);
        for (var level = 0; level < Difficulties.Length; level++)
            report.Figure($"A tap every {TaughtBeat} s with the sword beats the {Difficulties[level]} bot", withSword[level], "%");
        // The gap is in percentage points: 60% against easy and 52% against hard give 8, which
        // passes.
        report.AtLeast($"Easy beaten more often than hard, of {MatchesOnTheBeat} each", withSword[0] - withSword[^1], 5, "points");
        var withEach = WinsOnTheBeat(pairing => pairing % Weapons);
        report.Ran(2 * Difficulties.Length * MatchesOnTheBeat, "matches on the beat");
        report.Line($"With every weapon in turn, of {MatchesOnTheBeat} each: "
            + string.Join(", ", Difficulties.Select((name, level) => $"{name} {withEach[level]:0}%")));
    }

    /// <summary>The share of wins against each difficulty. Each meets the same pairings of map and weapon, in the same order.</summary>
    private static double[] WinsOnTheBeat(Func<int, int> weaponOf)
    {
        // The number i holds both level and pairing: with 80 matches a level, 170 is level 2,
        // pairing 10. The seed is i itself, so the levels share pairings but not seeds.
        var wins = Enumerable.Range(0, Difficulties.Length * MatchesOnTheBeat).ToList().AsParallel().AsOrdered()
            .Select(i => (Level: i / MatchesOnTheBeat, Won: WinsOnTheBeat(i % MatchesOnTheBeat, weaponOf, seed: i)));
        return [.. wins.ToList().GroupBy(match => match.Level)
            .OrderBy(level => level.Key).Select(level => Share(level, match => match.Won))];
    }

    /// <summary>
    /// A win needs the other side out and blue still in, so a match that reaches the time limit
    /// with nobody out counts as not won.
    /// </summary>
    private static bool WinsOnTheBeat(int pairing, Func<int, int> weaponOf, int seed)
    {
        // The level is worked out again from the seed, so a caller must number its seeds in blocks
        // of MatchesOnTheBeat, one block a level.
        var (map, botLevel) = (1 + pairing % BrawlMaps.Count, seed / MatchesOnTheBeat);
        using var brawl = new ScriptedBrawl(map, [weaponOf(pairing)], new() { Seed = seed }, botLevel) { Beat = TaughtBeat };
        brawl.Fight(TimeLimit);
        return brawl.IsOut(blueSide: false) && !brawl.IsOut(blueSide: true);
    }

    private static void CompareWeapons(Report report, Outcome[] duels)
    {
        // Each duel gives two rows, one seen from either side. The index 1 - i finds the opponent
        // only because a duel has exactly two sides.
        var sides = duels.SelectMany(duel => duel.Sides.Select((own, i) => (Own: own, Enemy: duel.Sides[1 - i], duel.Seconds))).ToList();
        // A weapon against itself says nothing of its strength: whoever wins, the same weapon also
        // loses, which would pull its share toward the middle.
        var mixed = sides.Where(side => side.Own.Weapon != side.Enemy.Weapon);
        // Hits landed are read from the enemy's tally, since a tally counts only what its own
        // fighter took.
        var rows = mixed.GroupBy(side => side.Own.Weapon).OrderBy(row => row.Key).Select(row => (
            WeaponArt.All[row.Key].Name,
            Wins: Share(row, side => side.Enemy.IsOut && !side.Own.IsOut),
            Hits: row.Average(side => side.Enemy.HitsTaken),
            Ultimates: row.Average(side => side.Own.Ultimates),
            Seconds: row.Average(side => side.Seconds))).ToList();

        report.Line($"{"In a duel",-14}{"wins",6}{"hits",8}{"ultimates",11}{"seconds",9}");
        foreach (var row in rows)
            report.Line($"{row.Name,-14}{row.Wins,5:0}%{row.Hits,8:0.0}{row.Ultimates,11:0.0}{row.Seconds,9:0}");
        report.AtLeast("Wins of the weakest weapon", rows.Min(row => row.Wins), 25, "%");
        report.AtMost("Wins of the strongest weapon", rows.Max(row => row.Wins), 75, "%");
        report.AtLeast("Weapons that land hits and fire their ultimate", rows.Count(row => row is { Hits: > 0, Ultimates: > 0 }), Weapons);
    }

    /// <summary>
    /// Listing the line-ups first fixes each one's index, and so its seed, before the work is
    /// split. AsOrdered then returns the outcomes in the order of the line-ups, whichever match
    /// ends first.
    /// </summary>
    private static Outcome[] PlayAll(IEnumerable<int[]> lineUps, bool isIdle = false) =>
        [.. lineUps.ToList().Index().AsParallel().AsOrdered().Select(match => Play(match.Index, match.Item, isIdle))];

    /// <summary>
    /// The seed also picks the map, counted from 1, and the bot level: seed 7 plays level 1, as 7 %
    /// 3 is 1.
    /// </summary>
    private static Outcome Play(int seed, int[] weapons, bool isIdle)
    {
        var map = 1 + seed % BrawlMaps.Count;
        using var brawl = new ScriptedBrawl(map, weapons, new() { Seed = seed }, botLevel: seed % 3) { IsIdle = isIdle };
        // The tallies must be made before the fight, as they take the starting health and weapon
        // from the fighters. They keep the order of brawl.Fighters, which the callback relies on.
        Tally[] sides = [.. brawl.Fighters.Select(fighter => new Tally(fighter))];
        brawl.Fight(TimeLimit, () =>
        {
            for (var i = 0; i < sides.Length; i++)
                sides[i].Count(brawl.Fighters[i]);
        });
        return new Outcome(weapons.Length, brawl.Seconds, brawl.IsKnockOut, brawl.IsOut(blueSide: false), sides);
    }

    /// <summary>
    /// Averages 100 for each item that counts and 0 for the others, so 3 of 4 give 75. An empty
    /// sequence throws.
    /// </summary>
    private static double Share<T>(IEnumerable<T> items, Func<T, bool> counts) => items.Average(item => counts(item) ? 100 : 0);

    /// <summary>
    /// For an even count this takes the upper of the two middle values: of 10, 20, 30 and 40 s it
    /// returns 30. An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<Outcome> matches) =>
        matches.Select(match => match.Seconds).Order().ElementAt(matches.Count() / 2);

    private sealed record Outcome(int People, double Seconds, bool IsKnockOut, bool BlueWins, Tally[] Sides);

    /// <summary>What one fighter went through.</summary>
    private sealed class Tally(PlayerController2 start)
    {
        /// <summary>
        /// Health at the last sample, starting from that before the fight, so that a first blow
        /// already shows as a change.
        /// </summary>
        private float health = start.thisPlayerActualHealt;
        private bool wasUnleashed;

        public int Weapon { get; } = start.currentWeaponType;
        public int HitsTaken { get; private set; }
        public int Ultimates { get; private set; }
        public bool IsOut { get; private set; }

        /// <summary>
        /// Compares the fighter with the sample before and then stores the new one, so a tally must
        /// be given the same fighter on each call.
        /// </summary>
        public void Count(PlayerController2 fighter)
        {
            // A sword's or an axe's ultimate is a throw, which empties the hand.
            var isUnleashed = fighter.isUltiUsed || (fighter.isUltiReady && Weapon != WeaponTypes.Spear && !fighter.this_Weapon!.IsActive);
            // Only the step from not unleashed to unleashed counts, so an ultimate that lasts many
            // samples adds one: no, yes, yes, no, yes makes two.
            Ultimates += isUnleashed && !wasUnleashed ? 1 : 0;
            // Counts samples in which health changed, not the amount, so two blows between samples
            // add one.
            HitsTaken += fighter.thisPlayerActualHealt != health ? 1 : 0;
            (health, wasUnleashed, IsOut) = (fighter.thisPlayerActualHealt, isUnleashed, fighter.isThisPlayerDead);
        }
    }
}
