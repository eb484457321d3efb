namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public Routine panelDeaktif(Node g) => FadingPanel.panelDeaktif(g);
    public void areyousureexitButtonIn() { }
}

public sealed partial class effectController
{
    public void PlayClick() { }
    public void bigwingold() { }
}

public sealed partial class MainScript
{
    public void rematchButtonFunction_InGame() { }
    public void returnMenuinGame() { }
}
