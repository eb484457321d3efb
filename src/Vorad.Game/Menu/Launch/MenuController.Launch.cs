using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The launch road's entries: the game picker, the wheel and the preview, the player count, the outfits and the start.
public sealed partial class MenuController
{
    // The choice of what a plain match plays. A pick is the stored game type, so the info label, the shooters' settings and map
    // panels, the wheel and the launch all follow it; competitions store the brawl for themselves. See GamePick.
    /// <summary>What can be picked, the brawl first. The scene offers the minigames that have an arena.</summary>
    public IReadOnlyList<GameType> offeredGames { get; set; } = [GameTypes.Brawl];

    /// <summary>The stored type, or the brawl while another is stored.</summary>
    public GameType PickedGame => gamePick.Picked;

    /// <summary>The picker is turned only on the bare main screen, and not while a competition picks its maps.</summary>
    public bool CanPickGame =>
        !AnyPanelIsOpen && !inSpecificMenuUI && Store[ProgressKeys.tournamentMode] != 1 && Store[MenuKeys.championShipSelectableGamesMode] != 1;

    public void pickGame(GameType type) => gamePick.Pick(type);

    public void pickNextGame() => gamePick.Turn(1);
    public void pickPreviousGame() => gamePick.Turn(-1);

    /// <summary>The match settings of the picked type, where it has any.</summary>
    public void pickedGameSettingsOpen() => gamePick.OpenSettings();

    // What a tap on a row of the wheel means; see WheelTurns.
    /// <summary>Where the wheel stands when nothing is being picked.</summary>
    public const float WheelAtRest = 0.135f;

    /// <summary>The wheel's rows, by map.</summary>
    public readonly List<Node> championshipPlayableGamesList = [];

    /// <summary>The locks of the maps from <see cref="WheelMap.FirstLocked"/> on.</summary>
    public readonly List<Node> mainMenuMapLevelLocks = [];

    public ScrollView mainGamesScrollBar_ = null!;

    /// <summary>A tap on a row of the wheel.</summary>
    public void selectGame(Node currentGameId) => wheel.Select(currentGameId);

    /// <summary>A tap on the picked minigame's card, which stands in the place of the wheel: its preview, on no map.</summary>
    public void openPickedGame() => wheel.OpenPickedGame();

    /// <summary>Turns the wheel to a place from 0, its first row, to 1.</summary>
    public void ScrollWheelTo(float place) => wheel.ScrollTo(place);

    // The widgets of the wheel and of the preview; see PreviewSwitch.
    public const float TitleScale = 2.25f;

    /// <summary>What is cross-faded against the black cover.</summary>
    public Node blackFadeEffect2 = null!;

    /// <summary>The holder of the wheel, and the cameras of the wheel and of the preview.</summary>
    public Node Scroll_UIRoot_Wrapper = null!, camSelect = null!, camGameUI = null!;

    /// <summary>The preview's back and play buttons.</summary>
    public Node inUIGameBackButton = null!, STARTMATCH_MiniGamesSingle = null!;

    public Lighting directionalSceneLight = null!;

    /// <summary>Each map's scenery in the preview.</summary>
    public readonly Node?[] mapScaleObjects = new Node?[WheelMap.All.Count];

    // What leaves with the wheel.
    public Node? DailyRewardOpenButton, championShipUIButtonObj, tournamentModeButton;

    /// <summary>Back from the preview to the wheel.</summary>
    public void resetSelectGame() => preview.Leave();

    // The choice of one to four players; see PlayerCountChoice.
    public const float CountButtonScale = 3;

    public readonly Node[] PlayerCountButtons = new Node[4];

    public void PlayerCountPanelOpen() => playerCounts.Open();
    public void PlayerCountPanelClose() => playerCounts.Close();
    public void SelectPlayerCount(string Count) => playerCounts.Select(Count);

    /// <summary>Stores the count and marks its button.</summary>
    public void SetPlayerCount(int count)
    {
        Store[SetupKeys.playerCount] = playerCount = count;
        UpdatePlayerCount($"{count}");
    }

    public void selectPlayer_1ButtonDisable() => Store[SetupKeys.playerCount] = playerCount = 2;
    public void UpdatePlayerCount(string Count) => playerCounts.Show(Count);

    // The roads into the outfit panels; see OutfitRoad.
    /// <summary>The pictures of the tutorial.</summary>
    public readonly List<Node> tutorialHatsPanelHats = [];

    /// <summary>A tap or a step back at such a time would leave what opens next over the wrong screen.</summary>
    public bool IsBetweenPanels => outfits.IsPanelComing || championshipRoad.IsDrawComing || outfits.Current is { IsClosing: true };

    /// <summary>The customize button. Its first press ever shows the tutorial.</summary>
    public void spcToCustNumExecute() => outfits.Customize();

    // Each opens one tab on what the seats are wearing of its kind. The fourth keeps its items in the hat keys.
    public void spcToCustNumExecute_1() => outfits.SwitchTab(0, OutfitKeys.Jersey);
    public void spcToCustNumExecute_2() => outfits.SwitchToHats();
    public void spcToCustNumExecute_3() => outfits.SwitchTab(2, OutfitKeys.Weapon);
    public void spcToCustNumExecute_4() => outfits.SwitchTab(3, OutfitKeys.Hat);

    public void tutorialHatsCustPanelIn() => outfits.ShowTutorial();
    public void tutorialHatsCustPanelOut() => outfits.LeaveTutorial();

    public void CloseOutfitPanel() => outfits.Current?.closeCustomize();

    // The buttons that start a match.
    /// <summary>The preview's play button.</summary>
    public void startGameFULL() => launch.Play();

    /// <summary>The start button of the outfit panels; it only closes one that the customize button opened.</summary>
    public void startGameFULL2() => launch.Start();
    public void startGameFULL3() => startGameFULL2();

    /// <summary>Stores the map of a competition's next match.</summary>
    public void checkAndSetChampionShipNextStage(int checkInt)
    {
        Store[SetupKeys.gameType] = gameType = SetupKeys.Brawl;
        Store[SetupKeys.currentGameId] = checkInt;
    }

    // The way to head soccer, which has a menu of its own and a button back here.
    /// <summary>Only the bare main screen leaves for head soccer.</summary>
    public void headSoccerOpen() => launch.OpenHeadSoccer();
}
