using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer.Online;

namespace Vorad.Tests.Game.HeadSoccer;

public class BotMatchTests
{
    /// <summary>
    /// A person who never presses, against the bot: offline as Blue, and in a web match on either side (0 Red, 1 Blue). No kick-off
    /// scores by itself, the bot's side does not leave its goal empty for the rebounds off the idle fighters, and however the ball
    /// comes to rest the match reaches its fifth goal within five minutes of play, with the bot ahead.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)] [InlineData(-1, 2)]
    [InlineData(0, 1)] [InlineData(0, 2)]
    [InlineData(1, 1)] [InlineData(1, 2)]
    public void APersonWhoNeverPressesLosesAndTheMatchEnds(int side, int seed)
    {
        using var game = side < 0
            ? new Driver(new DriverOptions { Seed = seed }).OnePlayerMatch()
            : WebDriving.WithApi(MatchDriving.Rooms(), seed).InRooms(500).Searched("roomButton1", side).Kicked();
        var main = game.Get<MainScript>();
        Func<bool> over = side < 0 ? () => main.gameEndFlag : () => main.MultiEndGamePanel.IsActive;

        var ended = game.RunsUntil(over, 300);
        var (person, bot) = side == 0 ? (main.redTeamScore, main.blueTeamScore) : (main.blueTeamScore, main.redTeamScore);
        Assert.True(ended && bot > person, $"The person {person}, the bot {bot}, {(ended ? "at the end" : "after five minutes")}");
    }

    /// <summary>The second player runs the other side up at each kick-off: Red at Blue's, Blue at Red's; in open play it presses Blue.</summary>
    [Theory]
    [InlineData(false, KickSide.Red)]
    [InlineData(true, KickSide.Blue)]
    public void AgainstItselfTheComputerPressesRedWithItsFirstPlayerAndBlueWithItsSecondAfterItsKickOff(bool redKicksOff, KickSide runUp)
    {
        using var match = new BotMatch(cpuAgainstCpu: true, redKicksOff);
        match.Game.Wait(20);

        Assert.True(match.First.Holds.Count > 5, $"The first player pressed {match.First.Holds.Count} times");
        Assert.True(match.Second.Holds.Count > 5, $"The second player pressed {match.Second.Holds.Count} times");
        Assert.All(match.First.Holds, hold => Assert.Equal(KickSide.Red, hold.Side));
        Assert.Equal([runUp, runUp], match.Second.Holds.Take(2).Select(hold => hold.Side));
        Assert.All(match.Second.Holds.Skip(2), hold => Assert.Equal(KickSide.Blue, hold.Side));
        // Red's own kick-off holds its second press for the first kick to let go.
        Assert.All(match.First.Presses(KickSide.Red).Skip(redKicksOff ? 2 : 0), press => Assert.InRange(press, 0.09, 0.45));
    }

    [Fact]
    public void AfterTheFinalWhistleEachCycleStillPressesAndThenFreesBothSides()
    {
        using var match = new BotMatch(cpuAgainstCpu: true);
        match.Game.Wait(10);
        match.Main.macBittimi = true;
        var (first, second) = (match.First.Calls.Count, match.Second.Calls.Count);
        match.Game.Wait(8);

        foreach (var (player, before) in (ValueTuple<Noted, int>[])[(match.First, first), (match.Second, second)])
        {
            var after = player.Calls.Skip(before).ToList();
            var holds = after.Where(call => call.Held && call.At < match.Game.Engine.Clock.Time - BotPlayer.LongestPress - 0.05f).ToList();
            Assert.True(holds.Count >= 2, $"{holds.Count} presses after the whistle");
            // Every press is followed, at its let-go, by a let-go of both sides.
            Assert.All(holds, hold => Assert.True(
                after.Any(call => call is { Held: false, Side: KickSide.Red } && call.At > hold.At)
                && after.Any(call => call is { Held: false, Side: KickSide.Blue } && call.At > hold.At)));
        }
    }

