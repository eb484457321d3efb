using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Soccer;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class SoccerGames
{
    public static readonly Minigame Soccer = new(
        GameTypes.Soccer, SoccerArena.Build, Icons.Ball, Postcard.Of(0x3FA2F0, 0xD8F4FF, MinigamePictures.Soccer));
}
