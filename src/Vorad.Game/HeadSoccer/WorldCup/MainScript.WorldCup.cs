namespace Vorad.Game.HeadSoccer;

// The world cup and the house ad, as the back key and the end of a one-player match see them.
public sealed partial class MainScript
{
    internal globalWorldCup? worldCup;
    internal korrin_ads? houseAd;

    internal globalWorldCup? WorldCup => worldCup ??= neighbours?.Deposu.Find<globalWorldCup>();
    internal korrin_ads? HouseAd => houseAd ??= neighbours?.Deposu.Find<korrin_ads>();

    /// <summary>A one-player match played while in the world cup is its match: the computer's goals first.</summary>
    internal void ReportToWorldCup()
    {
        if (Store[HeadSoccerWebKeys.isInTheCup] == 1)
            WorldCup?.sendScore(redTeamScore, blueTeamScore);
    }
}
