using Vorad.Game.Progression;

namespace Vorad.Game.Match;

/// <summary>
/// The way from a knock-out, a minigame's verdict or a championship game's end to the end panel: the slow motion, the banner,
/// the buttons and the pay, which comes once, with the panel or as the player leaves.
/// </summary>
internal sealed class MatchEnd(GameController match)
{
    public const int MatchGold = 25, ChampionshipGold = 20;
    public const float MatchXp = 0.05f;
    private const int GamesPerInterstitial = 3;
    private const float TauntSeconds = 0.75f;
    private const float EndSlowMotionSeconds = 1.5f, MinigameSlowMotionSeconds = 1, ChampionshipSlowMotionSeconds = 1;
    private const float HitSlowMotionSeconds = 0.35f;
    private const float BannerSeconds = 1, ButtonsSeconds = 0.9f, PanelFade = 0.7f;
    private const float PointsWait = 2, NextGameWait = 3.5f;

    private static readonly string[] Taunts = ["Easy", ":D", "EZ PZ", "Hahaha"];
    private static readonly Vector3 BannerPlace = new(0, 224, 0), PodiumPosition = new(0, -116, 0);

    /// <summary>Where the menu button, the rematch button and the gold slide to.</summary>
    private static readonly Vector3[] EndPlaces = [new(0, -20, 0), new(0, -120, 0), new(60, -232, 0)];

    /// <summary>The game types whose podium figures wear no jerseys.</summary>
    private static readonly string[] VehicleGames = ["Tanks", "Racing", "WarShips", "MotoCross", "MonsterTrucks", "Parking", "Trucks"];

    /// <summary>The game-over flags that have been raised, by name.</summary>
    private readonly HashSet<string> overFlags = [];

    /// <summary>Clear while a knock-out is on its way to the end.</summary>
    private bool roundCanEnd = true;

    /// <summary>What the end pays, while it has not been paid.</summary>
    private Action? duePay;

    private KeyValueStore Store => match.Engine.Store;

    private EndPanelWidgets Widgets => match.Widgets.End;

    /// <summary>The result, once there is one.</summary>
    public string? Result { get; private set; }

    /// <summary>A knock-out is on its way to the end, which a time-up leaves alone.</summary>
    public bool RoundEnding => !roundCanEnd;

    public bool IsOver(GameType type) => overFlags.Contains(type.Over);

    /// <summary>One side is out.</summary>
    public void EndRound(string winner)
    {
        if (roundCanEnd)
            match.Start(sumoGameRoundEndNum(winner));
    }

    public void EndBrawl(string winner) => EndMatch(winner, sumoGameEndNum(winner));

    /// <summary>Ends a minigame of the given type, once a scene: a second end, from any caller, changes nothing.</summary>
    public void EndMinigame(GameType type, string winner) => EndMatch(winner, MinigameEndNum(type, winner), writesLastWin: false);

    public void SlowMotion() => match.Restart(marnSlowMoNum());

    /// <summary>Every third ended game is followed by an ad.</summary>
    public void OfferAd()
    {
        if (Store[SharedKeys.playedGameCount] % GamesPerInterstitial != 0)
            return;
        match.Engine.Log.Info("ad time");
        match.ShowInterstitial();
    }

    /// <summary>Comes with the end panel, or earlier for a player who leaves during the slow motion.</summary>
    public void PayNow()
    {
        if (duePay is not { } pay)
            return;
        duePay = null;
        pay();
    }

    /// <summary>The next game of the championship, after a while.</summary>
    public Routine NextSeriesGame()
    {
        yield return Wait.Seconds(NextGameWait);
        match.checkAndSetChampionShipNextStage(Store[ChampionshipKeys.GameId(Store.SeriesGame)]);
        match.Scene.Load(SceneNames.Game);
    }

    /// <summary>The one way in which a game of any type ends, so that it ends, pays and counts once.</summary>
    private void EndMatch(string winner, Routine ownEnd, bool writesLastWin = true)
    {
        if (Result is not null)
            return;
        Result = winner;
        if (writesLastWin)
            Store[SharedKeys.isTheLastGameWin] = winner == Seat.Blue.Name ? 0 : 1;
        match.setCompletedTournamentGameMenuFlag(winner);
        if (match.IsChampionship)
            match.sumoGameOver |= match.IsBrawl;
        match.Start(match.IsChampionship ? championShipGameEnd(winner) : ownEnd, nameof(ownEnd));
    }

    private Routine sumoGameRoundEndNum(string winner)
    {
        roundCanEnd = false;
        match.Engine.Log.Info("Sumo Game Round End Num Working");
        if (winner != GameController.Draw)
            match.createHudTextsHumiliate(winner, match.Engine.Random.Pick(Taunts), Color.White);
        yield return Wait.Seconds(TauntSeconds);
        EndBrawl(winner);
        match.turnOffGameTimerCounter();
        roundCanEnd = true;
    }

