using System.Globalization;

namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>
/// The player's level, name, progress to the next level and experience. When the experience grows, the bar counts up to it at a
/// level a second, and each level that it passes is announced on the status line.
/// </summary>
public sealed class UIPlayerExperience : Component
{
    /// <summary>Levels that the bar counts up in a second of real time.</summary>
    private const int LevelsPerSecond = 1;

    public static readonly Phrase LevelUp = new("Level up");

    public Slider? slider;
    public Label? label, title, expLabel;

    /// <summary>The title that goes with the level.</summary>
    public Label? rank;

    /// <summary>Plays when the level changes.</summary>
    public Action? anim;

    /// <summary>Where a level-up is announced: the words, and the level that fills them.</summary>
    public Action<Phrase, int>? status;

    /// <summary>The experience that the bar shows.</summary>
    public int mExp;

    protected override void OnStart()
    {
        mExp = Engine.Profile.experience;
        Show(mExp);
    }

    protected override void OnFrame()
    {
        var experience = Engine.Profile.experience;
        if (mExp == experience)
            return;
        if (mExp > experience)
        {
            anim?.Invoke();
            Show(mExp = experience);
            return;
        }

        var level = PlayerProfile.GetLevelByExp(mExp);
        var counted = mExp + MathF.Round(Clock.RealDelta * PlayerProfile.expPerLevel * LevelsPerSecond);
        mExp = counted >= experience ? experience : (int)counted;
        var reached = PlayerProfile.GetLevelByExp(mExp);
        if (reached != level)
        {
            anim?.Invoke();
            status?.Invoke(LevelUp, reached);
        }
        Show(mExp);
    }

    private void Show(int experience)
    {
        label?.Text = $"{PlayerProfile.GetLevelByExp(experience)}";
        title?.PlainText = Engine.Profile.playerName;
        slider?.Value = PlayerProfile.GetProgressToNextLevel(experience);
        rank?.Phrase = PlayerProfile.TitleByExp(experience);
        expLabel?.Text = experience.ToString("#,##0", CultureInfo.InvariantCulture);
    }
}
