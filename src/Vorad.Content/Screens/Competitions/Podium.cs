using Vorad.Content.Models;
using Vorad.Content.Screens.Match;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Customization;
using Vorad.Game.Match;
using Vorad.Game.Progression;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The standings of a championship: each seat's figure on a block that rises with its points.</summary>
public static class Podium
{
    private const float Pitch = 250, FloorY = -66;

    /// <summary>The top of a block without points, and how much higher the leader stands.</summary>
    private const float BlockTop = 44, Rise = 56;

    /// <summary>Joins the end panel, behind its buttons.</summary>
    public static void AddTo(GameController match, KeyValueStore store)
    {
        var (series, seats, game) = (match.CSH, Math.Max(2, store[SetupKeys.playerCount]), store.SeriesGame);
        series.championShipEndGame = new Node("championShipEndGame",
        [
            Sprite.Shine("Shine", 1100).At(0, 140).WithAlpha(0.45f),
            .. Seat.All.Select(seat => Place(series, seat).At((seat.Index - (seats - 1) / 2f) * Pitch, 0)),
            CompetitionPieces.Floor(Theme.Night).At(0, FloorY),
            series.champonshipText = Heading(game, store.SeriesLength).At(-170, 424),
            Label.Title("lastChampWinner", "", 560, 72).At(-170, 416).With(new PopIn(0.2f), new Pulse(0.05f), new Celebration(match))
                .Keep(out series.lastChampWinner).Inactive(),
            NextGame(store[ChampionshipKeys.GameId(game + 1)]).At(60, -156).Keep(out series.nextGameStartingText).Inactive(),
        ]).Inactive();
        match.endgamePanel.Child("Podium").Add(series.championShipEndGame);
    }

    private static Node Heading(int game, int games)
    {
        var heading = Label.Title("champonshipText", Texts.Championship, 560, 52);
        heading.Add(Label.Heading("Progress", "", 400, 26).At(0, -50).Keep(out Label progress));
        progress.Say(Texts.SeriesProgress, game, games);
        return heading;
    }

    private static Node NextGame(int map)
    {
        var notice = Label.Heading("nextGameStartingText", "", 520, 40).With(new PopIn(0.4f));
        return !BrawlMaps.Exists(map) ? notice : notice.With(new NextMap(Texts.MapNames[map - 1])).Add(
            Sprite.Tile("Postcard", Theme.Paper, 168, 116, Sprite.Icon("Picture", MapPictures.Of(map), 150).At(0, 4))
                .At(-340, 0).With(new Wobble(3, 1.6f)));
    }

    private static Node Place(ChampionshipInGameHandler series, Seat seat)
    {
        var figure = PosedFigure.Build(seat).Turned(0, seat.IsBlueSide ? -10 : 10, 0).With(new MatchHat(series, seat));
        var place = new Node($"Place{seat.Number}",
            Sprite.Tile("Block", seat.ThemeColor, 224, 240).At(0, -120),
            Sprite.Tile("Top", Theme.Paper, 238, 26).At(0, -6),
            new Node($"Player_{seat.Number}", new Node("Camera").At(0, 6.4f, 40).Turned(0, 180, 0).With(new Camera { FieldOfView = 19.5f }), figure)
                .With(new Figure(300, 300)).At(0, 140),
            Label.Heading($"cs_Player{seat.Number}_Name", "", 200, 24).At(0, -38).Keep(out Label name),
            Sprite.Slot("Plate", Theme.Night, 104, 48, 24).At(0, -80),
            Label.Heading($"cs_Player{seat.Number}_Score", "", 90, 36).At(0, -79).Keep(out Label score)).With(new Riser(seat));
        series.Places.Add(new PodiumPlace(place, figure.Get<Animator>(), figure.Descendant(CharacterArt.JerseyNode), name, score));
        return place;
    }

    private sealed class MatchHat(ChampionshipInGameHandler series, Seat seat) : Component
    {
        protected override void OnCreate() => Node.Get<PosedFigure>().PutOn(series.Node.Get<inGameCustomizationHats_4>().HatOf(seat));
    }

    private sealed class NextMap(Phrase map) : Component
    {
        protected override void OnEnable() => Node.Get<Label>().Say(Texts.SeriesNext, Engine.Localization[map]);
    }

    private sealed class Celebration(GameController match) : Component
    {
        protected override void OnEnable()
        {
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
            var top = ChampionshipInGameHandler.WinPoints;
            for (var i = 0; i < Seat.All.Count; i++)
                top = Math.Max(top, Store[ChampionshipKeys.CurrentScore(Seat.All[i])]);
            var height = BlockTop + Rise * Store[ChampionshipKeys.CurrentScore(seat)] / top;
            Node.At(Node.LocalPosition.X, float.Lerp(height, Node.LocalPosition.Y, MathF.Exp(-Stiffness * Clock.RealDelta)));
        }
    }
}
