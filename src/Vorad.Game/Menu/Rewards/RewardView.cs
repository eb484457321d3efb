namespace Vorad.Game.Menu.Rewards;

/// <summary>
/// What the two reward views share. A view belongs to one menu, and binds itself to the reward logic that outlives it.
/// It shows nothing until that logic knows the time.
/// </summary>
public abstract class RewardView<T>(MenuController menu) : Component where T : DailyRewardsCore
{
    /// <summary>What the main screen shows of the reward.</summary>
    public Node entrance = null!;

    /// <summary>The message after a claim.</summary>
    public FadingPanel panelReward = null!;

    public Sprite imageReward = null!;
    public Label textReward = null!;

    /// <summary>The caption of the message's video button.</summary>
    public Label textWatchVideo = null!;

    public bool isDebug;
    public Node panelDebug = null!;

    private long secondShown = -1;

    protected MenuController Menu { get; } = menu;
    protected T Logic { get; private set; } = null!;

    /// <summary>Null for a system language without texts of its own: the labels keep what the scene gave them.</summary>
    protected RewardTexts? Texts => RewardTexts.Of(Device.SystemLanguage);

    protected override void OnCreate() => Logic = DailyRewardsCore.Oldest<T>(Scene);

    protected override void OnEnable() => Logic.onInitialize += OnInitialize;

    protected override void OnDisable() => Logic.onInitialize -= OnInitialize;

    protected override void OnStart()
    {
        panelDebug.SetActive(isDebug);
        entrance.SetActive(false);
        if (Logic.isInitialized)
            Begin(isStartUp: false);
    }

    /// <summary>The logic knows the time: from just now, or since an earlier menu.</summary>
    protected virtual void Begin(bool isStartUp) => entrance.SetActive(true);

    protected void ShowMessage(Reward reward)
    {
        panelReward.Show();
        imageReward.Picture = reward.sprite;
        if (Texts is { } texts)
            textReward.Text = $"{texts.BeforeAmount}{reward.reward}{texts.AfterAmount}";
    }

    /// <summary>Whether a count-down's label has to be written again.</summary>
    protected bool IsNewSecond(TimeSpan left)
    {
        (var before, secondShown) = (secondShown, left.Ticks / TimeSpan.TicksPerSecond);
        return before != secondShown;
    }

    private void OnInitialize(bool error, string message)
    {
        if (!error)
            Begin(isStartUp: true);
    }
}
