/*
 * Runs the opening of a match as one coroutine. Run waits for CountToGo, which pops the three
 * numbers and "GO" and raises GAMESTARTED_; then it opens the controls, destroys the count's nodes
 * and may start the tip as a routine of its own. CountToGo must come first because it sets isAI,
 * which OpenControls and the bot's start both read. With _321Mode off, only the clean-up and the
 * tip run.
 */
namespace Vorad.Game.Match;

/// <summary>From "3" to "GO": the jerseys, the numbers, the clock, the start hook and the controls, and the tip that follows.</summary>
internal sealed class CountDown(GameController match)
{
    private const float CountSeconds = 0.85f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 0.96f;
    private const float Beat = 0.25f;

    public Routine Run()
    {
        if (match._321Mode)
        {
            yield return Wait.For(CountToGo());
            yield return Wait.Seconds(Beat);
            PopOut(match.StarterTimerGO);
            OpenControls();
            // Beat outlasts PopSeconds (0.25 s against 0.2 s), so "GO" has finished shrinking
            // before its node is destroyed below.
            yield return Wait.Seconds(Beat);
            if (match.isAI && match.IsBrawl)
                match.RedPlayer_2PC.Start(match.RedPlayer_2PC.AI_());
        }
        yield return Wait.EndOfFrame;
        Node[] counts = [match.StarterTimer, match.StarterTimer_, match.StarterTimer__, match.StarterTimerGO, match.StarterShadow];
        foreach (var node in counts)
            node.Destroy();
        if (match.gameTrickOpen)
            match.Start(gameTrickRoutin());
    }

    private Routine CountToGo()
    {
        match.isAI = match.playerCount == 1;
        if (match.IsBrawl)
            match.Node.Find<IJerseys>()?.checkForms2(match.BluePlayer_2PC.Jersey, match.RedPlayer_2PC.Jersey, match.BluePlayer_1PC.Jersey, match.RedPlayer_1PC.Jersey);
        match.StarterShadow.SetActive(true);
        yield return Wait.Seconds(Beat);

        foreach (var number in (Node[])[match.StarterTimer, match.StarterTimer_, match.StarterTimer__])
        {
            match.PlayStartDc();
            PopIn(number);
            yield return Wait.Seconds(CountSeconds);
            PopOut(number);
        }
        // The numbers overlap, each growing while the last one shrinks, but "GO" waits for the
        // third to vanish. It appears about 0.25 + 3 × 0.85 + 0.2 = 3 s after the count begins.
        yield return Wait.Seconds(PopSeconds);

        PopIn(match.StarterTimerGO);
        if (match.isThisGameContainsTimeEnd)
            match.StartClock();
        match.StarterShadow.FadeTo(0, PopSeconds);
        match.startIndicatorPlayer();
        if (match.IsBrawl)
            match.playStartGamesSound();
        else
            match.Minigame?.PlayStartSound();
        // MinigameReferee judges nothing and starts no bots until this is set.
        match.GAMESTARTED_ = true;
    }

    private void OpenControls()
    {
        if (match.isTutorialOpen)
        {
            // Against the bot only the first arrow can show; Math.Min keeps an empty array from
            // being indexed.
            var arrows = match.tutorialArrowIcons;
            // A player who pushed through "GO" has had its tick already, and is shown no arrow after it.
            for (var i = 0; i < (match.isAI ? Math.Min(1, arrows.Length) : arrows.Length); i++)
                arrows[i].SetActive(!match.HasTicked(i));
        }
        match.playerControlButtonsPanel.FadeTo(1, Beat);
        match.controlButtons[0].FadeTo(1, PausePanel.ControlsFade);
        // The "or" belongs to the pattern, so the length check guards both kinds.
        if (match.controlButtons.Length > 1 && match.Type.Kind is GameKind.Arena or GameKind.Race)
            match.controlButtons[1].FadeTo(1, PausePanel.ControlsFade);
        match.createHudTexts(match.NameOf(Seat.Blue), match.NameOf(Seat.Red), match.NameOf(Seat.Green), match.NameOf(Seat.Yellow));
    }

    private Routine gameTrickRoutin()
    {
        yield return Wait.Seconds(0.5f);
        if (!match.IsBrawl || match.Widgets.Tip is not { IsActive: true } tip)
            yield break;
        tip.Get<IMatchTip>().Show(match.Engine.Store[MatchKeys.matchTipsShown]++);
        // Read before the fade-in changes it, so that the fade-out can return to it.
        var hidden = tip.Get<ITinted>().Color;
        tip.ColorTo(Color.White, 1.5f);
        // Counted from the start of the 1.5 s fade-in, so the tip stays fully white for about 4.1
        // s.
        yield return Wait.Seconds(5.6f);
        tip.ColorTo(hidden, 1);
        tip.MoveTo(new Vector3(0, 1000, 0), 3);
    }

    private static void PopIn(Node label) => Pop(label, 1, PopScale);

    private static void PopOut(Node label) => Pop(label, 0, 0);

    private static void Pop(Node label, float alpha, float scale)
    {
        label.FadeTo(alpha, PopSeconds);
        label.ScaleTo(scale, PopSeconds);
    }
}
