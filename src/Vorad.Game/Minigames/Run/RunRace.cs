using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>The gravity-flip race's start and end: the runners set off, the camera travels, and the winner jumps for joy.</summary>
internal sealed class RunRace(GameController match)
{
    /// <summary>The runners in play set off, and a second later the camera.</summary>
    public Routine Start()
    {
        var playerCount = match.playerCount;
        if (playerCount > 1 || !match.testMode)
        {
            foreach (var runner in match.RunSeats.Take(playerCount == 1 ? 4 : Math.Clamp(playerCount, 0, 4)))
            {
                runner?.moveTank();
                runner?.exitcrouchAnimPlayer();
            }
        }
        yield return Wait.Seconds(1);
        if (!match.testMode && match.runCamera is { } camera)
            match.runCamTween = camera.TweenLocalMove(camera.LocalPosition + new Vector3(-GameController.RunCameraTravel, 0, 0), match.runCamFloatTime)
                .Eased(Ease.Linear);
    }

    /// <summary>As the race's end begins: the winner stops and jumps for joy; a draw stops everyone; the camera stops.</summary>
    public void End(string winner)
    {
        if (Seat.ByName(winner) is { } seat && match.RunSeats[seat.Index] is { } first)
        {
            first.stopTank_Win();
            first.winAnimationPlay();
        }
        else if (winner == GameController.Draw)
        {
            foreach (var runner in match.RunSeats)
                runner?.stopTank_Win();
        }
        match.runCamTween.Kill();
    }
}
