/*
 * Takes the effect call with an empty body, so nothing plays.
 */
namespace Vorad.Game.HeadSoccer;

public sealed partial class effectController
{
    public void PlaymacSonu() { }
}
