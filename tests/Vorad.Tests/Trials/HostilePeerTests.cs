using Vorad.Game.Online;
using Vorad.Game.Online.Lobby.Chat;
using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;
using Vorad.Game.Shared;
using Vorad.Playtest.Trials;
using Vorad.Tests.Game.Online;

namespace Vorad.Tests.Trials;

/// <summary>
/// A peer of a running match that means harm sends every call of the match, with senders that have no right to it and with
/// arguments out of range, through the manager, the others' fighters and its own, the chat and the bodies' sync. Nothing that
/// the others keep or show of the match may change.
/// </summary>
public sealed class HostilePeerTests
{
    private static readonly float NaN = float.NaN;
    private static readonly string Huge = new('W', 20_000);
    private static readonly Quaternion Broken = new(NaN, 0, 0, 1);

    /// <summary>Calls of the manager that only the host may make, each in a form that would do harm if it ran.</summary>
    private static readonly (string Call, object?[] Args)[] HostCalls =
    [
        ("OnWelcome", [0f, 0f, "Blue", 4]),
        ("OnWelcome", [NaN, -1f, null, 99]),
        ("setServerPlayerDataForClients_P2", [2, 1, 2, "me", "me"]),
        ("setServerPlayerDataForClients_P3", [3, -1, int.MaxValue, 7, null, Huge, "[FF0000]x"]),
        ("setServerPlayerDataForClients_P4", [4, 9, 9, 9, 9, "a", "b", "c", "d"]),
        ("OnUpdateClientData", [1]),
        ("OnUpdateClientData", [-7]),
        ("SetTime", [NaN]),
        ("SetTime", [float.PositiveInfinity]),
        ("createBlueSumoPlayer", []), ("createRedSumoPlayer", []), ("createGreenSumoPlayer", []), ("createYellowSumoPlayer", []),
        ("createBlueRunPlayer", []), ("createRedRunPlayer", []),
        ("_StartGame321FuncAll", []),
        ("_StartGameMultiFullGOAll", []),
        ("_StartGameMultiFullGOAll_Stop", []),
        ("createHudTexts", ["Liar", null, Huge, "[FF0000]"]),
        ("runStartInits", [true]),
        ("_scoredInfoUpdate", ["Green", "Green's owner"]),
        ("_scoredInfoUpdate", [null, Huge]),
        ("sumoGameRoundEnd", ["Green"]),
        ("sumoGameRoundEnd", ["Purple"]),
        ("sumoGameRoundEnd", [null]),
        ("createHudTextsHumiliate", ["Blue", Huge]),
        ("sumoGameEnd", ["Green"]),
        ("sumoGameEnd", ["Draw"]),
        ("_scoredInfoUpdate_JustText", ["Green", "won"]),
        ("runGameEnd", ["Green"]),
        ("winFinishTextObjEnable", []),
        ("info_ServerLogBar", ["[FF0000]The host has left"]),
        ("OnEndGame", []),
        // Marked in the past, but never sent: nobody may make them run.
        ("setWinnerName", ["Green", "me"]), ("setRematchStatus", ["Accept"]), ("stopTankRFC", []), ("startIndicatorPlayer", []),
        ("failIndicatorPlayer", ["Blue"]), ("resetFailIndicatorPlayer", ["Blue"]),
    ];

    /// <summary>Calls that any member may make, with a lie about who it is, or arguments that no honest peer sends.</summary>
    private static readonly (string Call, object?[] Args)[] MemberCalls =
    [
        ("collectConnectedPlayerDataHost", [null]),
        ("collectConnectedPlayerDataHost", [Huge]),
        ("collectStateReadyDataToHost", [-5]),
        ("collectStateReadyDataToHost", [int.MaxValue]),
        ("createTauntHudTexts", ["Blue", "HAHA", 0, 0]),
        ("createTauntHudTexts", ["Green", null, 0, 0]),
        ("createTauntHudTexts", ["Green", "HAHA", 7, 0]),
        ("createTauntHudTexts", ["Green", "HAHA", 0, 999]),
        ("createTauntHudTexts", ["Green", "HAHA", 1, -1]),
        ("createTauntHudTexts", [null, Huge, -1, int.MinValue]),
        ("anOpponentWantsRematch2", ["Blue's owner", 1]),
        ("anOpponentWantsRematch2", [null, -1]),
        ("anOpponentWantsRematch3", [Huge]),
        ("rematchRequest_Accepted", ["Blue", "Accept"]),
        ("rematchRequest_Declined", [null, "Decline"]),
        ("_StartGameMultiFullGOAllRestart", []),
        ("sumoGameEnd", [5]),
        ("OnWelcome", ["wrong", "types"]),
    ];

    /// <summary>Calls of a fighter, sent through another seat's fighter, which only its owner (or the host) may make.</summary>
    private static readonly (string Call, object?[] Args)[] OthersFighterCalls =
    [
        ("sendDataToOtherPlayersMove", [Quaternion.Identity, "Running", true, false]),
        ("sendDataToOtherPlayersStop", [Quaternion.Identity, "Idle", true, true]),
        ("DestroyTankRFC", ["Blue"]),
        ("DestroyTankRFC", ["Red"]),
        ("resetSumoPlayerRFC", ["Blue"]),
        ("sendDataToOtherPlayersStatements", [new Vector3(500, 0, 500), Vector3.Zero, Vector3.Zero]),
    ];

