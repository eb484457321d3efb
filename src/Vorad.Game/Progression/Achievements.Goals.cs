/*
 * Turns stored counts and flags into earned cups. A page's starter hands its three watchers to
 * Launch, which starts those whose cup is not yet stored as completed. Each watcher is a routine
 * from Watch: it tests the store, rests and tests again, and on success calls cupSucceed, or for
 * the welcome cup just marks it completed. The table of counts serves both the watchers' tests and
 * Progress, so a changed goal there moves the two together.
 */
using Vorad.Game.Match;
using Vorad.Game.Menu;
using static Vorad.Game.Progression.CupKeys;

namespace Vorad.Game.Progression;

// The goals. Each cup has a watcher that polls the store, and each page a starter; only those of pages 1 to 3 are run.
public sealed partial class Achievements
{
    /// <summary>How long a watcher rests after a test that failed.</summary>
    private const float EveryFrame = 0, Often = 0.25f, Once = float.PositiveInfinity;

    // The head-soccer game's goals, wins and tournaments.
    private static readonly IntKey blueTeamTotalScore = new("blueTeamTotalScore");
    private static readonly IntKey blueTeamTotalMatchCounter = new("blueTeamTotalMatchCounter");
    private static readonly IntKey blueTeamTournamentCounter = new("blueTeamTournamentCounter");

    /// <summary>
    /// Cup 3 needs each of these at 1 or more, so a key added here makes that cup harder to earn.
    /// </summary>
    private static readonly IntKey[] PlayedCounts =
    [
        new("tanksPlayedCount"), new("combatPlayedCount"), MatchKeys.sumoPlayedCount, new("runAwayPlayedCount"),
        new("knockOutPlayedCount"), new("soccerPlayedCount"), new("stealMoneyPlayedCount"), new("chickenPlayedCount"),
        new("runPlayedCount"), new("pushCarsPlayedCount"), new("reflexPlayedCount"), new("racingPlayedCount"),
    ];

    /// <summary>The cups earned by a count that rises: its key and the number to reach, by cup id.</summary>
    private static readonly Dictionary<int, (IntKey Counter, int Goal)> Counted = new()
    {
        [4] = (SharedKeys.dailyRewardClaimedCount, 2), [5] = (GameFamily.Tank.MapBoughtCount, 1),
        [6] = (SharedKeys.customizeUniformBoughtCount, 5), [7] = (ProgressKeys.sonLevelDegeri, 7),
        [8] = (GameFamily.Combat.MapBoughtCount, 1), [9] = (SharedKeys.customizeUniformBoughtCount, 10),
        [10] = (blueTeamTotalScore, 150), [13] = (ProgressKeys.sonLevelDegeri, 20), [14] = (blueTeamTotalMatchCounter, 50),
        [15] = (blueTeamTournamentCounter, 10), [16] = (blueTeamTotalScore, 250), [19] = (ProgressKeys.sonLevelDegeri, 35),
        [20] = (blueTeamTotalMatchCounter, 100), [21] = (blueTeamTournamentCounter, 25), [22] = (blueTeamTotalScore, 500),
        [25] = (ProgressKeys.sonLevelDegeri, 60), [26] = (blueTeamTotalMatchCounter, 250), [27] = (blueTeamTournamentCounter, 50),
        [28] = (blueTeamTotalScore, 1000),
    };

    /// <summary>The four secret cups stay open while this is set.</summary>
    public bool cupsWork = true;

    /// <summary>
    /// The watchers stand in the order of their cup ids, because Launch works out each id from the
    /// place in this list.
    /// </summary>
    public void Cups1Baslat() => Launch(1, Cups1_1, Cups1_2, Cups1_3);
    public void Cups2Baslat() => Launch(2, Cups2_1, Cups2_2, Cups2_3);
    public void Cups3Baslat() => Launch(3, Cups3_1, Cups3_2, Cups3_3);
    public void Cups4Baslat() => Launch(4, Cups4_1, Cups4_2, Cups4_3);
    public void Cups5Baslat() => Launch(5, Cups5_1, Cups5_2, Cups5_3);
    public void Cups6Baslat() => Launch(6, Cups6_1, Cups6_2, Cups6_3);
    public void Cups7Baslat() => Launch(7, Cups7_1, Cups7_2, Cups7_3);
    public void Cups8Baslat() => Launch(8, Cups8_1, Cups8_2, Cups8_3);
    public void Cups9Baslat() => Launch(9, Cups9_1, Cups9_2, Cups9_3);
    public void Cups10Baslat() => Launch(10, Cups10_1, Cups10_2, Cups10_3);

