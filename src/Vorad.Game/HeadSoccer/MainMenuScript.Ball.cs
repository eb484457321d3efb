namespace Vorad.Game.HeadSoccer;

// The ball of the match, chosen over the jersey panel: a page for one player's start and one for two players', each with its
// own way on. The choice is tried out on the page and kept when the player goes on to the match settings.
public sealed partial class MainMenuScript
{
    /// <summary>Back from the ball to the jerseys takes this long, for the page to fade.</summary>
    private const float BackToJerseys = 0.2f;

    /// <summary>The ball choice over the jersey panel, and its page for each kind of start.</summary>
    public Node? BallCustPanel, BallblueCustPanel, BallredCustPanel;

    /// <summary>How many balls there are to choose from.</summary>
    public int ballCount = 1;

    /// <summary>The ball choice is on the screen.</summary>
    public bool ballChoiceOpen;

    /// <summary>The jersey panel's ball button: the ball choice, on the page of the start that led here.</summary>
    public void custSelectBallBlue()
    {
        if (BallCustPanel is null || !jerseysOpen)
            return;
        Store[HeadSoccerKeys.sira_selectBall2] = ChosenBall(Store[HeadSoccerKeys.sira_selectBall]);
        FadeIn(BallCustPanel);
        ballChoiceOpen = true;
        if (OpenedFor == StartKind.None)
            return;
        var onePlayer = OpenedFor == StartKind.OnePlayer;
        BallblueCustPanel?.SetActive(onePlayer);
        BallredCustPanel?.SetActive(!onePlayer);
    }

    /// <summary>A ball on the page: tried out, and kept only if the player goes on from here or the jerseys.</summary>
    public void selectBall(int ball)
    {
        if (ballChoiceOpen)
            Store[HeadSoccerKeys.sira_selectBall2] = ChosenBall(ball);
    }

    /// <summary>Back to the jerseys, with the ball that was kept before.</summary>
    public void custSelectUniform()
    {
        if (!ballChoiceOpen)
            return;
        ballChoiceOpen = false;
        Store[HeadSoccerKeys.sira_selectBall2] = Store[HeadSoccerKeys.sira_selectBall];
        Start(custSelectUniformNum());
    }

    private Routine custSelectUniformNum()
    {
        if (BallCustPanel is { } panel)
            FadeOut(panel, BackToJerseys);
        yield return Wait.Seconds(BackToJerseys);
    }

    /// <summary>On to the match settings: the ball that was tried out is the match's.</summary>
    private void KeepBall()
    {
        Store[HeadSoccerKeys.sira_selectBall] = ChosenBall(Store[HeadSoccerKeys.sira_selectBall2]);
        if (!ballChoiceOpen || BallCustPanel is not { } panel)
            return;
        ballChoiceOpen = false;
        FadeOut(panel);
    }

    /// <summary>A ball that the menu has; any other number is the first ball.</summary>
    private int ChosenBall(int ball) => ball >= 0 && ball < ballCount ? ball : 0;
}
