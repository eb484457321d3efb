using Vorad.Content.Models;

namespace Vorad.Content.HeadSoccer.Online;

/// <summary>A side's two fighters standing together in a box of the UI, turned a little toward the middle of the screen.</summary>
public static class MatchFigures
{
    private const float Apart = 2.9f;

    /// <summary>
    /// The node with the view; <paramref name="first"/> and <paramref name="second"/> are the names of the two figures, whose
    /// "Base_mesh" the web client dresses.
    /// </summary>
    public static Node Pair(string name, Seat side, string first, string second, float width, float height, out Node firstFigure,
        out Node secondFigure)
    {
        var facing = side == Seat.Blue ? 18 : -18;
        firstFigure = PosedFigure.Build(side, first).At(-Apart, 0, 0).Turned(0, facing, 0);
        secondFigure = PosedFigure.Build(side, second).At(Apart, 0, 0).Turned(0, facing, 0);
        return new Node(name,
            new Node("Camera").At(0, 4.8f, 30).Turned(0, 180, 0).With(new Camera { FieldOfView = 27 }),
            new Node("Light").With(new Lighting { SunDirection = new(-0.35f, -0.6f, -0.72f), ShadowRadius = 10 }),
            firstFigure, secondFigure).With(new Figure(width, height));
    }
}
