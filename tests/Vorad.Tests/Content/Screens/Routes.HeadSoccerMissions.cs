/*
 * Stops at each page of missions, the skip panel and the bags, yielding the same game each time.
 */
using Vorad.Content;
using Vorad.Game.HeadSoccer;
using Vorad.Tests.Game.HeadSoccer;

namespace Vorad.Tests.Content.Screens;

internal static partial class Routes
{
    /// <summary>Every page of the missions, the skip panel, and everything that a bag may hold.</summary>
    private static IEnumerable<Driver> HeadSoccerMissions(Driver game)
    {
        yield return game.InHeadSoccer().OpenMissions();
        yield return game.Tap("missionLeftSkipButton").Wait(0.6);
        game.Tap("missionCancel").Wait(0.4);
        // Page 1 was read on opening, so a range of 5 takes four taps.
        for (var page = 2; page <= Missions.missionRange; page++)
            yield return game.Tap("rightArrow").Frames();

        yield return game.OpenBags();
        var saying = game["outOfTheBag1"].Get<Label>();
        foreach (var phrase in Texts.HsBagSayings)
        {
            // Set straight on the label, so that no saying depends on what a bag gives.
            saying.Phrase = phrase;
            yield return game;
        }
    }
}
