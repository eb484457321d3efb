/*
 * Adds to the match manager a parameterless method that returns at once, changing no state.
 */
namespace Vorad.Game.Online.Match;

public sealed partial class GameManager
{
    public void StartMultiGame() { }
}
