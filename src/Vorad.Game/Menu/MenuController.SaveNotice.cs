namespace Vorad.Game.Menu;

// The notice that the save could not be read and was put aside, so the game started afresh: it says where the file was kept,
// and shows on each menu until the player has closed it once.
public sealed partial class MenuController
{
    /// <summary>Where the file was kept, as a player would look for it.</summary>
    public Label saveSetAsideWhere = null!;

    private SaveNotice Notice => Engine.Single<SaveNotice>(_ => new());

    public void saveSetAsidePanelClose()
    {
        Notice.IsClosed = true;
        saveSetAsidePanel.Hide();
    }

    private void TellOfSetAsideSave()
    {
        if (Store.SetAsideSave is not { } file || Notice.IsClosed)
            return;
        saveSetAsideWhere.PlainText = DataFolder.Shown(file);
        saveSetAsidePanel.Show();
        Log.Info("save set aside told");
    }

    private sealed class SaveNotice
    {
        public bool IsClosed { get; set; }
    }
}
