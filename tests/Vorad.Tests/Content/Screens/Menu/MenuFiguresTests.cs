/*
 * Follows the menu's running figure for some 22 seconds and checks every quarter second that its
 * box on the screen overlaps none of five buttons.
 */
using Vorad.Tests.Game.Menu;

namespace Vorad.Tests.Content.Screens.Menu;

public class MenuFiguresTests
{
    [Fact]
    public void TheRunnerTurnsShortOfTheSideButtons()
    {
        using var game = new Driver();
        var menu = game.InMenu().Menu;
        var camera = game["MenuCamera"].Get<Camera>();
        var buttons = ((string[])["dailyRewUiClickButton", "cupsButton", "customizeButton", "removeAdsUIButton", "onlineStartButton"])
            .Select(name => game[name].Get<Widget>().ScreenBox).ToList();

        // Two trips there and back, with their turns; its head and its feet.
        for (var step = 0; step < 90; step++)
        {
            var feet = menu.menuRunRunnerObj.Position;
            // Opposite corners, 3 wide and 6 high about the feet; Min and Max then order them,
            // whichever way the screen's axes run.
            var (back, front) = (camera.ToScreen(feet - new Vector3(1.5f, 0, 0)), camera.ToScreen(feet + new Vector3(1.5f, 6, 0)));
            var runner = new Rect(Vector2.Min(back, front), Vector2.Max(back, front));
            Assert.DoesNotContain(buttons, button => button.Overlaps(runner));
            game.Wait(0.25);
        }
    }
}
