namespace Vorad.Game.Match;

// The ends of the minigames, one entry for each type; the end itself is one routine that the type's row tells apart.
public sealed partial class GameController
{
    /// <summary>The launch settings, read once by the scene.</summary>
    public MatchLaunch Launch { get; set; } = null!;

    public GameType Type => Launch.Type;

    /// <summary>The running minigame's own classes, as the referee and the count-down see them; none in the brawl.</summary>
    public IMinigameRules? Minigame { get; set; }

    public bool soccerGameOver => IsOver(GameTypes.Soccer);
    public bool chickenGameOver => IsOver(GameTypes.Chicken);
    public bool basketballGameOver => IsOver(GameTypes.Basketball);

    /// <summary>Any of the five games of the steal family is over.</summary>
    public bool stealGameOver => IsOver(GameTypes.Steal);
    public bool tankGameOver => IsOver(GameTypes.Tanks);
    public bool warShipsGameOver => IsOver(GameTypes.WarShips);
    public bool combatGameOver => IsOver(GameTypes.Combat);
    public bool knockOutGameOver => IsOver(GameTypes.KnockOut);
    public bool pushCarsGameOver => IsOver(GameTypes.PushCars);
    public bool reflexGameOver => IsOver(GameTypes.Reflex);
    public bool monsterTrucksGameOver => IsOver(GameTypes.MonsterTrucks);
    public bool motoCrossGameOver => IsOver(GameTypes.MotoCross);
    public bool runAwayGameOver => IsOver(GameTypes.RunAway);
    public bool runGameOver => IsOver(GameTypes.Run);

    /// <summary>Racing, parking and trucks are over.</summary>
    public bool racingGameOver => IsOver(GameTypes.Racing);

    /// <summary>The running type is over, whichever it is.</summary>
    public bool IsTypeOver => Type.IsBrawl ? sumoGameOver : IsOver(Type);
    public void soccerGameEnd(string Winner) => EndMinigame(GameTypes.Soccer, Winner);
    public void chickenGameEnd(string Winner) => EndMinigame(GameTypes.Chicken, Winner);
    public void basketballGameEnd(string Winner) => EndMinigame(GameTypes.Basketball, Winner);
    public void stealGameEnd(string Winner) => EndMinigame(GameTypes.Steal, Winner);
    public void streetGameEnd(string Winner) => EndMinigame(GameTypes.Street, Winner);
    public void campingGameEnd(string Winner) => EndMinigame(GameTypes.Camping, Winner);
    public void wreckedShipGameEnd(string Winner) => EndMinigame(GameTypes.WreckedShip, Winner);
    public void seedGameEnd(string Winner) => EndMinigame(GameTypes.Seed, Winner);
    public void tankGameEnd(string Winner) => EndMinigame(GameTypes.Tanks, Winner);
    public void warShipsGameEnd(string Winner) => EndMinigame(GameTypes.WarShips, Winner);
    public void combatGameEnd(string Winner) => EndMinigame(GameTypes.Combat, Winner);
    public void knockOutGameEnd(string Winner) => EndMinigame(GameTypes.KnockOut, Winner);
    public void pushCarsGameEnd(string Winner) => EndMinigame(GameTypes.PushCars, Winner);
    public void reflexGameEnd(string Winner) => EndMinigame(GameTypes.Reflex, Winner);
    public void monsterTrucksGameEnd(string Winner) => EndMinigame(GameTypes.MonsterTrucks, Winner);
    public void motoCrossGameEnd(string Winner) => EndMinigame(GameTypes.MotoCross, Winner);
    public void runAwayGameEnd(string Winner) => EndMinigame(GameTypes.RunAway, Winner);
    public void runGameEnd(string Winner) => EndMinigame(GameTypes.Run, Winner);
    public void racingGameEnd(string Winner) => EndMinigame(GameTypes.Racing, Winner);
    public void parkingGameEnd(string Winner) => EndMinigame(GameTypes.Parking, Winner);
    public void trucksGameEnd(string Winner) => EndMinigame(GameTypes.Trucks, Winner);

    /// <summary>Raised as a minigame's end routine starts, with its winner, for the type's own last touches.</summary>
    public event Action<string>? MinigameEnding;

    internal void RaiseMinigameEnding(string winner) => MinigameEnding?.Invoke(winner);

    /// <summary>Ends a minigame of the given type, once a scene: a second end, from any caller, changes nothing.</summary>
    public void EndMinigame(GameType type, string Winner) => end.EndMinigame(type, Winner);
    public bool IsOver(GameType type) => end.IsOver(type);
}
