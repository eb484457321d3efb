namespace Vorad.Game.Progression;

/// <summary>The menu that the cups stand in: its screen's state, its detail view, its sounds and its payments.</summary>
public interface ICupsHost
{
    bool cupsOpenFlag { get; }

    bool cupsExplanationOpenFlag { get; }

    /// <summary>Opens the detail view of the cup that was tapped.</summary>
    void showCupInformation();

    void closeCupsExplanationModeScreen();

    void goldVerExternal(int Gold);

    void xpVerExternal(float Xp);

    void ButtonClickPlay();

    void newCupOpenPlayDelayed();
}
