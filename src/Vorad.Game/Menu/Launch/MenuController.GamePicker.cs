using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The choice of what a plain match plays. A pick is the stored game type, so the info label, the shooters' settings and map
// panels, the wheel and the launch all follow it; competitions store the brawl for themselves.
public sealed partial class MenuController
{
    /// <summary>What can be picked, the brawl first. The scene offers the minigames that have an arena.</summary>
    public IReadOnlyList<GameType> offeredGames { get; set; } = [GameTypes.Brawl];

    /// <summary>The stored type, or the brawl while another is stored.</summary>
    public GameType PickedGame
    {
        get
        {
            // The screen asks every frame, so this allocates nothing.
            var stored = Store[SetupKeys.gameType];
            for (var i = 0; i < offeredGames.Count; i++)
            {
                if (offeredGames[i].Name == stored)
                    return offeredGames[i];
            }
            return GameTypes.Brawl;
        }
    }

    /// <summary>The picker is turned only on the bare main screen, and not while a competition picks its maps.</summary>
    public bool CanPickGame =>
        !AnyPanelIsOpen && !inSpecificMenuUI && Store[ProgressKeys.tournamentMode] != 1 && Store[MenuKeys.championShipSelectableGamesMode] != 1;

    public void pickGame(GameType type)
    {
        if (!offeredGames.Contains(type))
            return;
        Store[SetupKeys.gameType] = gameType = type.Name;
        updateLocalGameMapSets();
    }

    public void pickNextGame() => TurnPicker(1);

    public void pickPreviousGame() => TurnPicker(-1);

    private void TurnPicker(int by)
    {
        if (!CanPickGame || offeredGames.Count < 2)
            return;
        var at = 0;
        while (offeredGames[at] != PickedGame)
            at++;
        ButtonClickPlay();
        pickGame(offeredGames[(at + by + offeredGames.Count) % offeredGames.Count]);
    }

    /// <summary>The type that the command line asked for is picked at the first menu of a run.</summary>
    private void PickLaunchGame()
    {
        var launch = Engine.Single<LaunchPick>(_ => new());
        if (launch.IsDone || Settings.Game is not { } name)
            return;
        launch.IsDone = true;
        if (offeredGames.FirstOrDefault(type => type.Name == name) is { } type)
            pickGame(type);
        else
            Log.Warning($"There is no game '{name}' to pick.");
    }

    private sealed class LaunchPick
    {
        public bool IsDone;
    }

    /// <summary>The arrow keys turn the picker.</summary>
    private void UpdateGamePickerKeys()
    {
        if (Input.WasPressed(Key.Left))
            pickPreviousGame();
        else if (Input.WasPressed(Key.Right))
            pickNextGame();
    }

    /// <summary>The match settings of the picked type, where it has any.</summary>
    public void pickedGameSettingsOpen()
    {
        if (PickedGame == GameTypes.Tanks)
            TankMatchSettingsPanelOpen();
        else if (PickedGame == GameTypes.Combat)
            CombatMatchSettingsPanelOpen();
        else if (PickedGame.IsBrawl)
            SumoMatchSettingsPanelOpen();
    }
}
