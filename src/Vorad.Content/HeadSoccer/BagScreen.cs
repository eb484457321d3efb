namespace Vorad.Content.HeadSoccer;

/// <summary>The loot bag screen, and the flights of gold and XP.</summary>
public static class BagScreen
{
    public static void Build(HeadSoccerStage stage)
    {
    }
}
