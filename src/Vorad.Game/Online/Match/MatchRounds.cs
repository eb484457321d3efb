using System.Globalization;

namespace Vorad.Game.Online.Match;

/// <summary>
/// Rounds and the match's end, as every peer plays them from the host's word: the scorer's banner, the count of wins, the next
/// round's re-arming, the respawn of a fallen fighter, and the end screen once a colour has enough.
/// </summary>
public sealed class MatchRounds(GameManager match)
{
    private const float BannerSlideSeconds = 0.6f;
    private const float BannerStaySeconds = 1.25f;
    private const float BannerOut = 1500;
    private const float IndicatorSeconds = 2.5f;
    private const float RespawnSeconds = 1;
    private const int WinnersGold = 50;
    private const int WinnersCoins = 16;

    private static readonly Vector3 BannerIn = new(163, 0, 0);
    private static readonly Vector3 ScoreMarkScale = new(0.81414f);

    /// <summary>The taunts that the host puts over a round's winner.</summary>
    private static readonly string[] RoundWonRemarks = ["Easy", ":D", "xd", "Hehe"];

    /// <summary>
    /// The round has its winner and its fighters are not armed again yet. Every peer keeps it from the host's word, so a client
    /// that takes over as host knows the round is closed although only the old host held its guards.
    /// </summary>
    public bool IsRoundWon { get; private set; }

    private INetwork Network => match.Engine.Network;

    /// <summary>A round is won: the winner's count, its mark and its sound; then the next round, or the host's word that the match is won.</summary>
    public void RoundWon(string Winner)
    {
        if (match.sumoGameOver)
            return;
        if (Seat.ByName(Winner ?? "") is { } seat)
        {
            match.sumoScores[seat.Index]++;
            IsRoundWon = true;
            PopScore(seat.Index);
            match.FighterOf(seat.Index)?.scoreSumo();
            if (Network.IsHost)
                match.Send("createHudTextsHumiliate", CallTarget.All, seat.Name,
                    RoundWonRemarks[match.Engine.Random.Range(0, RoundWonRemarks.Length)]);
        }
        ShowScores();
        if (match.sumoScores.Count(score => score == match.sumoGameFinishCount) != 1)
        {
            match.sumoRoundCount++;
            match.startIndicatorPlayer();
        }
        else if (Network.IsHost && match.playerCount is >= GameManager.FewestPlayers and <= 4)
            match.Send(nameof(GameManager.sumoGameEnd), CallTarget.All, Winner);
    }

    /// <summary>The scorer's banner in the seat's colour with the scorer's name.</summary>
    public void ShowScorer(string scoredColor, string scoredUsername)
    {
        if (match.scoredInfoLabel?.Find<Label>() is not { } banner)
            return;
        if (Seat.ByName(scoredColor ?? "") is { } seat)
        {
            banner.Color = seat.Color;
            if (match.Screen is { } screen)
                screen.ScoredText.Color = seat.Color;
        }
        banner.PlainText = NetText.Clean(scoredUsername, NetLimits.LongestName);
    }

    /// <summary>In from its side, a while on show, and out to the other; each banner leaves the other way from the last.</summary>
    public Routine SlideBanner()
    {
        var slides = match.Engine.Store[SetupKeys.isMultiplayer_] == 1 && match.scoredInfoLabel is not null;
        if (slides)
            match.scoredInfoLabel!.MoveTo(BannerIn, BannerSlideSeconds).Eased(match.easeCurveIn);
        yield return Wait.Seconds(BannerStaySeconds);
        if (!slides)
            yield break;
        match.scoredInfoLabel!.MoveTo(new Vector3(match.scoredRightSide ? BannerOut : -BannerOut, 0, 0), BannerSlideSeconds)
            .Eased(match.easeCurveOut);
        match.scoredRightSide = !match.scoredRightSide;
    }

    /// <summary>The next round opens, once every fallen fighter is back: every fighter that is here is armed again.</summary>
    public void OpenNextRound()
    {
        if (Seat.All.Any(seat => match.OnlineFighterOf(seat.Index) is { IsDown: true }))
            return;
        match.canAnySumoDie_2 = true;
        Array.Fill(match.seatsStillIn, true);
        IsRoundWon = false;
        if (match.playerCount is < GameManager.FewestPlayers or > 4)
            return;
        foreach (var seat in Seat.All)
            match.OnlineFighterOf(seat.Index)?.Rearm();
    }

    /// <summary>A slow second, then the end screen with the winner's block, its gold for the winner, and the count of matches.</summary>
    public Routine EndMatch(string Winner)
    {
        match.sumoGameOver = true;
        var clock = match.Engine.Clock;
        clock.TimeScale = match.timeScale * GameManager.EndSlowShare;
        match.playEndGame();
        yield return Wait.Seconds(GameManager.EndSlowSeconds);

        clock.TimeScale = match.timeScale;
        if (Seat.ByName(Winner) is { } seat)
            match.EndScreen?.Show(seat, match.scoredInfoLabel?.Find<Label>()?.PlainText ?? "");
        else
            match.EndScreen?.Show(null, null);
        if (Winner == match.clientLocalColor)
            match.GoldVer(WinnersGold, Vector3.Zero, match.goldTextObjects.FirstOrDefault()?.Node.Parent?.LocalPosition ?? Vector3.Zero,
                WinnersCoins, 0);
        match.CountMatch();
    }

    /// <summary>A mark pops up at each seat in play as a round starts, and goes again by itself.</summary>
    public void ShowStartMarks()
    {
        var count = match.playerCount switch { 1 => 4, 2 or 3 or 4 => match.playerCount, _ => 0 };
        foreach (var template in match.startIndicators.Take(count))
        {
            var copy = match.Scene.Spawn(template, template.Position, template.Rotation);
            copy.SetActive(true);
            copy.Destroy(IndicatorSeconds);
        }
    }

    /// <summary>The scores as a match begins.</summary>
    public void ClearScores()
    {
        Array.Clear(match.sumoScores);
        match.sumoRoundCount = 1;
        IsRoundWon = false;
        ShowScores();
    }

    /// <summary>A second on, the seat's fighter stands at its start again, and the next round is opened.</summary>
    public Routine Respawn(string color)
    {
        yield return Wait.Seconds(RespawnSeconds);
        if (match.playerCount is < GameManager.FewestPlayers or > 4)
            yield break;
        if (Seat.ByName(color) is { } seat && match.OnlineFighterOf(seat.Index) is { } fighter)
        {
            fighter.Respawn();
            match.resetFailIndicatorPlayer(color);
        }
        match.Send(nameof(GameManager.resetNextRoundStates), CallTarget.All);
    }

    private void ShowScores()
    {
        for (var i = 0; i < Math.Min(match.sumoScoreUIObects.Length, match.sumoScores.Length); i++)
        {
            if (match.sumoScoreUIObects[i].Find<Label>() is { } label)
                label.Text = match.sumoScores[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The mark swells green and white and settles back.</summary>
    private void PopScore(int index)
    {
        if (index >= match.sumoScoreUIObects.Length || match.sumoScoreUIObects[index].Find<Label>() is not { } label)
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
}
