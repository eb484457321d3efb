namespace Vorad.Game.Match;

// The end of a minigame: one routine for every type, which the type's row tells apart.
public sealed partial class GameController
{
    private const float MinigameSlowMotionSeconds = 1;
    private const float BannerSeconds = 1;
    private const float ButtonsSeconds = 0.9f;

    /// <summary>The game-over flags that have been raised, by name.</summary>
    private readonly HashSet<string> overFlags = [];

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

    /// <summary>Ends a minigame of the given type, once a scene: a second end, from any caller, changes nothing.</summary>
    public void EndMinigame(GameType type, string Winner) => EndMatch(Winner, MinigameEndNum(type, Winner), writesLastWin: false);

    public bool IsOver(GameType type) => overFlags.Contains(type.Over);

    private Routine MinigameEndNum(GameType type, string Winner)
    {
        overFlags.Add(type.Over);
        turnOffGameTimerCounter();
        MinigameEnding?.Invoke(Winner);
        OwePay(() => PayForMinigame(type));
        SetPace(timeScale / 4);
        if (type == GameTypes.Basketball)
            playEndGameBasketball();
        else
            playEndGame();
        yield return Wait.Seconds(MinigameSlowMotionSeconds);

        if (type.HidesControls)
            playerControlButtonsOut();
        ShowEndPanel();
        setWinnerName(Winner);
        if (!type.TwoSides || Winner is "Blue" or "Red" or Draw)
            endgamePanel.Descendant(Winner + "Wins").MoveTo(BannerPlace, BannerSeconds).Eased(easeCurveIn);
        foreach (var (name, place) in EndButtons)
            endgamePanel.Descendant(name).MoveTo(place, ButtonsSeconds).Eased(easeCurveIn);
        PayNow();
        backButtonOutFunction();
        checkAdAvailable();
    }

    private void PayForMinigame(GameType type)
    {
        endGameGoldAndXp(type.Gold, MatchXp);
        Store[SharedKeys.playedGameCount]++;
        Store[type.Played]++;
    }
}
