using Vorad.Content.HeadSoccer.Cup;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The cup tournament: its three grades, the country pick and the fixture with its flags.</summary>
public static class CupScreens
{
    public static void Build(HeadSoccerStage stage)
    {
        var main = stage.Main;
        var menu = main.mms ??= BareMenu(stage);
        main.countriesIOC = [.. Screens.Flags.Codes];
        stage.Ui.Add(
            GradeScreen.Build(main, menu),
            CountryPick.Build(main),
            GradeScreen.NeedSenior(main),
            CupFixture.Build(main));
    }

    /// <summary>The menu's builder hands the controller its menu first; a scene without one still gets its cup screens.</summary>
    private static MainMenuScript BareMenu(HeadSoccerStage stage)
    {
        var menu = new MainMenuScript();
        stage.Ui.Add(new Node("MainMenuButtonsPanel").With(menu));
        return menu;
    }
}
