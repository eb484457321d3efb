/*
 * Builds the popup list and the scroll view that screens place, with the menu and the scroll bar
 * they need. A popup list holds its items and chosen value and is handed Menu, which builds the
 * card of buttons from the list's current state; a button passes its item back through Pick. A
 * scroll view is a well around one "Content" node, and its scroll bar looks the view up again at
 * each draw.
 */
namespace Vorad.Content.Screens;

/// <summary>The game's popup lists and scroll views.</summary>
public static class Lists
{
    private const float RowHeight = 54;
    private const int RowsInColumn = 6;
    private const float MenuMargin = 24;

    extension(PopupList)
    {
        /// <summary>Its menu has a button for each item, named after the item.</summary>
        public static Node Box(string name, Action<string>? onChange, float width = 300, params IEnumerable<string> items)
        {
            // The first item becomes the value, or an empty text if there are none. onChange is
            // attached only after that, so it does not hear of this first value.
            var list = new PopupList(Menu) { Value = items.FirstOrDefault("") };
            list.Items.AddRange(items);
            list.Changed += onChange;
            return Sprite.Tile(name, Theme.Blue, width, 62).With(new HitArea(), list).Add(
                Label.Heading("Label", "", width - 84, 26).At(-18, 3),
                Sprite.Icon("Icon", Icons.Down, 34).At(width / 2 - 34, 3));
        }
    }

    extension(ScrollView)
    {
        /// <summary>A well with a scroll bar, whose cells are the children of its child "Content".</summary>
        public static Node Cells(string name, float width, float height, Grid grid, params IEnumerable<Node> cells)
        {
            var content = new Node("Content", cells).With(grid);
            return Sprite.Well(name, width, height, content, new Node("ScrollBar").With(new ScrollBar()).At(width / 2 - 10, 0))
                .With(new ScrollView(width, height, content) { Padding = 8 }, new HitArea());
        }
    }

    /// <summary>Opens below the list, moved as far as it takes to stay on the screen.</summary>
    private static Node Menu(PopupList list)
    {
        // Rounds up to whole columns of six: 6 items give 11 / 6 = 1, and 7 give 12 / 6 = 2. An
        // empty list would give 0, so the least is 1.
        var columns = Math.Max(1, (list.Items.Count + RowsInColumn - 1) / RowsInColumn);
        var rowWidth = columns == 1 ? list.Node.Get<Plate>().Size.X - MenuMargin : 220;
        var rows = new Node("Rows", list.Items.Select(Row)).With(new Grid(columns, rowWidth, RowHeight));
        var size = rows.Get<Grid>().Size + new Vector2(2 * MenuMargin);

        var reach = Screen.Layout / 2 - new Vector2(MenuMargin / 2);
        // The bounds for the menu's centre, in the list's own space: the screen's corners drawn in
        // by half the menu's size, so that its edges stay inside.
        var (low, high) = (list.Node.FromScreen(-reach) + size / 2, list.Node.FromScreen(reach) - size / 2);
        var centre = Vector2.Min(Vector2.Max(new Vector2(0, -34 - size.Y / 2), low), high);
        return Panel.Card("Menu", size.X, size.Y, rows.At(0, 2)).At(centre.X, centre.Y).With(new PopIn(0.9f, 0.2f));

        Node Row(string item) =>
            Button.Blank(item, () => list.Pick(item), item == list.Value ? Theme.Gold : Theme.Sand, rowWidth - 6, RowHeight - 5,
                Label.Line("Label", ColorMarks.Escape(list.Caption(item)), rowWidth - 30, 22).At(0, 2));
    }

    /// <summary>Shows which part of the scroll view above it is in sight.</summary>
    private sealed class ScrollBar : Widget
    {
        private const float Width = 8;
        private const float EndGap = 12;

        private static readonly Picture Rod = ThemeArt.Rounded(Width / 2 - 1);

        protected override void Draw(in DrawState state)
        {
            if (Node.FindAbove<ScrollView>() is not { Travel: > 0 } view)
                return;
            var track = view.Size.Y - 2 * EndGap;
            // The rod is to the track as the view is to its content, but at least 30 long. A view
            // 396 high over content of 792 has a track of 372 and a rod of 186, whose centre runs
            // from 93 at value 0 to -93 at value 1.
            var length = MathF.Max(30, track * view.Size.Y / view.ContentLength);
            var box = Rect.Around(new Vector2(0, (track - length) * (0.5f - view.Value)), new Vector2(Width, length));
            state.Add(QuadOf(state, Rod, box, Theme.Ink.WithAlpha(0.4f)));
        }
    }
}
