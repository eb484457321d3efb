using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Court;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class CourtGames
{
    public static readonly Minigame Basketball = new(
        GameTypes.Basketball, BasketballCourt.Build, Icons.Hoop, Postcard.Of(0x3F8FE8, 0xD5F1FF, MinigamePictures.Basketball));
}