    private Routine sumoGameEndNum(string winner)
    {
        match.sumoGameOver = true;
        OwePay(PayForBrawl);
        match.SetPace(match.timeScale / 4);
        match.playEndGame();
        yield return Wait.Seconds(EndSlowMotionSeconds);

        ShowEndPanel();
        ShowWinnerName(winner);
        Widgets.Banners[winner].Banner.MoveTo(BannerPlace, BannerSeconds).Eased(match.easeCurveIn);
        PayNow();
        match.backButtonOutFunction();
        match.playerControlButtonsOut();
        OfferAd();
        SlideInButtons();
    }

    private Routine MinigameEndNum(GameType type, string winner)
    {
        overFlags.Add(type.Over);
        match.turnOffGameTimerCounter();
        match.RaiseMinigameEnding(winner);
        OwePay(() => PayForMinigame(type));
        match.SetPace(match.timeScale / 4);
        if (type == GameTypes.Basketball)
            match.playEndGameBasketball();
        else
            match.playEndGame();
        yield return Wait.Seconds(MinigameSlowMotionSeconds);

        if (type.HidesControls)
            match.playerControlButtonsOut();
        ShowEndPanel();
        ShowWinnerName(winner);
        if (!type.TwoSides || winner is "Blue" or "Red" or GameController.Draw)
            Widgets.Banners[winner].Banner.MoveTo(BannerPlace, BannerSeconds).Eased(match.easeCurveIn);
        SlideInButtons();
        PayNow();
        match.backButtonOutFunction();
        OfferAd();
    }

    /// <summary>The end that a game of a championship has in place of its own: the podium, then the points.</summary>
    private Routine championShipGameEnd(string winner)
    {
        OwePay(PayForBrawl);
        match.SetPace(match.timeScale / 4);
        match.playEndGame();
        if (match.isThisGameContainsTimeEnd)
            match.turnOffGameTimerCounter();
        yield return Wait.Seconds(ChampionshipSlowMotionSeconds);

        ShowEndPanel();
        PayNow();
        match.backButtonOutFunction();
        match.playerControlButtonsOut();
        OfferAd();
        FillPodium();
        yield return Wait.Seconds(PointsWait);

        match.CSH.handleCsStatementStatus(winner);
    }

    private void ShowEndPanel()
    {
        match.SetPace(match.timeScale);
        match.endgamePanel.SetActive(true);
        match.endgamePanel.FadeTo(1, PanelFade);
        if (match.Widgets.HeadTags is { IsActive: true } tags)
            tags.SetActive(false);
    }

    private void SlideInButtons()
    {
        Node[] buttons = [Widgets.MenuButton, Widgets.RematchButton, Widgets.Prize];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].MoveTo(EndPlaces[i], ButtonsSeconds).Eased(match.easeCurveIn);
    }

    private void ShowWinnerName(string winner)
    {
        if (Seat.ByName(winner) is { } seat)
            Widgets.Banners[winner].WinnerName.PlainText = match.NameOf(seat);
    }

    private void FillPodium()
    {
        var places = match.CSH.Places;
        match.CSH.championShipEndGame.At(PodiumPosition).SetActive(true);
        if (!VehicleGames.Contains(match.gameType))
            match.Node.Find<IJerseys>()?.checkForms(places[0].Jersey, places[1].Jersey, places[2].Jersey, places[3].Jersey);
        foreach (var seat in Seat.All)
        {
            var place = places[seat.Index];
            place.Node.SetActive(seat.Index < match.SeatsInPlay);
            place.Name.PlainText = match.NameOf(seat);
            place.Score.Text = $"{Store[ChampionshipKeys.CurrentScore(seat)]}";
        }
    }

    private void OwePay(Action pay)
    {
        duePay = pay;
        match.Engine.Closing += PayNow;
    }

    private void PayForBrawl()
    {
        match.endGameGoldAndXp(match.IsChampionship ? ChampionshipGold : MatchGold, MatchXp);
        if (!match.IsChampionship || match.IsBrawl)
            CountBrawl();
    }

    private void CountBrawl()
    {
        Store[SharedKeys.playedGameCount]++;
        Store[MatchKeys.sumoPlayedCount]++;
    }

    private void PayForMinigame(GameType type)
    {
        match.endGameGoldAndXp(type.Gold, MatchXp);
        Store[SharedKeys.playedGameCount]++;
        Store[type.Played]++;
    }

    private Routine marnSlowMoNum()
    {
        match.SetPace(match.timeScale / 5);
        yield return Wait.Seconds(HitSlowMotionSeconds);
        match.SetPace(match.timeScale);
    }
}
