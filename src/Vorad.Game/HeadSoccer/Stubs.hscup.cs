namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public Node? cup1, cup2, cup3;

    public void insuffGoldOpen() { }

    public void amateurNeedOpen() { }
}

public sealed partial class MainMenuScript
{
    public Node? tournamentPanel;

    public void playerTournamentMode() => tournamentPanel?.SetActive(true);

    public void closeTournamentModeScreen() => tournamentPanel?.SetActive(false);
}

