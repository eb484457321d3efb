namespace Vorad.Game.HeadSoccer;

// The report of a finished match, once, and the rematch request, which the opponent always declines after a few seconds.
public sealed partial class ApiClass_
{
    private const int RematchCountFrom = 10, DeclineLeast = 3, DeclineMost = 9;

    /// <summary>A quit counts as this: no goals for the player, five for the opponent.</summary>
    private const string QuitBaskets = "0,5";

    /// <summary>The rematch panel's lines: the request, its count-down and the answer.</summary>
    public Node? RematchRequestLabel, RematchRequestCounter, RematchResultLabel;

    /// <summary>The rematch panel's back button, shown with the answer.</summary>
    public Node? RematchRequestBackButton;

    /// <summary>The end screen's rematch button, which half fades and goes dead once the request is answered.</summary>
    public Node? RematchRequestButton;

    /// <summary>"Your rematch request pending." and "The opponent has declined your rematch request."</summary>
    public Phrase rematchPendingText, rematchDeclinedText;

    /// <summary>The match has sent its report: a second end, or a quit after the end, sends nothing.</summary>
    private bool reportSent;

    /// <summary>Reports the match: 0 with the goals of both sides, the player's first; any other value as a quit.</summary>
    public void endGameFunction(int isnormal)
    {
        var side = Side;
        if (side is not (0 or 1) || reportSent)
            return;
        reportSent = true;
        var (own, other) = side == 1 ? (Main.blueTeamScore, Main.redTeamScore) : (Main.redTeamScore, Main.blueTeamScore);
        var baskets = isnormal != 0 ? QuitBaskets : $"{own},{other}";
        Send(WebOperation.gameData, nameof(endGameApi), $"{UserId},{Entry(opponentId, Drawn)}", baskets, PhoneId);
    }

    private Routine endGameApi(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            Log.Info("oyun basarili sekilde bitti");
            stopnetworkControl();
        }
        else
        {
            Log.Info("oyun biterken sorun olustu. Error = " + data.Text("code"));
        }
        yield break;
    }

    public void MultiRematchRequestIncoming() => Restart(MultiRematchRequestIncomingNum());

    /// <summary>Counts down from 10 and, after 3 to 9 seconds, shows that the opponent declined. Nothing goes to the server.</summary>
    public Routine MultiRematchRequestIncomingNum()
    {
        var wait = Random.Range(DeclineLeast, DeclineMost + 1);
        var counter = RematchCountFrom;
        Show(RematchRequestLabel, rematchPendingText);
        ShowCount(counter);
        RematchRequestBackButton?.SetActive(false);
        RematchResultLabel?.SetActive(false);
        if (RematchRequestButton is { } button)
            SetRematchButton(button, usable: true);

        for (var second = 0; second < wait; second++)
        {
            yield return Wait.Seconds(1);
            ShowCount(--counter);
        }
        RematchRequestLabel?.SetActive(false);
        RematchRequestCounter?.SetActive(false);
        Show(RematchResultLabel, rematchDeclinedText);
        RematchRequestBackButton?.SetActive(true);
        if (RematchRequestButton is { } spent)
            SetRematchButton(spent, usable: false);
        yield return Wait.Frame;
    }

    public void RematchRequestCanceledButton()
    {
        Main.RematchRequestMenuOut();
        if (RematchRequestButton is { } button)
            SetRematchButton(button, usable: false);
        foreach (var figure in Main.dummiesForMPEnd)
            figure.SetActive(true);
    }

    private void ShowCount(int counter)
    {
        if (RematchRequestCounter is not { } shown)
            return;
        shown.SetActive(true);
        if (shown.Find<Label>() is { } label)
            label.Text = $"{counter}.";
    }

    private static void Show(Node? line, Phrase words)
    {
        if (line is null)
            return;
        line.SetActive(true);
        line.Find<Label>()?.Say(words);
    }

    private static void SetRematchButton(Node button, bool usable)
    {
        if (button.Find<HitArea>() is { } area)
            area.Enabled = usable;
        button.Alpha = usable ? 1 : 0.5f;
    }
}
