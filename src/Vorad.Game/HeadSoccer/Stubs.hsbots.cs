/*
 * Takes two more effect calls, which return at once and play nothing.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class effectController
{
    public void PlayJump() { }
    public void PotayaCarpma() { }
}
