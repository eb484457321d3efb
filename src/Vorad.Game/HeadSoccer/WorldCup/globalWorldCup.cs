namespace Vorad.Game.HeadSoccer;

/// <summary>
/// The head-soccer menu's world cup: a league of countries that our web site runs, which the player enters with one country. The
/// panel shows that country's current match and the league, and a one-player match played while in the cup is reported as its
/// result. Every page is one try with a time-out; a page that fails or comes back in another shape leaves the panel as it was and
/// says so on it.
/// </summary>
public sealed partial class globalWorldCup : Component
{
    private const float PanelFade = 0.15f, ChooserFade = 0.2f, ButtonFade = 0.25f, DimmedAlpha = 0.2f;
    private const float WidgetIn = 0.5f, WidgetOut = 0.25f, SwitchFade = 0.3f, SwitchEvery = 5;
    public const int RefreshLockSeconds = 10;

    // What the scene gives it.
    public Node joinToCupButton = null!, leaveToCupButton = null!, refreshButton = null!, yourCountryButton = null!;
    public Label top10List = null!, yourStatusBar = null!, currentCountryName = null!, opponentCountryName = null!,
        currentMatchTimeonMenu = null!;
    public Sprite currentCountryFlag = null!, opponentCountryFlag = null!;
    public Node worldCupMainPanel = null!, chooseCountryPanel = null!, currentMatchMenuWidget = null!;
    /// <summary>They take turns in one place: the top ten, and the table with its "Table" and "Points" labels.</summary>
    public Node featuresWidget = null!, fullFixtureWidget = null!;

    /// <summary>The league's lines and their points, on <see cref="fullFixtureWidget"/>.</summary>
    public Label leagueTable = null!, leaguePoints = null!;
    /// <summary>The menu's endless switch, which a cup match may not use.</summary>
    public Node? menuEndessToggleButton;
    /// <summary>Six rows of eight, each button with a "CountryName" label and a "Sprite" flag.</summary>
    public Node[][] countryButtons = [];

    /// <summary>Each country button's code label and flag, by the same row and place as <see cref="countryButtons"/>.</summary>
    public (Label Code, Sprite Flag)[][] countryFaces = [];

    /// <summary>The chosen country on the panel: its flag, its name, and the seconds left of the refresh lock.</summary>
    public Sprite yourCountryFlag = null!;
    public Label yourCountryName = null!, refreshCountdown = null!;
    /// <summary>Where the panel and the chooser tell that pages are on their way, or could not be had.</summary>
    public List<Label> notices = [];

    /// <summary>A country's flag and its name in the player's language, by its code.</summary>
    public Func<string, Picture?> flagOf = _ => null;
    public Func<string, Words> countryNameOf = code => code;

    public Phrase chooseYourTeamText, vsText, tomorrowText, noMoreTodayText, noCountryText, loadingText, failedText;

    // What the pages brought.
    public List<string> countries = [], countriesIOC = [];
    public List<string> scoreBoardCountryNames = [], scoreBoardCountryScores = [];
    public List<string> todayFixtureMyOpponents = [], todayFixtureMyTeam = [], todayFixtureMyMatchTimes = [];
    /// <summary>The opponent, the team and the time of the current match; empty until the first current-match reply.</summary>
    public List<string> currentMatchInfo = [];

    /// <summary>The refresh button may be used.</summary>
    private bool refreshClick = true;

    /// <summary>The league row on the table's first line.</summary>
    public int tableTop;

    /// <summary>The player's own country on the table.</summary>
    private const string OwnRowColour = "C0392B";

    public bool IsPanelOpen { get; private set; }
    public bool IsChooserOpen { get; private set; }

    private bool IsInTheCup => Store[HeadSoccerWebKeys.isInTheCup] == 1;

    /// <summary>The scene's controller on "MainObj", whose endless toggle the cup's entry turns.</summary>
    public MainScript? Main { private get; set; }

    protected override void OnStart()
    {
        host = WebHosts.WorldCup(Engine.Single<GameSettings>(_ => new()));
        Ask(Countries);
        Ask(League);
        Start(widgetSwitcher());
        ShowOwnCountry();
        if (IsInTheCup)
        {
            ShowInTheCup();
            currentMatchMenuWidget.FadeTo(1, WidgetIn);
            SendCupRequests();
            Log.Info("welcome again bro");
        }
        else
        {
            ShowOutOfTheCup();
            yourStatusBar.Phrase = chooseYourTeamText;
            currentMatchMenuWidget.FadeTo(0, WidgetOut);
        }
    }

    public void openWorldCupPanel()
    {
        IsPanelOpen = true;
        Show(worldCupMainPanel, PanelFade);
        if (Store[HeadSoccerWebKeys.firstTimeChoose] == 0)
        {
            chooseCountryPanelOpen();
            Store[HeadSoccerWebKeys.firstTimeChoose] = 1;
        }
    }

    public void closeWorldCupPanel()
    {
        IsPanelOpen = false;
        Hide(worldCupMainPanel, PanelFade);
    }

    public void chooseCountryPanelOpen()
    {
        IsChooserOpen = true;
        Show(chooseCountryPanel, ChooserFade);
    }

    public void chooseCountryPanelClose()
    {
        IsChooserOpen = false;
        Hide(chooseCountryPanel, ChooserFade);
    }

    /// <summary>A country button's tap, with the button's own name. Only a three-letter code is taken.</summary>
    public void chooseCountry(string koko)
    {
        if (!TeamCode.IsValid(koko))
        {
            Log.Info("That is no country's code.");
            return;
        }
        Store[HeadSoccerWebKeys.currentCountryIOC] = koko;
        Log.Info(koko);
        ShowOwnCountry();
        chooseCountryPanelClose();
    }

