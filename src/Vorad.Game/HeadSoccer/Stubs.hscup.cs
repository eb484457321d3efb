/*
 * Of these three calls only backMenuafterWinGameButtonFunc acts, and it leaves all its work to
 * FixturClose.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void backMenuafterWinGameButtonFunc() => FixturClose();

    public void returnMenuinGameAfterTournamentEnds() { }
}

public sealed partial class effectController
{
    public void coin_spending() { }
}