    /// <summary>One player against the computer, at Red's kick-off: which side the bot presses, by where the match is played.</summary>
    [Theory]
    [InlineData(0, "", 0, KickSide.Red)]
    [InlineData(1, "NetVerified", 0, KickSide.Blue)]
    [InlineData(1, "NetVerified", 1, KickSide.Red)]
    [InlineData(1, "NetVerified", 2, KickSide.None)]
    [InlineData(1, "Offline", 0, KickSide.None)]
    public void TheBotPressesOnlyTheSideThatThePersonDoesNotHold(int online, string status, int personsSide, KickSide pressed)
    {
        using var match = new BotMatch(cpuAgainstCpu: false, redKicksOff: true, store =>
        {
            store[SetupKeys.isMultiplayer_] = online;
            store[HeadSoccerWebKeys.netStatus_] = status;
            store[HeadSoccerKeys.currentSide] = personsSide;
        });
        match.Game.Wait(12);

        Assert.Equal(pressed is KickSide.None ? [] : [pressed], match.First.Holds.Select(hold => hold.Side).Distinct());
        Assert.Empty(match.Second.Calls);
        Assert.False(match.Bot.startWaitFlag);
    }

    [Fact]
    public void ARedTouchAtRedsKickOffCutsTheScriptAndOpenPlayBeginsAMomentLater()
    {
        using var match = new BotMatch(cpuAgainstCpu: false, redKicksOff: true);
        var cut = match.Game.Wait(1).Engine.Clock.Time;
        match.Bot.Stop(nameof(Player_AI.startDelay));
        match.Bot.defence_FirstRedAttack();

        match.Game.Wait(BotPlayer.LongestAnswer + BotPlayer.AnswerToOpenPlay + 0.1);
        Assert.False(match.Bot.startWaitFlag);
        var answer = Assert.Single(match.First.Holds, hold => hold.At > cut && hold.At < cut + BotPlayer.AnswerToOpenPlay);
        Assert.InRange(answer.At - cut, BotPlayer.ShortestAnswer, BotPlayer.LongestAnswer + 0.02f);
    }

    /// <summary>
    /// The head-soccer scene with the computer playing, kicked off as the match does it: the bot is reset and both its kick-off
    /// scripts start. Each of its players' presses is noted on the way to the kick buttons.
    /// </summary>
    private sealed class BotMatch : IDisposable
    {
        public BotMatch(bool cpuAgainstCpu, bool redKicksOff = false, Action<KeyValueStore>? set = null)
        {
            Game = new Driver().Scene(SceneNames.HeadSoccer).Wait(0.5);
            set?.Invoke(Game.Store);
            if (Game.Engine.Scene.Find("ControlButtonsPanel") is null)
                Game.Engine.Scene.Add(new Node("ControlButtonsPanel").With(new PlayerButtonControls()));
            (Main, Bot) = (Game.Get<MainScript>(), Game.Get<Player_AI>());
            (Main.cpuMode, Main._cpuvscpumode, Main.sira_Red) = (true, cpuAgainstCpu, redKicksOff);
            (First, Second) = (new Noted(Bot.first.Kicks, Game.Engine.Clock), new Noted(Bot.second.Kicks, Game.Engine.Clock));
            (Bot.first.Kicks, Bot.second.Kicks) = (First, Second);
            Bot.resetVariables();
            Clear();
            Bot.Start(Bot.startDelay(10));
            Bot.Start(Bot.startDelay_(10));
        }

        public Driver Game { get; }
        public MainScript Main { get; }
        public Player_AI Bot { get; }
        public Noted First { get; }
        public Noted Second { get; }

        public void Dispose() => Game.Dispose();

        private void Clear()
        {
            First.Calls.Clear();
            Second.Calls.Clear();
        }
    }

    /// <summary>Passes each press and let-go on to the match's kick buttons, and notes it with the time.</summary>
    private sealed class Noted(IKickSides through, Clock clock) : IKickSides
    {
        public List<(float At, KickSide Side, bool Held)> Calls { get; } = [];

        public List<(float At, KickSide Side, bool Held)> Holds => [.. Calls.Where(call => call.Held)];

        public void Hold(KickSide side)
        {
            if (side != KickSide.None)
                Calls.Add((clock.Time, side, true));
            through.Hold(side);
        }

        public void Release(KickSide side)
        {
            if (side != KickSide.None)
                Calls.Add((clock.Time, side, false));
            through.Release(side);
        }

        /// <summary>How long each press of a side lasted, to the next let-go of that side.</summary>
        public IEnumerable<double> Presses(KickSide side) =>
            from hold in Holds.Where(hold => hold.Side == side)
            let release = Calls.FirstOrDefault(call => !call.Held && call.Side == side && call.At >= hold.At)
            where release != default
            select (double)(release.At - hold.At);
    }
}
