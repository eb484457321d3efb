using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

// The small feedback of a sumo match: taunts that every peer sees and hears (kept by the taunts), the mocking text over a round's
// winner, each seat's tutorial and fail marks, the match's sounds and the camera's shakes. The fighters call these as the brawl's
// fighters call the local match's. Seats are named by colour; an unknown colour does nothing.
public sealed partial class GameManager
{
    public void makeTaunt_0() => taunts.Make(0);

    public void makeTaunt_1() => taunts.Make(1);

    /// <summary>Both taunt buttons rest for a while after a taunt.</summary>
    public Routine tauntCouldown() => taunts.Cooldown();

    /// <summary>On every peer: the taunt over the taunter's fighter, and its sound. A peer may taunt only for its own seat.</summary>
    [Remote(Sender.AnyMember)]
    public void createTauntHudTexts(string Taunter, string tauntText, int tauntType, int soundIndex) =>
        taunts.Show(Taunter, tauntText, tauntType, soundIndex);

    public void playTaunt(int type, int soundIndex) => taunts.Play(type, soundIndex);

    /// <summary>On every peer: the host's mocking text over the round's winner, for the seats that the match has.</summary>
    [Remote(Sender.Host)]
    public void createHudTextsHumiliate(string Winner, string humiliateText) => taunts.Mock(Winner, humiliateText);

    /// <summary>The seat has pressed its control: its arrow gives way to a tick.</summary>
    public void clickTutorialDone(string playerColor)
    {
        EntryOf(playerColor, tutorialArrowIcons)?.SetActive(false);
        EntryOf(playerColor, tutorialTickIcons)?.SetActive(true);
    }

    /// <summary>The seat's fighter is out: its mark flashes and fades, and stays hidden until the respawn resets it.</summary>
    public void failIndicatorPlayer(string playerColor) => EntryOf(playerColor, failIndicators)?.Flash();

    public void resetFailIndicatorPlayer(string playerColor) => EntryOf(playerColor, failIndicators)?.Reset();

    public void playClick() => s?.PlayEffect(clickSound);

    public void playEndGame() => s?.PlayEffect(endGameSound);

    /// <summary>"3", "2" and "1" of the count-down.</summary>
    public void PlayStartDc() => s?.PlayEffect(startTimerCd, CountDownVolume);

    /// <summary>"GO".</summary>
    public void playStartScore() => s?.PlayEffect(playStartScoreSound, CountDownVolume);

    /// <summary>A press of a fighter's control.</summary>
    public void playGameClick() => s?.PlayEffect(gameClickSound);

    public void PlayGoldBigWin_3x() => s?.PlayEffect(bigWinGoldSound2);

    public void ShakeCam() => MainCam?.KnockOutShake();

    public void ShakeCamDirek() => MainCam?.JoltShake();

    private const float CountDownVolume = 0.7f;

    private static T? EntryOf<T>(string color, T[] bySeat) where T : class =>
        Seat.ByName(color ?? "") is { } seat && seat.Index < bySeat.Length ? bySeat[seat.Index] : null;
}
