using Vorad.Content.Screens.Lobby;
using Vorad.Content.Sounds;
using Vorad.Game.Online.Lobby.InMatch;
using Vorad.Game.Online.Match;

namespace Vorad.Content.Screens.Online;

/// <summary>The screen of an online game while it waits: who is there, how many are missing, the chat, and the way out.</summary>
public static class OnlineHud
{
    private const float RowHeight = 66;
    private const float ListWidth = 330;

    /// <summary>Hands the manager the screen's parts that it drives, and the stage's camera.</summary>
    public static void Bind(GameManager manager, Node hud, Node arena)
    {
        manager.serverPingText = hud.Descendant("serverPingText").Get<Label>();
        manager.MainCam = arena.Descendant("Main Camera");
    }

    public static Node Build() => new Node("2D UI",
            Button.Danger("exitButton", Texts.OnlineLeave, null, 210, 68, Icons.Home).At(-520, 308).Anchored(Edge.Top | Edge.Left)
                .With(new UIExitButton()),
            Button.Square("pauseButton", Icons.Pause, null, size: 64).At(590, 310).Anchored(Edge.Top | Edge.Right).With(new UIPauseButton()),
            Waiting().At(0, 296).Anchored(Edge.Top),
            Label.Heading("serverPingText", "", 300, 18).At(0, 246).Anchored(Edge.Top),
            Players().At(450, 30).Anchored(Edge.Right),
            ChatWindow.InGame(UiSounds.Pop).At(-370, -330).Anchored(Edge.Bottom | Edge.Left),
            new Node("blackFadeEffect").With(Panel.Covering(Color.Black)).WithAlpha(0))
        .With(new UiRoot());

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

    private static Node Players() => Panel.Card("PlayerList", ListWidth, 4 * RowHeight + 100,
            new Node("Rows").With(new UIPlayerList { prefab = Row(), rowHeight = RowHeight }, new FromTheTop(1.5f * RowHeight - 16)))
        .Titled(Texts.OnlinePlayers);

    /// <summary>A seat's dot, with a crown on it for the host; the name, the seat and "Host" beside it; "You" at the end.</summary>
    private static Node Row() => new Node("PlayerRow",
            Sprite.Rounded("Ground", Theme.Sand, ListWidth - 44, RowHeight - 10),
            new Node("Icon").With(new Plate(Color.White, 40, 40, isRound: true)).At(-118, -2),
            Label.Line("Label", "", 150, 26).Aligned(TextAlign.Left).At(-88, 9),
            Label.Small("Seat", "", 70).Aligned(TextAlign.Left).At(-88, -15),
            new Node("HostMark",
                Sprite.Icon("Crown", Icons.Crown, 34).Turned(0, 0, 18).At(-104, 20),
                Label.Small("Host", Texts.OnlineHost, 96).Aligned(TextAlign.Left).At(-30, -15)),
            Sprite.Badge("YouMark", Texts.OnlineYou, Theme.Green, 30, 60).At(104, 0))
        .With(new UIPlayerName { seatNames = Texts.SeatNames });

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
