using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens.Lobby;
using Vorad.Content.Sounds;
using Vorad.Game.Ads;
using Vorad.Game.Online.Lobby.InMatch;
using Vorad.Game.Match;
using Vorad.Game.Online;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// The screen of an online game: while it waits, who is there and how many are missing; in the match, the score board, the controls,
/// the count-down, the banner and the end screen; and throughout, the chat, the gold and the way out.
/// </summary>
/// <summary>
/// What of the online screen the match drives, as the screen's builders made it: each seat's button, arrow and tick, the score
/// marks and their flashes, the name tabs, the waiting lines, the scorer's second line, the end screen, the rematch pages and the
/// fade to the menu.
/// </summary>
public sealed record HudParts(Node[] SeatButtons, Node[] Arrows, Node[] Ticks, Node[] Scores, FailFlash[] Flashes, NameTab[] NameTabs,
    Label WaitingLine, Label WaitingShadow, Label ScoredText, EndScreenWidgets End, RematchPages Rematch, Node FadeCover);

public static class OnlineHud
{
    private const float RowHeight = 66;
    private const float ListWidth = 330, ListX = 450;

    /// <summary>How much of the list stays in view while it is out at the edge: the seats' dots.</summary>
    private const float PeekWidth = 84;

    public const string RootName = "UI Root";

    /// <summary>
    /// Hands the manager the screen's parts that it drives, its sounds and curves, and the stage's camera; and binds the
    /// screen's buttons to the manager's operations.
    /// </summary>
    public static void Bind(GameManager manager, Node hud, HudParts parts, Node arena, AwardFlights flights, AdManager_Video ads)
    {
        Node Part(string name) => hud.Descendant(name);

        manager.serverPingText = Part("serverPingText").Get<Label>();
        manager.MainCam = arena.Descendant("Main Camera");

        (manager.StarterTimer, manager.StarterTimer_, manager.StarterTimer__, manager.StarterTimerGO, manager.StarterShadow) =
            (Part("StarterTimer"), Part("StarterTimer_"), Part("StarterTimer__"), Part("StarterTimerGO"), Part("StarterShadow"));
        (manager.tutorialArrowIcons, manager.tutorialTickIcons) = (parts.Arrows, parts.Ticks);
        manager.startIndicators = [.. Seat.All.Select(seat => Effects.StartMark(seat).At(ExampleCreate.SumoStarts[seat.Index] with { Y = 0.1f }))];

        manager.scoredInfoLabel = Part("scoredInfoLabel");
        (manager.sumoScoreUIObects, manager.failIndicators) = (parts.Scores, parts.Flashes);
        manager.endgamePanel = Part("EndGamePanel");
        (manager.laughTauntButton, manager.angryTauntButton) = (Part("laughTauntButton"), Part("angryTauntButton"));

        manager.RematchRequestButton = Part("rematchButtonEndGame");
        manager.RematchRequestBackButton = Part("RematchRequestBackButton");
        manager.MultiRematchRequestPanelMain = Part("MultiRematchRequestPanelMain");
        manager.MultiRematchRequest_GetPanel = Part("MultiRematchRequest_GetPanel");
        manager.MultiRematchRequestPanel_2 = Part("MultiRematchRequestPanel_2");
        manager.MultiRematchRequestPanel_3 = Part("MultiRematchRequestPanel_3");

        manager.coinPrefab1 = Part("coinPrefab1");
        manager.goldTextObjects = [Part("goldBar").Descendant("goldLabel").Get<GoldAnimation>(),
            Part("goldEndGame").Child("goldLabel").Get<GoldAnimation>()];
        (manager.easeCurveIn, manager.easeCurveOut) = (EaseIn, EaseOut);

        manager.s = hud.Get<SoundSource>();
        (manager.clickSound, manager.gameClickSound, manager.startTimerCd) = (UiSounds.Click, UiSounds.Tap, FightSounds.CountDown);
        (manager.playStartScoreSound, manager.endGameSound, manager.bigWinGoldSound2) =
            (FightSounds.Go, FightSounds.MatchEnd, UiSounds.GoldTripled);
        (manager.taunt_Laugh, manager.taunt_Angry) = (TauntSounds.Laughs, TauntSounds.Angry);

        manager.Bind(new MatchScreen(parts.SeatButtons, parts.WaitingLine, parts.WaitingShadow, parts.NameTabs, parts.ScoredText, parts.End,
            parts.Rematch, parts.FadeCover, flights, ads), new RematchWords(Texts.AnswerWaitingFrom, Texts.HasNotAnswered, Texts.AcceptedRematch,
            Texts.DeclinedRematch, Texts.StartingNow, Texts.ClosingNow, Texts.WantsRematch));

        Click("menuButtonEndGame", manager.endGameMarn);
        Click("rematchButtonEndGame", manager.RematchRequestMenuIn);
        Click("rematchAccept", manager.localAcceptRematchRequest);
        Click("rematchDecline", manager.localDeclineRematchRequest);
        Click("RematchRequestBackButton", manager.RematchRequestMenuOutDeclined);
        Click("laughTauntButton", manager.makeTaunt_0);
        Click("angryTauntButton", manager.makeTaunt_1);

        void Click(string name, Action action) => Part(name).Get<Button>().Clicked += action;
    }

    /// <summary>The end screen's parts overshoot a little as they arrive, and wind up before they leave.</summary>
    private static readonly Curve EaseIn = new((0, 0), (0.3f, 0.8f), (0.62f, 1.02f), (1, 1));
    private static readonly Curve EaseOut = new((0, 0), (0.25f, -0.04f), (1, 1));

