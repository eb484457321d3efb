/*
 * Lets the exit question be called for, with no change to any flag or panel.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class MainScript
{
    public void areyousureexitButtonIn() { }
}
