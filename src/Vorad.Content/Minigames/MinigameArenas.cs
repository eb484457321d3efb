using Vorad.Content.Minigames.Shooters;
using Vorad.Content.Screens.Match;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames;

/// <summary>What an arena is built from: the match, its launch settings and the seats' controls on the HUD.</summary>
public sealed record MinigameBuild(Engine Engine, GameController Match, MatchLaunch Launch, MinigamePads Pads);

/// <summary>
/// A built arena: its nodes (with the seat objects "&lt;Game&gt;_1" to "_4"), the rules that the referee asks, the camera and the
/// arena's own HUD parts (score labels and the like), which lie behind the shared ones.
/// </summary>
public sealed record MinigameStage(IReadOnlyList<Node> Nodes, IMinigameRules Rules, Node Camera, IReadOnlyList<Node> Hud);

/// <summary>The arena of every minigame that can be played, by type. The menu's picker offers these.</summary>
public static class MinigameArenas
{
    private static readonly Dictionary<GameType, Func<MinigameBuild, MinigameStage>> Builders = new()
    {
        [GameTypes.Soccer] = Soccer.SoccerArena.Build,
        [GameTypes.Chicken] = Farm.ChickenYard.Build,
        [GameTypes.Basketball] = Court.BasketballCourt.Build,
        [GameTypes.Steal] = Steal.BankYard.Build,
        [GameTypes.Street] = Steal.MarketStreet.Build,
        [GameTypes.Camping] = Steal.ForestCamp.Build,
        [GameTypes.WreckedShip] = Steal.SeaRescue.Build,
        [GameTypes.Seed] = Steal.GardenPlot.Build,
        [GameTypes.Tanks] = TankArena.Build,
        [GameTypes.WarShips] = SeaArena.Build,
        [GameTypes.Combat] = CombatArena.Build,
        [GameTypes.KnockOut] = Tap.KnockOutArena.Build,
        [GameTypes.PushCars] = Tap.PushCarsArena.Build,
        [GameTypes.Reflex] = Tap.ReflexArena.Build,
        [GameTypes.Racing] = Race.RacingArena.Build,
        [GameTypes.Parking] = Race.CarPark.Build,
        [GameTypes.Trucks] = Race.TruckYard.Build,
        [GameTypes.MonsterTrucks] = Race.MonsterTruckArena.Build,
        [GameTypes.MotoCross] = Race.MotoCrossArena.Build,
        [GameTypes.RunAway] = Quarry.QuarryArena.Build,
        [GameTypes.Run] = SkyRun.SkyRace.Build,
    };

    /// <summary>The types that have an arena, in the table's order.</summary>
    public static IReadOnlyList<GameType> Playable => [.. GameTypes.All.Where(Builders.ContainsKey)];

    public static Func<MinigameBuild, MinigameStage>? Of(GameType type) => Builders.GetValueOrDefault(type);
}
