using Vorad.Game.Match;

namespace Vorad.Game.Online.Match;

// The small feedback of a sumo match: taunts that every peer sees and hears, the mocking text over a round's winner, each seat's
// tutorial and fail marks, the match's sounds and the camera's shakes. The fighters call these as the brawl's fighters call the
// local match's. Seats are named by colour; an unknown colour does nothing.
public sealed partial class GameManager
{
    private const float TauntCooldownSeconds = 2;
    private const float DimmedTauntAlpha = 0.25f;
    private const float CountDownVolume = 0.7f;
    private const int LaughTaunt = 0, AngryTaunt = 1;

    /// <summary>A mocking text is a word or two; anything longer from the host is cut.</summary>
    private const int LongestRemark = 24;

    private const string FloatingTextNode = "HudText";

    /// <summary>Each taunt's texts, by taunt type; one is drawn for each taunt.</summary>
    private static readonly string[][] TauntTexts =
    [
        ["Hehohoheoho :D", "Eheheh xD", "Ehe Eehehe", "Hohohahaa xP"],
        ["Hhhhhh!", ".....", "@?$#!"],
    ];

    private static readonly Color TauntColor = Color.Bytes(255, 235, 4);
    private static readonly Color LaughButtonColor = Color.Bytes(204, 238, 73);
    private static readonly Color AngryButtonColor = Color.Bytes(255, 35, 0);

    private bool IsSumo => Store[SetupKeys.gameType] == SetupKeys.Brawl;

    public void makeTaunt_0() => MakeTaunt(LaughTaunt);

    public void makeTaunt_1() => MakeTaunt(AngryTaunt);

    /// <summary>Both taunt buttons rest for a while after a taunt.</summary>
    public Routine tauntCouldown()
    {
        canSendTaunt = false;
        yield return Wait.Seconds(TauntCooldownSeconds);
        canSendTaunt = true;
    }

    /// <summary>On every peer: the taunt over the taunter's fighter, and its sound. A peer may taunt only for its own seat.</summary>
    [Remote(Sender.AnyMember)]
    public void createTauntHudTexts(string Taunter, string tauntText, int tauntType, int soundIndex)
    {
        if (!IsSumo || Seat.ByName(Taunter ?? "") is not { } seat || !IsSendersSeat(seat) || tauntType is not (LaughTaunt or AngryTaunt)
            || !TauntTexts[tauntType].Contains(tauntText) || !IsSoundOf(tauntType, soundIndex) || FloatingTextOver(seat) is not { } hud)
            return;
        hud.createHudTextMarnHumiliate(tauntText, TauntColor);
        playTaunt(tauntType, soundIndex);
    }

    public void playTaunt(int type, int soundIndex)
    {
        if (type is LaughTaunt or AngryTaunt && TauntClips(type) is var clips && soundIndex >= 0 && soundIndex < clips.Length)
            s?.PlayEffect(clips[soundIndex]);
    }

    /// <summary>On every peer: the host's mocking text over the round's winner, for the seats that the match has.</summary>
    [Remote(Sender.Host)]
    public void createHudTextsHumiliate(string Winner, string humiliateText)
    {
        if (IsSumo && Seat.ByName(Winner ?? "") is { } seat && seat.Index < playerCount && FloatingTextOver(seat) is { } hud)
            hud.createHudTextMarnHumiliate(NetText.Clean(humiliateText, LongestRemark), Color.White);
    }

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

    /// <summary>Each frame: the taunt buttons and the end screen's rematch button.</summary>
    private void UpdateButtons()
    {
        UpdateTauntButtons();
        UpdateRematchOffer();
    }

    /// <summary>Each frame of a running match: the taunt buttons live, and bright, only while a taunt may be sent.</summary>
    private void UpdateTauntButtons()
    {
        if (!GAMESTARTED_)
            return;
        var alpha = canSendTaunt ? 1 : DimmedTauntAlpha;
        if ((laughTauntButton?.Alpha == alpha && angryTauntButton?.Alpha == alpha) || !Network.IsConnected || !Network.IsInChannel)
            return;
        SeatButtons.Light(laughTauntButton, canSendTaunt, LaughButtonColor, DimmedTauntAlpha);
        SeatButtons.Light(angryTauntButton, canSendTaunt, AngryButtonColor, DimmedTauntAlpha);
    }

    private void MakeTaunt(int type)
    {
        if (canSendTaunt)
            Start(tauntCouldown());
        if (!IsSumo || Seat.ByName(clientLocalColor) is not { } seat || FighterOf(seat.Index) is not { sumoActive: true })
            return;
        var texts = TauntTexts[type];
        var text = texts[Random.Range(0, texts.Length)];
        var sound = Random.Range(0, Math.Max(1, TauntClips(type).Length));
        Send(nameof(createTauntHudTexts), CallTarget.All, clientLocalColor, text, type, sound);
    }

    private Clip[] TauntClips(int type) => type == LaughTaunt ? taunt_Laugh : taunt_Angry;

    /// <summary>Every peer's clips are the same, so an index names a clip; with no clips only 0 is sent.</summary>
    private bool IsSoundOf(int type, int soundIndex) => soundIndex >= 0 && soundIndex < Math.Max(1, TauntClips(type).Length);

    /// <summary>The seat of the peer whose call this is, as the server tells it; this peer's own outside a call.</summary>
    private bool IsSendersSeat(Seat seat) =>
        Network.Sender is { } sender ? seats.SeatOf(sender.Id) == seat : seat.Name == clientLocalColor;

    private ColliderDisplayText? FloatingTextOver(Seat seat) =>
        FighterOf(seat.Index)?.Node.FindChild(FloatingTextNode)?.Find<ColliderDisplayText>();

    private static T? EntryOf<T>(string color, T[] bySeat) where T : class =>
        Seat.ByName(color ?? "") is { } seat && seat.Index < bySeat.Length ? bySeat[seat.Index] : null;

    /// <summary>A button of the screen, live or dead, in its colour; a dead one is dimmed with all that it shows.</summary>
}