    public void joinLeague(string countryIOC)
    {
        if (!TeamCode.IsValid(countryIOC))
            return;
        Store[HeadSoccerWebKeys.currentCountryIOC] = countryIOC;
        SendCupRequests();
    }

    /// <summary>Enters the cup with the chosen country; without one, the chooser comes up instead.</summary>
    public void joinToCup()
    {
        if (Store[HeadSoccerWebKeys.isInTheCup] != 0)
            return;
        if (!TeamCode.IsValid(Store[HeadSoccerWebKeys.currentCountryIOC]))
        {
            chooseCountryPanelOpen();
            return;
        }
        Log.Info("u r in bro");
        SendCupRequests();
        Store[HeadSoccerWebKeys.isInTheCup] = 1;
        ShowInTheCup();
        currentMatchMenuWidget.FadeTo(1, WidgetIn);
    }

    /// <summary>Leaves the cup; the country and the last match stay chosen.</summary>
    public void leaveToCup()
    {
        Store[HeadSoccerWebKeys.isInTheCup] = 0;
        yourStatusBar.Phrase = chooseYourTeamText;
        ShowOutOfTheCup();
        currentMatchMenuWidget.FadeTo(0, WidgetOut);
    }

    /// <summary>The refresh button: the cup's pages again, then a lock of ten seconds.</summary>
    public void refreshTapped()
    {
        if (!refreshClick)
            return;
        joinLeague(Store[HeadSoccerWebKeys.currentCountryIOC]);
        refreshAllLists();
    }

    /// <summary>Locks the refresh button for ten seconds.</summary>
    public void refreshAllLists()
    {
        if (!refreshClick)
            return;
        Usable(refreshButton, false);
        refreshClick = false;
        Start(refreshFlagChanger());
    }

    private Routine refreshFlagChanger()
    {
        for (var left = RefreshLockSeconds; left > 0; left--)
        {
            refreshCountdown.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
        refreshCountdown.Text = "";
        // Leaving the cup in the meantime dimmed the button for good.
        Usable(refreshButton, IsInTheCup);
        refreshClick = true;
    }

    public string getOpponentTeam() => currentMatchInfo.ElementAtOrDefault(0) ?? "";
    public string getCurrentTeam() => currentMatchInfo.ElementAtOrDefault(1) ?? "";
    public string getCurrentMatchTime() => currentMatchInfo.ElementAtOrDefault(2) ?? "";

    /// <summary>The features and the table take turns every five seconds, for as long as the panel lives.</summary>
    private Routine widgetSwitcher()
    {
        while (true)
        {
            yield return Wait.Seconds(SwitchEvery);
            featuresWidget.FadeTo(0, SwitchFade);
            fullFixtureWidget.FadeTo(1, SwitchFade);
            yield return Wait.Seconds(SwitchEvery);
            featuresWidget.FadeTo(1, SwitchFade);
            fullFixtureWidget.FadeTo(0, SwitchFade);
        }
    }

    private void ShowInTheCup()
    {
        Usable(joinToCupButton, false);
        Usable(leaveToCupButton, true);
        Usable(refreshButton, refreshClick);
        Usable(yourCountryButton, false);
        LockEndless(true);
    }

    private void ShowOutOfTheCup()
    {
        Usable(joinToCupButton, true);
        Usable(leaveToCupButton, false);
        Usable(refreshButton, false);
        Usable(yourCountryButton, true);
        LockEndless(false);
    }

    /// <summary>A cup match is never endless: in the cup the switch is off and takes no taps.</summary>
    private void LockEndless(bool locked)
    {
        if (menuEndessToggleButton is not { } toggle)
            return;
        if (locked && Store[HeadSoccerKeys.endlessToggleStatus] == 1)
            Main?.endlessToggleFunction();
        if (toggle.Find<HitArea>() is { } hits)
            hits.Enabled = !locked;
        toggle.FadeTo(locked ? 0.4f : 1, ButtonFade);
    }

    private void ShowOwnCountry()
    {
        var code = Store[HeadSoccerWebKeys.currentCountryIOC];
        var known = TeamCode.IsValid(code);
        yourCountryFlag.Picture = known ? flagOf(code) : flagOf("");
        if (known)
            yourCountryName.Say(countryNameOf(code));
        else
            yourCountryName.Phrase = noCountryText;
    }

    /// <summary>A faded button takes no taps; a whole one does.</summary>
    private static void Usable(Node button, bool usable)
    {
        button.FadeTo(usable ? 1 : DimmedAlpha, ButtonFade);
        if (button.Find<HitArea>() is { } hits)
            hits.Enabled = usable;
    }

    private void Show(Node panel, float fade)
    {
        Stop(nameof(HideWhenFaded) + panel.Name);
        panel.SetActive(true);
        panel.FadeTo(1, fade);
    }

    private void Hide(Node panel, float fade)
    {
        panel.FadeTo(0, fade);
        Start(HideWhenFaded(panel, fade), nameof(HideWhenFaded) + panel.Name);
    }

    private static Routine HideWhenFaded(Node panel, float fade)
    {
        yield return Wait.RealSeconds(fade);
        panel.SetActive(false);
    }
}

/// <summary>A country's three-letter code, the only form in which one is sent, drawn or used as a name.</summary>
public static class TeamCode
{
    public static bool IsValid(string? code) => code is { Length: 3 } && code.All(letter => letter is >= 'A' and <= 'Z');
}
