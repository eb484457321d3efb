using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Menu;

/// <summary>
/// The arrows that show, for a few seconds after a start, which way each side attacks: 0 and 1 Red's, toward Blue's goal on the
/// left, 2 and 3 Blue's, toward Red's goal on the right.
/// </summary>
public static class AttackArrows
{
    private const float Y = 150, Size = 110;

    public static Node Build(MainScript main)
    {
        Node[] arrows =
        [
            Arrow("redArrow1", MenuArt.RedArrow, -1).At(300, Y), Arrow("redArrow2", MenuArt.RedArrow, -1).At(190, Y),
            Arrow("blueArrow1", MenuArt.BlueArrow, 1).At(-300, Y), Arrow("blueArrow2", MenuArt.BlueArrow, 1).At(-190, Y),
        ];
        main.arrowIcons = arrows;
        return new Node("AttackArrows", arrows);
    }

    private static Node Arrow(string name, Picture picture, int towards) =>
        new Node(name, Sprite.Icon("Icon", picture, Size).Scaled(towards, 1).With(new Bob(x: towards * 14, y: 0, seconds: 0.7f)))
            .Inactive();
}
