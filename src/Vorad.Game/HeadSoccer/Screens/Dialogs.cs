using System.Runtime.CompilerServices;
using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>The small dialogs of the scene. Each open raises its flag, activates its panel and fades it in; each close lowers the flag, fades the panel out and deactivates it when the fade is done. The back key reads the flags.</summary>
internal sealed class Dialogs(MainScript main)
{
    private SceneGraph Scene => main.Scene;
    private Node Node => main.Node;
    private void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Start(routine, name);

    internal const float DialogFade = 0.3f, DailyClosingFade = 0.2f;

    /// <summary>Where the figures in front of the panels wait while a gold panel is up.</summary>
    private static readonly Vector3 FiguresAway = new(1000, 1000, 1000);

    internal CustomizationPanel? Jerseys => Node.Find<CustomizationPanel>();

    /// <summary>A dialog comes up over whichever screen asked for it: the missions, the cups and the bag lie over the menu.</summary>
    internal void OpenDialog(Node panel, ref bool flag, float fade = DialogFade)
    {
        flag = true;
        panel.SetParent(panel.Parent, keepWorldPose: false);
        panel.SetActive(true);
        panel.FadeTo(1, fade);
    }

    internal void CloseDialog(Node panel, ref bool flag, float fade = DialogFade)
    {
        flag = false;
        Start(main.panelDeaktif(panel));
        panel.FadeTo(0, fade);
    }

    public void insuffGoldOpen() => OpenDialog(main.insuffPanel, ref main.insufficientGoldOpenFlag);

    public void insuffGoldClose() => CloseDialog(main.insuffPanel, ref main.insufficientGoldOpenFlag);

    public void insuffGold_formOpen()
    {
        OpenDialog(main.insuffGoldinFormPanel, ref main.insufficientGoldFormOpenFlag);
        FiguresOut();
    }

    public void insuffGold_formClose()
    {
        CloseDialog(main.insuffGoldinFormPanel, ref main.insufficientGoldFormOpenFlag);
        FiguresBack();
    }

    public void youCantRestartOpen() => OpenDialog(main.youcantrestartPanel, ref main.youcantrestartFlag);

    public void youCantRestartClose() => CloseDialog(main.youcantrestartPanel, ref main.youcantrestartFlag);

    public void amateurNeedOpen() => OpenDialog(main.needAmateurPanel, ref main.inNeedCompleteAmateur);

    public void amateurNeedClose() => CloseDialog(main.needAmateurPanel, ref main.inNeedCompleteAmateur);

    public void firstRegisterOpen() => OpenDialog(main.firstRegisterScreenPanel, ref main.firstRegistertoMultiplayer);

    public void firstRegisterClose()
    {
        CloseDialog(main.firstRegisterScreenPanel, ref main.firstRegistertoMultiplayer);
        main.escCanClickable = true;
    }

    public void clickLevelPanelOpen() => OpenDialog(main.clickLevelPanel, ref main.clickLevelPanelFlag);

    public void clickLevelPanelClose() => CloseDialog(main.clickLevelPanel, ref main.clickLevelPanelFlag);

    public void tournamentSureQuitOpen() => OpenDialog(main.tournamentSurePanel, ref main.tournamentSureQuitFlag);

    public void tournamentSureQuitClose() => CloseDialog(main.tournamentSurePanel, ref main.tournamentSureQuitFlag);

    public void missionSureQuitOpen() => OpenDialog(main.missionSurePanel, ref main.missionSureQuitFlag);

    public void missionSureQuitClose() => CloseDialog(main.missionSurePanel, ref main.missionSureQuitFlag);

    /// <summary>The gold panel, which offers more gold; the figures step aside for it.</summary>
    public void inGoldPanelOpen()
    {
        OpenDialog(main.clickGoldPanel, ref main.inClickGoldOpenFlag);
        FiguresOut();
    }

    /// <summary>Closes the gold panel together with whatever it was opened over.</summary>
    public void inGoldPanelClose()
    {
        if (main.cupsGoldOpenFlag)
        {
            cupsInGoldPanelClose();
        }
        else if (main.missionGoldOpenFlag)
        {
            missionInGoldPanelClose();
        }
        else
        {
            CloseDialog(main.clickGoldPanel, ref main.inClickGoldOpenFlag);
            FiguresBack();
        }
    }

    public void cupsInGoldPanelOpen()
    {
        main.achievements?.Podium_Big?.SetActive(false);
        inGoldPanelOpen();
        foreach (var cup in main.achievements?.kupalarDizisi ?? [])
            cup.SetActive(false);
        main.cupsGoldOpenFlag = true;
    }

    /// <summary>Only the cups of the page that was shown come back.</summary>
    public void cupsInGoldPanelClose()
    {
        CloseDialog(main.clickGoldPanel, ref main.inClickGoldOpenFlag);
        FiguresBack();
        main.achievements?.sayfayaGoreAktifPasif();
        main.achievements?.Podium_Big?.SetActive(true);
        main.cupsGoldOpenFlag = false;
    }

    public void missionInGoldPanelOpen()
    {
        inGoldPanelOpen();
        main.missionGoldOpenFlag = true;
    }

    public void missionInGoldPanelClose()
    {
        CloseDialog(main.clickGoldPanel, ref main.inClickGoldOpenFlag);
        FiguresBack();
        main.missionGoldOpenFlag = false;
    }

    private void FiguresOut()
    {
        foreach (var figure in main.dummiesForMPEnd.Where(figure => figure.Position != FiguresAway))
            endFigurePlaces[figure] = figure.Position;
        foreach (var figure in JerseyFigures.Concat(main.dummiesForMPEnd))
            figure.Position = FiguresAway;
    }

    /// <summary>The jersey figures stand where they started, and the end screen's figures after them.</summary>
    private void FiguresBack()
    {
        var places = Jerseys?.startDummyPositions ?? [];
        foreach (var (i, figure) in JerseyFigures.Index())
            figure.Position = places[i];
        foreach (var figure in main.dummiesForMPEnd.Where(endFigurePlaces.ContainsKey))
            figure.Position = endFigurePlaces[figure];
    }

    /// <summary>Where the end screen's figures stood before they stepped aside.</summary>
    private readonly Dictionary<Node, Vector3> endFigurePlaces = [];

    private IEnumerable<Node> JerseyFigures => Jerseys?.Stands.Select(stand => stand.dummy).OfType<Node>() ?? [];

    /// <summary>The reward of the day, offered from the menu's button or at a first start.</summary>
    public void dailyRewPanelOpen()
    {
        main.neighbours?.LevelPanel?.FadeTo(0, DialogFade);
        main.dailyRewardOpenFlag = true;
        main.dailyRewPanel.SetActive(true);
        main.dailyRewPanelCanvas.SetActive(true);
        main.dailyRewPanel.FadeTo(1, DialogFade);
        main.mms.dailyAc();
    }

    public void dailyRewPanelClose()
    {
        main.dailyRewardOpenFlag = false;
        main.dailyRewPanel.FadeTo(0, DailyClosingFade);
        Start(main.panelDeaktif(main.dailyRewPanel));
        Start(main.panelDeaktif(main.dailyRewPanelCanvas));
    }

    /// <summary>Asks for no video: there are none before a match.</summary>
    public void requestVideoAdsFunc()
    {
    }
}
