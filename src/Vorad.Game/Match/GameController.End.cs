namespace Vorad.Game.Match;

// From the knock-out to the end panel; the work is the end's own.
public sealed partial class GameController
{
    public const int MatchGold = MatchEnd.MatchGold;

    public Node endgamePanel = null!;

    /// <summary>How the panels' parts slide in, and out.</summary>
    public Curve? easeCurveIn, easeCurveOut;

    /// <summary>The result, once there is one.</summary>
    public string? Result => end.Result;

    /// <summary>One side is out.</summary>
    public void sumoGameRoundEnd(string Winner) => end.EndRound(Winner);
    public void sumoGameEnd(string Winner) => end.EndBrawl(Winner);

    /// <summary>The short slow motion of a hard hit.</summary>
    public void marnSlowMo() => end.SlowMotion();

    /// <summary>Every third ended game is followed by an ad.</summary>
    public void checkAdAvailable() => end.OfferAd();
    protected override void OnDestroy() => Engine.Closing -= end.PayNow;

    private void CheckSurvivors()
    {
        var (blueStands, redStands) = (false, false);
        for (var i = 0; i < SeatsInPlay; i++)
            (Seat.All[i].IsBlueSide ? ref blueStands : ref redStands) |= !Fighters[i].isThisPlayerDead;
        if (SeatsInPlay > 0 && !(blueStands && redStands))
            sumoGameRoundEnd(blueStands ? Seat.Blue.Name : redStands ? Seat.Red.Name : Draw);
    }

    internal void ShowInterstitial() => Node.Find<IInterstitials>()?.ShowInterstitialAd();
}
