using Vorad.Game.Menu;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The tree of a tournament, drawn along the flags' own paths. A flag gilds the line behind it as it climbs.</summary>
public static class Bracket
{
    /// <summary>Screen units to one of a flag's path.</summary>
    private const float Zoom = 3.5f;

    private const float LineWidth = 14, FlagWidth = 124;

    public static Node Build(MenuController menu) => Build(menu.cflag_rows, FlagPath.OfRows);

    /// <summary>Four rows of flags that climb along those paths, listed in <paramref name="flags"/>.</summary>
    public static Node Build(List<Node> flags, IReadOnlyList<(FlagPath Finalist, FlagPath Champion)> paths)
    {
        var rows = paths.Select((path, i) => new Row(Flag(i).ListedIn(flags),
            [FlagPath.Rest, .. path.Finalist.Legs.Concat(path.Champion.Legs).Select(leg => leg.To)])).ToList();
        return new Node("Bracket",
            Layer(rows, row => row.Lines(Theme.Ink, LineWidth + 2 * Theme.Outline)),
            Layer(rows, row => row.Lines(Theme.Paper, LineWidth)),
            Layer(rows, row => row.Lines(Theme.Gold, LineWidth, upTo: row.Flag)),
            Layer(rows, _ => [Home().At(FlagPath.Rest * Zoom)]),
            new Node("Pairs", Versus(rows[0], rows[1]), Versus(rows[2], rows[3])),
            Layer(rows, row => [new Node("Track", row.Flag).Scaled(Zoom)]));
    }

    private static Node Layer(List<Row> rows, Func<Row, IEnumerable<Node>> draw) =>
        new("Layer", rows.Select(row => new Node("Row", draw(row)).At(row.X, 0)));

    private static Node Versus(Row left, Row right) =>
        Label.Title("Versus", Texts.TournamentVersus, 64, 34).At((left.X + right.X) / 2, FlagPath.Rest.Y * Zoom);

    /// <summary>Where a flag starts: an empty plate once it has climbed, so that no country is drawn twice.</summary>
    private static Node Home() => Sprite.Icon("Home", Flags.Unknown, FlagWidth - 20).Tinted(0x9A90C8);

    private static Node Flag(int row)
    {
        var card = new Node("Card", Sprite.Icon("Flag", Flags.Unknown, FlagWidth), Label.Heading("Name", "", 180, 20).At(0, -48));
        if (row == 0)
            card.Add(Sprite.Badge("You", Texts.TournamentYou, Theme.Green, 32, 70).At(-46, 42).Turned(0, 0, 14).With(new Pulse()));
        return new Node($"cflag_row{row}", card.Scaled(1 / Zoom));
    }

    public static void ShowCountry(Node flag, string code) => ShowCountry(flag, code, null);

    public static void ShowCountry(Node flag, string code, string? name)
    {
        flag.Child("Card/Flag").Get<Sprite>().Picture = Flags.Of(code);
        var label = flag.Child("Card/Name").Get<Label>();
        if (name is not null)
            label.PlainText = name;
        else
            label.Say(Flags.Codes.Contains(code) ? Texts.Country(code) : "");
    }

    private sealed record Row(Node Flag, Vector3[] Corners)
    {
        /// <summary>Every row's path ends in the middle of the screen.</summary>
        public float X => -Corners[^1].X * Zoom;

        public IEnumerable<Node> Lines(Color color, float width, Node? upTo = null) => Corners.Zip(Corners.Skip(1), (from, to) =>
            Sprite.Rounded("Line", color, width, width, width).With(new Stretch(from, to, width, upTo)));
    }

    /// <summary>Lays its sprite along one stretch of a path: all of it, or as far as a flag has come.</summary>
    private sealed class Stretch(Vector3 from, Vector3 to, float width, Node? flag) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var at = flag?.LocalPosition ?? to;
            var end = at.Y < from.Y ? from : at.Y > to.Y ? to : Vector3.Clamp(at, Vector3.Min(from, to), Vector3.Max(from, to));
            var length = Vector3.Abs(end - from) * Zoom;
            Node.At((from + end) / 2 * Zoom).Alpha = end == from ? 0 : 1;
            Node.Get<Sprite>().Size = new Vector2(length.X + width, length.Y + width);
        }
    }
}
