namespace Vorad.Game.Online.Match;

// Rounds and the match's end, as every peer plays them from the host's word: the scorer's banner, the count of wins, the next
// round's re-arming, and the end screen once a colour has enough.
public sealed partial class GameManager
{
    private const float BannerSlideSeconds = 0.6f;
    private const float BannerStaySeconds = 1.25f;
    private const float BannerOut = 1500;
    private const float EndSlowSeconds = 1;
    private const float EndSlowShare = 0.25f;
    private const float EndFadeSeconds = 0.7f;
    private const float EndSlideSeconds = 0.9f;
    private const float WinnerSlideSeconds = 1;
    private const int WinnersGold = 50;
    private const int WinnersCoins = 16;
    private const float IndicatorSeconds = 2.5f;
    private const string EndPanelName = "EndGamePanel";
    private const string BannerChild = "scoredInfoLabelScoredText";

    private static readonly Vector3 BannerIn = new(163, 0, 0);
    private static readonly Vector3 WinnerShown = new(0, 238, 0);
    private static readonly Vector3 ScoreMarkScale = new(0.81414f);
    private static readonly (string Name, Vector3 Shown)[] EndButtonsShown =
        [("menuButtonEndGame", new(0, -20, 0)), ("rematchButtonEndGame", new(0, -120, 0)), ("goldEndGame", new(77, -232, 0))];

    /// <summary>The taunts that the host puts over a round's winner.</summary>
    private static readonly string[] RoundWonRemarks = ["Easy", ":D", "xd", "Hehe"];

    /// <summary>A round is won: the winner's count, its mark and its sound; then the next round, or the host's word that the match is won.</summary>
    [Remote(Sender.Host)]
    public void sumoGameRoundEnd(string Winner)
    {
        if (sumoGameOver)
            return;
        if (Seat.ByName(Winner ?? "") is { } seat)
        {
            sumoScores[seat.Index]++;
            IsRoundWon = true;
            PopScore(seat.Index);
            FighterOf(seat.Index)?.scoreSumo();
            if (Network.IsHost)
                Send("createHudTextsHumiliate", CallTarget.All, seat.Name, RoundWonRemarks[Random.Range(0, RoundWonRemarks.Length)]);
        }
        ShowScores();
        if (sumoScores.Count(score => score == sumoGameFinishCount) != 1)
        {
            sumoRoundCount++;
            startIndicatorPlayer();
        }
        else if (Network.IsHost && playerCount is >= FewestPlayers and <= 4)
            Send(nameof(sumoGameEnd), CallTarget.All, Winner);
    }

    /// <summary>The scorer's banner: its colour and name, sliding in and out again.</summary>
    [Remote(Sender.Host)]
    public void _scoredInfoUpdate(string scoredColor, string scoredUsername)
    {
        Start(_scoredInfoUpdateNum(scoredUsername));
        _scoredInfoUpdate_JustText(scoredColor, scoredUsername);
    }

    [Remote(Sender.Host)]
    public void _scoredInfoUpdate_JustText(string scoredColor, string scoredUsername)
    {
        if (scoredInfoLabel?.Find<Label>() is not { } banner)
            return;
        if (Seat.ByName(scoredColor ?? "") is { } seat)
        {
            banner.Color = seat.Color;
            if (scoredInfoLabel.FindDescendant(BannerChild)?.Get<Label>() is { } scored)
                scored.Color = seat.Color;
        }
        banner.PlainText = NetText.Clean(scoredUsername, NetLimits.LongestName);
    }

    /// <summary>In from its side, a while on show, and out to the other; each banner leaves the other way from the last.</summary>
    private Routine _scoredInfoUpdateNum(string scoredName)
    {
        var slides = Store[SetupKeys.isMultiplayer_] == 1 && scoredInfoLabel is not null;
        if (slides)
            scoredInfoLabel!.MoveTo(BannerIn, BannerSlideSeconds).Eased(easeCurveIn);
        yield return Wait.Seconds(BannerStaySeconds);
        if (!slides)
            yield break;
        scoredInfoLabel!.MoveTo(new Vector3(scoredRightSide ? BannerOut : -BannerOut, 0, 0), BannerSlideSeconds).Eased(easeCurveOut);
        scoredRightSide = !scoredRightSide;
    }

    /// <summary>
    /// The next round opens: every fighter that is here is armed again. A repeat changes nothing. Any member sends it after its
    /// respawns, so it is heard only once every fallen fighter has come back here too: sent in the middle of a round, it would
    /// raise the fallen and open the guards of a round that is still being fought.
    /// </summary>
    [Remote(Sender.AnyMember)]
    public void resetNextRoundStates()
    {
        if (Seat.All.Any(seat => OnlineFighterOf(seat.Index) is { IsDown: true }))
            return;
        canAnySumoDie_2 = true;
        Array.Fill(seatsStillIn, true);
        IsRoundWon = false;
        if (playerCount is < FewestPlayers or > 4)
            return;
        foreach (var seat in Seat.All)
            OnlineFighterOf(seat.Index)?.Rearm();
    }