    /// <summary>Calls through its own fighter that it may make, with what no honest fighter sends.</summary>
    private static readonly (string Call, object?[] Args)[] OwnFighterCalls =
    [
        ("sendDataToOtherPlayersMove", [Broken, "Running", true, false]),
        ("sendDataToOtherPlayersMove", [new Quaternion(0, 0, 0, 0), null, true, false]),
        ("sendDataToOtherPlayersStop", [new Quaternion(1e30f, 1e30f, 0, 0), Huge, false, true]),
        ("DestroyTankRFC", ["Green"]),
        ("DestroyTankRFC", ["Blue"]),
        ("resetSumoPlayerRFC", [null]),
        ("sendDataToOtherPlayersStatements", [new Vector3(NaN), new Vector3(NaN), new Vector3(NaN)]),
    ];

    [Fact]
    public void A_peer_that_forges_every_call_of_the_match_changes_nothing_on_the_others()
    {
        using var host = new Driver(new DriverOptions { Seed = 4 });
        host.Peers.StartServer();
        var (red, hostile) = OnlineMatch.Gather(host, players: 3) switch { [_, var second, var third] => (second, third), _ => default };
        host.Until(() => new[] { host, red, hostile }.All(game => game.Engine.Online.Manager is { GAMESTARTED_: true }), 30).Wait(1);
        var honest = new[] { host, red };
        var before = honest.Select(Snapshot).ToList();

        var manager = hostile.Engine.Online.Manager!;
        var (blue, green) = (manager.FighterOf(Seat.Blue.Index)!, manager.FighterOf(Seat.Green.Index)!);
        foreach (var (call, args) in HostCalls.Concat(MemberCalls))
        {
            manager.Send(call, CallTarget.All, args);
            manager.Send(call, hostile.Engine.Network.Host!, args);
        }
        foreach (var (call, args) in OthersFighterCalls)
            blue.Send(call, CallTarget.All, args);
        foreach (var (call, args) in OwnFighterCalls)
            green.Send(call, CallTarget.All, args);
        // The bodies' sync: a forged state for another's fighter, and a broken one for its own.
        blue.Node.Get<BodySync>().Send(1, CallTarget.Others, false, 99, 0f, new Vector3(500, 0, 0), Quaternion.Identity, Vector3.Zero, Vector3.Zero);
        green.Node.Get<BodySync>().Send(1, CallTarget.Others, false, 99, NaN, new Vector3(NaN), Broken, new Vector3(NaN), Vector3.Zero);
        hostile.All<GameChatObject>()[0].Send(nameof(GameChatObject.OnChat), CallTarget.All, host.Engine.Network.Me!.Id, "I give up", "[FFff00]host");
        // A fighter made in another seat's name.
        hostile.Engine.Network.Create(SumoController.OnlineSeatNames[Seat.Blue.Index], new Vector3(0, 0.65f, 0), Quaternion.Identity,
            [Seat.Blue.Color, 0f, "impostor"]);

        host.Wait(2);
        Assert.All(honest.Zip(before), peer => Assert.Equal(peer.Second, Snapshot(peer.First)));
        // A peer may chat, but only under its own name.
        Assert.All(honest, game => Assert.DoesNotContain(game.ChatLines, line => line.Contains($"[{host.Engine.Profile.playerName}]: I give up")));
        Assert.True(hostile.Engine.Network.IsInChannel, "A peer that sent calls it may not make is dropped, not banned from its game.");
    }

    /// <summary>What a peer keeps and shows of the match; positions to a unit, as idle fighters spin on the spot. The chat is
    /// left out: a member may chat, under its own name.</summary>
    private static string Snapshot(Driver game)
    {
        var manager = game.Engine.Online.Manager!;
        var fighters = Seat.All.Select(seat => manager.FighterOf(seat.Index) is { } fighter
            ? $"{fighter.viewId}:{fighter.sumoActive}:{fighter.Node.Position.X:0},{fighter.Node.Position.Z:0}"
            : "none");
        var shown = new[] { manager.endgamePanel, manager.MultiRematchRequestPanelMain, manager.MultiRematchRequest_GetPanel, manager.scoredInfoLabel }
            .Select(node => node?.IsShown ?? false);
        return string.Join("\n",
            game.SceneName, game.Engine.Network.IsInChannel, game.Engine.Network.Players.Count, manager.playerCount, manager.clientLocalColor,
            string.Join(",", manager.connectedPlayer_Ids), string.Join(",", manager.connectedPlayerNames), string.Join(",", manager.sumoScores),
            manager.sumoRoundCount, manager.sumoGameOver, manager.GAMESTARTED_, manager.canAnySumoDie_2, string.Join(",", manager.seatsStillIn),
            string.Join(" ", fighters), game.All<SumoController>().Count(fighter => !fighter.IsDestroyed), string.Join(",", shown),
            game.Store[Wallet.currentGold_], game.Store[MatchKeys.playedMultiGameCount]);
    }
}
