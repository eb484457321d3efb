using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Quarry;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class QuarryGames
{
    public static readonly Minigame RunAway = new(
        GameTypes.RunAway, QuarryArena.Build, Icons.Jump, Postcard.Of(0xFF9D4D, 0xFFE3B0, MinigamePictures.RunAway));
}
