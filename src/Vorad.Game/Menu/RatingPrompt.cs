/*
 * Decides when the rating prompt appears and remembers the answer in the store. Offer, called as
 * the menu starts, checks the match count and the winner; Open then checks the stored answer and
 * either shows the panel or counts down a postponement.
 */
namespace Vorad.Game.Menu;

/// <summary>The rating prompt, offered after every second match if Blue won it, when there is a store page to rate on.</summary>
public sealed class RatingPrompt(MenuController menu)
{
    private const int AskForRating = 0, NeverAskAgain = 1, AskLater = 2;
    private const int OffersSkippedByLater = 3;

    private KeyValueStore Store => menu.Engine.Store;

    private string? StoreAddress => menu.Engine.Single<GameSettings>(_ => new()).StoreAddress;

    public void Offer()
    {
        var played = Store[SharedKeys.playedGameCount];
        // Zero is excluded by hand because 0 % 2 is also 0; counts of 2, 4 and 6 pass.
        if (StoreAddress is not null && played != 0 && played % 2 == 0 && Store[SharedKeys.isTheLastGameWin] == 0)
            menu.rateUsPanelOpen();
    }

    public void Open()
    {
        var answer = Store[MenuKeys.rateUs_Call];
        // After "later" the counter is 3: three calls take it to 2, 1 and 0 without showing
        // anything, the third restores "ask", and the fourth shows the panel.
        if (answer == AskForRating)
            menu.rateUsPanel.Show();
        else if (answer == AskLater && Store[MenuKeys.rateUs_CallCounter] > 0 && --Store[MenuKeys.rateUs_CallCounter] == 0)
            Store[MenuKeys.rateUs_Call] = AskForRating;
    }

    public void Rate()
    {
        Never();
        menu.Engine.Device.OpenUrl(StoreAddress);
    }

    public void Never()
    {
        Store[MenuKeys.rateUs_Call] = NeverAskAgain;
        menu.rateUsPanel.Hide();
    }

    public void Later()
    {
        Store[MenuKeys.rateUs_Call] = AskLater;
        Store[MenuKeys.rateUs_CallCounter] = OffersSkippedByLater;
        menu.rateUsPanel.Hide();
    }
}
