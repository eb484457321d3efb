/*
 * Builds the championship's screens: a dialog with two kinds to choose from, a reveal panel for
 * each kind, and a banner for the start. Build reads menu.championship and fills its lists of
 * slots and reels, so the controller must have its championship before this runs. Slots lays out
 * the frames and the tiles above them, and only the random kind gets reels, which Spinner turns by
 * the clock.
 */
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The choice of a championship's kind, and the slots in which its maps are revealed.</summary>
public static class ChampionshipScreens
{
    private const float SlotPitch = 244;

    /// <summary>
    /// The last entry assigns the banner to the championship and lists it as a node in one step. It
    /// starts inactive, under a UI root of its own.
    /// </summary>
    public static IEnumerable<Node> Build(MenuController menu) =>
    [
        Choice(menu),
        Reveal("championShipRandomGamesModePanel", Theme.Orange, Texts.SeriesRandom,
            Slots(menu.championship.randomGameList, ChampionshipKeys.RandomGames, menu.championship.randomGameReels).Scaled(1.4f))
            .AsPanel(menu.championShipRandomGamesModePanel),
        Reveal("championShipSelectableGamesModePanel", Theme.Teal, Texts.SeriesChosen,
            Slots(menu.championship.selectableGameList, ChampionshipKeys.ChosenGames, reels: null))
            .AsPanel(menu.championShipSelectableGamesModePanel),
        menu.championship.championShipStartingObj = new Node("championShipStartingObj",
            Label.Title("Label", Texts.SeriesStarting, 900, 72).At(0, -296).With(new PopIn(0.2f), new Pulse(0.07f, 0.5f)))
            .With(new UiRoot(depth: 1)).Inactive(),
    ];

    /// <summary>
    /// The map numbers are fixed samples for the fans of postcards, not the maps that a
    /// championship will play.
    /// </summary>
    private static Node Choice(MenuController menu) =>
        menu.championShipModePanel.Dialog("championShipModePanel", Texts.Championship, 900, 530, menu.championShipClose2,
            Kind("Cs_1_Random", menu.championship.Cs_1_Random, Theme.Orange, Texts.SeriesRandom, Texts.SeriesRandomHelp, Icons.Dice,
                [5, 1, 3]).At(-208, 14),
            Kind("Cs_2_Selectable", menu.championship.Cs_2_Selectable, Theme.Teal, Texts.SeriesChosen, Texts.SeriesChosenHelp, Icons.Map,
                [2, 4, 8, 6, 7]).At(208, 14),
            Rules(Label.Line("Rules", "", 800, 23)).At(0, -204));

    /// <summary>
    /// The whole card is the button. Places in the fan count from its middle: three maps give -1, 0
    /// and 1, five give -2 to 2.
    /// </summary>
    private static Node Kind(string name, Action onClick, Color color, Words title, Words help, Picture icon, int[] maps) =>
        Button.Blank(name, onClick, color, 390, 360,
            Sprite.Icon("Glow", Icons.Glow, 340).At(0, 56).WithAlpha(0.7f),
            new Node("Fan", maps.Select((map, i) => Postcard(map, i - (maps.Length - 1) / 2f, maps.Length))).At(0, 96),
            Sprite.Icon("Icon", icon, 112).At(0, 22).With(new Wobble(7, 2)),
            Label.Heading("Label", title, 350, 38).At(0, -74),
            Label.Heading("Help", help, 350, 21).At(0, -122));

    /// <summary>One of a fan of maps, so many places from its middle.</summary>
    private static Node Postcard(int map, float place, int count)
    {
        // Scales the place to -1 at the left end and 1 at the right, whatever the count. It takes
        // at least two maps, as a single one would divide zero by zero.
        var spread = place / (count - 1) * 2;
        // The square lowers both ends alike: at 0.5 a card sits 53 to the right, 4.5 down and
        // turned by -8, at 1 it sits 106, 18 and -16.
        return CompetitionPieces.Postcard(map, 120).At(spread * 106, -spread * spread * 18).Turned(0, 0, -spread * 16);
    }

