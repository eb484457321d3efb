/*
 * Builds a second gallery whose pages are contact sheets, by handing its own table to GalleryUi.
 * Each and the small builders make named subjects, and Sheet puts every subject in a grid cell
 * with its own camera and its name as the caption. The Match, Rematch and Effects pages come from
 * MatchSheets instead and share one large view.
 */
using Vorad.Content.HeadSoccer.Ball;
using Vorad.Content.Models;
using Vorad.Game.HeadSoccer;
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>Contact sheets of the characters, their goods and the effects: close up, and as the brawl's camera sees them.</summary>
public static class ModelSheets
{
    public const string Name = "models";

    /// <summary>
    /// Each entry serves twice: as the animator flag that Posed sets and as the caption under the
    /// figure. The six poses fill the first row of the six-column sheet, so the mood portraits
    /// start on the second.
    /// </summary>
    private static readonly string[] Poses =
        ["Idle", FigureMotions.Speed, FigureMotions.Victory, FigureMotions.Defeated, FigureMotions.Crouch, FigureMotions.Death];

    public static IEnumerable<Node> Build(Engine engine) =>
    [
        GalleryUi.Build(engine,
        [
            ("Characters", _ => Sheet(4, 310, 600, Seat.All.Select(seat => Dressed(seat.Name, seat, _ => { })), 4.6f, 15)),
            ("Poses", _ => Sheet(6, 208, 310, [.. Poses.Select(Posed), .. Enum.GetValues<Mood>().Select(Portrait)], 5, 14)),
            ("Weapons", _ =>
                Sheet(5, 250, 310, Each(WeaponArt.All.Count, i => WeaponArt.All[i].Name, (figure, i) => figure.Hold(i)), 5, 14)),
            ("Jerseys", _ => Sheet(10, 126, 156, Enumerable.Range(0, Jerseys.Count).Select(Shirt), -0.5f, 6)),
            ("Hats", _ => Sheet(7, 180, 208, Each(Hats.Count, Hats.Name, (figure, i) => figure.PutOn(i)), 8.7f, 8)),
            ("Match", _ => MatchSheets.Fighters(firstJersey: 0)),
            ("Rematch", _ => MatchSheets.Fighters(firstJersey: Hats.Count)),
            ("Effects", _ => MatchSheets.AllEffects()),
            ("Power-ups", _ => Sheet(6, 200, 200, PowerUpKind.Spawned.Select(kind => PowerUpLooks.Look(kind, heading: 90).Named(kind.Name)), 0, 1.6f)),
        ]),
    ];

    /// <summary>
    /// Seats repeat in turn while the index runs on, so with four seats item 5 is worn by the seat
    /// at index 1.
    /// </summary>
    private static IEnumerable<Node> Each(int count, Func<int, string> name, Action<PosedFigure, int> dress) =>
        Enumerable.Range(0, count).Select(i => Dressed(name(i), Seat.All[i % Seat.All.Count], figure => dress(figure, i)));

    /// <summary>
    /// The name given here becomes the caption, because Sheet reads it back from the node.
    /// </summary>
    private static Node Dressed(string name, Seat seat, Action<PosedFigure> dress)
    {
        var figure = PosedFigure.Build(seat, name);
        dress(figure.Get<PosedFigure>());
        return figure.Turned(0, 14, 0);
    }

    private static Node Shirt(int index) => Jerseys.BuildShirt(Seat.Blue, index).Named(Jerseys.Name(index));

    private static Node Posed(string parameter, int index) => Dressed(parameter, Seat.All[index % Seat.All.Count], figure =>
        figure.Node.Get<Animator>().SetBool(parameter, true)).Turned(0, 35, 0);

    /// <summary>
    /// The head is moved to its own origin, then doubled and lifted to 4, so that it fills a cell
    /// framed for whole figures: middle 5 and span 14 show heights from about -2 to 12.
    /// </summary>
    private static Node Portrait(Mood mood, int index)
    {
        var head = new CharacterArt(Seat.All[index % Seat.All.Count]).Head().At(0, 0);
        head.Get<Vorad.Content.Models.Face>().Mood = mood;
        return new Node($"{mood}", head).At(0, 4).Scaled(2);
    }

    /// <summary>Each subject in a cell that shows <paramref name="span"/> units of height about <paramref name="middle"/>.</summary>
    private static Node Sheet(int columns, float width, float height, IEnumerable<Node> subjects, float middle, float span)
    {
        // At a distance of 2.8 spans a 20-degree view covers 2 * 2.8 * tan(10°), or about 0.99
        // spans. Looking down 8 degrees drops the line of sight by about 0.39 spans over that
        // distance, which cancels the camera's lift of 0.4 and centres the view on the middle.
        // Change these numbers together.
        Node Cell(Node subject) => new("Cell",
            new Node("Stage", subject, new Node("Camera").With(new Camera { FieldOfView = 20 }).At(0, middle + span * 0.4f, span * 2.8f)
                .Turned(8, 180, 0))
                .With(new Figure(width - 4, height - 22)).At(0, 10),
            Label.Heading("Name", subject.Name, width - 8, 17).At(0, 12 - height / 2));

        return Panel.Patterned("ModelSheet", Theme.Purple, new Node("Sheet", subjects.Select(Cell)).With(new Grid(columns, width, height))
            .At(0, -32));
    }
}
