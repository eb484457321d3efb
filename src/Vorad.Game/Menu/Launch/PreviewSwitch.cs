using Vorad.Game.Match;

namespace Vorad.Game.Menu;

/// <param name="Cover">The black cover that the switch fades in and out.</param>
/// <param name="Stage">What holds each map's scenery.</param>
/// <param name="Title">The preview's title.</param>
/// <param name="GameName">A game type's name as the player reads it; a minigame's preview is titled with it.</param>
/// <param name="TimedRewards">The timed reward's strip, which leaves with the wheel.</param>
public sealed record PreviewWidgets(Node Cover, Node Stage, Label Title, Func<GameType, Words> GameName, Node? TimedRewards);

/// <summary>From the wheel to a map's preview and back, each behind a black fade.</summary>
public sealed class PreviewSwitch(MenuController menu, PreviewWidgets widgets)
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
        widgets.Title.Say(menu.PickedGame.IsBrawl ? map.Title : widgets.GameName(menu.PickedGame));
        widgets.Title.Node.Scaled(9).ScaleTo(new Vector3(MenuController.TitleScale), 0.15f);
        menu.directionalSceneLight.Intensity = 1;
        menu.Engine.Log.Info($"current {map.LogName}");
        widgets.Stage.LocalPosition = Vector3.Zero;
        menu.updateLocalGameMapSets();
    }

    private Routine resetSelectGameNum()
    {
        widgets.Title.Text = "";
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
        widgets.TimedRewards?.FadeTo(isShown ? 1 : 0, FadingPanel.Slow);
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
        widgets.Cover.FadeTo(1, blackFadeEffectTime / 2);
        menu.blackFadeEffect2.FadeTo(0, blackFadeEffectTime / 2);
        yield return Wait.Seconds(2 * blackFadeEffectTime);
        widgets.Cover.FadeTo(0, blackFadeEffectTime);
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
