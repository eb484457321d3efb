using Vorad.Tests.Game.HeadSoccer.Online;
using Vorad.Tests.Game.HeadSoccer.WorldCup;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    /// <summary>
    /// The world cup against a scripted site, in games of their own: the chooser, the joined cup while its pages come
    /// with a match today and, in a second game, with the next match tomorrow.
    /// </summary>
    private static IEnumerable<Driver> HeadSoccerWorldCup(Driver _)
    {
        foreach (var today in (int[])[0, 1])
        {
            var site = WorldCupDriving.Site(today);
            using var game = WebDriving.WithApi(site).InCupMenu();
            yield return game.Tap("worldCupButton").Wait(0.5);
            yield return game.Tap("TUR").Wait(0.5);
            site.Held = true;
            game.Tap("joinToCupButton");
            yield return game.Wait(0.6);
            site.Held = false;
            yield return game.Wait(0.8);
            yield return game.Wait(5.5);
        }
    }
}
