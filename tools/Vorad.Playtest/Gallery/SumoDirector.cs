/*
 * Runs the match as two routines and a check. CountDown opens the first round; OnLateFrame watches
 * for one fighter or none left and starts EndRound, which scores, waits, brings back the fallen
 * and opens the next round. The fighters call back through ISumoMatch, and those calls mostly move
 * or tint the seat cards. Fighters, Scores, Status and Camera must be set before the component
 * starts, and the arrays are indexed by seat.
 */
using Vorad.Content.Sounds;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Playtest.Gallery;

/// <summary>The least match that runs the offline sumo: a count-down, rounds to the last one standing, respawns and the score.</summary>
public sealed class SumoDirector : Component, ISumoMatch
{
    private const float RoundBreak = 1.5f;
    private const float BeatSeconds = 0.7f;

    private readonly int[] wins = new int[4];
    private int round = 1;
    /// <summary>
    /// True just while a round can be decided: it is false during the count-down and during the
    /// break after a round.
    /// </summary>
    private bool isRoundOpen;

    public SumoController[] Fighters { get; set; } = [];
    public (Node Card, Label Score)[] Scores { get; } = new (Node, Label)[4];
    public Label Status { get; set; } = null!;
    public Node Camera { get; set; } = null!;

    public bool isAI => true;
    /// <summary>
    /// Starts true and is cleared by the first clickTutorialDone, whichever colour it names.
    /// </summary>
    public bool isTutorialOpen { get; private set; } = true;
    public bool GAMESTARTED_ { get; private set; }
    public bool sumoGameOver => false;
    public int playerCount => 1;
    public Node?[] SumoObjects { get; } = new Node?[4];

    public IReadOnlyList<int> Wins => wins;

    protected internal override void OnStart() => Start(CountDown());

    /// <summary>
    /// FindIndex gives -1 when nobody is left, which EndRound takes as a draw.
    /// </summary>
    protected internal override void OnLateFrame()
    {
        if (!isRoundOpen || Fighters.Count(fighter => fighter.sumoActive) > 1)
            return;
        // Closing the round first keeps the following frames from starting EndRound again during
        // the break.
        isRoundOpen = false;
        Start(EndRound(Array.FindIndex(Fighters, fighter => fighter.sumoActive)));
    }

    /// <summary>
    /// Three beats of 0.7 seconds pass, so the match starts about 2.1 seconds in. The sounds play
    /// through the first fighter, so Fighters must not be empty.
    /// </summary>
    private Routine CountDown()
    {
        foreach (var beat in new[] { "3", "2", "1" })
        {
            Show(beat);
            Fighters[0].st?.PlayEffect(FightSounds.CountDown);
            yield return Wait.Seconds(BeatSeconds);
        }
        Show("GO!");
        Fighters[0].st?.PlayEffect(FightSounds.Go);
        (GAMESTARTED_, isRoundOpen) = (true, true);
        // The flags at the bots' places wake them as they appear.
        Scene.FindEvenInactive("StopFlags")?.SetActive(true);
        yield return Wait.Seconds(BeatSeconds);
        Show("");
    }

    /// <summary>
    /// The winner is a seat index, or negative for a draw, which leaves the scores alone.
    /// </summary>
    private Routine EndRound(int winner)
    {
        if (winner >= 0)
        {
            wins[winner]++;
            Scores[winner].Score.Text = $"{Seat.All[winner].Name} {wins[winner]}";
            Scores[winner].Card.PunchScale(new Vector3(0.25f), 0.4f);
            Fighters[winner].scoreSumo();
            Show($"{Seat.All[winner].Name} wins round {round}!");
        }
        else
            Show($"Nobody wins round {round}");
        yield return Wait.Seconds(RoundBreak);
        round++;
        // Just the fallen are reset; a winner still standing is left as it is. This comes before
        // the round reopens because the late-frame check counts active fighters.
        foreach (var fighter in Fighters.Where(fighter => !fighter.sumoActive))
            fighter.resetSumoPlayer();
        Show("");
        isRoundOpen = true;
    }

    private void Show(string text) => Status.Text = text;

    public void clickTutorialDone(string playerColor) => isTutorialOpen = false;

    public void clickTutorialDead(string playerColor)
    {
    }

    /// <summary>The seat's card bounces at each press.</summary>
    public void playGameClick2(string playerColor) => Card(playerColor)?.PunchScale(new Vector3(0.08f), 0.2f);

    public void failIndicatorPlayer(string playerColor)
    {
        if (Card(playerColor) is { } card)
            card.Get<Widget>().Color = Color.White.WithAlpha(0.45f);
    }

    public void resetFailIndicatorPlayer(string playerColor)
    {
        if (Card(playerColor) is { } card)
            card.Get<Widget>().Color = Color.White;
    }

    public void ShakeCam() => Camera.ShakePosition(0.5f, new Vector3(0.6f), vibrato: 12);

    /// <summary>
    /// An unknown colour name gives null, and the callers then do nothing.
    /// </summary>
    private Node? Card(string playerColor) => Seat.ByName(playerColor) is { } seat ? Scores[seat.Index].Card : null;
}
