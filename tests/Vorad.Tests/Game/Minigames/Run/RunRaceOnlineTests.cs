using Vorad.Game.Minigames;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Game.Minigames.Run;

public class RunRaceOnlineTests
{
    private const double Patience = 15;

    [Fact]
    public void TwoComputersRaceTheRunnerToItsEnd_AndBothNameTheSameWinner()
    {
        var (host, guest) = Racing();
        using var _ = host;
        Assert.True(host.Manager.Run_1C!.isMine && !guest.Manager.Run_1C!.isMine && guest.Manager.Run_2C!.isMine);
        // They set off side by side: neither seat starts ahead.
        Assert.All(new[] { host, guest }, peer => Assert.Equal(peer.Manager.Run_1C!.Node.Position.X, peer.Manager.Run_2C!.Node.Position.X, 1));

        guest.Send(new InputEvent(InputKind.PointerDown, Position: new(0, -200))).Wait(0.1)
            .Send(new InputEvent(InputKind.PointerUp, Position: new(0, -200)));
        host.Wait(0.3);
        // The guest's runner turns over there; the host's copy of it turns its model over on the guest's word.
        Assert.False(guest.Manager.Run_2C!.rotateDirection);
        Assert.Equal(180, host.Manager.Run_2C!.lastCreatedDummySumo!.LocalEuler.Z, 1);
        // Both keep the finish sign ahead of their cameras, which travel alike.
        var signs = (host.Manager.winFinishTextObj!.Position.X, guest.Manager.winFinishTextObj!.Position.X);
        Assert.True(signs.Item1 < -40 && MathF.Abs(signs.Item1 - signs.Item2) < 3, $"{signs}");

        host.Until(() => host.Manager.runGameOver && guest.Manager.runGameOver, 90);
        Assert.NotEqual("", host.Manager.RunWinner);
        Assert.Equal(host.Manager.RunWinner, guest.Manager.RunWinner);
        host.Until(() => guest.Manager.endgamePanel!.IsActive && host.Manager.endgamePanel!.IsActive, 5).Wait(3);
        // The end screen stays up on both, with the winner's banner in view: a race has no rematch to clear it away.
        foreach (var manager in new[] { host.Manager, guest.Manager })
        {
            Assert.True(manager.endgamePanel!.IsActive && manager.endgamePanel.Alpha > 0.99f);
            Assert.Equal(238, manager.endgamePanel.Descendant(manager.RunWinner + "Wins").LocalPosition.Y, 1);
        }
    }

    [Fact]
    public void TheFirstOverTheWinLineWinsOnBoth_AndTheOtherRunnerStopsWhereItIs()
    {
        var (host, guest) = Racing();
        using var _ = host;
        var blue = host.Manager.Run_1C!;
        blue.Node.Position = blue.Node.Position with { X = host.Manager.winTriggerAnchorPos - 1 };

        host.Until(() => guest.Manager.runGameOver, Patience).Wait(2);
        Assert.Equal((Seat.Blue.Name, Seat.Blue.Name), (host.Manager.RunWinner, guest.Manager.RunWinner));
        // The guest's own runner, still in the race when it ended, is no longer pulled along.
        Assert.True(guest.Manager.Run_2C!.m_Rigidbody.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void AGuestThatGoesMidRaceLeavesTheHostTheWinner()
    {
        var (host, guest) = Racing();
        using var _ = host;
        host.Wait(1);
        guest.Network.Disconnect();

        host.Until(() => host.Manager.runGameOver, Patience);
        Assert.Equal(Seat.Blue.Name, host.Manager.RunWinner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APeerThatGoesDuringTheCountDownLeavesTheOtherAtTheEndScreen(bool hostGoes)
    {
        var (host, guest) = Racing(started: false);
        using var _ = host;
        var (goes, stays) = hostGoes ? (host, guest) : (guest, host);
        goes.Network.Disconnect();

        host.Until(() => stays.Manager.runGameOver, Patience).Wait(5);
        Assert.Equal(hostGoes ? Seat.Red.Name : Seat.Blue.Name, stays.Manager.RunWinner);
        Assert.True(stays.SceneName == GameManager.RunScene && stays.Manager.endgamePanel!.IsActive);
    }

    [Fact]
    public void AMoveFromAnyoneButTheRunnersOwnerIsIgnored()
    {
        var (host, guest) = Racing();
        using var _ = host;
        var hostsCopyOfRed = host.Manager.Run_2C!;
        var was = hostsCopyOfRed.Node.Position;
        // The host may not move the guest's runner: only the guest's own word moves the copies of it.
        hostsCopyOfRed.Send(nameof(RunController.sendDataToOtherPlayersMove), CallTarget.Others, was + new Vector3(0, 0, 300), false);
        host.Wait(0.3);

        Assert.True(guest.Manager.Run_2C!.Node.Position.Z < 100);
    }

    [Fact]
    public void ACopyFollowsItsOwner_ButTakesNoJumpDownTheCourse()
    {
        var (host, guest) = Racing();
        using var _ = host;
        var copy = host.Manager.Run_2C!;
        var sync = guest.Manager.Run_2C!.Node.Get<BodySync>();

        var far = copy.Node.Position + new Vector3(-200, 0, 0);
        for (var frame = 0; frame < 10; frame++)
        {
            sync.Send(1, CallTarget.Others, true, sync.Respawns, guest.Engine.Clock.Time, far, copy.Node.Rotation, new Vector3(-20, 0, 0), Vector3.Zero);
            host.Frames();
        }
        host.Wait(0.3);
        Assert.True(copy.Node.Position.X > far.X + 150, "The copy jumped 200 units down the course.");
        Assert.True(Vector3.Distance(copy.Node.Position, guest.Manager.Run_2C!.Node.Position) < 3, "The copy lost its owner.");
    }

    /// <summary>A host and a guest whose race has started on both, or whose count-down shows its first number.</summary>
    private static (Driver Host, Driver Guest) Racing(bool started = true)
    {
        var host = Gathering.WithServer();
        host.Store[SetupKeys.gameType] = GameManager.RunGame;
        host.Store[SetupKeys.isMultiplayer_] = 1;
        host.Connected().Manager.StartMultiGame();
        host.Until(() => host.SceneName == GameManager.RunScene && host.Network.IsInChannel, Patience);

        var guest = host.Peer(2);
        guest.Store[SetupKeys.gameType] = GameManager.RunGame;
        guest.Store[SetupKeys.isMultiplayer_] = 1;
        var channel = guest.FirstChannel();
        guest.Engine.Online.gameType = GameManager.GameType.Multiplayer;
        guest.Network.JoinChannel(channel, GameManager.RunScene, "");
        if (started)
            host.Until(() => host.Manager.GAMESTARTED_ && guest.Manager.GAMESTARTED_, Patience);
        else
            host.Until(() => guest.Manager.StarterTimer is { IsActive: true, Alpha: > 0.5f }, Patience);
        return (host, guest);
    }
}
