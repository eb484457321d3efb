namespace Vorad.Game.Match;

// The pause panel, and the back key; the work is the panel's.
public sealed partial class GameController
{
    public FadingPanel ingamePanel = null!;

    /// <summary>The buttons that pause.</summary>
    public Node[] backButtons = [];

    /// <summary>All on-screen controls, and the groups in it. The first group is the brawl's.</summary>
    public Node playerControlButtonsPanel = null!;

    /// <inheritdoc cref="playerControlButtonsPanel"/>
    public Node[] controlButtons = [];

    public bool canClickBack = true;

    /// <summary>Paused.</summary>
    public bool stoppedFlag;

    /// <summary>Pauses.</summary>
    public void stopFunction() => pause.Open();

    /// <summary>Resumes.</summary>
    public void contiuneFunction() => pause.Resume();
    public void backButtonOutFunction() => pause.ShowBackButtons(false);
    public void backButtonInFunction() => pause.ShowBackButtons(true);
    public void playerControlButtonsOut() => pause.FadeControls(0);
    public void playerControlButtonsIn() => pause.FadeControls(1);
}
