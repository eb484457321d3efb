using Vorad.Game.Menu;

namespace Vorad.Game.HeadSoccer;

// The sets of kick buttons, the pause and its panel, and the pause buttons.
public sealed partial class MainScript
{
    public const string PausePanelName = "InGamePanel";

    /// <summary>Paused, with the time stopped.</summary>
    public bool IsPaused => stoppedFlag;

    internal void PlayClick() => sounds?.PlayClick();

    public void oneplayer_onebuttonIn() => controls.oneplayer_onebuttonIn();
    public void oneplayer_onebuttonOut() => controls.oneplayer_onebuttonOut();
    public void twoplayers_onebuttonIn() => controls.twoplayers_onebuttonIn();
    public void twoplayers_onebuttonOut() => controls.twoplayers_onebuttonOut();
    public void oneplayer_twobuttonsIn() => controls.oneplayer_twobuttonsIn();
    public void oneplayer_twobuttonsOut() => controls.oneplayer_twobuttonsOut();
    public void twoplayers_twobuttonsIn() => controls.twoplayers_twobuttonsIn();
    public void twoplayers_twobuttonsOut() => controls.twoplayers_twobuttonsOut();
    public void penaltyMode_oneButtonIn() => controls.penaltyMode_oneButtonIn();
    public void penaltyMode_oneButtonOut() => controls.penaltyMode_oneButtonOut();
    public void multiplayer_red_onebuttonIn() => controls.multiplayer_red_onebuttonIn();
    public void multiplayer_red_onebuttonOut() => controls.multiplayer_red_onebuttonOut();
    public void multiplayer_red_twobuttonsIn() => controls.multiplayer_red_twobuttonsIn();
    public void multiplayer_red_twobuttonsOut() => controls.multiplayer_red_twobuttonsOut();
    public void multiplayer_blue_onebuttonIn() => controls.multiplayer_blue_onebuttonIn();
    public void multiplayer_blue_onebuttonOut() => controls.multiplayer_blue_onebuttonOut();
    public void multiplayer_blue_twobuttonsIn() => controls.multiplayer_blue_twobuttonsIn();
    public void multiplayer_blue_twobuttonsOut() => controls.multiplayer_blue_twobuttonsOut();
    public void cpuvscpuIn() => controls.cpuvscpuIn();
    public void cpuvscpuOut() => controls.cpuvscpuOut();
    /// <summary>Pauses a match at this computer; in a web match, asks whether to leave it instead.</summary>
    public void stopFunction() => controls.stopFunction();
    /// <summary>Goes on with the paused match and brings back the buttons of its way of playing.</summary>
    public void contiuneFunction() => controls.contiuneFunction();
    public void backButtonOutFunction() => controls.backButtonOutFunction();
    public void backButtonInFunction() => controls.backButtonInFunction();
    /// <summary>From the match settings back to the jerseys of the start that led there.</summary>
    public void backButtonforMatchStartPanel() => controls.backButtonforMatchStartPanel();
    /// <summary>Every set fades out, as the ten hide operations do; each stays active for its next fade in.</summary>
}
