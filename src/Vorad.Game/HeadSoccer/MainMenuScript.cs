using Vorad.Game.Ads;
using Vorad.Game.Progression;
using CustomizationPanel = Vorad.Game.Customization.Customization;

namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The head-soccer menu's buttons on "MainMenuButtonsPanel": the ways into a match, the screens before it, missions, cups, cup
/// tournament, bag and daily reward. The match state is the controller's; this only sets it up and shows the way.
/// </summary>
public sealed partial class MainMenuScript : Component
{
    /// <summary>A panel of this menu goes inactive this long after its fade-out starts.</summary>
    private const float PanelOff = 0.1f;

    private const float Fade = 0.1f;

    /// <summary>A start button ignores presses for this long after it acted.</summary>
    private const float SpamGuard = 1.5f;

    // What the scene gives it.
    /// <summary>The screen before a match, around the jersey panel, with the ready buttons of both kinds of start.</summary>
    public Node blueCustPanel = null!;
    public Node _1playerStartButton = null!, _2playersStartButton = null!;
    /// <summary>Where the match's power-ups and weather are chosen before "start".</summary>
    public Node matchSettingsPanel = null!;
    public Label dailyrewLabelAmounthtext1 = null!, dailyrewLabelAmounthtext2 = null!;
    /// <summary>The claim button, shown while today's reward waits.</summary>
    public Node dailyClaimButton = null!;
    /// <summary>The daily reward's content, which fades while a claim runs.</summary>
    public Node Canvas = null!;
    /// <summary>Lies over <see cref="Canvas"/> while it takes no taps.</summary>
    public Node CanvasGuard = null!;
    public List<Sprite> goldSpriteObjList = [];
    /// <summary>The turning coin, "gold1" to "gold8".</summary>
    public IReadOnlyList<Picture> goldFrames = [];
    public MainScript m = null!;
    /// <summary>What a day's claim pays.</summary>
    public int dailyGold;
    /// <summary>The words of the name labels and of a claim; the last takes the amount.</summary>
    public Phrase cpuName, youName, dailyGotText;
    /// <summary>The day's amount before it is claimed, or the wait for the next; each takes one value.</summary>
    public Phrase dailyOfferText, dailyWaitText;

    // The screens of the missions, cups, cup tournament and bag, which their own builders make and hand over.
    public Node? tournamentPanel, missionsPanel, cupsPanelGuncel, cupsInformationGuncel, bagOpenPanel;

    /// <summary>The side buttons of those screens; a button whose screen the scene lacks is taken away.</summary>
    public Node? missionsButton, cupsButton, tournamentButton, bagButton;

    public Achievements? achievements;
    public openBox? ob;
    public Missions? mis;

    public bool startMatchButtonSpamFlag = true;
    public bool readyToGoButtonSpamFlag = true;

    /// <summary>The jersey panel on "MainObj", where the scene has one.</summary>
    public CustomizationPanel? customization { private get; set; }

    /// <summary>This menu opened the jersey panel, which has not been left for the match settings yet.</summary>
    private bool jerseysOpen;

    /// <summary>The chase camera on "Main Camera"; without one, a start goes ahead as if it were on.</summary>
    public FPSDisplay? chaseCamera { private get; set; }

    public adsManager? ads { private get; set; }

    /// <summary>The names over the match, "playerinfo_Blue" and "playerinfo_Red".</summary>
    public Label? BlueName { private get; set; }
    public Label? RedName { private get; set; }

    /// <summary>The web client on "Online Root", which watches the network through a web match.</summary>
    public ApiClass_? web { private get; set; }

    /// <summary>The kick buttons on "ControlButtonsPanel", which a start lets go of while they are up.</summary>
    public PlayerButtonControls? kicks { private get; set; }

    /// <summary>The pages inside the missions and the tournament screens that fade as those screens open and close.</summary>
    public Node? MissionFade { private get; set; }

    public Node? TournamentFade { private get; set; }

    /// <summary>The menu's level bar, "levelPanel".</summary>
    public Node LevelPanel { private get; set; } = null!;

    private Node MenuButtons => Node;

    protected override void OnStart()
    {
        // A screen that its builder made but that the scene no longer holds counts as none.
        (missionsPanel, cupsPanelGuncel, cupsInformationGuncel, bagOpenPanel) =
            (InScene(missionsPanel), InScene(cupsPanelGuncel), InScene(cupsInformationGuncel), InScene(bagOpenPanel));
        foreach (var (button, screen) in (ReadOnlySpan<(Node?, Node?)>)[(missionsButton, missionsPanel), (cupsButton, cupsPanelGuncel),
                     (tournamentButton, tournamentPanel), (bagButton, bagOpenPanel)])
            button?.SetActive(screen is not null);
        Start(goldSpriteTurner());
    }

    private static Node? InScene(Node? screen) => screen?.Scene is null ? null : screen;

    /// <summary>Turns the menu's coins once, unless a match is already on.</summary>
    private Routine goldSpriteTurner()
    {
        yield return Wait.EndOfFrame;
        if (m._1player || m._2players)
            yield break;
        for (var frame = 0; frame < goldFrames.Count; frame++)
        {
            foreach (var sprite in goldSpriteObjList)
                sprite.Picture = goldFrames[frame];
            if (frame < goldFrames.Count - 1)
                yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Deactivates a panel of this menu once its fade has begun.</summary>
    public Routine panelDeaktif(Node panel)
    {
        yield return Wait.Seconds(PanelOff);
        panel.SetActive(false);
    }

    private void FadeIn(Node panel, float seconds = Fade)
    {
        panel.SetActive(true);
        panel.FadeTo(1, seconds);
    }

    private void FadeOut(Node panel, float seconds = Fade)
    {
        panel.FadeTo(0, seconds);
        Start(panelDeaktif(panel));
    }
}
