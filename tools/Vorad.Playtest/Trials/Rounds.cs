using Vorad.Game.Fighters;
using Vorad.Game.Match;
using Vorad.Game.Menu;

namespace Vorad.Playtest.Trials;

/// <summary>A player's round: from the wheel through the shop into a match, to its end panel, and back to the wheel.</summary>
public static class Rounds
{
    private const int Maps = 8, Weapons = 10;

    /// <summary>Its number picks the map, the players and their weapons. Returns its controllers, which should be garbage now.</summary>
    public static WeakReference[] Play(Driver game, int round)
    {
        var menu = WayOut.Take(game).Get<MenuController>();
        game.Store[ProgressKeys.sonLevelDegeri] = Maps * 10;
        menu.selectGame(menu.championshipPlayableGamesList[round % Maps]);
        foreach (var button in (string[])["STARTMATCH_MiniGamesSingle", $"playerCount{4 - round % 4}", "startButton"])
            Outings.TapWhenShown(game, button);
        foreach (var seat in Seat.All)
            game.Store[OutfitKeys.Weapon.Committed(seat)] = (round + seat.Index) % Weapons;

        var match = game.Until(() => game.SceneName == SceneNames.Game, 5).Get<GameController>();
        game.Until(() => match.IsFighting, 10).KeyDown(Key.D).KeyDown(Key.Left).Wait(3).KeyUp(Key.D).KeyUp(Key.Left);
        foreach (var fighter in match.Fighters.Where(fighter => fighter.IsLive && !fighter.Seat.IsBlueSide))
            fighter.damageFunc(1000, fighter.Seat.Name, HitTypes.Body);
        Outings.TapWhenShown(game, "menuButtonEndGame");
        WayOut.Take(game.Until(() => game.SceneName == SceneNames.Menu, 10)).Wait(6);
        return [new(menu), new(match)];
    }

    public static (int Nodes, int Routines) Census(Driver game) => (game.Engine.Scene.AllNodes().Count(), game.Engine.Scene.RoutineCount);
}
