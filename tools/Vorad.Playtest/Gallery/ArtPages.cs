/*
 * Builds two gallery pages, one heading for each sample line and one cell for each icon, flag and
 * cup, laid out by a shared grid helper. The pictures are listed from the content classes, so a
 * new one appears without a change here.
 */
using Vorad.Content.Screens;

namespace Vorad.Playtest.Gallery;

/// <summary>A line in each script, and all the drawn art.</summary>
public static class ArtPages
{
    private static readonly string[] Lines =
    [
        "Win [FFD23F]250 gold[-] and a cup!", "Größe, élève, ação, ¿qué?, İşığı", "Выиграй 250 монет и кубок!", "赢得250金币和一座奖杯！",
        "250ゴールドとカップを獲得しよう！", "250 골드와 트로피를 획득하세요!", "اربح 250 قطعة ذهبية مع Vorad!",
    ];

    public static Node Scripts() => Panel.Patterned("ScriptsPage", Theme.Purple,
        Sheet(1, 0, 84, -30, Lines.Select(line => Label.Heading("Line", line, 1100, 48))));

    public static Node Pictures()
    {
        // Reads the public fields of Icons by reflection; the cast throws if one of them holds
        // something other than a Picture.
        var icons = typeof(Icons).GetFields().Select(field => Sprite.Icon(field.Name, (Picture)field.GetValue(null)!, 48));
        var flags = Flags.Codes.Select(code => Sprite.Icon(code, Flags.Of(code), 70));
        // Cup ids start at 1, so the range runs from 1 up to and including Count.
        var cups = Enumerable.Range(1, CupArt.Count).Select(id => Sprite.Icon($"Cup{id}", CupArt.Of(id), 112));
        return Panel.Patterned("ArtPage", Theme.Blue,
            Sheet(24, 52, 56, 200, icons), Sheet(16, 77, 0, 72, flags), Sheet(10, 122, 122, -156, cups));
    }

    private static Node Sheet(int columns, float cellWidth, float cellHeight, float y, IEnumerable<Node> cells) =>
        new Node("Sheet", cells).With(new Grid(columns, cellWidth, cellHeight)).At(0, y);
}
