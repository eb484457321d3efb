/*
 * Ties each game type to its arena, icon, postcard and scripted play, which is ScriptedPlay.Taps
 * for all three. The arenas' Build methods are handed over uncalled, so setting up this list
 * builds no arena.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Tap;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class TapGames
{
    public static readonly Minigame KnockOut = new(
        GameTypes.KnockOut, KnockOutArena.Build, Icons.Glove, Postcard.Of(0x4F8FE8, 0xFFD3A0, MinigamePictures.KnockOut), ScriptedPlay.Taps);

    public static readonly Minigame PushCars = new(
        GameTypes.PushCars, PushCarsArena.Build, Icons.Car, Postcard.Of(0x4FB4F5, 0xE6F8FF, MinigamePictures.PushCars), ScriptedPlay.Taps);

    public static readonly Minigame Reflex = new(
        GameTypes.Reflex, ReflexArena.Build, Icons.Lightning, Postcard.Of(0x4FA8F0, 0xDDF5FF, MinigamePictures.Reflex), ScriptedPlay.Taps);
}
