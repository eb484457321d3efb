using Vorad.Game.Minigames;

namespace Vorad.Game.Online.Match;

/// <summary>
/// The gravity-flip race between two computers: the runners' start, the lines that follow the camera, and the end of the race,
/// which every peer plays from the host's word.
/// </summary>
public sealed class OnlineRace(GameManager match)
{
    /// <summary>The finish sign shows once the camera has come this far along.</summary>
    private const float FinishTextCameraX = -900;

    private const float CameraTravel = 1000;
    private const float CameraDelay = 1;
    private const float RunningSpeed = 0.6f;
    private static readonly Vector3 FinishTextOffset = new(14.5f, 0, 0);

    private Tween cameraTween;

    private INetwork Network => match.Engine.Network;

    /// <summary>"GO": each computer starts its own runner, and a second later the camera sets off.</summary>
    public Routine Begin()
    {
        if (match.playerCount == GameManager.RunPlayers)
        {
            (Network.IsHost ? match.Run_1C : match.Run_2C)?.moveTank();
            foreach (var runner in (RunController?[])[match.Run_1C, match.Run_2C])
                runner?.a?.SetFloat("Speed_f", RunningSpeed);
        }
        yield return Wait.Seconds(CameraDelay);
        if (match.runCamera is { } camera && !match.runGameOver)
            cameraTween = camera.TweenLocalMove(camera.LocalPosition + new Vector3(-CameraTravel, 0, 0), match.runCamFloatTime)
                .Eased(Ease.Linear);
    }

    /// <summary>
    /// The race, every frame: every computer keeps the lines and the finish sign with its own camera, so that the guest sees the
    /// sign where the host does; on the host, whose lines alone decide, a runner at the win line ends the race.
    /// </summary>
    public void Frame()
    {
        // Without a camera and a win to announce there is nothing to place or send, and the stored game type need not be read.
        if (match.runGameOver || (match.runCamera is null && !match.runGameInstaWin) || !match.IsRunGame)
            return;
        if (!Network.IsHost)
        {
            PlaceLines();
            return;
        }
        if (!Network.IsInChannel || !match.gameReaytoStart || match.playerCount != match.currentConnectedPlayerCount)
            return;
        if (match.runGameInstaWin)
        {
            match.Send(nameof(GameManager.runGameEnd), CallTarget.All, match.runGameInstaWinName);
            match.runGameInstaWin = false;
            return;
        }
        PlaceLines();
        if (match.runCamera is not null && match.runCamera.Position.X <= FinishTextCameraX && match.winFinishTextObjEnableFlag)
        {
            match.Send(nameof(GameManager.winFinishTextObjEnable), CallTarget.All);
            match.winFinishTextObjEnableFlag = false;
        }
    }

    /// <summary>The death line behind the camera and the win line ahead of it; the finish sign just behind the win line.</summary>
    public void PlaceLines()
    {
        if (match.runCamera is null)
            return;
        (match.deadTriggerAnchorPos, match.winTriggerAnchorPos) =
            RunLines.Place(match.runCamera.Position.X, match.deadTriggerAnchor, match.winTriggerAnchor);
        match.winFinishTextObj?.Position = match.winFinishTextObj.Position with { X = match.winTriggerAnchorPos + FinishTextOffset.X };
    }

    /// <summary>
    /// The camera stops, the runners stop where they are (their pull would carry them off faster and faster once the race no
    /// longer holds their speed), the winner jumps for joy in a slow second, then the end screen with its banner.
    /// </summary>
    public Routine End(string Winner)
    {
        cameraTween.Kill();
        foreach (var runner in match.RunSeats)
            Live(runner)?.stopTank_Win();
        if (Seat.ByName(Winner) is { } winner)
            Live(match.RunSeats[winner.Index])?.winAnimationPlay();
        var clock = match.Engine.Clock;
        clock.TimeScale = match.timeScale * GameManager.EndSlowShare;
        match.playEndGame();
        yield return Wait.Seconds(GameManager.EndSlowSeconds);

        clock.TimeScale = match.timeScale;
        var seat = Seat.ByName(Winner);
        match.EndScreen?.Show(seat, seat is not null && seat.Index < match.seats.Count ? match.seats.NameAt(seat.Index) : null);
        match.CountMatch();
    }

    /// <summary>
    /// Host, the new one too: a player left the race. Once it runs the stayer wins; before that, once the runners were ordered, a
    /// host left alone wins at once, so that nobody waits for a race that can no longer start. A guest whose host went before
    /// anything was ordered has no race to wait for and goes back to the menu.
    /// </summary>
    public void PlayerLeft(int leaverIndex)
    {
        if (match.runGameOver || match.playerCount != GameManager.RunPlayers)
            return;
        if (match.GAMESTARTED_)
        {
            if (leaverIndex is 0 or 1)
                match.Send(nameof(GameManager.runGameEnd), CallTarget.All, leaverIndex == 1 ? Seat.Blue.Name : Seat.Red.Name);
            return;
        }
        if (match.currentConnectedPlayerCount != 1)
            return;
        if (match.Starting.SeatsAreFixed)
        {
            match.Send(nameof(GameManager._StartGameMultiFullGOAll_Stop), CallTarget.All);
            match.Send(nameof(GameManager.runGameEnd), CallTarget.All, match.clientLocalColor);
            match.Engine.Network.CloseChannel();
        }
        else if (match.thisPlayerWasClient && leaverIndex == 0)
            match.EndGame();
    }

    public static RunController? Live(RunController? runner) => runner is { IsDestroyed: false } ? runner : null;
}