    /// <summary>The match is won: the end plays once, however often the word comes.</summary>
    [Remote(Sender.Host)]
    public void sumoGameEnd(string Winner)
    {
        if (sumoGameOver)
            return;
        sumoGameOver = true;
        Start(sumoGameEndNum(Winner ?? ""));
    }

    /// <summary>A slow second, then the end screen with the winner's block, its gold for the winner, and the count of matches.</summary>
    private Routine sumoGameEndNum(string Winner)
    {
        sumoGameOver = true;
        Clock.TimeScale = timeScale * EndSlowShare;
        playEndGame();
        yield return Wait.Seconds(EndSlowSeconds);

        Clock.TimeScale = timeScale;
        endgamePanel?.SetActive(true);
        Scene.FindEvenInactive(EndPanelName)?.FadeTo(1, EndFadeSeconds);
        if (Seat.ByName(Winner) is { } seat)
        {
            setWinnerName(Winner, scoredInfoLabel?.Find<Label>()?.PlainText ?? "");
            Scene.FindEvenInactive(seat.Name + "Wins")?.MoveTo(WinnerShown, WinnerSlideSeconds).Eased(easeCurveIn);
        }
        foreach (var (name, shown) in EndButtonsShown)
            Scene.FindEvenInactive(name)?.MoveTo(shown, EndSlideSeconds).Eased(easeCurveIn);
        if (Winner == clientLocalColor)
            GoldVer(WinnersGold, Vector3.Zero, goldTextObjects.FirstOrDefault()?.Node.Parent?.LocalPosition ?? Vector3.Zero, WinnersCoins, 0);
        Store[MatchKeys.playedMultiGameCount] += 1;
        checkAdAvailable();
    }

    /// <summary>The colour's two winner labels show the name.</summary>
    public void setWinnerName(string Winner, string WinnerUserName)
    {
        if (Seat.ByName(Winner) is not { } seat)
            return;
        foreach (var name in new[] { seat.Name + "WinsText_", seat.Name + "WinsTextShad_" })
        {
            if (Scene.FindEvenInactive(name)?.Get<Label>() is { } label)
                label.PlainText = WinnerUserName;
        }
    }

    /// <summary>A mark pops up at each seat in play as a round starts, and goes again by itself.</summary>
    public void startIndicatorPlayer()
    {
        var count = playerCount switch { 1 => 4, 2 or 3 or 4 => playerCount, _ => 0 };
        foreach (var template in startIndicators.Take(count))
        {
            var copy = Scene.Spawn(template, template.Position, template.Rotation);
            copy.SetActive(true);
            copy.Destroy(IndicatorSeconds);
        }
    }

    /// <summary>The scores as a match begins.</summary>
    private void ClearScores()
    {
        Array.Clear(sumoScores);
        sumoRoundCount = 1;
        IsRoundWon = false;
        ShowScores();
    }

    private void ShowScores()
    {
        for (var i = 0; i < Math.Min(sumoScoreUIObects.Length, sumoScores.Length); i++)
        {
            if (sumoScoreUIObects[i].Find<Label>() is { } label)
                label.Text = sumoScores[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The mark swells green and white and settles back.</summary>
    private void PopScore(int index)
    {
        if (index >= sumoScoreUIObects.Length || sumoScoreUIObects[index].Find<Label>() is not { } label)
            return;
        var mark = label.Node;
        mark.LocalScale = ScoreMarkScale * 9;
        mark.ScaleTo(ScoreMarkScale, 0.15f);
        var was = label.Color;
        label.Color = new Color(0, 1, 0, 1);
        mark.ColorTo(was, 0.25f);
        if (mark.Parent?.Find<Widget>() is { } ground && ground.Node != mark)
        {
            var groundWas = ground.Color;
            ground.Color = Color.White;
            ground.Node.ColorTo(groundWas, 0.25f);
        }
    }

    /// <summary>The host's judge of rounds.</summary>
    public SumoReferee Referee => referee ??= new SumoReferee(this);

    private SumoReferee? referee;

    private const float RespawnSeconds = 1;

    /// <summary>A fighter is out: its seat's flash and a shake.</summary>
    public void FighterOut(string playerColor)
    {
        failIndicatorPlayer(playerColor);
        ShakeCam();
    }

    /// <summary>A second on, the seat's fighter stands at its start again. The wait is the manager's, so it outlives a fighter
    /// whose owner leaves meanwhile; the next round is opened whether or not that fighter is still here.</summary>
    public void RespawnLater(string color) => Start(resetSumoPlayerRFCNum(color));

    private Routine resetSumoPlayerRFCNum(string color)
    {
        yield return Wait.Seconds(RespawnSeconds);
        if (playerCount is < FewestPlayers or > 4)
            yield break;
        if (Seat.ByName(color) is { } seat && OnlineFighterOf(seat.Index) is { } fighter)
        {
            fighter.Respawn();
            resetFailIndicatorPlayer(color);
        }
        Send(nameof(resetNextRoundStates), CallTarget.All);
    }
}
