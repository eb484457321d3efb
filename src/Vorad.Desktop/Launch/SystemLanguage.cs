/*
 * Finds the player's language from the system's own settings, for runs that name none. Ask picks
 * the source: a Windows call, CoreFoundation on macOS, or the locale variables elsewhere. Each
 * yields a language tag as text, which FromTag maps to a Language.
 */
using System.Runtime.InteropServices;

namespace Vorad.Desktop.Launch;

/// <summary>Asks each system directly, since the game is built without the framework's culture data.</summary>
public static unsafe partial class SystemLanguage
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8 = 0x08000100;
    /// <summary>
    /// Capacity of both native name buffers, with the terminating null included.
    /// </summary>
    private const int LongestTag = 85;

    public static Language Ask() =>
        OperatingSystem.IsWindows() ? FromTag(WindowsTag())
        : OperatingSystem.IsMacOS() ? FromTag(MacTag())
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The POSIX order of the locale variables; the list in LANGUAGE goes first, unless the locale is the plain one.</summary>
    public static Language FromEnvironment(Func<string, string?> variable)
    {
        // An empty variable counts as unset, so the next one is tried.
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // Cutting at the dot makes "C.UTF-8" count as "C".
        if (locale?.Split('.')[0] is null or "C" or "POSIX")
            return Language.English;
        // Takes the first entry of the list: "de:en" gives "de". A missing or empty one falls back
        // to the locale.
        return FromTag(variable("LANGUAGE")?.Split(':')[0] is { Length: > 0 } preferred ? preferred : locale);
    }

    /// <summary>
    /// No tag means English; a tag that names no known language means Other.
    /// </summary>
    private static Language FromTag(string tag) => tag.Length == 0 ? Language.English : LanguageNames.Parse(tag) ?? Language.Other;

    private static string WindowsTag()
    {
        var name = stackalloc char[LongestTag];
        // The call returns 0 on failure, which becomes the empty tag.
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestTag, 0) > 0 ? new string(name) : "";
    }

    private static string MacTag()
    {
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return "";
        var name = stackalloc sbyte[LongestTag];
        // The count is checked first, as an empty array has no element 0.
        var isRead = CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LongestTag, Utf8) != 0;
        // A Copy function hands over ownership, so the array is released here, and only after its
        // string is read, since the array owns that.
        CFRelease(languages);
        return isRead ? new string(name) : "";
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32")]
    private static partial int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static partial byte CFStringGetCString(nint text, sbyte* buffer, nint capacity, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint owned);
}
