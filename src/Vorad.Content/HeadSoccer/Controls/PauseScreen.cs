using Vorad.Content.Screens;
using Vorad.Content.HeadSoccer.Match;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer.Controls;

/// <summary>The pause and camera buttons of a match, and the pause panel. The panel's buttons wait above the screen until the pause drops them in.</summary>
public static class PauseScreen
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 82;
    private const float TopRow = 314;

    public static Node PauseButton(MainScript main)
    {
        var button = Button.Square("pauseButton", Icons.Pause, main.stopFunction, Theme.Purple, 64).At(-592, TopRow)
            .Add(Sprite.KeyCap("Key", Key.Escape, 28).At(40, -24)).Anchored(Edge.Top | Edge.Left).WithAlpha(0);
        button.Get<HitArea>().Enabled = false;
        main.backButtons = [button];
        // The menu's level badge stands where the button does.
        return new Node("pauseButtonHolder", button).ShownInMatch(main);
    }

    /// <summary>The camera button beside the pause button, clear of its key, which comes and goes with it.</summary>
    public static Node CameraButton(MainScript main)
    {
        var button = Button.Square("camButton", Icons.Camera, main.ChangeCam, Theme.Teal, 64).At(-484, TopRow)
            .Add(Sprite.KeyCap("Key", CameraKey.ChangeKey, 28).At(40, -24)).Anchored(Edge.Top | Edge.Left).WithAlpha(0);
        button.Get<HitArea>().Enabled = false;
        main.backButtons = [.. main.backButtons, button];
        // Kept off the menu as the pause button is, or it would peek out behind the level badge after a match.
        return new Node("camButtonHolder", button).ShownInMatch(main);
    }

    public static Node PausePanel(MainScript main, out PausePanelWidgets widgets)
    {
        Node panel, resume, rematch, menu;
        main.ingamePanel = new Node("ingamePanel",
        Panel.Dimmed(MainScript.PausePanelName,
            Label.Title("Title", Texts.MatchPaused, 700, 76).At(0, 128).With(new PopIn(0.5f)),
            // The buttons' heights are the panel's own; this holder only lowers them under the title.
            new Node("Buttons",
                Button.Primary("resumeButton", Texts.MatchResume, main.contiuneFunction, ButtonWidth, ButtonHeight, Icons.Play).At(0, 537)
                    .Keep(out resume),
                Button.Colored("rematchButton", Texts.MatchRematch, main.rematchButtonFunction_InGame, Theme.Blue, ButtonWidth, ButtonHeight, Icons.Rematch).At(0, 638)
                    .Keep(out rematch),
                Button.Colored("menuButton", Texts.MatchMenu, main.returnMenuinGame, Theme.Purple, ButtonWidth, ButtonHeight, Icons.Home).At(0, 740)
                    .Keep(out menu))
                .At(0, -96),
            // The mission's line stands at 250 while it is away, which this holder puts above the screen;
            // dropped in, its ribbon is just below the screen's top.
            new Node("Mission", MissionLine(main).At(0, 250)).At(0, 272))
            .WithAlpha(0).Keep(out panel)).Inactive();
        widgets = new(panel, resume, rematch, menu);
        return main.ingamePanel;
    }

    /// <summary>The mission being played, which drops in over the pause panel.</summary>
    private static Node MissionLine(MainScript main) => main.missionEx = Panel.Card("missionEx", Theme.Gold, 660, 132,
            Label.Body("missionExLabel", "", 580, 64).At(0, -22))
        .Titled(Texts.HeadSoccerMission, Theme.Orange);
}
