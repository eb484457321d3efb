/*
 * Wires the world cup and the house ad to one stage: fills in their texts, lookups and nodes,
 * attaches both to PluginDeposu, then adds their views to the stage's UI.
 */
using Vorad.Content.HeadSoccer.WorldCup;
using Vorad.Content.Screens;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The world cup panel with its country chooser, and the house ad over the menu.</summary>
public static class WorldCupScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var cup = stage.WorldCup;
        cup.flagOf = Flags.Of;
        // A code outside Flags.Codes is shown as it stands, so Texts.Country is asked only for
        // listed codes.
        cup.countryNameOf = code => Flags.Codes.Contains(code) ? Texts.Country(code) : code;
        (cup.chooseYourTeamText, cup.vsText, cup.tomorrowText, cup.noMoreTodayText) =
            (Texts.WcChooseYourTeam, Texts.WcVs, Texts.WcTomorrow, Texts.WcNoMoreToday);
        (cup.noCountryText, cup.loadingText, cup.failedText) = (Texts.WcNoCountry, Texts.WcLoading, Texts.WcFailed);
        (cup.menuEndessToggleButton, cup.Main) = (stage.Ui.FindDescendant("endlessToggle"), stage.Main);
        // Attached only after its fields above are filled.
        stage.PluginDeposu.With(cup);
        var ad = new korrin_ads { menuWatch = stage.Ui.FindDescendant("onePlayerButton"), Main = stage.Main };
        stage.PluginDeposu.With(ad);
        stage.Ui.Add(WorldCupPanel.Build(cup), CountryChooser.Build(cup), HouseAd.Build(ad));
    }
}
