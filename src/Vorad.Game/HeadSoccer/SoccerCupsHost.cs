using Vorad.Game.Progression;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// What the cups ask of a menu, answered by head soccer's: its cups screen and detail, its flying coins and stars, its clicks.
/// </summary>
public sealed class SoccerCupsHost(MainScript main) : ICupsHost
{
    private const int Coins = 20, Stars = 3;

    public bool cupsOpenFlag => main.cupsOpenFlag;

    public bool cupsExplanationOpenFlag => main.cupsExplanationOpenFlag;

    public void showCupInformation() => main.mms.openCupsExplanationModeScreen();

    public void closeCupsExplanationModeScreen() => main.mms.closeCupsExplanationModeScreen();

    public void goldVerExternal(int Gold) => main.GoldVer(Gold, Vector3.Zero, MainScript.GoldBarTarget, Coins);

    public void xpVerExternal(float Xp) => main.XpVer(Xp, MainScript.GoldBarTarget, Stars);

    public void ButtonClickPlay() => main.PlayClick();

    /// <summary>The coins' own fanfare greets the claim.</summary>
    public void newCupOpenPlayDelayed()
    {
    }
}
