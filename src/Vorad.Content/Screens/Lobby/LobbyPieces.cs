using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;
using Vorad.Game.Online.Lobby;

namespace Vorad.Content.Screens.Lobby;

/// <summary>What the lobby's windows have in common: the card, its way back, and the rows of its lists.</summary>
public static class LobbyPieces
{
    public const float RowHeight = 88;

    /// <summary>A closed window of the stack, a titled card clear of the top bar.</summary>
    public static Node Window(string name, Words title, float width, float height, params IEnumerable<Node> children) =>
        Panel.Card(name, width, height, children).Titled(title).With(new UIWindow())
            .At(0, MenuPieces.DialogY).WithAlpha(0).Inactive();

    /// <summary>The round arrow on a window's top left corner. A button of the create window is handed the menu and the fields.</summary>
    public static Node BackButton(string name, float width, float height, UIWindowButton.Action action, string key = "",
        MenuController? menu = null, UIWindowButton.CreateFields? create = null) =>
        Button.Round(name, Icons.Back, null, Theme.Blue, 60).At(16 - width / 2, height / 2 - 16)
            .With(new UIWindowButton(menu, create) { action = action, thisMarnUiKey = key });

    /// <summary>A button that shows a window: <paramref name="to"/> is given its window once every window is built.</summary>
    public static Node Showing(this Node button, out UIWindowButton to, string key = "", bool eraseHistory = false,
        MenuController? menu = null, UIWindowButton.CreateFields? create = null) =>
        button.With(to = new UIWindowButton(menu, create)
            { action = UIWindowButton.Action.Show, thisMarnUiKey = key, eraseHistory = eraseHistory });

    /// <summary>A list in a well, whose rows are copies of its inactive first child.</summary>
    public static Node List(string name, float width, float height, Component list, Node row, out Node content)
    {
        var view = ScrollView.Cells(name, width, height, new Grid(1, width - 28, RowHeight), row.Inactive());
        content = view.Child("Content").With(list);
        return view;
    }

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Node Fact(string name, Words caption, float width, out Label value)
    {
        var shown = Label.Line("Value", "", width * 0.45f).Aligned(TextAlign.Right).Tinted(Theme.Night).At(width / 2, 0);
        value = shown.Get<Label>();
        return new Node(name, Label.Line("Caption", caption, width * 0.52f).Aligned(TextAlign.Left).At(-width / 2, 0), shown);
    }
}
