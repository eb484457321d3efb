using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.SkyRun;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class SkyRunGames
{
    public static readonly Minigame Run = new(
        GameTypes.Run, SkyRace.Build, Icons.Sneaker, Postcard.Of(0x3F8FE8, 0xD8F4FF, MinigamePictures.Run));
}
