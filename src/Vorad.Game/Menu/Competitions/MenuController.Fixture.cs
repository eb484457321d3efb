namespace Vorad.Game.Menu;

// The tournament's bracket; see TournamentBracket.
public sealed partial class MenuController
{
    /// <summary>The four flags, the player's first.</summary>
    public readonly List<Node> cflag_rows = [];

    /// <summary>Dresses a flag of the bracket in the country of that code, under the given name or else the country's.</summary>
    public Action<Node, string, string?> ShowCountry = null!;

    public Node fiksturStartbuttonMatch1 = null!, fiksturStartbuttonMatch2 = null!, getRewardButton = null!;

    /// <summary>The notices of the four results.</summary>
    public Node startSecondMatchAfterFirstWininTournament = null!, getRewardAfterFirstLoseinTournament = null!,
        getRewardAfterSecondWininTournament = null!, getRewardAfterSecondLoseinTournament = null!;

    public Label gameType_TournamentLabel = null!, tounamentChampLabel = null!, tounamentRunnerupLabel = null!;

    /// <summary>The prize that the claim pays.</summary>
    public Label getRewardText = null!;

    public void FixturStarting() => bracket.Open();

    /// <summary>Closes the bracket. The tournament goes on waiting.</summary>
    public void FixturClose()
    {
        bracket.Hide();
        tournamentRoad.Leave();
    }

    /// <summary>The start button of the semi-final.</summary>
    public void startTournament2() => bracket.OfferMatch(1);

    /// <summary>The start button of the final.</summary>
    public void startTournament3() => bracket.OfferMatch(2);
}
