using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>
/// "joinRoomPanel": three room cards side by side, the stakes rising from left to right, each with its fee, the gold it asks for
/// and how many play in it; under them the reason the last search failed, and the way back to the online menu.
/// </summary>
public static class MatchRooms
{
    private const float Width = 1000, Height = 560, CardWidth = 280, CardHeight = 350, CardPitch = 310;

    private static readonly Color[] Colors = [Theme.Green, Theme.Blue, Theme.Purple];
    private static readonly (Picture Icon, float Size)[] Stakes = [(Icons.Coin, 86), (Icons.CoinPile, 108), (Icons.MoneyBag, 124)];

    /// <summary>The panel; <paramref name="notice"/> is its line for what went wrong with the last search.</summary>
    public static Node Build(MainScript main, ApiClass_ web, out Label notice)
    {
        var line = Label.Line("roomNotice", "", Width - 120, 26).Tinted(Theme.Red);
        notice = line.Get<Label>();
        return main.joinRoomPanelObj = Panel.Dimmed("joinRoomPanel",
            Panel.Dialog("joinRoomCard", Texts.HsRooms, Width, Height, main.openRoomsButtonOut,
            [
                .. WebRoom.All.Index().Select(room => Room(web, room.Index, room.Item).At((room.Index - 1) * CardPitch, 28)),
                line.At(0, -190),
                Button.Colored("roomsBackButton", Texts.Back, main.openRoomsButtonOut, Theme.Red, 210, 62, Icons.Back).At(0, -240),
            ]).At(0, MenuPieces.DialogY)).With(new UiRoot(1)).WithAlpha(0).Inactive();
    }

    /// <summary>A card that is the room's button: its name, its stakes, its fee and the gold it asks, and its players.</summary>
    private static Node Room(ApiClass_ web, int i, WebRoom room)
    {
        Action enter = i switch { 0 => web.mpRoom_1, 1 => web.mpRoom_2, _ => web.mpRoom_3 };
        // Until its count arrives, a room shows a dash for it.
        var count = Saying(Label.Heading($"ONLINECOUNT_{room.Id}", "", CardWidth - 70, 22), Texts.HsRoomOnline, "-");
        _ = i switch { 0 => web.ONLINECOUNT_1 = count, 1 => web.ONLINECOUNT_2 = count, _ => web.ONLINECOUNT_3 = count };
        var (icon, size) = Stakes[i];
        return Button.Blank($"roomButton{room.Id}", enter, Colors[i], CardWidth, CardHeight,
            Label.Heading("Name", Texts.HsRoomNames[i], CardWidth - 40, 34).At(0, 136),
            Sprite.Shine("Shine", 170, Theme.Gold.WithAlpha(0.3f)).At(0, 50),
            Sprite.Icon("Stakes", icon, size).At(0, 50),
            Saying(Sprite.Pill("Fee", "", 200, Icons.Coin, 48), Texts.HsRoomFee, room.Fee).At(0, -36),
            Saying(Label.Heading("Needs", "", CardWidth - 40, 20), Texts.HsRoomNeeds, room.EntryGold).At(0, -76),
            Sprite.Slot("Players", Theme.Night.WithAlpha(0.55f), CardWidth - 40, 40, 20)
                .Add(Sprite.Rounded("Live", Theme.Green, 14, 14, 7).At(-(CardWidth - 40) / 2 + 24, 0), count.At(12, 0)).At(0, -124));
    }

    /// <summary>The node's first label says the phrase with the number filled in.</summary>
    private static Node Saying(Node node, Phrase phrase, object number)
    {
        node.AllBelow<Label>().First().Say(phrase, number);
        return node;
    }
}