    public Routine Cups1_1() => Watch(1, EveryFrame, () => Store[ProgressKeys.sonLevelDegeri] > 2);
    /// <summary>
    /// The test is the cup's own reward state, not a count, so Progress has nothing to show for it.
    /// </summary>
    public Routine Cups1_2() => Watch(2, EveryFrame, () => Store[isReclaimed(2)] == RewardWaiting);
    /// <summary>
    /// Tested a single time, a frame after the launch. If one of the counts is still 0 the watcher
    /// ends, and the cup is looked at again only when its page is next launched.
    /// </summary>
    public Routine Cups1_3() => Watch(3, Once, () => Array.TrueForAll(PlayedCounts, key => Store[key] >= 1));
    public Routine Cups2_1() => AtLeast(4);
    public Routine Cups2_2() => AtLeast(5);
    public Routine Cups2_3() => AtLeast(6);
    public Routine Cups3_1() => AtLeast(7);
    public Routine Cups3_2() => AtLeast(8);
    public Routine Cups3_3() => AtLeast(9);
    public Routine Cups4_1() => Exactly(10);
    public Routine Cups4_2() => Exactly(11, MissionCompleted(15), 1);
    /// <summary>
    /// Met once cupsWork is cleared; the field is read afresh at each test, so a running watcher
    /// notices the change.
    /// </summary>
    public Routine Cups4_3() => Watch(12, EveryFrame, () => !cupsWork);
    public Routine Cups5_1() => Exactly(13);
    public Routine Cups5_2() => Exactly(14);
    public Routine Cups5_3() => Exactly(15);
    public Routine Cups6_1() => Exactly(16);
    public Routine Cups6_2() => Exactly(17, MissionCompleted(25), 1);
    public Routine Cups6_3() => Watch(18, EveryFrame, () => !cupsWork);
    public Routine Cups7_1() => Exactly(19);
    public Routine Cups7_2() => Exactly(20);
    public Routine Cups7_3() => Exactly(21);
    public Routine Cups8_1() => Exactly(22);
    public Routine Cups8_2() => Exactly(23, MissionCompleted(35), 1);
    public Routine Cups8_3() => Watch(24, EveryFrame, () => !cupsWork);
    public Routine Cups9_1() => Exactly(25);
    public Routine Cups9_2() => Exactly(26);
    public Routine Cups9_3() => Exactly(27);
    public Routine Cups10_1() => Exactly(28);
    public Routine Cups10_2() => Exactly(29, MissionCompleted(50), 1);
    public Routine Cups10_3() => Watch(30, EveryFrame, () => !cupsWork);

    private static IntKey MissionCompleted(int mission) => new($"Mission_{mission}isCompleted");

    /// <summary>
    /// Pages count from 1 and places from 0: with three cups to a page, the first watcher of page 2
    /// belongs to cup (2 - 1) * 3 + 0 + 1 = 4.
    /// </summary>
    private void Launch(int page, params Func<Routine>[] watchers)
    {
        foreach (var (place, watcher) in watchers.Index())
        {
            // A met goal often stays met, as a level above 2 does, so without this test an earned
            // cup would succeed again at each launch.
            if (Store[isCompleted((page - 1) * PerPage + place + 1)] == 0)
                Start(watcher());
        }
    }

    /// <summary>How far a counted cup has come, up to its goal; null for a cup that no count earns.</summary>
    public (int Count, int Goal)? Progress(int id) =>
        Counted.TryGetValue(id, out var counted) ? (Math.Clamp(Store[counted.Counter], 0, counted.Goal), counted.Goal) : null;

    /// <summary>
    /// The id must be in the table, or the lookup throws. A count beyond the goal passes too: 3
    /// claims meet cup 4's goal of 2.
    /// </summary>
    private Routine AtLeast(int id) => Watch(id, Often, () => Store[Counted[id].Counter] >= Counted[id].Goal);

    private Routine Exactly(int id) => Watch(id, EveryFrame, () => Store[Counted[id].Counter] == Counted[id].Goal);

    /// <summary>
    /// For a goal whose key is not in the table, such as a mission's flag that must read 1.
    /// </summary>
    private Routine Exactly(int id, IntKey counter, int goal) => Watch(id, EveryFrame, () => Store[counter] == goal);

    private Routine Watch(int id, float rest, Func<bool> isMet)
    {
        // A routine runs at once up to its first wait, so this frame keeps a goal that is already
        // met from succeeding inside Launch's loop.
        yield return Wait.Frame;
        while (!isMet())
        {
            if (rest is Once)
                yield break;
            if (rest is not EveryFrame)
                yield return Wait.Seconds(rest);
            // Waited after a timed rest as well. With a rest of 0 it is the loop's only pause, and
            // without it an unmet goal would hold the game in this loop.
            yield return Wait.Frame;
        }
        if (id != WelcomeCup)
        {
            cupSucceed(id);
            yield break;
        }

        // Its reward is waiting already.
        Store[isCompleted(id)] = 1;
        cupsScreenUpdate();
    }
}
