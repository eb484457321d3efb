namespace Vorad.Game.HeadSoccer;

// Stub: the network watch and its overlay (to be built).
public sealed partial class ApiClass_
{
    public void startnetworkControl() { }
    public void stopnetworkControl() { }
}
