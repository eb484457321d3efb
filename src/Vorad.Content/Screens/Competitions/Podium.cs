/*
 * Builds the standings of a championship into the end panel and keeps them moving. AddTo creates
 * the whole scene inactive and hands its nodes to the series handler, which later reaches each
 * seat through the Places list that Place fills. After that the components work by themselves:
 * Riser follows the stored scores every frame, while the champion's line and the next game's
 * notice act when they are enabled.
 */
using Vorad.Content.Models;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Customization;
using Vorad.Game.Match;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The standings of a championship: each seat's figure on a block that rises with its points.</summary>
public static class Podium
{
    private const float Pitch = 270, FloorY = -66;

    /// <summary>The top of a block without points, and how much higher the leader stands.</summary>
    private const float BlockTop = 44, Rise = 48;

    /// <summary>Joins the end panel, behind its buttons.</summary>
    public static void AddTo(GameController match, KeyValueStore store)
    {
        // At least two seats are laid out, even when the stored player count is lower.
        var (series, seats, game) = (match.CSH, Math.Max(2, store[SetupKeys.playerCount]), store.SeriesGame);
        // Spotlights are made for the playing seats only, but a place is made for every seat, so
        // that Places can be indexed by seat.Index.
        series.championShipEndGame = new Node("championShipEndGame",
        [
            Backdrop.Of("Backdrop", Theme.ClosedTab),
            Grandstand.Build().At(0, FloorY),
            new Node("Lights", Seat.All.Take(seats).Select(seat => Spotlight(series, seat).At(X(seat), 210))),
            .. Seat.All.Select(seat => Place(series, seat).At(X(seat), 0)),
            CompetitionPieces.Floor(Theme.Night).At(0, FloorY),
            new Node("Corner", series.champonshipText = Heading(game, store.SeriesLength), Champion(match))
                .At(-612, 430).Anchored(Edge.Top | Edge.Left),
            NextGame(store[ChampionshipKeys.GameId(game + 1)]).At(-80, -164).Keep(out series.nextGameStartingText).Inactive(),
        ]).Inactive();
        // The end panel must already have its children "Podium" and "Cast"; the cast is hidden
        // because the standings show figures of their own.
        match.endgamePanel.Child("Podium").Add(series.championShipEndGame);
        match.endgamePanel.Child("Cast").SetActive(false);

        // Centres the playing seats around zero: two stand at -135 and 135, three at -270, 0 and
        // 270.
        float X(Seat seat) => (seat.Index - (seats - 1) / 2f) * Pitch;
    }

    private static Node Heading(int game, int games)
    {
        var progress = Sprite.Pill("Progress", "", 230, height: 46).At(580, 0);
        progress.Child("Label").Get<Label>().Say(Texts.SeriesProgress, game, games);
        return new Node("champonshipText", Label.Title("Title", Texts.Championship, 440, 56).At(224, 0), progress);
    }

    /// <summary>
    /// Stays inactive until there is a champion to name; enabling it also sets off the celebration,
    /// since that component sits on the same node.
    /// </summary>
    private static Node Champion(GameController match) =>
        Label.Title("lastChampWinner", "", 640, 66).Aligned(TextAlign.Left).At(96, -4).Keep(out match.CSH.lastChampWinner)
            .Add(Sprite.Icon("Crown", Icons.Crown, 84).At(-52, 2).With(new Wobble(8)))
            .With(new PopIn(0.2f), new Celebration(match)).Inactive();

    /// <summary>
    /// Looks the figure up each time the condition runs, so the light follows the victory motion
    /// and no score has to be compared here.
    /// </summary>
    private static Node Spotlight(ChampionshipInGameHandler series, Seat seat) =>
        new Node("Spotlight", Sprite.Icon("Glow", Icons.Glow, 420), Sprite.Shine("Shine", 680))
            .ShownWhile(_ => series.Places[seat.Index].Figure.GetBool(FigureMotions.Victory));

