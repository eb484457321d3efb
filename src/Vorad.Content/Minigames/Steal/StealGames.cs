/*
 * Ties each game type to the method that builds its arena, its icon and a postcard made from two
 * colour values and a picture. The builders are handed over as method references, so setting up
 * these entries builds no arena; that waits until an entry's builder is called. The entries are
 * readonly and share no other state.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Steal;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class StealGames
{
    public static readonly Minigame Steal = new(
        GameTypes.Steal, BankYard.Build, Icons.MoneyBag, Postcard.Of(0x4FB4F5, 0xE2F6FF, MinigamePictures.Steal));

    public static readonly Minigame Street = new(
        GameTypes.Street, MarketStreet.Build, Icons.Cone, Postcard.Of(0x4FA8F0, 0xE6F8FF, MinigamePictures.Street));

    public static readonly Minigame Camping = new(
        GameTypes.Camping, ForestCamp.Build, Icons.Campfire, Postcard.Of(0x5BB8F0, 0xEAF9D0, MinigamePictures.Camping));

    public static readonly Minigame WreckedShip = new(
        GameTypes.WreckedShip, SeaRescue.Build, Icons.Lifebuoy, Postcard.Of(0x2AA7F2, 0xD9F8FF, MinigamePictures.WreckedShip));

    public static readonly Minigame Seed = new(
        GameTypes.Seed, GardenPlot.Build, Icons.Sprout, Postcard.Of(0x4FB4F5, 0xEAF9D0, MinigamePictures.Seed));
}
