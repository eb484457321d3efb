namespace Vorad.Game.HeadSoccer;

/// <summary>The end of a web match: the report, the result screen with the score change that it shows, and the ways on from it: the next match in the same room, or back to the online entry. Also the rematch request and the leaving of a running web match.</summary>
internal sealed class OnlineEnd(MainScript main) : MainScriptPart(main)
{
    private const float WebResultFadeIn = 0.7f, WebResultFadeOut = 0.3f;

    /// <summary>The score change that the result screen shows; the server keeps the real one.</summary>
    private const string GainMark = "[00ff00] + 25[-]", LossMark = "[ff0000] - 25[-]";
    private static readonly Color VictoryText = Color.Bytes(0, 255, 0), DefeatText = Color.Bytes(255, 0, 0);
    private static readonly Color VictoryGround = Color.Bytes(39, 236, 23), DefeatGround = Color.Bytes(233, 22, 22);

    /// <summary>One request a match; it hides the end screen's figures while the panel is up.</summary>
    public void RematchRequestMenuIn()
    {
        if (!Main.multiRematchSpamFlag)
            return;
        Main.dialogs.OpenDialog(Main.MultiRematchRequestPanel, ref Main.multiRematchRequestFlag, OnlineMatch.OnlineQuickFade);
        Main.web?.MultiRematchRequestIncoming();
        Main.multiRematchSpamFlag = false;
        foreach (var figure in Main.dummiesForMPEnd)
            figure.SetActive(false);
    }

    /// <summary>The leave button of the confirmation: the match counts as lost 0 to 5, and the menu comes back.</summary>
    public void quitInMultiplayerGame()
    {
        if (!Main.canGoal)
            return;
        Main.web?.endGameFunction(1);
        Main.returnMenuinGame();
        Main.areyousureexitButtonOut();
        Main.PlayClick();
    }

    /// <summary>The web match reached its goals: 1 is a Blue win, 0 a Red one.</summary>
    public void MultiEnds_InFunction(int winnerTeam)
    {
        Main.web?.endGameFunction(0);
        if (winnerTeam is not (0 or 1))
            return;

        Main.MultiEndGamePanel.SetActive(true);
        foreach (var figure in Main.dummiesForMPEnd)
            figure.SetActive(true);
        Main.MultiEndGamePanel.FadeTo(1, WebResultFadeIn);
        Main.backButtonOutFunction();

        var side = Store[HeadSoccerKeys.currentSide];
        if (side is not (0 or 1))
            return;
        var won = winnerTeam == side;
        if (Main.neighbours?.OnlineResult is not { } result)
            return;
        foreach (var text in result.Status)
            text.Find<Label>()?.Say(won ? Main.victoryText : Main.defeatText);
        if (result.Status[0].Find<Label>() is { } status)
            status.Color = won ? VictoryText : DefeatText;
        if (result.Ground.Find<Widget>() is { } ground)
            ground.Color = won ? VictoryGround : DefeatGround;
        MatchResets.SetText(result.BlueScore, Main.blueTeamScore.ToString());
        MatchResets.SetText(result.RedScore, Main.redTeamScore.ToString());

        var (mine, theirs) = side == 1 ? (result.Blue, result.Red) : (result.Red, result.Blue);
        var opponent = Main.web?.selectedOpponentHomeArrayId ?? 0;
        FillColumn(mine, Store[HeadSoccerKeys.myUserNickName], $"{Main.web?.myCurrentlyScore ?? 0}", won ? GainMark : LossMark);
        FillColumn(theirs, EntryOf(Main.web?.opponentName, opponent), EntryOf(Main.web?.opponentScores, opponent), won ? LossMark : GainMark);
    }

    /// <summary>Server names and scores are escaped so that only the mark after the score colours the rank.</summary>
    private static void FillColumn((Node[] Nick, Node[] Rank) column, string nick, string score, string mark)
    {
        foreach (var (name, rank) in column.Nick.Zip(column.Rank))
        {
            if (name.Find<Label>() is { } nickLabel)
                nickLabel.PlainText = nick;
            if (rank.Find<Label>() is { } rankLabel)
                rankLabel.Text = ColorMarks.Escape(score) + mark;
        }
    }

    private static string EntryOf(List<string>? list, int i) => list is not null && i >= 0 && i < list.Count ? list[i] : "";

    /// <summary>The result screen's next match: a new search in the same room, if the player can still pay for it.</summary>
    public void MultiGoNextMatch()
    {
        Main.OnlinePanel?.SetActive(true);
        if (WebRoom.Of(Store[HeadSoccerWebKeys.lastJoinedRoomId]) is not { } room)
            return;
        // The result screen asks for the fee only; room 2's own gate then asks for its 350.
        if (Store.Gold() < room.Fee)
        {
            Main.inGoldPanelOpen();
            return;
        }
        foreach (var figure in Main.dummiesForMPEnd)
            figure.SetActive(false);
        Main.returnMenuinGame();
        Main.backButtonInFunction();
        Main.web?.updateLastInfoStatus();
        CloseResult();
        switch (room.Id)
        {
            case "1": Main.web?.mpRoom_1(); break;
            case "2": Main.web?.mpRoom_2(); break;
            default: Main.web?.mpRoom_3(); break;
        }
    }

    /// <summary>The result screen's menu button: back to the online entry.</summary>
    public void MultiEnds_OutFunction()
    {
        foreach (var figure in Main.dummiesForMPEnd)
            figure.SetActive(false);
        Main.escCanClickable = true;
        Main.returnMenuinGame();
        Main.backButtonInFunction();
        CloseResult();
        Main.web?.startFake();
    }

    private void CloseResult()
    {
        Main.MultiEndGamePanel.FadeTo(0, WebResultFadeOut);
        Start(Main.panelDeaktif(Main.MultiEndGamePanel));
    }
}
