using Vorad.Game.HeadSoccer.Cup;
using Vorad.Game.Menu;
using static Vorad.Game.HeadSoccer.Cup.CupFlagPaths;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

// The cup's fixture: four flags that replay the tournament so far, then offer the next match or the prize.
public sealed partial class MainScript
{
    public readonly FadingPanel fixturPanel = new(CupMatches.CupFade);

    /// <summary>The four flags: the player, then the three opponents. Rows 0 and 1 meet in the player's semi-final.</summary>
    public readonly List<Node> cflag_rows = [];

    /// <summary>Dresses a flag of the fixture in the country of that code; an unknown code gets a blank flag.</summary>
    public Action<Node, string> ShowCountry = null!;

    /// <summary>Puts the countries of a cup match on the score board and the goal banners; none gives back the sides' own.</summary>
    public Action<CupMatchCountries?> ShowMatchCountries = _ => { };

    public Label champLabel = null!, runnerupLabel = null!;

    /// <summary>The cup over the fixture, in the colour of the grade.</summary>
    public Node fixCupSprite = null!;
    public Node fiksturStartbuttonMatch1 = null!, fiksturStartbuttonMatch2 = null!, fiksturbackButton = null!, getRewardButton = null!;

    /// <summary>The prize that the fixture's own claim pays.</summary>
    public Label getRewardText = null!;

    /// <summary>The prize as the fixture shows it after a won final, a lost final and a lost semi-final.</summary>
    public Label getRewardText_afterEndTournament = null!, getRewardText_afterEndTournamentSecLoss = null!,
        getRewardText_afterEndTournamentFirstLoss = null!;

    /// <summary>Comes up when the player's flag reaches the cup.</summary>
    public Node trophyMoment = null!;

    /// <summary>At each kick-off of a new match: a cup match shows its two countries, any other match the plain sides.</summary>
    public void ShowCupCountries() => fixture.ShowCupCountries();
    public void FixturStarting() => fixture.FixturStarting();
    public void FixturOpen() => fixture.FixturOpen();
    /// <summary>Hides the fixture. Nothing of this showing may reach into the next, least of all its prize button.</summary>
    public void FixturClose() => fixture.FixturClose();
    /// <summary>The fixture's back button: back to the three grades.</summary>
    public void fixturBack() => fixture.fixturBack();
    public void fiksturbackbuttonOpen() => fixture.fiksturbackbuttonOpen();
    public void fiksturbackbuttonClose() => fixture.fiksturbackbuttonClose();
    /// <summary>Starts the semi-final, and decides the other one.</summary>
    public void fiksturstartmatch1() => fixture.fiksturstartmatch1();
    /// <summary>Starts the final, against the winner that the fixture showed.</summary>
    public void fiksturstartmatch2() => fixture.fiksturstartmatch2();
}
