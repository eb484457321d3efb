using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

// The small dialogs of the scene. Each open raises its flag, activates its panel and fades it in; each close lowers the flag,
// fades the panel out and deactivates it when the fade is done. The back key reads the flags.
public sealed partial class MainScript
{
    private const float DialogFade = 0.3f, DailyClosingFade = 0.2f;

    /// <summary>Where the figures in front of the panels wait while a gold panel is up.</summary>
    private static readonly Vector3 FiguresAway = new(1000, 1000, 1000);

    public Node insuffPanel = null!, insuffGoldinFormPanel = null!, youcantrestartPanel = null!, needAmateurPanel = null!;
    public Node firstRegisterScreenPanel = null!, clickGoldPanel = null!, clickLevelPanel = null!;
    public Node tournamentSurePanel = null!, missionSurePanel = null!;
    public Node dailyRewPanel = null!, dailyRewPanelCanvas = null!;

    /// <summary>The figures of the online end screen, which stand in front of the panels as the jersey figures do.</summary>
    public List<Node> dummiesForMPEnd = [];

    /// <summary>The attack arrows: 0 and 1 point at Blue's end, 2 and 3 at Red's.</summary>
    public Node[] arrowIcons = [];

    /// <summary>The cups of the three tournaments on the tournament screen.</summary>
    public Node? cup1, cup2, cup3;

    public IEnumerable<Node?> TournamentCups => [cup1, cup2, cup3];

    private CustomizationPanel? Jerseys => Node.Find<CustomizationPanel>();

    /// <summary>A dialog comes up over whichever screen asked for it: the missions, the cups and the bag lie over the menu.</summary>
    private void OpenDialog(Node panel, ref bool flag, float fade = DialogFade)
    {
        flag = true;
        panel.SetParent(panel.Parent, keepWorldPose: false);
        panel.SetActive(true);
        panel.FadeTo(1, fade);
    }

    private void CloseDialog(Node panel, ref bool flag, float fade = DialogFade)
    {
        flag = false;
        Start(panelDeaktif(panel));
        panel.FadeTo(0, fade);
    }

    public void insuffGoldOpen() => OpenDialog(insuffPanel, ref insufficientGoldOpenFlag);
    public void insuffGoldClose() => CloseDialog(insuffPanel, ref insufficientGoldOpenFlag);

    public void insuffGold_formOpen()
    {
        OpenDialog(insuffGoldinFormPanel, ref insufficientGoldFormOpenFlag);
        FiguresOut();
    }

    public void insuffGold_formClose()
    {
        CloseDialog(insuffGoldinFormPanel, ref insufficientGoldFormOpenFlag);
        FiguresBack();
    }

    public void youCantRestartOpen() => OpenDialog(youcantrestartPanel, ref youcantrestartFlag);
    public void youCantRestartClose() => CloseDialog(youcantrestartPanel, ref youcantrestartFlag);
    public void amateurNeedOpen() => OpenDialog(needAmateurPanel, ref inNeedCompleteAmateur);
    public void amateurNeedClose() => CloseDialog(needAmateurPanel, ref inNeedCompleteAmateur);
    public void firstRegisterOpen() => OpenDialog(firstRegisterScreenPanel, ref firstRegistertoMultiplayer);

    public void firstRegisterClose()
    {
        CloseDialog(firstRegisterScreenPanel, ref firstRegistertoMultiplayer);
        escCanClickable = true;
    }

    public void clickLevelPanelOpen() => OpenDialog(clickLevelPanel, ref clickLevelPanelFlag);
    public void clickLevelPanelClose() => CloseDialog(clickLevelPanel, ref clickLevelPanelFlag);
    public void tournamentSureQuitOpen() => OpenDialog(tournamentSurePanel, ref tournamentSureQuitFlag);
    public void tournamentSureQuitClose() => CloseDialog(tournamentSurePanel, ref tournamentSureQuitFlag);
    public void missionSureQuitOpen() => OpenDialog(missionSurePanel, ref missionSureQuitFlag);
    public void missionSureQuitClose() => CloseDialog(missionSurePanel, ref missionSureQuitFlag);

