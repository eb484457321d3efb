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
    protected override Phrase Explanation => new("Hints Info");

    protected override bool Setting
    {
        get => Engine.Profile.hints;
        set => Engine.Profile.hints = value;
    }
}

/// <summary>Whether the lobby may go online over mobile data.</summary>
public sealed class UIOptionWifi : UIOption
{
    protected override Phrase Explanation => new("Carrier Info");

    protected override bool Setting
    {
        get => Engine.Profile.allow3G;
        set => Engine.Profile.allow3G = value;
    }
}

public sealed class UIOptionPower : UIOption
{
    protected override Phrase Explanation => new("Power Saving Info");

    protected override bool Setting
    {
        get => Engine.Profile.powerSavingMode;
        set => Engine.Profile.powerSavingMode = value;
    }
}

/// <summary>Every text of the game in capital letters, in whatever language it speaks. The choice is kept.</summary>
public sealed class UIOptionCaps : UIOption
{
    protected override Phrase Explanation => new("Caps Info");

    protected override bool Setting
    {
        get => Engine.Localization.Capitals;
        set => Engine.Localization.Capitals = value;
    }
}
