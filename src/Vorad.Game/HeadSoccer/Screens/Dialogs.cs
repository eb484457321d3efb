using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>The small dialogs of the scene. Each open raises its flag, activates its panel and fades it in; each close lowers the flag, fades the panel out and deactivates it when the fade is done. The back key reads the flags.</summary>
internal sealed class Dialogs(MainScript main) : MainScriptPart(main)
{
    private Node Node => Main.Node;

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
        Start(Main.panelDeaktif(panel));
        panel.FadeTo(0, fade);
    }

    public void insuffGoldOpen() => OpenDialog(Main.insuffPanel, ref Main.insufficientGoldOpenFlag);

    public void insuffGoldClose() => CloseDialog(Main.insuffPanel, ref Main.insufficientGoldOpenFlag);

    public void insuffGold_formOpen()
    {
        OpenDialog(Main.insuffGoldinFormPanel, ref Main.insufficientGoldFormOpenFlag);
        FiguresOut();
    }

    public void insuffGold_formClose()
    {
        CloseDialog(Main.insuffGoldinFormPanel, ref Main.insufficientGoldFormOpenFlag);
        FiguresBack();
    }

    public void youCantRestartOpen() => OpenDialog(Main.youcantrestartPanel, ref Main.youcantrestartFlag);

    public void youCantRestartClose() => CloseDialog(Main.youcantrestartPanel, ref Main.youcantrestartFlag);

    public void amateurNeedOpen() => OpenDialog(Main.needAmateurPanel, ref Main.inNeedCompleteAmateur);

    public void amateurNeedClose() => CloseDialog(Main.needAmateurPanel, ref Main.inNeedCompleteAmateur);

    public void firstRegisterOpen() => OpenDialog(Main.firstRegisterScreenPanel, ref Main.firstRegistertoMultiplayer);

    public void firstRegisterClose()
    {
        CloseDialog(Main.firstRegisterScreenPanel, ref Main.firstRegistertoMultiplayer);
        Main.escCanClickable = true;
    }

    public void clickLevelPanelOpen() => OpenDialog(Main.clickLevelPanel, ref Main.clickLevelPanelFlag);

    public void clickLevelPanelClose() => CloseDialog(Main.clickLevelPanel, ref Main.clickLevelPanelFlag);

    public void tournamentSureQuitOpen() => OpenDialog(Main.tournamentSurePanel, ref Main.tournamentSureQuitFlag);

    public void tournamentSureQuitClose() => CloseDialog(Main.tournamentSurePanel, ref Main.tournamentSureQuitFlag);

    public void missionSureQuitOpen() => OpenDialog(Main.missionSurePanel, ref Main.missionSureQuitFlag);

    public void missionSureQuitClose() => CloseDialog(Main.missionSurePanel, ref Main.missionSureQuitFlag);

    /// <summary>The gold panel, which offers more gold; the figures step aside for it.</summary>
    public void inGoldPanelOpen()
    {
        OpenDialog(Main.clickGoldPanel, ref Main.inClickGoldOpenFlag);
        FiguresOut();
    }

    /// <summary>Closes the gold panel together with whatever it was opened over.</summary>
    public void inGoldPanelClose()
    {
        if (Main.cupsGoldOpenFlag)
        {
            cupsInGoldPanelClose();
        }
        else if (Main.missionGoldOpenFlag)
        {
            missionInGoldPanelClose();
        }
        else
        {
            CloseDialog(Main.clickGoldPanel, ref Main.inClickGoldOpenFlag);
            FiguresBack();
        }
    }

    public void cupsInGoldPanelOpen()
    {
        Main.achievements?.Podium_Big?.SetActive(false);
        inGoldPanelOpen();
        foreach (var cup in Main.achievements?.kupalarDizisi ?? [])
            cup.SetActive(false);
        Main.cupsGoldOpenFlag = true;
    }

    /// <summary>Only the cups of the page that was shown come back.</summary>
    public void cupsInGoldPanelClose()
    {
        CloseDialog(Main.clickGoldPanel, ref Main.inClickGoldOpenFlag);
        FiguresBack();
        Main.achievements?.sayfayaGoreAktifPasif();
        Main.achievements?.Podium_Big?.SetActive(true);
        Main.cupsGoldOpenFlag = false;
    }

    public void missionInGoldPanelOpen()
    {
        inGoldPanelOpen();
        Main.missionGoldOpenFlag = true;
    }

    public void missionInGoldPanelClose()
    {
        CloseDialog(Main.clickGoldPanel, ref Main.inClickGoldOpenFlag);
        FiguresBack();
        Main.missionGoldOpenFlag = false;
    }

    private void FiguresOut()
    {
        foreach (var figure in Main.dummiesForMPEnd.Where(figure => figure.Position != FiguresAway))
            endFigurePlaces[figure] = figure.Position;
        foreach (var figure in JerseyFigures.Concat(Main.dummiesForMPEnd))
            figure.Position = FiguresAway;
    }

    /// <summary>The jersey figures stand where they started, and the end screen's figures after them.</summary>
    private void FiguresBack()
    {
        var places = Jerseys?.startDummyPositions ?? [];
        foreach (var (i, figure) in JerseyFigures.Index())
            figure.Position = places[i];
        foreach (var figure in Main.dummiesForMPEnd.Where(endFigurePlaces.ContainsKey))
            figure.Position = endFigurePlaces[figure];
    }

    /// <summary>Where the end screen's figures stood before they stepped aside.</summary>
    private readonly Dictionary<Node, Vector3> endFigurePlaces = [];

    private IEnumerable<Node> JerseyFigures => Jerseys?.Stands.Select(stand => stand.dummy).OfType<Node>() ?? [];

    /// <summary>The reward of the day, offered from the menu's button or at a first start.</summary>
    public void dailyRewPanelOpen()
    {
        Main.neighbours?.LevelPanel?.FadeTo(0, DialogFade);
        Main.dailyRewardOpenFlag = true;
        Main.dailyRewPanel.SetActive(true);
        Main.dailyRewPanelCanvas.SetActive(true);
        Main.dailyRewPanel.FadeTo(1, DialogFade);
        Main.mms.dailyAc();
    }

    public void dailyRewPanelClose()
    {
        Main.dailyRewardOpenFlag = false;
        Main.dailyRewPanel.FadeTo(0, DailyClosingFade);
        Start(Main.panelDeaktif(Main.dailyRewPanel));
        Start(Main.panelDeaktif(Main.dailyRewPanelCanvas));
    }

    /// <summary>Asks for no video: there are none before a match.</summary>
    public void requestVideoAdsFunc()
    {
    }
}
