/*
 * Builds the two competition buttons and, on the same spots, the controls that replace them while
 * maps are picked. The replacements start inactive, and each node goes into a field of the menu
 * controller, through which the sets are swapped. Picking for a tournament has a cancel button on
 * the right; picking for a championship has cancel on the left and reset on the right.
 */
using Vorad.Game.Menu;
using static Vorad.Content.Screens.Menu.MainScreen;
using static Vorad.Game.Progression.ChampionshipKeys;

namespace Vorad.Content.Screens.Competitions;

/// <summary>The row over the wheel: the two competitions, and what takes their place while maps are picked for one.</summary>
public static class ModeButtons
{
    private const float Width = 270, Height = 68;

    /// <summary>
    /// The running mark takes the last slot of inProgressTournament; the slots from 0 up belong to
    /// the tier cards of TournamentScreens. The championship's hint starts with no text and is
    /// rewritten from the picked count: with 2 maps picked it names ChosenGames and ChosenGames
    /// less 2.
    /// </summary>
    public static Node Build(MenuController menu) => new("Competitions",
        menu.championShipUIButtonObj = new Node("championShipUIButtonObj",
            menu.championShipModeButton =
                Wide("championShipModeButton", Texts.Championship, menu.championShipPanelOpen, Theme.Orange, Icons.Crown).At(-ModeX, 0)),
        menu.tournamentModeButton = Wide("tournamentModeButton", Texts.Tournament, menu.startTournament, Theme.Purple, Icons.Bracket)
            .At(ModeX, 0).Add(menu.inProgressTournament[^1] = TournamentScreens.RunningMark().At(-50, 36)),

        menu.tournamentMode_CancelButton = Cancel("tournamentMode_CancelButton", menu.cancelTournamentMode).At(ModeX, 0),
        menu.tournamentMode_SelectAGamesText = Hint("tournamentMode_SelectAGamesText", Texts.TournamentPickHint),

        menu.championShipMode_SelectableCancelButton =
            Cancel("championShipMode_SelectableCancelButton", menu.cancelSelectableCsMode).At(-ModeX, 0),
        menu.championShipMode_ResetGamesButton =
            Wide("championShipMode_ResetGamesButton", Texts.PickReset, menu.resetSelectableCsMode, Theme.Blue, Icons.Rematch)
                .At(ModeX, 0).Inactive(),
        menu.championShipMode_SelectableSelectGamesText = Hint("championShipMode_SelectableSelectGamesText", "")
            .Following(_ => menu.championship.currentSelectableSelectedGameCounter, static (hint, picked) =>
                hint.Child("Label").Get<Label>().Say(Texts.SeriesPickHint, ChosenGames, ChosenGames - picked)));

    private static Node Wide(string name, Words words, Action onClick, Color color, Picture icon) =>
        Button.Colored(name, words, onClick, color, Width, Height, icon);

    /// <summary>
    /// Both modes share this look, and the caller decides which button's place it takes.
    /// </summary>
    private static Node Cancel(string name, Action onClick) => Wide(name, Texts.PickCancel, onClick, Theme.Red, Icons.Close).Inactive();

    /// <summary>
    /// The text sits in the pill's child "Label", which the championship's hint looks up by that
    /// name.
    /// </summary>
    private static Node Hint(string name, Words words) => Sprite.Pill(name, words, 620, height: 56)
        .Add(Arrow(-1), Arrow(1)).With(new PopIn(0.4f)).Inactive();

    /// <summary>
    /// Side is -1 or 1; 312 puts the arrow's centre just past the end of the pill, whose half width
    /// is 310.
    /// </summary>
    private static Node Arrow(int side) =>
        Sprite.Icon("Arrow", Icons.TutorialArrow, 58).At(side * 312, 0).With(new Bob(y: 7, seconds: 0.8f));
}
