using static Vorad.Game.Shared.ProgressKeys;

namespace Vorad.Game.Progression;

/// <summary>The scene's controller, which pays a level's bonus and plays its sounds.</summary>
public interface ILevelHost
{
    void goldVerExternal(int Gold);

    void levelUpSoundInstant();

    void levelBonusSoundInstant();
}

/// <summary>One place that shows the level. The bar's parent is what a level-up punches.</summary>
public sealed record LevelDisplay(Label levelText, Label levelXpAmounth, Slider levelXpSlideObj);

/// <summary>Owns the player's level and XP: every award ends here, and a full bar becomes a level that pays gold.</summary>
public sealed class Level : Component
{
    public const int GoldPerLevel = 100;
    private const float FirstXp = 0.25f;
    private const float GainSeconds = 1;
    private const float LevelUpSeconds = 0.5f;
    private static readonly Vector3 Punch = new(0.75f);

    private static readonly IntKey currentGiftCount = new("currentGiftCount");

    /// <summary>1 once the player has been given the first level.</summary>
    private static readonly IntKey oneTimePrefForLevelSystem = new("oneTimePrefForLevelSystem");

    // The scene that builds the level names the controller that pays for it.
    public ILevelHost? menuController;
    public ILevelHost? gameController;

    private readonly List<Tween> slides = [];

    public List<LevelDisplay> Displays { get; init; } = [];

    /// <summary>Adds XP, as a fraction of a level, outside a match. It is in the store when this returns.</summary>
    public void xpHandler(float z) => Award(xpHandlerNum(z), menuController);

    public void xpHandlerInGame(float z) => Award(xpHandlerNumInGame(z), gameController);

    /// <summary>Fills the labels and the bars.</summary>
    public void LevelScreenUpdateCheck()
    {
        LevelScreenUpdate();
        SetBars(Store[sonXpDegeri]);
    }

    /// <summary>Fills the labels only.</summary>
    public void LevelScreenUpdate()
    {
        foreach (var display in Displays)
        {
            display.levelText.Text = Store[sonLevelDegeri].ToString();
            display.levelXpAmounth.Text = $"{Store[sonXpDegeri] * 100:0}/100";
        }
    }

    protected override void OnStart()
    {
        if (Store[oneTimePrefForLevelSystem] == 0)
        {
            Store[sonLevelDegeri] = 1;
            Store[currentGiftCount] = 1;
            Store[sonXpDegeri] = FirstXp;
            Store[oneTimePrefForLevelSystem] = 1;
        }
        LevelScreenUpdateCheck();
    }

    private Routine xpHandlerNum(float Amounth) => Gain(Amounth, menuController);

    private Routine xpHandlerNumInGame(float Amounth) => Gain(Amounth, gameController);

    private void Award(Routine gain, ILevelHost? host)
    {
        Start(gain);
        host?.levelBonusSoundInstant();
    }

    /// <summary>One award raises one level at most; what is left over waits for the next.</summary>
    private Routine Gain(float xp, ILevelHost? host)
    {
        Store[sonXpDegeri] += xp;
        var seconds = GainSeconds;
        if (Store[sonXpDegeri] >= 1)
        {
            RaiseLevel(host);
            SlideBars(1, LevelUpSeconds);
            foreach (var display in Displays)
                display.levelXpSlideObj.Node.Parent!.PunchScale(Punch, LevelUpSeconds, vibrato: 1, elasticity: 1).Eased(Ease.OutCubic);
            yield return Wait.Seconds(LevelUpSeconds);
            SetBars(0);
            seconds = LevelUpSeconds;
        }
        SlideBars(Store[sonXpDegeri], seconds);
        LevelScreenUpdate();
    }

    private void RaiseLevel(ILevelHost? host)
    {
        var bonus = Store[sonLevelDegeri] * GoldPerLevel;
        if (host is null)
            Store.AddGold(bonus);
        host?.goldVerExternal(bonus);
        host?.levelUpSoundInstant();
        Store[currentGiftCount]++;
        Store[sonLevelDegeri]++;
        Store[sonXpDegeri]--;
    }

    private void SetBars(float value) => Displays.ForEach(display => display.levelXpSlideObj.Value = value);

    private void SlideBars(float value, float seconds)
    {
        slides.ForEach(slide => slide.Kill());
        slides.Clear();
        foreach (var (_, _, bar) in Displays)
            slides.Add(Tweens.To(bar.Node, bar.Value, value, seconds, shown => bar.Value = shown).Eased(Ease.Linear));
    }
}
