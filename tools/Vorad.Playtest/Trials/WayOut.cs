using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;

namespace Vorad.Playtest.Trials;

/// <summary>Proves that a screen has a way out: a player who only taps what is in sight comes back to the map wheel.</summary>
public static class WayOut
{
    private const int MostSteps = 600;
    private const double SecondsBetweenTaps = 0.5;

    public static Driver Take(Driver game)
    {
        var (from, dice) = (MonkeyRun.ScreenOf(game), new Dice(0));
        var tried = new Dictionary<string, int>();
        for (var step = 0; step < MostSteps && !game.HasQuit; step++)
        {
            // A screen may be about to open, so the wheel has to stay in reach.
            if (IsAtTheWheel(game) & IsAtTheWheel(game.Wait(SecondsBetweenTaps)))
                return game;
            if (IsAtTheWheel(game) || game.Buttons.Where(game.CanTap).ToList() is not { Count: > 0 } buttons)
                continue;
            var button = buttons.MinBy(name => tried.GetValueOrDefault(name) + dice.Value)!;
            tried[button] = tried.GetValueOrDefault(button) + 1;
            game.Tap(button);
        }
        throw new PlaytestException(
            $"No taps lead from '{from}' to the wheel. They end on '{MonkeyRun.ScreenOf(game)}' with: {string.Join(", ", game.Buttons)}");
    }

    private static bool IsAtTheWheel(Driver game) =>
        game.Engine.Scene.Find("Scene")?.Find<MenuController>() is { AnyPanelIsOpen: false, inSpecificMenuUI: false } menu
        && (menu.championshipPlayableGamesList.Any(game.Engine.Ui.CanTap) || game.CanTap(MinigameCards.CardName))
        && game.Engine.Scene.Find("settingsButton") is { } settings && game.Engine.Ui.CanTap(settings);
}
