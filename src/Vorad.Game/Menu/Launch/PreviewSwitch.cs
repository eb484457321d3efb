namespace Vorad.Game.Menu;

/// <summary>From the wheel to a map's preview and back, each behind a black fade.</summary>
public sealed class PreviewSwitch(MenuController menu)
{
    private const float blackFadeEffectTime = 0.25f;
    private const float MapSwapDelay = 0.4f;
    private const float OutOfView = 10000;

    private bool canClickResetGames;

    private KeyValueStore Store => menu.Engine.Store;

    /// <summary>Back from the preview to the wheel.</summary>
    public void Leave()
    {
        if (!canClickResetGames)
            return;
        menu.Engine.Log.Info("current Reset Games");
        menu.ButtonClickPlay();
        menu.Start(resetSelectGameNum());
        mapScalesDisabler(0);
        canClickResetGames = false;
    }

    public void Enter(WheelMap map)
    {
        menu.Start(selectGameNum(map.Id));
        menu.DailyRewardOpenButton?.SetActive(false);
        menu.Restart(canClickResetGamesNum());
        mapScalesDisabler(menu.PickedGame.IsBrawl ? map.Id : 0);
    }

    private Routine selectGameNum(int currentGameId)
    {
        menu.Restart(blackFadeEffect());
        ShowWheel(false);
        yield return Wait.Seconds(2 * blackFadeEffectTime);

        var map = WheelMap.All[currentGameId - 1];
        Store[SetupKeys.currentGameId] = currentGameId;
        // The wheel's map carries the picked game.
        Store[SetupKeys.gameType] = menu.gameType = menu.PickedGame.Name;
        ShowPreview(true);
        menu.currentMiniGameName.Say(menu.PickedGame.IsBrawl ? map.Title : menu.GameName(menu.PickedGame));
        menu.currentMiniGameName.Node.Scaled(9).ScaleTo(new Vector3(MenuController.TitleScale), 0.15f);
        menu.directionalSceneLight.Intensity = 1;
        menu.Engine.Log.Info($"current {map.LogName}");
        menu.Sumo_Scale.LocalPosition = Vector3.Zero;
        menu.updateLocalGameMapSets();
    }

    private Routine resetSelectGameNum()
    {
        menu.currentMiniGameName.Text = "";
        menu.Restart(blackFadeEffect());
        yield return Wait.Seconds(blackFadeEffectTime);
        menu.DailyRewardOpenButton?.SetActive(true);
        ShowPreview(false);
        yield return Wait.Seconds(blackFadeEffectTime);
        ShowWheel(true);
    }

    private void ShowWheel(bool isShown)
    {
        var wheel = menu.Scroll_UIRoot_Wrapper;
        wheel.LocalPosition = wheel.LocalPosition with { Z = isShown ? 0 : OutOfView };
        menu.mainGamesScrollBar_.Enabled = isShown;
        menu.TimedRewards_Landscape?.FadeTo(isShown ? 1 : 0, FadingPanel.Slow);
        menu.championShipUIButtonObj?.SetActive(isShown);
        menu.tournamentModeButton?.SetActive(isShown);
        menu.inSpecificMenuUI = !isShown;
    }

    private void ShowPreview(bool isShown)
    {
        menu.camSelect.SetActive(!isShown);
        menu.camGameUI.SetActive(isShown);
        menu.inUIGameBackButton.SetActive(isShown);
        menu.STARTMATCH_MiniGamesSingle.SetActive(isShown);
    }

    private Routine blackFadeEffect()
    {
        menu.blackFadeCover.FadeTo(1, blackFadeEffectTime / 2);
        menu.blackFadeEffect2.FadeTo(0, blackFadeEffectTime / 2);
        yield return Wait.Seconds(2 * blackFadeEffectTime);
        menu.blackFadeCover.FadeTo(0, blackFadeEffectTime);
        menu.blackFadeEffect2.FadeTo(1, blackFadeEffectTime);
    }

    private Routine canClickResetGamesNum()
    {
        yield return Wait.Seconds(2 * blackFadeEffectTime + 0.1f);
        canClickResetGames = true;
    }

    /// <summary>Shows one map's scenery, or none for 0, while the screen is black.</summary>
    private void mapScalesDisabler(int mapId) => menu.Start(mapScalesDisablerNum(mapId));

    private Routine mapScalesDisablerNum(int mapId)
    {
        yield return Wait.Seconds(MapSwapDelay);
        menu.mapScaleObjects.ShowOnly(mapId - 1);
    }
}
