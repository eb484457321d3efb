using Vorad.Game.Fighters;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The one entry that presses and lets go of the four fighters' kicks, for the buttons and the bots alike. It keeps no fighter and
/// no held state: each call looks the fighters up by name, so a release from anywhere ends a press from anywhere.
/// In the names, "mode1" is a side's front fighter and "mode2" its rear one; the one-player two-button pairs drive Blue.
/// </summary>
public sealed partial class PlayerButtonControls : Component
{
    public MainScript m = null!;

    public void twoplayersBlue_onebuttonmodeKickHold() => Hold(KickGate.Live, Team.Blue);
    public void twoplayersBlue_onebuttonmodeKickRelease() => Release(Team.Blue);
    public void twoplayersRed_onebuttonmodeKickHold() => Hold(KickGate.Live, Team.Red);
    public void twoplayersRed_onebuttonmodeKickRelease() => Release(Team.Red);

    /// <summary>The one human's side: Blue at this computer, Red in a web match.</summary>
    public void oneplayer_onebuttonmodeKickHold()
    {
        if (Online == 0)
            Hold(KickGate.Always, Team.Blue);
        else
            Hold(KickGate.Live, Team.Red);
    }

    public void oneplayer_onebuttonmodeKickRelease() => Release(Online == 0 ? Team.Blue : Team.Red);

    public void multiplayer_onebuttonBluemodeKickHold() => Hold(KickGate.BallInPlay, Team.Blue);
    public void multiplayer_onebuttonBluemodeKickRelease() => Release(Team.Blue);
    public void multiplayer_onebuttonRedmodeKickHold() => Hold(KickGate.BallInPlay, Team.Red);
    public void multiplayer_onebuttonRedmodeKickRelease() => Release(Team.Red);

    public void oneplayerRed_twobuttonsmode1KickHold() => Hold(KickGate.Live, Team.BlueFront);
    public void oneplayerRed_twobuttonsmode2KickHold() => Hold(KickGate.Live, Team.BlueRear);
    public void oneplayerRed_twobuttonsmode1KickRelease() => Release(Team.BlueFront);
    public void oneplayerRed_twobuttonsmode2KickRelease() => Release(Team.BlueRear);

    public void twoplayersBlue_twobuttonsmode1KickHold() => Hold(KickGate.Live, Team.BlueFront);
    public void twoplayersBlue_twobuttonsmode2KickHold() => Hold(KickGate.Live, Team.BlueRear);
    public void twoplayersBlue_twobuttonsmode1KickRelease() => Release(Team.BlueFront);
    public void twoplayersBlue_twobuttonsmode2KickRelease() => Release(Team.BlueRear);

    public void twoplayersRed_twobuttonsmode1KickHold() => Hold(KickGate.Live, Team.RedFront);
    public void twoplayersRed_twobuttonsmode2KickHold() => Hold(KickGate.Live, Team.RedRear);
    public void twoplayersRed_twobuttonsmode1KickRelease() => Release(Team.RedFront);
    public void twoplayersRed_twobuttonsmode2KickRelease() => Release(Team.RedRear);

    public void multiplayerBlue_twobuttonsmode1KickHold() => Hold(KickGate.BallInPlay, Team.BlueFront);
    public void multiplayerBlue_twobuttonsmode2KickHold() => Hold(KickGate.BallInPlay, Team.BlueRear);
    public void multiplayerBlue_twobuttonsmode1KickRelease() => Release(Team.BlueFront);
    public void multiplayerBlue_twobuttonsmode2KickRelease() => Release(Team.BlueRear);

    public void multiplayerRed_twobuttonsmode1KickHold() => Hold(KickGate.BallInPlay, Team.RedFront);
    public void multiplayerRed_twobuttonsmode2KickHold() => Hold(KickGate.BallInPlay, Team.RedRear);
    public void multiplayerRed_twobuttonsmode1KickRelease() => Release(Team.RedFront);
    public void multiplayerRed_twobuttonsmode2KickRelease() => Release(Team.RedRear);

    protected override void OnStart() => m = Main;

    private int Online => Store[SetupKeys.isMultiplayer_];

    /// <summary>Found at the start, or at the first press if a bot presses before that.</summary>
    private MainScript Main => m ??= Scene.Get("MainObj").Get<MainScript>();

    private void Hold(KickGate gate, string[] fighters)
    {
        if (!Opens(gate))
            return;
        foreach (var name in fighters)
            Fighter(name)?.KickHold();
    }

    private void Release(string[] fighters)
    {
        foreach (var name in fighters)
            Fighter(name)?.KickRelease();
    }

    private bool Opens(KickGate gate) => gate switch
    {
        KickGate.Live => Online switch
        {
            0 => true,
            1 => Main.canGoal && !Main.macBittimi,
            _ => false,
        },
        KickGate.BallInPlay => Main.canGoal,
        _ => true,
    };

    /// <summary>A fighter that is not on the pitch, as while the scene is left, has nothing to press.</summary>
    private PlayerController2? Fighter(string name) => Scene.Find(name)?.Find<PlayerController2>();

    /// <summary>When a press may act.</summary>
    private enum KickGate
    {
        /// <summary>Always at this computer; in a web match only while the ball is in play and the match goes on.</summary>
        Live,

        /// <summary>While the ball is in play, even after the final whistle.</summary>
        BallInPlay,

        Always,
    }

    /// <summary>The fighters that one button drives, each side's rear one first.</summary>
    private static class Team
    {
        public static readonly string[] Blue = ["BluePlayer1", "BluePlayer2"];
        public static readonly string[] Red = ["RedPlayer1", "RedPlayer2"];
        public static readonly string[] BlueRear = ["BluePlayer1"], BlueFront = ["BluePlayer2"];
        public static readonly string[] RedRear = ["RedPlayer1"], RedFront = ["RedPlayer2"];
    }
}
