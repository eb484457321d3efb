using Vorad.Game.HeadSoccer.Cup;
using static Vorad.Game.Progression.TournamentKeys;

namespace Vorad.Game.HeadSoccer;

// The way into the cup: its three grades, the fee, the country and the draw of the other three.
public sealed partial class MainScript
{
    /// <summary>The countries that can be drawn against the player: the first of <see cref="countriesIOC"/>.</summary>
    public const int DrawnCountries = 16;

    /// <summary>The mark of each grade in progress, then the mark that they share.</summary>
    public Node[] inProgressTournament = [];
    public readonly FadingPanel countrypickPanel = new(CupMatches.CupFade), needSeniorPanel = new(CupMatches.CupFade);

    /// <summary>Marks the running grade, and leaves only its cup to be touched.</summary>
    public void tournamentCheck() => cupMatches.tournamentCheck();
    public void tournament_1() => cupMatches.tournament_1();
    public void tournament_2() => cupMatches.tournament_2();
    public void tournament_3() => cupMatches.tournament_3();
    public void chooseCountryOpen() => cupMatches.chooseCountryOpen();
    public void chooseCountryClose() => cupMatches.chooseCountryClose();
    /// <summary>Stores the player's country, draws the three others and opens the fixture.</summary>
    public void pickCountry(Node flag) => cupMatches.pickCountry(flag);
    public void seniorNeedOpen() => cupMatches.seniorNeedOpen();
    public void seniorNeedClose() => cupMatches.seniorNeedClose();
}
