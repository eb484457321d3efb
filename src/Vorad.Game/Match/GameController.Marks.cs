using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

// What a match shows for each seat: floating texts, the fail flash, and the start and tutorial marks; the work is the marks'.
public sealed partial class GameController
{
    public ColliderDisplayText[] HudTexts = [];
    public FailFlash[] failIndicators = [];

    /// <summary>Each seat's health bar, and the node over its fighter that takes the bar at "GO".</summary>
    public Node[] playerHealtBars = [], playerHealtBars_SourceHudTexts = [];

    public Node[] startIndicators = [], tutorialArrowIcons = [], tutorialTickIcons = [];
    public bool isTutorialOpen = true;

    /// <summary>Until a brawl has been played to its end, the seats of people are shown the beat of their taps.</summary>
    public bool ShowsTheBeat(Seat seat) =>
        IsBrawl && isTutorialOpen && IsFighting && Store[MatchKeys.sumoPlayedCount] == 0 && seat.Index < (isAI ? 1 : SeatsInPlay);

    internal FightWords Words => FightWords.In(Device.SystemLanguage);

    /// <summary>Puts the names and the health bars over the fighters.</summary>
    public void createHudTexts(params ReadOnlySpan<string> names) => marks.ShowNames(names);
    public void createHudTextsHumiliate(string Winner, string humiliateText, Color custColor) => marks.Say(Winner, humiliateText, custColor);
    public void createHudTextsCustomized(string Winner, string customText, Color custColor) => marks.Say(Winner, customText, custColor);

    public void damageHudInfo(string getHit, int Hp, string getHitType, Color custColor)
    {
        turnOffGameTimerCounter();
        createHudTextsHumiliate(getHit, $"{(getHitType == HitTypes.Head ? Words.Head : Words.Body)} -{Hp}", custColor);
    }

    public void stunnedHudInfo(string getHit) => createHudTextsHumiliate(getHit, Words.Stunned, Color.White);
    public void deadHudInfo(string getHit) => createHudTextsCustomized(getHit, Words.Dead, Color.Black);
    public void startIndicatorPlayer() => marks.ShowStarts();
    public void failIndicatorPlayer(string playerColor) => SeatMarks.EntryOf(playerColor, failIndicators)?.Flash();
    public void resetFailIndicatorPlayer(string playerColor) => SeatMarks.EntryOf(playerColor, failIndicators)?.Reset();
    public void clickTutorialDone(string playerColor) => marks.ClearTutorialArrow(playerColor, showTick: true);
    public void clickTutorialDead(string playerColor) => marks.ClearTutorialArrow(playerColor, showTick: false);
    internal bool HasTicked(int seat) => marks.HasTicked(seat);
}
