namespace Vorad.Game.Online.Match;

/// <summary>The online match manager, on the object "Game" of the online scene and in the menu.</summary>
public sealed partial class GameManager : NetworkedBehaviour
{
    public enum GameType { None, SinglePlayer, Multiplayer }
}
