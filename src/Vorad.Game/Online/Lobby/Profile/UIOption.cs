namespace Vorad.Game.Online.Lobby.Profile;

/// <summary>
/// A toggle of the profile's options. Tapping it also explains the option on the info line. Each option is its explanation and
/// where the game keeps its value.
/// </summary>
public abstract class UIOption(Phrase explanation, Func<Engine, bool> read, Action<Engine, bool> write) : Component
{
    /// <summary>The line that explains the option that was tapped last.</summary>
    public Label? info;

    private Toggle mCheck = null!;

    protected override void OnCreate()
    {
        mCheck = Node.Get<Toggle>();
        mCheck.Changed += value => write(Engine, value);
        mCheck.Clicked += () => info?.Phrase = explanation;
    }

    protected override void OnEnable() => mCheck.Value = read(Engine);
}

/// <summary>Hints in the lobby. Off at every launch.</summary>
public sealed class UIOptionHints() : UIOption(Info, engine => engine.Profile.hints, (engine, on) => engine.Profile.hints = on)
{
    public static readonly Phrase Info = new("Hints Info");
}

/// <summary>Whether the lobby may go online over mobile data.</summary>
public sealed class UIOptionWifi() : UIOption(Info, engine => engine.Profile.allow3G, (engine, on) => engine.Profile.allow3G = on)
{
    public static readonly Phrase Info = new("Carrier Info");
}

public sealed class UIOptionPower()
    : UIOption(Info, engine => engine.Profile.powerSavingMode, (engine, on) => engine.Profile.powerSavingMode = on)
{
    public static readonly Phrase Info = new("Power Saving Info");
}

/// <summary>Every text of the game in capital letters, in whatever language it speaks. The choice is kept.</summary>
public sealed class UIOptionCaps()
    : UIOption(Info, engine => engine.Localization.Capitals, (engine, on) => engine.Localization.Capitals = on)
{
    public static readonly Phrase Info = new("Caps Info");
}
