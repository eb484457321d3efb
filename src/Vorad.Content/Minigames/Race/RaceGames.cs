/*
 * Ties each game type to the arena method that builds its stage, and to its icon and postcard
 * picture. The builders are passed as delegates, so setting up these entries builds no arena; that
 * happens when a delegate is called with a MinigameBuild.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames.Race;

/// <summary>The game types played in this folder's arenas, one entry each.</summary>
public static class RaceGames
{
    public static readonly Minigame Racing = new(
        GameTypes.Racing, RacingArena.Build, Icons.RaceFlag, Postcard.Of(0x3FA2F0, 0xE6F8FF, MinigamePictures.Racing));

    public static readonly Minigame Parking = new(
        GameTypes.Parking, CarPark.Build, Icons.ParkingSign, Postcard.Of(0x5CB0F0, 0xEAF6FF, MinigamePictures.Parking));

    public static readonly Minigame Trucks = new(
        GameTypes.Trucks, TruckYard.Build, Icons.TipperTruck, Postcard.Of(0x4FB4F5, 0xE4F6FF, MinigamePictures.Trucks));

    public static readonly Minigame MonsterTrucks = new(
        GameTypes.MonsterTrucks, MonsterTruckArena.Build, Icons.MonsterTruck, Postcard.Of(0x4FA8F0, 0xFFE7B0, MinigamePictures.MonsterTrucks));

    /// <summary>
    /// The arena's plan names the same game type again, for its shared sound node, so keep the two
    /// alike.
    /// </summary>
    public static readonly Minigame MotoCross = new(
        GameTypes.MotoCross, MotoCrossArena.Build, Icons.DirtBike, Postcard.Of(0x4FB4F5, 0xEAF9D0, MinigamePictures.MotoCross));
}
