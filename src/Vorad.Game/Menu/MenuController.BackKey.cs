namespace Vorad.Game.Menu;

// The back key, and the prompt that two presses on the bare menu go through; see MenuBackKey.
public sealed partial class MenuController
{
    public Label quittimercounter = null!;

    public bool quitFlag => quitPanelObj.IsOpen;

    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction()
    {
        Stop(nameof(backKey.quitFunction));
        quitPanelObj.Hide(FadingPanel.Slow);
        Log.Info("quit iptal edildi");
    }
}
