namespace Vorad.Game.Match;

// From the knock-out to the end panel.
public sealed partial class GameController
{
    public const int MatchGold = 25;
    private const float MatchXp = 0.05f;
    private const int GamesPerInterstitial = 3;
    private const float TauntSeconds = 0.75f;
    private const float EndSlowMotionSeconds = 1.5f;
    private const float HitSlowMotionSeconds = 0.35f;

    private static readonly string[] Taunts = ["Easy", ":D", "EZ PZ", "Hahaha"];
    private static readonly Vector3 BannerPlace = new(0, 224, 0);

    private static readonly (string Name, Vector3 Place)[] EndButtons =
        [("menuButtonEndGame", new(0, -20, 0)), ("rematchButtonEndGame", new(0, -120, 0)), ("goldEndGame", new(60, -232, 0))];

    public Node endgamePanel = null!;

    /// <summary>How the panels' parts slide in, and out.</summary>
    public Curve? easeCurveIn, easeCurveOut;

    /// <summary>Clear while a knock-out is on its way to the end.</summary>
    private bool sumoGameCanResetRoundFlag = true;

    /// <summary>What the end pays, while it has not been paid.</summary>
    private Action? duePay;

    /// <summary>The result, once there is one.</summary>
    public string? Result { get; private set; }

    /// <summary>One side is out.</summary>
    public void sumoGameRoundEnd(string Winner)
    {
        if (sumoGameCanResetRoundFlag)
            Start(sumoGameRoundEndNum(Winner));
    }

    public void sumoGameEnd(string Winner) => EndMatch(Winner, sumoGameEndNum(Winner));

    /// <summary>The short slow motion of a hard hit.</summary>
    public void marnSlowMo() => Restart(marnSlowMoNum());

    /// <summary>Every third ended game is followed by an ad.</summary>
    public void checkAdAvailable()
    {
        if (Store[SharedKeys.playedGameCount] % GamesPerInterstitial != 0)
            return;
        Log.Info("ad time");
        ShowInterstitial();
    }

    protected override void OnDestroy() => Engine.Closing -= PayNow;

    /// <summary>The one way in which a game of any type ends, so that it ends, pays and counts once.</summary>
    private void EndMatch(string Winner, Routine ownEnd, bool writesLastWin = true)
    {
        if (Result is not null)
            return;
        Result = Winner;
        if (writesLastWin)
            Store[SharedKeys.isTheLastGameWin] = Winner == Seat.Blue.Name ? 0 : 1;
        setCompletedTournamentGameMenuFlag(Winner);
        if (IsChampionship)
            championShipGameOverFlagHandler();
        Start(IsChampionship ? championShipGameEnd(Winner) : ownEnd, nameof(ownEnd));
    }

    private void CheckSurvivors()
    {
        var (blueStands, redStands) = (false, false);
        for (var i = 0; i < SeatsInPlay; i++)
            (Seat.All[i].IsBlueSide ? ref blueStands : ref redStands) |= !Fighters[i].isThisPlayerDead;
        if (SeatsInPlay > 0 && !(blueStands && redStands))
            sumoGameRoundEnd(blueStands ? Seat.Blue.Name : redStands ? Seat.Red.Name : Draw);
    }

    private Routine sumoGameRoundEndNum(string Winner)
    {
        sumoGameCanResetRoundFlag = false;
        Log.Info("Sumo Game Round End Num Working");
        if (Winner != Draw)
            createHudTextsHumiliate(Winner, Random.Pick(Taunts), Color.White);
        yield return Wait.Seconds(TauntSeconds);
        sumoGameEnd(Winner);
        turnOffGameTimerCounter();
        sumoGameCanResetRoundFlag = true;
    }

    private Routine sumoGameEndNum(string Winner)
    {
        sumoGameOver = true;
        OwePay(PayForBrawl);
        SetPace(timeScale / 4);
        playEndGame();
        yield return Wait.Seconds(EndSlowMotionSeconds);

        ShowEndPanel();
        setWinnerName(Winner);
        endgamePanel.Descendant(Winner + "Wins").MoveTo(BannerPlace, 1).Eased(easeCurveIn);
        PayNow();
        backButtonOutFunction();
        playerControlButtonsOut();
        checkAdAvailable();
        foreach (var (name, place) in EndButtons)
            endgamePanel.Descendant(name).MoveTo(place, 0.9f).Eased(easeCurveIn);
    }

    private void ShowEndPanel()
    {
        SetPace(timeScale);
        endgamePanel.SetActive(true);
        endgamePanel.FadeTo(1, 0.7f);
        Scene.Find("HUDText")?.SetActive(false);
    }

    private void OwePay(Action pay)
    {
        duePay = pay;
        Engine.Closing += PayNow;
    }

    /// <summary>Comes with the end panel, or earlier for a player who leaves during the slow motion.</summary>
    private void PayNow()
    {
        if (duePay is not { } pay)
            return;
        duePay = null;
        pay();
    }

    private void PayForBrawl()
    {
        endGameGoldAndXp(IsChampionship ? ChampionshipGold : MatchGold, MatchXp);
        if (IsChampionship)
            championShipGamePlayedCountHandler();
        else
            CountBrawl();
    }

    private void CountBrawl()
    {
        Store[SharedKeys.playedGameCount]++;
        Store[MatchKeys.sumoPlayedCount]++;
    }

    private void setWinnerName(string Winner)
    {
        if (Seat.ByName(Winner) is { } seat)
            endgamePanel.Descendant(Winner + "WinsText_").Get<Label>().PlainText = NameOf(seat);
    }

    private Routine marnSlowMoNum()
    {
        SetPace(timeScale / 5);
        yield return Wait.Seconds(HitSlowMotionSeconds);
        SetPace(timeScale);
    }

    private void ShowInterstitial() => Node.Find<IInterstitials>()?.ShowInterstitialAd();
}
