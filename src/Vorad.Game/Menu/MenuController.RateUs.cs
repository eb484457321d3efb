namespace Vorad.Game.Menu;

// The rating prompt, offered after every second match if Blue won it, when there is a store page to rate on.
public sealed partial class MenuController
{
    private const int AskForRating = 0, NeverAskAgain = 1, AskLater = 2;
    private const int OffersSkippedByLater = 3;

    public void rateUsPanelOpen()
    {
        var answer = Store[MenuKeys.rateUs_Call];
        if (answer == AskForRating)
            rateUsPanel.Show();
        else if (answer == AskLater && Store[MenuKeys.rateUs_CallCounter] > 0 && --Store[MenuKeys.rateUs_CallCounter] == 0)
            Store[MenuKeys.rateUs_Call] = AskForRating;
    }

    public void rateUsPanelRate()
    {
        rateUsPanelOutNever();
        Device.OpenUrl(Settings.StoreAddress);
    }

    public void rateUsPanelOutNever()
    {
        Store[MenuKeys.rateUs_Call] = NeverAskAgain;
        rateUsPanel.Hide();
    }

    public void rateUsPanelOutLater()
    {
        Store[MenuKeys.rateUs_Call] = AskLater;
        Store[MenuKeys.rateUs_CallCounter] = OffersSkippedByLater;
        rateUsPanel.Hide();
    }

    private void OfferRating()
    {
        var played = Store[SharedKeys.playedGameCount];
        if (Settings.StoreAddress is not null && played != 0 && played % 2 == 0 && Store[SharedKeys.isTheLastGameWin] == 0)
            rateUsPanelOpen();
    }
}
