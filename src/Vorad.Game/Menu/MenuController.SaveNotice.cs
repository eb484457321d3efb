namespace Vorad.Game.Menu;

// The notice that the save was put aside; see SetAsideNotice.
public sealed partial class MenuController
{
    /// <summary>Where the file was kept, as a player would look for it.</summary>
    public Label saveSetAsideWhere = null!;

    public void saveSetAsidePanelClose() => setAside.Close();
}
