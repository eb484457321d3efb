namespace Vorad.Game.Match;

/// <summary>The match clock. The first hit stops it, so time only runs out on a fight in which nothing happens.</summary>
internal sealed class MatchClock(GameController match)
{
    /// <summary>The routine's name, by which the clock is stopped.</summary>
    public const string Name = "gameTimeNumerator";

    public const int LastCounts = 5;
    private const float TickSeconds = 2.25f;

    private static readonly Color colorInfoBars_1 = Color.Bytes(208, 255, 0), colorInfoBars_2 = Color.Bytes(255, 238, 0),
        colorInfoBars_3 = Color.Bytes(255, 174, 0), colorInfoBars_4 = Color.Bytes(255, 82, 0), colorInfoBars_5 = Color.Bytes(255, 0, 0);

    /// <summary>The clock's colour at five counts left, down to one.</summary>
    private static readonly Color[] LastColors = [colorInfoBars_1, colorInfoBars_2, colorInfoBars_3, colorInfoBars_4, colorInfoBars_5];

    /// <summary>The clock's face once it runs, if it was shown.</summary>
    private Node? face;

    private Label? Label => face?.Get<Label>();

    public void TurnOff()
    {
        match.Stop(Name);
        face?.SetActive(false);
    }

    public void Start()
    {
        face = match.gameTimeObject is { IsActive: true } shown ? shown : null;
        if (face is not null)
            match.Widgets.ClockFace.Enabled = true;

        // The clock's face has no text of its own, so every length of match shows its time from "GO".
        Label?.Text = $"{match.gameTime / 60}:{match.gameTime % 60:00}";
        match.Start(gameTimeNumerator(), Name);
    }

    private Routine gameTimeNumerator()
    {
        do
        {
            yield return Wait.Seconds(TickSeconds);
            match.gameTime--;
            Label?.Text = $"{match.gameTime / 60:00}:{match.gameTime % 60:00}";
            if (match.gameTime is > 0 and <= LastCounts)
                updateLeftTimeColor();
        }
        while (match.gameTime > 0);

        // A knock-out that came first keeps its winner.
        if (!match.IsBrawl || match.RoundEnding)
            yield break;
        timerFadeOutFunc();
        match.sumoGameEnd(LeaderOnPoints());
    }

    private void updateLeftTimeColor()
    {
        match.PlayStartDc();
        Label?.Color = LastColors[^match.gameTime];
    }

    private void timerFadeOutFunc()
    {
        if (face is not { } clock)
            return;
        var notice = clock.Copy().Scaled(1.5f);
        clock.Parent!.Add(notice);
        clock.SetActive(false);

        var label = notice.Get<Label>();
        (label.Text, label.Color) = (match.Words.TimeIsUp ?? label.Text, Color.White);
        notice.Child("Sprite").Get<Sprite>().Color = Color.White.WithAlpha(0.5f);
        notice.TweenScale(0.75f, 1.5f);
        notice.MoveTo(new Vector3(notice.LocalPosition.X, -600, 0), 12);
    }

    private string LeaderOnPoints()
    {
        var (scores, playerCount) = (match.sumoScores, match.playerCount);
        scores = scores[..(playerCount is 2 or 3 ? playerCount : scores.Length)];
        var best = scores.Max();
        return scores.Count(best) == 1 ? Seat.All[scores.IndexOf(best)].Name : GameController.Draw;
    }
}
