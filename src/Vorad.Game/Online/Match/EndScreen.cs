namespace Vorad.Game.Online.Match;

/// <summary>The end screen of an online game: the winner's block and the buttons slide in when it ends, and out for a rematch.</summary>
public sealed class EndScreen(GameManager match, EndScreenWidgets widgets)
{
    private const float FadeSeconds = 0.7f;
    private const float SlideSeconds = 0.9f;
    private const float WinnerSlideSeconds = 1;

    private static readonly Vector3 WinnerShown = new(0, 238, 0);
    private static readonly Vector3 WinnerParked = new(0, 700, 0);

    /// <summary>The menu button, the rematch button and the gold, where they stand in view and where they wait out of it.</summary>
    private static readonly Vector3[] ButtonsShown = [new(0, -20, 0), new(0, -120, 0), new(77, -232, 0)];

    private static readonly Vector3[] ButtonsParked = [new(0, 688, 0), new(0, 667, 0), new(77, 619.8f, 0)];

    private Node[] Buttons => [widgets.MenuButton, widgets.RematchButton, widgets.Gold];

    /// <summary>The screen fades in with the winner's block, named when <paramref name="winnerName"/> is given; a draw has no block.</summary>
    public void Show(Seat? winner, string? winnerName)
    {
        match.endgamePanel?.SetActive(true);
        match.endgamePanel?.FadeTo(1, FadeSeconds);
        if (winner is not null)
        {
            if (winnerName is not null)
                SetWinnerName(winner, winnerName);
            widgets.Winners[winner.Index].MoveTo(WinnerShown, WinnerSlideSeconds).Eased(match.easeCurveIn);
        }
        var buttons = Buttons;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].MoveTo(ButtonsShown[i], SlideSeconds).Eased(match.easeCurveIn);
    }

    /// <summary>The colour's two winner labels show the name.</summary>
    public void SetWinnerName(Seat seat, string name)
    {
        widgets.WinnerNames[seat.Index].PlainText = name;
        widgets.WinnerShadows[seat.Index].PlainText = name;
    }

    /// <summary>The buttons and every winner's block go back out of view.</summary>
    public void Park()
    {
        var buttons = Buttons;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].MoveTo(ButtonsParked[i], SlideSeconds).Eased(match.easeCurveIn);
        foreach (var winner in widgets.Winners)
            winner.MoveTo(WinnerParked, 1);
    }
}
