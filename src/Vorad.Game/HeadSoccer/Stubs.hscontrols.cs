namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void areyousureexitButtonIn() { }
}

public sealed partial class MainMenuScript
{
    public void onePlayerStart() { }
    public void twoPlayerStart() { }
    public void closeDailyFull() { }
}
