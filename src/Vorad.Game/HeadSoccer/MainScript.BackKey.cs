namespace Vorad.Game.HeadSoccer;

// Every frame: the developer keys, the back key over the open panels, and two pieces of upkeep.
public sealed partial class MainScript
{
    /// <summary>The quit prompt, "quitPanel", and its count-down label.</summary>
    public Node quitPanelObj = null!;
    public Label quittimercounter = null!;

    protected override void OnFrame() => backKey.Frame();
    /// <summary>The quit prompt counts down from 3; a second back key before it is over quits.</summary>
    public Routine quitFunction() => backKey.quitFunction();
    /// <summary>The quit prompt's cancel button.</summary>
    public void quitBackFunction() => backKey.quitBackFunction();
}