    /// <summary>
    /// Without a map of that number the label stays bare, with neither name nor postcard. Map
    /// numbers start at 1 and the names at 0, so map 3 reads MapNames[2].
    /// </summary>
    private static Node NextGame(int map)
    {
        var notice = Label.Heading("nextGameStartingText", "", 560, 40).Aligned(TextAlign.Left).With(new PopIn(0.4f));
        return !BrawlMaps.Exists(map) ? notice : notice.With(new NextMap(Texts.MapNames[map - 1])).Add(
            CompetitionPieces.Postcard(map, 150).At(-110, 0).With(new Wobble(3, 1.6f)));
    }

    /// <summary>
    /// The block is 240 high and centred at -120, so its upper edge lies on the node's origin.
    /// Riser can therefore lift block, figure and labels together by moving this one node.
    /// </summary>
    private static Node Place(ChampionshipInGameHandler series, Seat seat)
    {
        var figure = PosedFigure.Build(seat).Turned(0, seat.IsBlueSide ? -10 : 10, 0).With(new MatchHat(series, seat));
        var camera = new Node("Camera").At(0, 6.9f, 40).Turned(0, 180, 0).With(new Camera { FieldOfView = 20.5f });
        var place = new Node($"Place{seat.Number}",
            Sprite.Tile("Block", seat.ThemeColor, 224, 240).At(0, -120),
            Sprite.Tile("Top", Theme.Paper, 238, 26).At(0, -6),
            new Node($"Player_{seat.Number}", camera, figure).With(new Figure(340, 340)).At(0, 163),
            Label.Heading($"cs_Player{seat.Number}_Name", "", 200, 24).At(0, -38).Keep(out Label name),
            Sprite.Slot("Plate", Theme.Night, 104, 48, 24).At(0, -80),
            Label.Heading($"cs_Player{seat.Number}_Score", "", 90, 36).At(0, -79).Keep(out Label score)).With(new Riser(seat));
        // Appends, so places have to be built in the order of Seat.All and once for each series
        // handler.
        series.Places.Add(new PodiumPlace(place, figure.Get<Animator>(), figure.Descendant(CharacterArt.JerseyNode), name, score));
        return place;
    }

    /// <summary>
    /// Asks for the hat on creation and not while the tree is built; by then the series' node must
    /// carry the hats component.
    /// </summary>
    private sealed class MatchHat(ChampionshipInGameHandler series, Seat seat) : Component
    {
        protected override void OnCreate() => Node.Get<PosedFigure>().PutOn(series.Node.Get<inGameCustomizationHats_4>().HatOf(seat));
    }

    /// <summary>
    /// Puts the sentence together on enabling, so the map's name is in the language that is set at
    /// that moment.
    /// </summary>
    private sealed class NextMap(Phrase map) : Component
    {
        protected override void OnEnable() => Node.Get<Label>().Say(Texts.SeriesNext, Engine.Localization[map]);
    }

    private sealed class Celebration(GameController match) : Component
    {
        protected override void OnEnable()
        {
            // The burst joins the end panel and not the champion's line, so it does not depend on
            // that node's place or scale.
            var burst = MenuFigures.Confetti();
            match.endgamePanel.Add(burst);
            burst.SetActive(true);
            match.s.PlayEffect(Sounds.UiSounds.CupUnlocked);
        }
    }

    /// <summary>Lifts a seat's block by its share of the leader's points.</summary>
    private sealed class Riser(Seat seat) : Component
    {
        private const float Stiffness = 5;

        protected override void OnFrame()
        {
            // Starting from WinPoints instead of zero keeps the division below valid before anyone
            // has scored.
            var top = ChampionshipInGameHandler.WinPoints;
            for (var i = 0; i < Seat.All.Count; i++)
                top = Math.Max(top, Store[ChampionshipKeys.CurrentScore(Seat.All[i])]);
            // With a leader at twice WinPoints and another seat at WinPoints, the heights are 44 +
            // 48 = 92 and 44 + 24 = 68.
            var height = BlockTop + Rise * Store[ChampionshipKeys.CurrentScore(seat)] / top;
            // The exponential makes the glide independent of the frame rate: after 0.2 seconds
            // about 37% of the gap is left, however many frames that took.
            Node.At(Node.LocalPosition.X, float.Lerp(height, Node.LocalPosition.Y, MathF.Exp(-Stiffness * Clock.RealDelta)));
        }
    }
}
