using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>What the referee asks of a soccer match: the two sides' goals, the whistle at "GO", and the bots.</summary>
public sealed class SoccerRules(GameController match, Node ball) : IMinigameRules
{
    /// <summary>The ball, which a goal puts back on its spot.</summary>
    public Node Ball => ball;

    public int ScoreOf(Seat seat) => match.soccerScores[seat.Index];

    public void PlayStartSound() => match.Soccer_1C.scoreSoccerWistle();

    public void StartBots()
    {
        foreach (var player in match.soccerPlayers)
            player.StartBot();
    }
}
