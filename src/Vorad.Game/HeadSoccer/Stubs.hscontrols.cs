namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void areyousureexitButtonIn() { }
}

public sealed partial class effectController
{
    public void PlayClick() { }
    public void bigwingold() { }
}
