namespace Vorad.Game.Menu;

// The help panel about the stored game type.
public sealed partial class MenuController
{
    /// <summary>The game types in the order of <see cref="gameInfoLabels"/>.</summary>
    public static readonly IReadOnlyList<string> DescribedGames =
    [
        SetupKeys.Brawl, "Run", "Combat", "PushCars", "Tanks", "Reflex", "Racing", "Soccer", "Steal", "Chicken", "KnockOut", "RunAway",
        "WarShips", "MotoCross", "Basketball", "MonsterTrucks", "Street", "Camping", "WreckedShip", "Parking", "Seed",
    ];

    public readonly List<Node> gameInfoLabels = [];

    public void infoAboutGamePanelOpen() => infoAboutGamePanel.Show();

    public void infoAboutGamePanelClose() => infoAboutGamePanel.Hide();

    private void UpdateGameInfoLabel()
    {
        var stored = Store[SetupKeys.gameType];
        for (var i = 0; i < DescribedGames.Count; i++)
        {
            if (DescribedGames[i] == stored && !gameInfoLabels[i].IsActiveSelf)
                gameInfoLabels.ShowOnly(i);
        }
    }
}
