using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The help panel about the stored game type.
public sealed partial class MenuController
{
    /// <summary>
    /// The game types in the order of <see cref="gameInfoLabels"/>. A type outside it (the truck yard, and any newer one) keeps
    /// the last label and shows its own rules beside the labels.
    /// </summary>
    public static readonly IReadOnlyList<GameType> DescribedGames =
    [
        GameTypes.Brawl, GameTypes.Run, GameTypes.Combat, GameTypes.PushCars, GameTypes.Tanks, GameTypes.Reflex, GameTypes.Racing,
        GameTypes.Soccer, GameTypes.Steal, GameTypes.Chicken, GameTypes.KnockOut, GameTypes.RunAway, GameTypes.WarShips,
        GameTypes.MotoCross, GameTypes.Basketball, GameTypes.MonsterTrucks, GameTypes.Street, GameTypes.Camping, GameTypes.WreckedShip,
        GameTypes.Parking, GameTypes.Seed,
    ];

    public readonly List<Node> gameInfoLabels = [];

    public void infoAboutGamePanelOpen() => infoAboutGamePanel.Show();
    public void infoAboutGamePanelClose() => infoAboutGamePanel.Hide();

    private void UpdateGameInfoLabel()
    {
        var stored = Store[SetupKeys.gameType];
        for (var i = 0; i < DescribedGames.Count; i++)
        {
            if (DescribedGames[i].Name == stored && !gameInfoLabels[i].IsActiveSelf)
                gameInfoLabels.ShowOnly(i);
        }
    }
}