    private static Node Rules(Node label)
    {
        // The points come from the handler's own values, so the rules shown here follow them when
        // they change.
        label.Get<Label>().Say(Texts.SeriesRules, ChampionshipInGameHandler.WinPoints, ChampionshipInGameHandler.DrawPoints);
        return label;
    }

    private static Node Reveal(string name, Color color, Words kind, Node slots) => Panel.Patterned(name, color,
        Sprite.Shine("Shine", 1300, Color.White).WithAlpha(0.4f),
        Label.Title("Title", Texts.Championship, 640).At(0, 290),
        Label.Heading("Kind", kind, 640, 32).At(0, 226),
        CompetitionPieces.Floor(Theme.Night).At(0, -216),
        slots.At(0, -30));

    /// <summary>
    /// The frames lie behind all the slots, as a tile lands from much larger than its own. With <paramref name="reels"/>, each slot
    /// spins a question mark until its map lands.
    /// </summary>
    private static Node Slots(List<Node> slots, int count, List<Node>? reels)
    {
        var (frames, tiles) = (new Node("Frames"), new Node("Tiles"));
        for (var game = 1; game <= count; game++)
        {
            // Centres the row on zero: three slots stand at -244, 0 and 244, and frames 232 wide
            // leave gaps of 12.
            var x = (game - (count + 1) / 2f) * SlotPitch;
            // The badge hangs on the frame and not on the tile, so the game's number shows while
            // the slot is still empty.
            var number = Sprite.Badge("Number", "", Theme.Blue, 40, 150).At(0, 116);
            number.Child("Label").Saying(Texts.SeriesGame, game);
            frames.Add(Sprite.Slot("Frame", Theme.Night, 232, 204, 26).At(x, 0).Add(number));
            // The slot's node stands TileShift to the left and the reel as far to the right within
            // it, so the reel lands on the frame's centre. Slots and reels are listed in the order
            // of the games.
            tiles.Add(new Node($"Slot{game}", reels is not null ? [Reel(game).At(ChampionshipMode.TileShift, 0).ListedIn(reels)] : [])
                .At(x - ChampionshipMode.TileShift, 0).ListedIn(slots));
        }
        return new Node("Slots", frames, tiles);
    }

    /// <summary>
    /// The clear sprite serves as a window of 204 by 188 that clips the rushing pictures. The
    /// question mark is outside that node, so it is neither clipped nor moved by the spinner. Each
    /// game's head start keeps neighbouring reels from showing the same picture at once.
    /// </summary>
    private static Node Reel(int game) => new("csQuestionmarkText",
        new Node("Reel", WheelMap.All.Select(map => Sprite.Icon("Picture", MapPictures.Of(map.Id), 204)))
            .With(new Sprite(null, 204, 188) { Color = Color.Clear, ClipsChildren = true }, new Spinner(headStart: game * 2.7f)),
        Label.Title("Label", "?", size: 120).With(new Wobble(9, 0.5f) { Phase = game / 3f }));

    /// <summary>Rushes its children past, as on the reel of a slot machine.</summary>
    private sealed class Spinner(float headStart) : Component
    {
        private const float Pitch = 134, PicturesPerSecond = 8;

        /// <summary>
        /// Each picture's place comes straight from the clock, so uneven frames add no error. It
        /// falls from count / 2 pitches above the middle to as far below, then wraps to the top;
        /// eight pictures would take one second for a round.
        /// </summary>
        protected override void OnLateFrame()
        {
            var count = Node.Children.Count;
            for (var i = 0; i < count; i++)
                Node.Children[i].At(0, (count / 2f - (float)((Clock.RealNow * PicturesPerSecond + headStart + i) % count)) * Pitch);
        }
    }
}
