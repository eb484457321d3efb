using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Farm;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class FarmGames
{
    public static readonly Minigame Chicken = new(
        GameTypes.Chicken, ChickenYard.Build, Icons.Chicken, Postcard.Of(0x4FB4F5, 0xE6F8FF, MinigamePictures.Chicken));
}
