using Vorad.Content.Models;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>Stands the two sides beside the end panel, in what they wore and held: the winners cheer, the others slump.</summary>
public sealed class EndCast(GameController match) : Component
{
    private const float Distance = 425;
    private const float Turn = 22;
    private const float PartnerGap = 2.6f;

    protected override void OnCreate()
    {
        if (match.Type.IsBrawl)
            Node.Add(Side(Seat.Blue), Side(Seat.Red));
        else
            StandMinigameSeats();
    }

    /// <summary>A minigame has no brawl fighters: its winners cheer on the left, and everybody else who played slumps on the right.</summary>
    private void StandMinigameSeats()
    {
        var playing = Seat.All.Where(match.Launch.IsInPlay).ToList();
        var winners = playing.Where(HasWon).ToList();
        var others = playing.Except(winners).ToList();
        if (winners.Count == 0 && !match.Type.TwoSides)
        {
            // Nobody won a game of each for themselves: nobody is set against anybody, and all stand in seat order in one light.
            // A stage lines its first figure up toward its outer edge, so the right one takes its seats from the last.
            var half = (playing.Count + 1) / 2;
            Node.Add(Stage(-1, playing[..half], hasWon: false, Theme.Purple),
                Stage(1, [.. playing[half..].AsEnumerable().Reverse()], hasWon: false, Theme.Purple));
            return;
        }
        if (winners.Count == 0)
            (winners, others) = (playing.Where(seat => seat.IsBlueSide).ToList(), playing.Where(seat => !seat.IsBlueSide).ToList());
        Node.Add(Stage(-1, winners, winners.Count > 0 && HasWon(winners[0]), (winners.FirstOrDefault() ?? Seat.Blue).ThemeColor),
            Stage(1, others, hasWon: false, (others.FirstOrDefault() ?? Seat.Red).ThemeColor));
    }

    /// <summary>In a game of two sides, a partner wins with its side's colour.</summary>
    private bool HasWon(Seat seat) =>
        match.Result == seat.Name || (match.Type.TwoSides && Seat.ByName(match.Result ?? "") is { } side && side.IsBlueSide == seat.IsBlueSide);

    private Node Stage(int side, List<Seat> seats, bool hasWon, Color light)
    {
        var figures = seats.Select((seat, i) => Likeness(seat, hasWon)
            .At(-side * PartnerGap * (seats.Count - 1 - 2 * i), 0, -2 * i).Turned(0, -side * Turn, 0));
        var camera = new Node("Camera").With(new Camera { FieldOfView = 24 + 4 * Math.Max(0, seats.Count - 2) })
            .At(0, 11.5f, hasWon ? 42 : 50).Turned(6, 180, 0);
        return new Node((side < 0 ? "Winners" : "Others") + "Side",
            Sprite.Icon("Spotlight", Icons.Glow, 520).Scaled(1, 0.26f).At(0, hasWon ? -184 : -170).Tinted(light),
            new Node("Stage", [camera, .. figures]).With(new Figure(520, 540))).At(side * Distance, -10).With(new PopIn(0.4f, 0.5f));
    }

    /// <summary>A seat's likeness in what its person chose; a bot's in its plain colours.</summary>
    private Node Likeness(Seat seat, bool hasWon)
    {
        var body = PosedFigure.Build(seat).Keep(out PosedFigure figure);
        if (seat.Index < match.Launch.Players)
        {
            figure.Wear(OutfitKeys.Jersey.Worn(Store, seat));
            figure.PutOn(OutfitKeys.Hat.Worn(Store, seat));
        }
        body.Get<Animator>().SetBool(hasWon ? FigureMotions.Victory : FigureMotions.Defeated, true);
        return body;
    }

    private static Node Likeness(PlayerController2 fighter, bool hasWon)
    {
        var body = PosedFigure.Build(fighter.Seat).Keep(out PosedFigure figure);
        TorsoOf(body).Texture = TorsoOf(fighter.Node).Texture;
        figure.PutOn(Math.Max(0, Array.FindIndex(fighter.thisHats, hat => hat.IsActiveSelf)));
        figure.Hold(hasWon && fighter.this_Weapon is not null ? fighter.currentWeaponType : -1);
        body.Get<Animator>().SetBool(hasWon ? FigureMotions.Victory : FigureMotions.Defeated, true);
        return body;
    }

    private static Model TorsoOf(Node figure) => figure.Descendant(CharacterArt.JerseyNode).Get<Model>();

    private Node Side(Seat captain)
    {
        var (side, hasWon) = (-captain.Facing, match.Result == captain.Name);
        var team = match.Fighters.Where(fighter => fighter?.Node.IsActive == true && fighter.Seat.Side == captain.Side).ToList();
        var figures = team.Select((fighter, i) => Likeness(fighter, hasWon)
            .At(side * PartnerGap * (team.Count - 1 - 2 * i), 0, -2 * i).Turned(0, side * Turn, 0));
        var camera = new Node("Camera").With(new Camera { FieldOfView = 24 }).At(0, 11.5f, hasWon ? 42 : 50).Turned(6, 180, 0);
        return new Node(captain.Name + "Side",
            Sprite.Icon("Spotlight", Icons.Glow, 520).Scaled(1, 0.26f).At(0, hasWon ? -184 : -170).Tinted(captain.ThemeColor),
            new Node("Stage", [camera, .. figures]).With(new Figure(520, 540))).At(side * Distance, -10).With(new PopIn(0.4f, 0.5f));
    }
}
