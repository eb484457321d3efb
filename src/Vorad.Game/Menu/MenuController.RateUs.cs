/*
 * Forwards the prompt's opening and its three answers to the rating concern, which stores them.
 */
namespace Vorad.Game.Menu;

// The rating prompt's entries; see RatingPrompt.
public sealed partial class MenuController
{
    public void rateUsPanelOpen() => rating.Open();
    public void rateUsPanelRate() => rating.Rate();
    public void rateUsPanelOutNever() => rating.Never();
    public void rateUsPanelOutLater() => rating.Later();
}
