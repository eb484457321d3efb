/*
 * Builds every page of a table up front and lays a row of tabs above them, so turning a page only
 * changes which node is active. The one-argument Build uses the gallery's own table; the other
 * takes the caller's, as ModelSheets does. The tab buttons and the first showing share the local
 * Open.
 */
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>The gallery's pages over its world, and the tabs that turn them.</summary>
public static class GalleryUi
{
    private const float WidestTab = 150;

    /// <summary>A page's title is also the text of its tab. The tabs take the top 70 units.</summary>
    private static readonly (string Title, Func<Engine, Node> Build)[] Pages =
    [
        ("Controls", _ => ControlsPage.Build()),
        ("Buttons", _ => ButtonsPage.Build()),
        ("Match", _ => MatchPage.Build()),
        ("Figures", _ => FiguresPage.Build()),
        ("Scripts", _ => ArtPages.Scripts()),
        ("Art", _ => ArtPages.Pictures()),
        ("Decor", _ => DecorationsPage.Build()),
        ("Sumo", SumoPlay.Page),
        ("Traffic", TrafficPlay.Page),
        ("Flat car", FlatCarPlay.Page),
        ("Wheel racer", WheelRacerPlay.Page),
        ("Flat pitch", FlatPitchPlay.Page),
    ];

    public static Node Build(Engine engine) => Build(engine, Pages);

    public static Node Build(Engine engine, (string Title, Func<Engine, Node> Build)[] table)
    {
        var pages = Array.ConvertAll(table, page => page.Build(engine));
        // Grid cells are 8 wider than a tab, so below the cap of 150 the row ends up 4 units per
        // tab narrower than the layout: 48 in all for 12 tabs.
        var tabWidth = MathF.Min(WidestTab, Screen.Layout.X / table.Length - 12);
        var tabs = new Node("Tabs").With(new Grid(table.Length, tabWidth + 8, 0)).At(0, 324).Anchored(Edge.Top);
        tabs.Add(table.Select((page, index) => Button.Tab($"{page.Title}Tab", page.Title, () => Open(index), isOpen: false, tabWidth, 52)));
        // Open finds a tab by its page's index, so the tabs must already be added, in table order.
        Open(0);
        return new Node("GalleryUi", [.. pages, tabs]).With(new UiRoot());

        void Open(int open)
        {
            for (var i = 0; i < pages.Length; i++)
            {
                pages[i].SetActive(i == open);
                tabs.Children[i].Tinted(i == open ? Theme.Gold : Theme.ClosedTab);
            }
        }
    }
}
