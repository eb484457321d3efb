namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The rematch panel's lines (the request, its count-down and the answer), its back button, and the end screen's rematch
/// button, which half fades and goes dead once the request is answered.
/// </summary>
public sealed record RematchWidgets(Node? Request, Node? Counter, Node? Result, Node? BackButton, Node? RematchButton);

/// <summary>"Your rematch request pending." and "The opponent has declined your rematch request."</summary>
public sealed record RematchWords(Phrase Pending, Phrase Declined);

/// <summary>The report of a finished match, once, and the rematch request, which the opponent always declines after a few seconds.</summary>
public sealed class MatchReport(Engine engine, ApiClass_ web, MainScript main, WebRequests requests, OpponentSearch search,
    RematchWidgets widgets, RematchWords words)
{
    private const int RematchCountFrom = 10, DeclineLeast = 3, DeclineMost = 9;

    /// <summary>A quit counts as this: no goals for the player, five for the opponent.</summary>
    private const string QuitBaskets = "0,5";

    /// <summary>Reports the match: 0 with the goals of both sides, the player's first; any other value as a quit.</summary>
    public void endGameFunction(int isnormal)
    {
        var side = search.Side;
        if (side is not (0 or 1) || search.reportSent)
            return;
        search.reportSent = true;
        var (own, other) = side == 1 ? (main.blueTeamScore, main.redTeamScore) : (main.redTeamScore, main.blueTeamScore);
        var baskets = isnormal != 0 ? QuitBaskets : $"{own},{other}";
        requests.Send(WebOperation.gameData, nameof(endGameApi),
            $"{requests.UserId},{OpponentSearch.Entry(search.opponentId, search.Drawn)}", baskets, requests.PhoneId);
    }

    public Routine endGameApi(ApiReply data)
    {
        if (data.Int("status") == 1)
        {
            engine.Log.Info("oyun basarili sekilde bitti");
            web.stopnetworkControl();
        }
        else
        {
            engine.Log.Info("oyun biterken sorun olustu. Error = " + data.Text("code"));
        }
        yield break;
    }

    /// <summary>Counts down from 10 and, after 3 to 9 seconds, shows that the opponent declined. Nothing goes to the server.</summary>
    public Routine MultiRematchRequestIncomingNum()
    {
        var wait = engine.Random.Range(DeclineLeast, DeclineMost + 1);
        var counter = RematchCountFrom;
        Show(widgets.Request, words.Pending);
        ShowCount(counter);
        widgets.BackButton?.SetActive(false);
        widgets.Result?.SetActive(false);
        if (widgets.RematchButton is { } button)
            SetRematchButton(button, usable: true);

        for (var second = 0; second < wait; second++)
        {
            yield return Wait.Seconds(1);
            ShowCount(--counter);
        }
        widgets.Request?.SetActive(false);
        widgets.Counter?.SetActive(false);
        Show(widgets.Result, words.Declined);
        widgets.BackButton?.SetActive(true);
        if (widgets.RematchButton is { } spent)
            SetRematchButton(spent, usable: false);
        yield return Wait.Frame;
    }

    public void RematchRequestCanceledButton()
    {
        main.RematchRequestMenuOut();
        if (widgets.RematchButton is { } button)
            SetRematchButton(button, usable: false);
        foreach (var figure in main.dummiesForMPEnd)
            figure.SetActive(true);
    }

    private void ShowCount(int counter)
    {
        if (widgets.Counter is not { } shown)
            return;
        shown.SetActive(true);
        if (shown.Find<Label>() is { } label)
            label.Text = $"{counter}.";
    }

    private static void Show(Node? line, Phrase shown)
    {
        if (line is null)
            return;
        line.SetActive(true);
        line.Find<Label>()?.Say(shown);
    }

    public static void SetRematchButton(Node button, bool usable)
    {
        if (button.Find<HitArea>() is { } area)
            area.Enabled = usable;
        button.Alpha = usable ? 1 : 0.5f;
    }
}
