using Vorad.Game.Match;

namespace Vorad.Game.Menu;

/// <summary>The turning of the game picker, by its arrows and keys, and the pick that the command line asked for.</summary>
public sealed class GamePick(MenuController menu)
{
    /// <summary>The stored type, or the brawl while another is stored.</summary>
    public GameType Picked
    {
        get
        {
            // The screen asks every frame, so this allocates nothing.
            var (stored, offered) = (menu.Engine.Store[SetupKeys.gameType], menu.offeredGames);
            for (var i = 0; i < offered.Count; i++)
            {
                if (offered[i].Name == stored)
                    return offered[i];
            }
            return GameTypes.Brawl;
        }
    }

    public void Pick(GameType type)
    {
        if (!menu.offeredGames.Contains(type))
            return;
        menu.Engine.Store[SetupKeys.gameType] = menu.gameType = type.Name;
        menu.updateLocalGameMapSets();
    }

    public void Turn(int by)
    {
        var offered = menu.offeredGames;
        if (!menu.CanPickGame || offered.Count < 2)
            return;
        var at = 0;
        while (offered[at] != menu.PickedGame)
            at++;
        menu.ButtonClickPlay();
        menu.pickGame(offered[(at + by + offered.Count) % offered.Count]);
    }

    /// <summary>The type that the command line asked for is picked at the first menu of a run.</summary>
    public void PickLaunchGame()
    {
        var launch = menu.Engine.Single<LaunchPick>(_ => new());
        if (launch.IsDone || menu.Engine.Single<GameSettings>(_ => new()).Game is not { } name)
            return;
        launch.IsDone = true;
        if (menu.offeredGames.FirstOrDefault(type => type.Name == name) is { } type)
            menu.pickGame(type);
        else
            menu.Engine.Log.Warning($"There is no game '{name}' to pick.");
    }

    /// <summary>The arrow keys turn the picker.</summary>
    public void UpdateKeys()
    {
        if (menu.Engine.Input.WasPressed(Key.Left))
            menu.pickPreviousGame();
        else if (menu.Engine.Input.WasPressed(Key.Right))
            menu.pickNextGame();
    }

    /// <summary>The match settings of the picked type, where it has any.</summary>
    public void OpenSettings()
    {
        if (menu.PickedGame == GameTypes.Tanks)
            menu.TankMatchSettingsPanelOpen();
        else if (menu.PickedGame == GameTypes.Combat)
            menu.CombatMatchSettingsPanelOpen();
        else if (menu.PickedGame.IsBrawl)
            menu.SumoMatchSettingsPanelOpen();
    }

    private sealed class LaunchPick
    {
        public bool IsDone;
    }
}
