using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorad.Platform.Text;

/// <summary>Picks a font for each character: heavy and rounded where the system has one. Each list goes Linux, macOS, Windows.</summary>
internal static class Fonts
{
    private static readonly Lazy<Face?>[] Western =
    [
        Family("M PLUS 2", 0.036f, weight: 800), Family("Arial Rounded MT Bold", 0.035f, weight: 400), Family("Segoe UI", 0.045f),
        Family("Noto Sans", 0.045f), Family("Helvetica Neue", 0.04f), Family("DejaVu Sans", 0.015f), Family("Arial", 0.04f),
    ];

    private static readonly Lazy<Face?>[] Arabic =
    [
        Family("Noto Sans Arabic", 0.03f), Family("Geeza Pro", 0.03f), Family("Segoe UI", 0.03f),
    ];

    private static readonly Lazy<Face?>[] Chinese =
    [
        Family("Noto Sans CJK SC", 0.01f), Family("WenQuanYi Micro Hei", 0.036f, weight: 400, widening: 0.036f),
        Family("PingFang SC", 0.02f), Family("Microsoft YaHei", 0.01f),
    ];

    private static readonly Lazy<Face?>[] Korean =
    [
        Family("Noto Sans CJK KR", 0.025f), Family("WenQuanYi Micro Hei", 0.054f, weight: 400, widening: 0.034f),
        Family("Apple SD Gothic Neo", 0.03f), Family("Malgun Gothic", 0.03f),
    ];

    private static readonly Lazy<Face?>[] Japanese =
    [
        Family("M PLUS 2", 0.014f), Family("Hiragino Maru Gothic ProN", 0.04f), Family("Yu Gothic", 0.02f), .. Chinese,
    ];

    /// <summary>The system's own answers for characters that no list covers. Asking is slow, and the answer never changes.</summary>
    private static readonly ConcurrentDictionary<int, Face?> Substitutes = [];

    private static readonly ConcurrentDictionary<string, Face?> SubstituteFamilies = [];

    /// <summary>Null when no font on this system has the character.</summary>
    /// <param name="isJapanese">Chinese and Japanese share characters but draw them differently.</param>
    public static Face? For(int character, bool isJapanese)
    {
        var preferred = Scripts.IsRightToLeft(character) ? Arabic
            : !Scripts.IsEastAsian(character) ? Western
            : Scripts.IsHangul(character) ? Korean
            : isJapanese ? Japanese : Chinese;
        foreach (var family in preferred)
        {
            if (family.Value is { } face && face.Has(character))
                return face;
        }
        return Substitutes.GetOrAdd(character, Substitute);
    }

    private static Face? Substitute(int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } typeface
        && SubstituteFamilies.GetOrAdd(typeface.FamilyName, _ => Face.Open(typeface, 0.02f)) is { } face && face.Has(character)
            ? face
            : null;

    private static Lazy<Face?> Family(string name, float fattening, int weight = 700, float widening = 0) => new(() =>
    {
        using var styles = SKFontManager.Default.GetFontStyles(name);
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return styles is { Count: > 0 } ? Face.Open(styles.CreateTypeface(style), fattening, widening) : null;
    });
}
