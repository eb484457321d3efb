namespace Vorad.Platform.Services;

/// <summary>The languages that a device can report.</summary>
public enum Language
{
    English, Dutch, German, Turkish, French, Spanish, Portuguese, Russian, Italian, Chinese, Japanese, Korean, Arabic, Other,
}

public enum NetworkAccess { None, MobileData, LocalArea }

/// <summary>What the game may ask of the machine that it runs on.</summary>
public sealed class Device
{
    public Language SystemLanguage { get; init; }

    /// <summary>A desktop counts as a phone: it is a player's device, not a developer's editor.</summary>
    public bool IsPhone { get; init; } = true;

    /// <summary>How the device reaches the internet. A desktop is on a cable or on Wi-Fi.</summary>
    public NetworkAccess Network { get; init; } = NetworkAccess.LocalArea;

    /// <summary>Where the local date and time come from.</summary>
    public Func<DateTime> Calendar { get; init; } = () => DateTime.Now;

    /// <summary>Shows a web page. Only ever given http and https addresses.</summary>
    public Action<Uri>? Browser { get; init; }

    public DateTime Now => Calendar();

    public bool WantsToQuit { get; set; }

    public void Quit() => WantsToQuit = true;

    /// <summary>Once set, the screen is not let dim or sleep while the game runs: the host holds off the system's screen saver.</summary>
    public bool StaysAwake { get; private set; }

    public void KeepScreenAwake() => StaysAwake = true;

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate()
    {
    }

    /// <summary>Opens a web address; an unset address, or one of any other kind, opens nothing.</summary>
    public void OpenUrl(string? address)
    {
        if (WebAddress(address) is { } uri)
            Browser?.Invoke(uri);
    }

    /// <summary>Null for all but http and https addresses.</summary>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
