using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The choice of what a plain match plays. A pick is the stored game type, so the info label, the shooters' settings and map
// panels, the wheel and the launch all follow it; competitions store the brawl for themselves. See GamePick.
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

    public void pickNextGame() => gamePick.Turn(1);
    public void pickPreviousGame() => gamePick.Turn(-1);

    /// <summary>The match settings of the picked type, where it has any.</summary>
    public void pickedGameSettingsOpen() => gamePick.OpenSettings();
}
