using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// From the wheel to a map's preview and back, each behind a black fade.
public sealed partial class MenuController
{
    public const float TitleScale = 2.25f;

    private const float blackFadeEffectTime = 0.25f;
    private const float MapSwapDelay = 0.4f;
    private const float OutOfView = 10000;

    /// <summary>The black cover, and what is cross-faded against it.</summary>
    public Node blackFadeCover = null!, blackFadeEffect2 = null!;

    /// <summary>The holder of the wheel, and the cameras of the wheel and of the preview.</summary>
    public Node Scroll_UIRoot_Wrapper = null!, camSelect = null!, camGameUI = null!;

    /// <summary>The preview's back and play buttons.</summary>
    public Node inUIGameBackButton = null!, STARTMATCH_MiniGamesSingle = null!;

    /// <summary>The preview's stage.</summary>
    public Node Sumo_Scale = null!;

    public Label currentMiniGameName = null!;

    /// <summary>A game type's name as the player reads it, given by the scene; a minigame's preview is titled with it.</summary>
    public Func<GameType, Words> GameName { get; set; } = static type => type.Name;
    public Lighting directionalSceneLight = null!;

    /// <summary>Each map's scenery in the preview.</summary>
    public readonly Node?[] mapScaleObjects = new Node?[WheelMap.All.Count];

    // What leaves with the wheel.
    public Node? DailyRewardOpenButton, TimedRewards_Landscape, championShipUIButtonObj, tournamentModeButton;

    private bool canClickResetGames;

    /// <summary>Back from the preview to the wheel.</summary>
    public void resetSelectGame()
    {
        if (!canClickResetGames)
            return;
        Log.Info("current Reset Games");
        ButtonClickPlay();
        Start(resetSelectGameNum());
        mapScalesDisabler(0);
        canClickResetGames = false;
    }

    private Routine selectGameNum(int currentGameId)
    {
        Restart(blackFadeEffect());
        ShowWheel(false);
        yield return Wait.Seconds(2 * blackFadeEffectTime);

        var map = WheelMap.All[currentGameId - 1];
        Store[SetupKeys.currentGameId] = currentGameId;
        // The wheel's map carries the picked game.
        Store[SetupKeys.gameType] = gameType = PickedGame.Name;
        ShowPreview(true);
        currentMiniGameName.Say(PickedGame.IsBrawl ? map.Title : GameName(PickedGame));
        currentMiniGameName.Node.Scaled(9).ScaleTo(new Vector3(TitleScale), 0.15f);
        directionalSceneLight.Intensity = 1;
        Log.Info($"current {map.LogName}");
        Sumo_Scale.LocalPosition = Vector3.Zero;
        updateLocalGameMapSets();
    }

    private Routine resetSelectGameNum()
    {
        currentMiniGameName.Text = "";
        Restart(blackFadeEffect());
        yield return Wait.Seconds(blackFadeEffectTime);
        DailyRewardOpenButton?.SetActive(true);
        ShowPreview(false);
        yield return Wait.Seconds(blackFadeEffectTime);
        ShowWheel(true);
    }

    private void ShowWheel(bool isShown)
    {
        Scroll_UIRoot_Wrapper.LocalPosition = Scroll_UIRoot_Wrapper.LocalPosition with { Z = isShown ? 0 : OutOfView };
        mainGamesScrollBar_.Enabled = isShown;
        TimedRewards_Landscape?.FadeTo(isShown ? 1 : 0, FadingPanel.Slow);
        championShipUIButtonObj?.SetActive(isShown);
        tournamentModeButton?.SetActive(isShown);
        inSpecificMenuUI = !isShown;
    }

    private void ShowPreview(bool isShown)
    {
        camSelect.SetActive(!isShown);
        camGameUI.SetActive(isShown);
        inUIGameBackButton.SetActive(isShown);
        STARTMATCH_MiniGamesSingle.SetActive(isShown);
    }

    private Routine blackFadeEffect()
    {
        blackFadeCover.FadeTo(1, blackFadeEffectTime / 2);
        blackFadeEffect2.FadeTo(0, blackFadeEffectTime / 2);
        yield return Wait.Seconds(2 * blackFadeEffectTime);
        blackFadeCover.FadeTo(0, blackFadeEffectTime);
        blackFadeEffect2.FadeTo(1, blackFadeEffectTime);
    }

    private Routine canClickResetGamesNum()
    {
        yield return Wait.Seconds(2 * blackFadeEffectTime + 0.1f);
        canClickResetGames = true;
    }

    /// <summary>Shows one map's scenery, or none for 0, while the screen is black.</summary>
    private void mapScalesDisabler(int mapId) => Start(mapScalesDisablerNum(mapId));

    private Routine mapScalesDisablerNum(int mapId)
    {
        yield return Wait.Seconds(MapSwapDelay);
        mapScaleObjects.ShowOnly(mapId - 1);
    }
}
