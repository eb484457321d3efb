using Vorad.Game.Fighters;

namespace Vorad.Game.Match;

// What a match shows for each seat: floating texts, the fail flash, and the start and tutorial marks. Seats are named by colour.
public sealed partial class GameController
{
    private static readonly Vector3 HealthBarPlace = new(0, -34.4f, 0);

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
    public void createHudTexts(params ReadOnlySpan<string> names)
    {
        for (var i = 0; IsBrawl && i < SeatsInPlay; i++)
        {
            HudTexts[i].createHudTextMarn(names[i], Seat.All[i].Color);
            playerHealtBars_SourceHudTexts[i].Add(playerHealtBars[i].At(HealthBarPlace));
        }
    }

    public void createHudTextsHumiliate(string Winner, string humiliateText, Color custColor)
    {
        if (IsBrawl && Seat.ByName(Winner) is { } seat && seat.Index < SeatsInPlay)
            HudTexts[seat.Index].createHudTextMarnHumiliate(humiliateText, custColor);
    }

    public void createHudTextsCustomized(string Winner, string customText, Color custColor) =>
        createHudTextsHumiliate(Winner, customText, custColor);

    public void damageHudInfo(string getHit, int Hp, string getHitType, Color custColor)
    {
        turnOffGameTimerCounter();
        createHudTextsHumiliate(getHit, $"{(getHitType == HitTypes.Head ? Words.Head : Words.Body)} -{Hp}", custColor);
    }

    public void stunnedHudInfo(string getHit) => createHudTextsHumiliate(getHit, Words.Stunned, Color.White);

    public void deadHudInfo(string getHit) => createHudTextsCustomized(getHit, Words.Dead, Color.Black);

    public void startIndicatorPlayer()
    {
        foreach (var mark in startIndicators.Take(playerCount == 1 ? Seat.All.Count : SeatsInPlay))
            Scene.ShowEffect(mark, mark.Position, rotation: mark.Rotation);
    }

    public void failIndicatorPlayer(string playerColor) => EntryOf(playerColor, failIndicators)?.Flash();

    public void resetFailIndicatorPlayer(string playerColor) => EntryOf(playerColor, failIndicators)?.Reset();

    public void clickTutorialDone(string playerColor) => ClearTutorialArrow(playerColor, showTick: true);

    public void clickTutorialDead(string playerColor) => ClearTutorialArrow(playerColor, showTick: false);

    /// <summary>The seats whose first press has been ticked, or whose fighter is out.</summary>
    private readonly HashSet<int> tutorialDone = [];

    internal bool HasTicked(int seat) => tutorialDone.Contains(seat);

    private void ClearTutorialArrow(string color, bool showTick)
    {
        if (Seat.ByName(color) is { } seat)
            tutorialDone.Add(seat.Index);
        EntryOf(color, tutorialArrowIcons)?.SetActive(false);
        EntryOf(color, tutorialTickIcons)?.SetActive(showTick);
    }

    private static T? EntryOf<T>(string color, T[] bySeat) where T : class => Seat.ByName(color) is { } seat ? bySeat[seat.Index] : null;
}
