/*
 * Runs the opening of a match as one routine, StartGame, which waits for CountToGo, then hands
 * over the controls, starts the bot in a one-player brawl, and clears the labels away. CountToGo
 * settles isAI and sets GAMESTARTED_, so it has to finish before OpenControls and the bot's start,
 * which rely on them. The tip runs as a routine of its own and holds nothing up.
 */
namespace Vorad.Game.Match;

// From "3" to "GO", and the tip that follows.
public sealed partial class GameController
{
    private const float CountSeconds = 0.85f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 0.96f;
    private const float Beat = 0.25f;

    /// <summary>Without the count-down the match never starts.</summary>
    public bool _321Mode;

    /// <summary>Show the tip after the count-down.</summary>
    public bool gameTrickOpen;

    /// <summary>"3", "2", "1", "GO" and their backdrop.</summary>
    public Node StarterTimer = null!, StarterTimer_ = null!, StarterTimer__ = null!, StarterTimerGO = null!, StarterShadow = null!;

    private Routine StartGame()
    {
        if (_321Mode)
        {
            yield return Wait.For(CountToGo());
            yield return Wait.Seconds(Beat);
            PopOut(StarterTimerGO);
            OpenControls();
            // This beat of 0.25 s outlasts the 0.2 s pop-out, so "GO" has faded before it is
            // destroyed below.
            yield return Wait.Seconds(Beat);
            if (isAI && IsBrawl)
                RedPlayer_2PC.Start(RedPlayer_2PC.AI_());
        }
        yield return Wait.EndOfFrame;
        foreach (var node in (Node[])[StarterTimer, StarterTimer_, StarterTimer__, StarterTimerGO, StarterShadow])
            node.Destroy();
        if (gameTrickOpen)
            Start(gameTrickRoutin());
    }

    private Routine CountToGo()
    {
        // Set before anything else here, because OpenControls and the bot's start read it later.
        isAI = playerCount == 1;
        if (IsBrawl)
            Node.Find<IJerseys>()?.checkForms2(BodyOf(BluePlayer_2), BodyOf(RedPlayer_2), BodyOf(BluePlayer_1), BodyOf(RedPlayer_1));
        StarterShadow.SetActive(true);
        yield return Wait.Seconds(Beat);

        foreach (var number in (Node[])[StarterTimer, StarterTimer_, StarterTimer__])
        {
            PlayStartDc();
            PopIn(number);
            // The wait includes the 0.2 s pop-in, and the pop-out overlaps the next number's
            // pop-in. "GO" thus comes after about 0.25 + 3 × 0.85 + 0.2 = 3 seconds.
            yield return Wait.Seconds(CountSeconds);
            PopOut(number);
        }
        yield return Wait.Seconds(PopSeconds);

        PopIn(StarterTimerGO);
        if (isThisGameContainsTimeEnd)
            StartClock();
        StarterShadow.FadeTo(0, PopSeconds);
        startIndicatorPlayer();
        if (IsBrawl)
            playStartGamesSound();
        else
            Minigame?.PlayStartSound();
        GAMESTARTED_ = true;
    }

    private void OpenControls()
    {
        // Against the bot only the first arrow can show: with two icons the loop runs to
        // Math.Min(1, 2) = 1. With no icons it does not run.
        if (isTutorialOpen)
        {
            // A player who pushed through "GO" has had its tick already, and is shown no arrow after it.
            for (var i = 0; i < (isAI ? Math.Min(1, tutorialArrowIcons.Length) : tutorialArrowIcons.Length); i++)
                tutorialArrowIcons[i].SetActive(!tutorialDone.Contains(i));
        }
        playerControlButtonsPanel.FadeTo(1, Beat);
        // Needs at least one group; the second is optional and appears only in arena and race
        // games.
        controlButtons[0].FadeTo(1, ControlsFade);
        if (controlButtons.Length > 1 && Type.Kind is GameKind.Arena or GameKind.Race)
            controlButtons[1].FadeTo(1, ControlsFade);
        createHudTexts(NameOf(Seat.Blue), NameOf(Seat.Red), NameOf(Seat.Green), NameOf(Seat.Yellow));
    }

    private Routine gameTrickRoutin()
    {
        yield return Wait.Seconds(0.5f);
        if (!IsBrawl || Scene.Find("infoGameTrick") is not { } tip)
            yield break;
        // Show gets the count from before the increment: a stored 4 shows tip 4 and leaves 5 for
        // the next match.
        tip.Get<IMatchTip>().Show(Store[MatchKeys.matchTipsShown]++);
        // Read before the fade to white, since it is the colour the tip returns to.
        var hidden = tip.Get<ITinted>().Color;
        tip.ColorTo(Color.White, 1.5f);
        // Counted from the start of the 1.5 s fade-in, so the tip stands fully white for about 4.1
        // s.
        yield return Wait.Seconds(5.6f);
        tip.ColorTo(hidden, 1);
        tip.MoveTo(new Vector3(0, 1000, 0), 3);
    }

    private static Node BodyOf(Node fighter) => fighter.Descendant(FigureNames.JerseyNode);

    private static void PopIn(Node label) => Pop(label, 1, PopScale);

    private static void PopOut(Node label) => Pop(label, 0, 0);

    private static void Pop(Node label, float alpha, float scale)
    {
        label.FadeTo(alpha, PopSeconds);
        label.ScaleTo(scale, PopSeconds);
    }
}
