namespace Vorad.Game.Match;

// The match clock. The first hit stops it, so time only runs out on a fight in which nothing happens.
public sealed partial class GameController
{
    private const float TickSeconds = 2.25f;
    private const int LastCounts = 5;

    private static readonly Color colorInfoBars_1 = Color.Bytes(208, 255, 0), colorInfoBars_2 = Color.Bytes(255, 238, 0),
        colorInfoBars_3 = Color.Bytes(255, 174, 0), colorInfoBars_4 = Color.Bytes(255, 82, 0), colorInfoBars_5 = Color.Bytes(255, 0, 0);

    /// <summary>The clock's colour at five counts left, down to one.</summary>
    private static readonly Color[] LastColors = [colorInfoBars_1, colorInfoBars_2, colorInfoBars_3, colorInfoBars_4, colorInfoBars_5];

    public bool isThisGameContainsTimeEnd;

    /// <summary>The counts that are left.</summary>
    public int gameTime = 90;

    /// <summary>Each seat's won rounds. A brawl has one round, so its time-up is a draw.</summary>
    public int[] sumoScores = new int[Seat.All.Count];

    private Node? gameTimeObject;

    public ref int sumo1_Score => ref sumoScores[0];
    public ref int sumo2_Score => ref sumoScores[1];
    public ref int sumo3_Score => ref sumoScores[2];
    public ref int sumo4_Score => ref sumoScores[3];

    private Label? ClockLabel => gameTimeObject?.Get<Label>();

    public void turnOffGameTimerCounter()
    {
        Stop(nameof(gameTimeNumerator));
        gameTimeObject?.SetActive(false);
    }

    private void StartClock()
    {
        gameTimeObject = Scene.Find("gameTimer");
        gameTimeObject?.Child("Sprite").Get<Sprite>().Enabled = true;

        // The clock's face has no text of its own, so every length of match shows its time from "GO".
        ClockLabel?.Text = $"{gameTime / 60}:{gameTime % 60:00}";
        Start(gameTimeNumerator());
    }

    private Routine gameTimeNumerator()
    {
        do
        {
            yield return Wait.Seconds(TickSeconds);
            gameTime--;
            ClockLabel?.Text = $"{gameTime / 60:00}:{gameTime % 60:00}";
            if (gameTime is > 0 and <= LastCounts)
                updateLeftTimeColor();
        }
        while (gameTime > 0);

        // A knock-out that came first keeps its winner.
        if (!IsBrawl || !sumoGameCanResetRoundFlag)
            yield break;
        timerFadeOutFunc();
        sumoGameEnd(LeaderOnPoints());
    }

    private void updateLeftTimeColor()
    {
        PlayStartDc();
        ClockLabel?.Color = LastColors[^gameTime];
    }

    private void timerFadeOutFunc()
    {
        if (gameTimeObject is not { } clock)
            return;
        var notice = clock.Copy().Scaled(1.5f);
        clock.Parent!.Add(notice);
        clock.SetActive(false);

        var label = notice.Get<Label>();
        (label.Text, label.Color) = (Words.TimeIsUp ?? label.Text, Color.White);
        notice.Child("Sprite").Get<Sprite>().Color = Color.White.WithAlpha(0.5f);
        notice.TweenScale(0.75f, 1.5f);
        notice.MoveTo(new Vector3(notice.LocalPosition.X, -600, 0), 12);
    }

    private string LeaderOnPoints()
    {
        var scores = sumoScores[..(playerCount is 2 or 3 ? playerCount : sumoScores.Length)];
        var best = scores.Max();
        return scores.Count(best) == 1 ? Seat.All[scores.IndexOf(best)].Name : Draw;
    }
}
