/*
 * Holds scene names as compile-time constants, which switch cases can use.
 */
namespace Vorad.Game.Shared;

public static class SceneNames
{
    public const string Menu = "menu";
    public const string Game = "game";
    public const string HeadSoccer = "headsoccer";
}
