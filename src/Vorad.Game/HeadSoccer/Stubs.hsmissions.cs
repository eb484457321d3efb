namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void missionUnsuccesfulRematchButtonFunction_EndGame() { }
}

public sealed partial class effectController
{
    public void PlaymacSonu() { }
}