    /// <summary>The gold panel, which offers more gold; the figures step aside for it.</summary>
    public void inGoldPanelOpen()
    {
        OpenDialog(clickGoldPanel, ref inClickGoldOpenFlag);
        FiguresOut();
    }

    /// <summary>Closes the gold panel together with whatever it was opened over.</summary>
    public void inGoldPanelClose()
    {
        if (cupsGoldOpenFlag)
        {
            cupsInGoldPanelClose();
        }
        else if (missionGoldOpenFlag)
        {
            missionInGoldPanelClose();
        }
        else
        {
            CloseDialog(clickGoldPanel, ref inClickGoldOpenFlag);
            FiguresBack();
        }
    }

    public void cupsInGoldPanelOpen()
    {
        achievements?.Podium_Big?.SetActive(false);
        inGoldPanelOpen();
        foreach (var cup in achievements?.kupalarDizisi ?? [])
            cup.SetActive(false);
        cupsGoldOpenFlag = true;
    }

    /// <summary>Only the cups of the page that was shown come back.</summary>
    public void cupsInGoldPanelClose()
    {
        CloseDialog(clickGoldPanel, ref inClickGoldOpenFlag);
        FiguresBack();
        achievements?.sayfayaGoreAktifPasif();
        achievements?.Podium_Big?.SetActive(true);
        cupsGoldOpenFlag = false;
    }

    public void missionInGoldPanelOpen()
    {
        inGoldPanelOpen();
        missionGoldOpenFlag = true;
    }

    public void missionInGoldPanelClose()
    {
        CloseDialog(clickGoldPanel, ref inClickGoldOpenFlag);
        FiguresBack();
        missionGoldOpenFlag = false;
    }

    private void FiguresOut()
    {
        foreach (var figure in dummiesForMPEnd.Where(figure => figure.Position != FiguresAway))
            endFigurePlaces[figure] = figure.Position;
        foreach (var figure in JerseyFigures.Concat(dummiesForMPEnd))
            figure.Position = FiguresAway;
    }

    /// <summary>The jersey figures stand where they started, and the end screen's figures after them.</summary>
    private void FiguresBack()
    {
        var places = Jerseys?.startDummyPositions ?? [];
        foreach (var (i, figure) in JerseyFigures.Index())
            figure.Position = places[i];
        foreach (var figure in dummiesForMPEnd.Where(endFigurePlaces.ContainsKey))
            figure.Position = endFigurePlaces[figure];
    }

    /// <summary>Where the end screen's figures stood before they stepped aside.</summary>
    private readonly Dictionary<Node, Vector3> endFigurePlaces = [];

    private IEnumerable<Node> JerseyFigures => Jerseys?.Stands.Select(stand => stand.dummy).OfType<Node>() ?? [];

    /// <summary>The reward of the day, offered from the menu's button or at a first start.</summary>
    public void dailyRewPanelOpen()
    {
        Scene.FindEvenInactive("levelPanel")?.FadeTo(0, DialogFade);
        dailyRewardOpenFlag = true;
        dailyRewPanel.SetActive(true);
        dailyRewPanelCanvas.SetActive(true);
        dailyRewPanel.FadeTo(1, DialogFade);
        mms.dailyAc();
    }

    public void dailyRewPanelClose()
    {
        dailyRewardOpenFlag = false;
        dailyRewPanel.FadeTo(0, DailyClosingFade);
        Start(panelDeaktif(dailyRewPanel));
        Start(panelDeaktif(dailyRewPanelCanvas));
    }

    /// <summary>Asks for no video: there are none before a match.</summary>
    public void requestVideoAdsFunc()
    {
    }
}
