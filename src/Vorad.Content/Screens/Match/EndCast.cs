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

    protected override void OnCreate() => Node.Add(Side(Seat.Blue), Side(Seat.Red));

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
