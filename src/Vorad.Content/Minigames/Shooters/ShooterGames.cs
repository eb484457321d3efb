/*
 * Registers the three shooter game types, each tying a GameTypes entry to its arena's Build
 * method, an icon, a postcard picture and the scripted play that all three share. The arena is
 * passed as a method, so its stage is not built here.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class ShooterGames
{
    public static readonly Minigame Tanks = new(
        GameTypes.Tanks, TankArena.Build, Icons.Tank, Postcard.Of(0x5CBDF2, 0xE6FAD8, MinigamePictures.Tanks), ScriptedPlay.Shooter);

    public static readonly Minigame WarShips = new(
        GameTypes.WarShips, SeaArena.Build, Icons.Ship, Postcard.Of(0x2A9BEF, 0xCFF4FF, MinigamePictures.WarShips), ScriptedPlay.Shooter);

    public static readonly Minigame Combat = new(
        GameTypes.Combat, CombatArena.Build, Icons.Target, Postcard.Of(0x4FB4F5, 0xFFF3C4, MinigamePictures.Combat), ScriptedPlay.Shooter);
}
