/*
 * Puts one live fighter per seat above eight map thumbnails on a patterned panel. Each picture is
 * a stage of its own, with subject and camera under one Figure, so each can be framed separately.
 */
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>3D inside the UI: live figures on a clear background, and still views of whole maps.</summary>
public static class FiguresPage
{
    private const int Maps = 8;

    public static Node Build() => Panel.Patterned("FiguresPage", Theme.Purple,
        new Node("Fighters", Seat.All.Select(Fighter)).With(new Grid(4, 280, 0)).At(0, 130),
        new Node("Maps", Enumerable.Range(1, Maps).Select(Thumbnail)).With(new Grid(4, 280, 164)).At(0, -184));

    private static Node Fighter(Seat seat)
    {
        // The seat index sets the figures apart: index 2 starts turned by 60 + 50 * 2 = 160
        // degrees, wears hat 14 and holds weapon 4.
        var figure = PosedFigure.Build(seat).Turned(0, 60 + 50 * seat.Index, 0).With(new Spin(40, Vector3.UnitY));
        figure.Get<PosedFigure>().PutOn(6 + 4 * seat.Index);
        figure.Get<PosedFigure>().Hold(2 * seat.Index);
        var camera = new Node("Camera").At(0, 8, -26).Turned(5, 0, 0).With(new Camera { FieldOfView = 30 });
        return new Node("Stage", figure, Effects.Sparkle().At(0, 11), camera).With(new Figure(270, 290));
    }

    /// <summary>
    /// The 254 by 142 view sits in a 264 by 152 frame, which leaves a 5-unit rim of ink.
    /// </summary>
    private static Node Thumbnail(int map) => Sprite.Rounded("Frame", Theme.Ink, 264, 152, 22).Add(
        new Node("Stage",
            MapCatalog.Scenery(map),
            new Node("Camera").At(48, 26, 0).Turned(22, -90, 0).With(new Camera { FieldOfView = 50, ShowsSky = true, IsStill = true }))
            .With(new Figure(254, 142) { Mask = ThemeArt.Rounded(17) }));
}
