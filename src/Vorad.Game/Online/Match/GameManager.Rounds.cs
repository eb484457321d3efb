namespace Vorad.Game.Online.Match;

// Rounds and the match's end, which the match's rounds play on every peer from the host's word.
public sealed partial class GameManager
{
    /// <summary>The round has its winner and its fighters are not armed again yet.</summary>
    public bool IsRoundWon => Rounds.IsRoundWon;

    /// <summary>The host's judge of rounds.</summary>
    public SumoReferee Referee => referee ??= new SumoReferee(this);

    private SumoReferee? referee;

    /// <summary>A round is won: the winner's count, its mark and its sound; then the next round, or the host's word that the match is won.</summary>
    [Remote(Sender.Host)]
    public void sumoGameRoundEnd(string Winner) => Rounds.RoundWon(Winner);

    /// <summary>The scorer's banner: its colour and name, sliding in and out again.</summary>
    [Remote(Sender.Host)]
    public void _scoredInfoUpdate(string scoredColor, string scoredUsername)
    {
        Start(Rounds.SlideBanner());
        _scoredInfoUpdate_JustText(scoredColor, scoredUsername);
    }

    [Remote(Sender.Host)]
    public void _scoredInfoUpdate_JustText(string scoredColor, string scoredUsername) => Rounds.ShowScorer(scoredColor, scoredUsername);

    /// <summary>
    /// The next round opens: every fighter that is here is armed again. A repeat changes nothing. Any member sends it after its
    /// respawns, so it is heard only once every fallen fighter has come back here too: sent in the middle of a round, it would
    /// raise the fallen and open the guards of a round that is still being fought.
    /// </summary>
    [Remote(Sender.AnyMember)]
    public void resetNextRoundStates() => Rounds.OpenNextRound();

    /// <summary>The match is won: the end plays once, however often the word comes.</summary>
    [Remote(Sender.Host)]
    public void sumoGameEnd(string Winner)
    {
        if (sumoGameOver)
            return;
        sumoGameOver = true;
        Start(Rounds.EndMatch(Winner ?? ""));
    }

    /// <summary>The colour's two winner labels show the name.</summary>
    public void setWinnerName(string Winner, string WinnerUserName)
    {
        if (Seat.ByName(Winner) is { } seat)
            EndScreen?.SetWinnerName(seat, WinnerUserName);
    }

    /// <summary>A mark pops up at each seat in play as a round starts, and goes again by itself.</summary>
    public void startIndicatorPlayer() => Rounds.ShowStartMarks();

    /// <summary>A fighter is out: its seat's flash and a shake.</summary>
    public void FighterOut(string playerColor)
    {
        failIndicatorPlayer(playerColor);
        ShakeCam();
    }

    /// <summary>A second on, the seat's fighter stands at its start again. The wait is the manager's, so it outlives a fighter
    /// whose owner leaves meanwhile; the next round is opened whether or not that fighter is still here.</summary>
    public void RespawnLater(string color) => Start(Rounds.Respawn(color));

    /// <summary>One more online match on this device, and perhaps its interstitial.</summary>
    internal void CountMatch()
    {
        Store[MatchKeys.playedMultiGameCount] += 1;
        checkAdAvailable();
    }
}
