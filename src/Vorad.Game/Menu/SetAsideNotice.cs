namespace Vorad.Game.Menu;

/// <summary>
/// The notice that the save could not be read and was put aside, so the game started afresh: it says where the file was kept,
/// and shows on each menu until the player has closed it once.
/// </summary>
/// <param name="where">Where the file was kept, as a player would look for it.</param>
public sealed class SetAsideNotice(MenuController menu, Label where)
{
    private Shown State => menu.Engine.Single<Shown>(_ => new());

    public void Close()
    {
        State.IsClosed = true;
        menu.saveSetAsidePanel.Hide();
    }

    public void Tell()
    {
        if (menu.Engine.Store.SetAsideSave is not { } file || State.IsClosed)
            return;
        where.PlainText = DataFolder.Shown(file);
        menu.saveSetAsidePanel.Show();
        menu.Engine.Log.Info("save set aside told");
    }

    private sealed class Shown
    {
        public bool IsClosed { get; set; }
    }
}
