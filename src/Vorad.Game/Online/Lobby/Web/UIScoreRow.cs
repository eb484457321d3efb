namespace Vorad.Game.Online.Lobby.Web;

/// <summary>One row of the rankings, as the screen builds it.</summary>
public sealed class UIScoreRow : Component
{
    public Label rankLabel = null!, nameLabel = null!, titleLabel = null!, labelA = null!, labelB = null!, labelC = null!;
    public Widget background = null!;

    public IEnumerable<Label> Labels => [rankLabel, nameLabel, titleLabel, labelA, labelB, labelC];
}
