namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>A toggle of the profile's options. Tapping it also explains the option on the info line.</summary>
public abstract class UIOption : Component
{
    /// <summary>The line that explains the option that was tapped last.</summary>
    public Label? info;

    private Toggle mCheck = null!;

    /// <summary>What the info line says when the toggle is tapped.</summary>
    protected abstract Phrase Explanation { get; }

    /// <summary>The option as the profile holds it.</summary>
    protected abstract bool Setting { get; set; }

    protected override void OnCreate()
    {
        mCheck = Node.Get<Toggle>();
        mCheck.Changed += value => Setting = value;
        mCheck.Clicked += () => info?.Phrase = Explanation;
    }

    protected override void OnEnable() => mCheck.Value = Setting;
}

/// <summary>Hints in the lobby. Off at every launch.</summary>
public sealed class UIOptionHints : UIOption
{
    public static readonly Phrase Info = new("Hints Info");

    protected override Phrase Explanation => Info;

    protected override bool Setting
    {
        get => Engine.Profile.hints;
        set => Engine.Profile.hints = value;
    }
}

/// <summary>Whether the lobby may go online over mobile data.</summary>
public sealed class UIOptionWifi : UIOption
{
    public static readonly Phrase Info = new("Carrier Info");

    protected override Phrase Explanation => Info;

    protected override bool Setting
    {
        get => Engine.Profile.allow3G;
        set => Engine.Profile.allow3G = value;
    }
}

public sealed class UIOptionPower : UIOption
{
    public static readonly Phrase Info = new("Power Saving Info");

    protected override Phrase Explanation => Info;

    protected override bool Setting
    {
        get => Engine.Profile.powerSavingMode;
        set => Engine.Profile.powerSavingMode = value;
    }
}

/// <summary>Every text of the game in capital letters, in whatever language it speaks. The choice is kept.</summary>
public sealed class UIOptionCaps : UIOption
{
    public static readonly Phrase Info = new("Caps Info");

    protected override Phrase Explanation => Info;

    protected override bool Setting
    {
        get => Engine.Localization.Capitals;
        set => Engine.Localization.Capitals = value;
    }
}
