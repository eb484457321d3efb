using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Race;

/// <summary>The racers of the lap races as the online templates can carry them, a seat each.</summary>
public static class OnlineRacers
{
    public static Node MonsterTruck(Seat seat) =>
        RaceSeats.Online(seat, new MonsterTruckController(), Vehicles.TruckBox, Vehicles.MonsterTruck(seat).Truck);

    public static Node DirtBike(Seat seat) => RaceSeats.Online(seat, new MotoCrossController(), Vehicles.BikeBox, Vehicles.DirtBike(seat));
}
