using Vorad.Game.Match;

namespace Vorad.Game.Menu;

// The popups' entries: gold and level, ad removal, the rating prompt and the help about the picked game.
public sealed partial class MenuController
{
    // The small panels round gold and level, and the purchase of ad removal; see GoldAndLevelPopups.
    public const int NoAdsPrice = 35000;

    public Node removeAdsUIButton = null!;

    /// <summary>The level that the insufficient-level popup asks for.</summary>
    public Label LevelLevelAmounth = null!;

    public void inGoldPanelOpen() => ShowUnlessDailyReward(clickGoldPanel);
    public void inGoldPanelClose() => clickGoldPanel.Hide();

    /// <summary>A player who is short of gold is shown how to earn more.</summary>
    public void inInsuffGoldPanelOpen() => inGoldPanelOpen();
    public void inInsuffGoldPanelClose() => clickInsuffGoldPanel.Hide();
    public void inInsuffLevelPanelOpen() => ShowUnlessDailyReward(clickInsuffLevelPanel);

    /// <summary>Opens the insufficient-level popup with the level that is needed.</summary>
    public void AskForLevel(int level) => popups.AskForLevel(level);

    public void inInsuffLevelPanelClose()
    {
        clickInsuffLevelPanel.Hide();
        levelExpandedPanelOpen();
    }

    public void inXpPanelOpen() => ShowUnlessDailyReward(clickXpPanel);
    public void inXpPanelClose() => clickXpPanel.Hide();

    public void levelExpandedPanelOpen()
    {
        levelExpandedPanel.Show();
        levelExpandedPanelUpdateScreen();
    }

    public void levelExpandedPanelClose() => levelExpandedPanel.Hide();
    public void levelExpandedPanelUpdateScreen() => popups.ShowLevel();
    public void removeAdsPanelIn() => removeAdsPanel.Show();
    public void removeAdsPanelOut() => removeAdsPanel.Hide();
    public void buyNoAds() => popups.BuyNoAds();

    /// <summary>Takes the price with the buy sound, or else opens the gold panel.</summary>
    public bool TryBuy(int price) => popups.TryBuy(price);

    // The rating prompt's entries; see RatingPrompt.
    public void rateUsPanelOpen() => rating.Open();
    public void rateUsPanelRate() => rating.Rate();
    public void rateUsPanelOutNever() => rating.Never();
    public void rateUsPanelOutLater() => rating.Later();

    // The help panel about the stored game type.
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
}