    /// <summary>The screen, and in <paramref name="parts"/> what of it the match drives, as it was made.</summary>
    public static Node Build(out HudParts parts)
    {
        Node[] waiting = [Waiting().At(0, 296).Anchored(Edge.Top), Players().At(ListX, 30).Anchored(Edge.Right)];
        Node[] playing =
        [
            SumoBoard.Build(out var scores, out var flashes, out var tabs).At(0, 300).Anchored(Edge.Top),
            SumoPads.Seats(out var arrows, out var ticks, out var buttons).At(300, -300).Anchored(Edge.Bottom | Edge.Right),
            SumoPads.Taunts(out _, out _).At(574, -248).Anchored(Edge.Bottom | Edge.Right),
        ];
        var (countDown, banner) = (SumoPanels.CountDown(out var waitingLine, out var waitingShadow), SumoPanels.Banner(out var scored));
        var (end, rematch) = (SumoPanels.End(out var endWidgets), SumoPanels.Rematch(out var pages));
        var fade = new Node("blackFadeEffect").With(Panel.Covering(Color.Black)).WithAlpha(0);
        parts = new HudParts(buttons, arrows, ticks, scores, flashes, tabs, waitingLine, waitingShadow, scored, endWidgets, pages, fade);
        return new Node(RootName,
        [
            .. waiting,
            .. playing,
            Label.Heading("serverPingText", "", 260, 16).At(440, 262).Anchored(Edge.Top | Edge.Right),
            ChatWindow.InGame(UiSounds.Pop).At(-370, -330).Anchored(Edge.Bottom | Edge.Left),
            banner,
            countDown,
            Button.Danger("exitButton", Texts.OnlineLeave, null, 210, 68, Icons.Home).At(-520, 308).Anchored(Edge.Top | Edge.Left)
                .With(new UIExitButton()),
            StatusBars.Gold("goldBar", out _).At(410, 308).Anchored(Edge.Top | Edge.Right),
            Button.Square("pauseButton", Icons.Pause, null, size: 64).At(590, 310).Anchored(Edge.Top | Edge.Right)
                .With(new UIPauseButton()),
            end,
            rematch,
            StatusBars.Coin(),
            fade,
        ]).With(new UiRoot(), new SoundSource(), new MatchPhase(waiting, playing));
    }

    /// <summary>The count of those who are here, and the clock of the wait.</summary>
    private static Node Waiting() => Sprite.Slot("Waiting", Theme.Night.WithAlpha(0.8f), 600, 70, 35).Add(
        Label.Heading("waitingLine", "", 420, 30).At(-64, 0)
            .With(new UIWaitingLine { waiting = Texts.OnlineWaiting, everyoneIsHere = Texts.OnlineEveryoneHere }),
        Clock().At(222, 0));

    private static Node Clock()
    {
        var pill = Sprite.Pill("Clock", "0:00", 104, Icons.Clock, 40);
        return pill.With(new UIGameTime { label = pill.Child("Label").Get<Label>() });
    }

    /// <summary>The list's card, which a tap slides out to the right edge and back; it slides inside a holder that keeps to the edge.</summary>
    private static Node Players()
    {
        var list = new UIPlayerList
        {
            prefab = Row(), rowHeight = RowHeight, hiddenShift = new(Screen.Layout.X / 2 - PeekWidth - (ListX - ListWidth / 2), 0, 0),
        };
        var card = Panel.Card("PlayerList", ListWidth, 4 * RowHeight + 100, new Node("Rows").With(list, new FromTheTop(1.5f * RowHeight - 16)))
            .Titled(Texts.OnlinePlayers).OnTap(null);
        card.Get<Button>().Bounce = 0.3f;
        list.tween = card;
        return new Node("PlayerListHolder", card);
    }

    /// <summary>A seat's dot, with a crown on it for the host; the name, the seat and "Host" beside it; "You" at the end.</summary>
    private static Node Row()
    {
        var dot = new Node("Icon").With(new Plate(Color.White, 40, 40, isRound: true)).At(-118, -2);
        var name = Label.Line("Label", "", 150, 26).Aligned(TextAlign.Left).At(-88, 9);
        var seatWord = Label.Small("Seat", "", 70).Aligned(TextAlign.Left).At(-88, -15);
        var hostMark = new Node("HostMark",
            Sprite.Icon("Crown", Icons.Crown, 34).Turned(0, 0, 18).At(-104, 20),
            Label.Small("Host", Texts.OnlineHost, 96).Aligned(TextAlign.Left).At(-30, -15));
        var youMark = Sprite.Badge("YouMark", Texts.OnlineYou, Theme.Green, 30, 60).At(104, 0);
        return new Node("PlayerRow", Sprite.Rounded("Ground", Theme.Sand, ListWidth - 44, RowHeight - 10), dot, name, seatWord, hostMark, youMark)
            .With(new UIPlayerName(name.Get<Label>(), dot.Get<Plate>(), seatWord.Get<Label>(), hostMark, youMark) { seatNames = Texts.SeatNames });
    }

    /// <summary>Keeps the list's first row at the same height, however many there are.</summary>
    private sealed class FromTheTop(float top) : Component
    {
        protected override void OnLateFrame()
        {
            var list = Node.Get<UIPlayerList>();
            var y = top - list.rowHeight * (Math.Max(1, list.mPlayers.Count) - 1) * 0.5f;
            if (Node.LocalPosition.Y != y)
                Node.LocalPosition = Node.LocalPosition with { Y = y };
        }
    }
}
