namespace Vorad.Platform.Text;

/// <summary>One glyph of a cluster. Its offset is in sizes from the cluster's left end on the baseline, y down.</summary>
internal readonly record struct Glyph(ushort Id, Vector2 Offset);

/// <summary>The smallest piece of text that is never split: a letter with its accents, or a ligature.</summary>
/// <param name="Start">Where it begins in the text without marks.</param>
/// <param name="Advance">Its width, in sizes.</param>
/// <param name="Level">See <see cref="Directions"/>.</param>
/// <param name="Face">Null where no font has the character.</param>
internal sealed record Cluster(int Start, int End, float Advance, byte Level, Face? Face, Glyph[] Glyphs)
{
    public bool RightToLeft => Level % 2 == 1;
}

/// <summary>A cluster with its left end on its baseline, in the box's units.</summary>
internal readonly record struct PlacedCluster(Cluster Cluster, Vector2 Origin);
