/*
 * Brings the menu up from the store once, then runs its work for each frame. The controller calls
 * startInit from OnStart, after the defaults have been written, so the keys read here are already
 * filled on a fresh install. Frame then runs in a fixed order: onboarding and labels, keys, and
 * last the timed reward's button.
 */
namespace Vorad.Game.Menu;

/// <summary>The menu's start and its frame: the stored state made visible, then each frame's checks, keys and labels in turn.</summary>
public sealed class MenuUpkeep(MenuController menu)
{
    private KeyValueStore Store => menu.Engine.Store;

    private InputState Input => menu.Engine.Input;

    /// <summary>Turns the stored state into the visible menu.</summary>
    public void startInit()
    {
        (menu.playerCount, menu.gameType, menu.gameMap) = (Store[SetupKeys.playerCount], Store[SetupKeys.gameType], Store[MenuKeys.gameMap]);
        if (Store[SharedKeys.adsFree] == 1)
            menu.removeAdsUIButton.SetActive(false);
        menu.rating.Offer();
        // Zero means that effects are on, so the switch is moved only for a stored "off", and at
        // once rather than over time.
        if (Store[SetupKeys.effectToggleStatus] != 0)
            menu.settingsChoices.ShowEffectsSwitch(isOn: false, seconds: 0);
        menu.settingsChoices.ShowNames();
        // Uses the copy made from the store at the top of this method, so that assignment has to
        // come first.
        menu.UpdatePlayerCount($"{menu.playerCount}");
        menu.UpdateTankMatchSettings("1");
        menu.UpdateSumoMatchSettings("1");
        menu.UpdateCombatMatchSettings("1");
        menu.tankMaps.ShowLocks();
        menu.combatMaps.ShowLocks();
        menu.checkBotModeStatus();
        menu.tournamentRoad.Resume();
    }

    public void Frame()
    {
        if (Input.DevKeyPressed(Key.G))
            menu.testModeXpGoldHandler();
        menu.firstSteps.Update();
        menu.launch.UpdateOnlineButton();
        UpdateGameInfoLabel();
        menu.goldBarLabelsRegularUpdate();
        if (Input.DevKeyPressed(Key.C))
            ForgetEverything();
        if (Input.DevKeyPressed(Key.A))
            menu.xpVerExternal(0.125f);
        if (Input.DevKeyPressed(Key.Z))
            menu.resetSelectGame();
        if (Input.WasPressed(Key.Escape))
            menu.backKey.Press();
        menu.gamePick.UpdateKeys();
        // Comes after the keys, so a panel that they open or close in this frame already counts in
        // IsBare.
        menu.timedRewardsUIClaimButton?.SetActive(menu.IsBare);
    }

    /// <summary>Shows the help about the stored game type.</summary>
    private void UpdateGameInfoLabel()
    {
        var (stored, described, labels) = (Store[SetupKeys.gameType], MenuController.DescribedGames, menu.gameInfoLabels);
        // A stored type that is not in the list matches no row, which leaves the last label
        // standing. The active check avoids showing the same label again in each frame.
        for (var i = 0; i < described.Count; i++)
        {
            if (described[i].Name == stored && !labels[i].IsActiveSelf)
                labels.ShowOnly(i);
        }
    }

    private void ForgetEverything()
    {
        menu.Engine.Log.Info("Prefler temizlendi.");
        Store.DeleteAll();
        // Loading the scene again leads back through OnStart, which writes the defaults into the
        // emptied store.
        menu.Scene.Load(menu.Scene.Name);
    }
}
