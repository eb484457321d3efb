using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Content.Screens.Match;

/// <summary>The controls of a minigame's seats that people play, with their fail flashes and tutorial marks.</summary>
/// <param name="Buttons">Each seat's one button, in a one-button game; none for a bot's seat.</param>
/// <param name="Sticks">Each seat's joystick, in a stick game; none for a bot's seat.</param>
public sealed record MinigamePads(Node Root, Button?[] Buttons, SeatJoystick?[] Sticks)
{
    private const float ButtonSize = 150;
    private const float Height = -250;

    /// <summary>A joystick's centre over <see cref="Height"/>, so that the cap under it stays on the screen, and its caps' reach.</summary>
    private const float StickRise = 30, StickReach = 108, StickCap = 30;

    /// <summary>Tops of the controls, over which the first match's marks stand clear of every key cap.</summary>
    private const float ButtonTop = Height + ButtonSize / 2, StickTop = Height + StickRise + StickReach + StickCap / 2;

    /// <summary>Each seat keeps to its own quarter of the bottom edge.</summary>
    private static readonly float[] Places = [-500, 500, -220, 220];

    public static MinigamePads Build(GameController match, MatchLaunch launch)
    {
        var seats = Seat.All;
        var sticks = launch.Type.Kind is GameKind.Arena or GameKind.Race;
        var people = seats.Where(seat => seat.Index < launch.Players).ToArray();
        match.failIndicators = [.. seats.Select(Flash)];
        match.tutorialArrowIcons = [.. seats.Select(_ => Arrow())];
        match.tutorialTickIcons = [.. seats.Select(_ => Tick())];

        var buttons = new Button?[seats.Count];
        var joysticks = new SeatJoystick?[seats.Count];
        var oneButton = new Node("oneButtonControls", sticks ? [] : people.Select(seat => Corner(seat, "Controls",
            Push(seat, buttons), Marks(match, seat, ButtonTop)))).WithAlpha(0);
        var stickPads = new Node("joystickControls", sticks ? people.Select(seat => Corner(seat, "Controls",
            Stick(seat, joysticks), Marks(match, seat, StickTop))) : []).WithAlpha(0);
        match.controlButtons = [oneButton, stickPads];

        var root = new Node("SeatPads",
            new Node("failIndicators", seats.Select(seat => Corner(seat, "Flash", match.failIndicators[seat.Index].Node))),
            match.playerControlButtonsPanel = new Node("playerControlButtons", oneButton, stickPads).WithAlpha(0));
        return new(root, buttons, joysticks);
    }

    private static Node Corner(Seat seat, string name, params IEnumerable<Node> children) =>
        new Node(seat.Name + name, children).At(Places[seat.Index], 0).Anchored(Edge.Bottom | (seat.IsBlueSide ? Edge.Left : Edge.Right));

    private static Node Marks(GameController match, Seat seat, float top) =>
        new Node("Tutorial", match.tutorialArrowIcons[seat.Index], match.tutorialTickIcons[seat.Index]).At(0, top + 50);

    /// <summary>A big round button that both of the seat's keys press.</summary>
    private static Node Push(Seat seat, Button?[] buttons)
    {
        var node = Button.Round(seat.Name + "Button", Icons.Target, null, seat.ThemeColor, ButtonSize).At(0, Height)
            .Add(Sprite.KeyCap("Key", seat.Keys.Left, 34).At(-ButtonSize / 2 + 8, ButtonSize / 2 - 8))
            .Add(Sprite.KeyCap("OtherKey", seat.Keys.Right, 34).At(ButtonSize / 2 - 8, ButtonSize / 2 - 8));
        var button = node.Get<Button>();
        (button.Key, button.OtherKey) = (seat.Keys.Left, seat.Keys.Right);
        buttons[seat.Index] = button;
        return node;
    }

    /// <summary>A joystick that the seat's four keys also push, with their caps around it.</summary>
    private static Node Stick(Seat seat, SeatJoystick?[] sticks)
    {
        var node = Joysticks.Build(seat).At(0, Height + StickRise);
        (sticks[seat.Index] = node.Get<SeatJoystick>()).Keys = seat.Keys;
        return node
            .Add(Sprite.KeyCap("Up", seat.Keys.Up, StickCap).At(0, StickReach))
            .Add(Sprite.KeyCap("Left", seat.Keys.Left, StickCap).At(-StickReach, 0))
            .Add(Sprite.KeyCap("Down", seat.Keys.Down, StickCap).At(0, -StickReach))
            .Add(Sprite.KeyCap("Right", seat.Keys.Right, StickCap).At(StickReach, 0));
    }

    private static Node Arrow() => Sprite.Icon("TutorialArrow", Icons.TutorialArrow, 64).With(new Bob(0, 8, 0.8f)).Inactive();

    private static Node Tick() => Sprite.Icon("TutorialTick", Icons.GreenCheck, 60).With(new PopIn(0), new Fleeting(1)).Inactive();

    private static FailFlash Flash(Seat seat) => new Node("FailFlash",
            Sprite.Icon("Glow", Icons.Glow, 620).Tinted(seat.ThemeColor).At(0, -320).Keep(out Sprite glow),
            Label.Heading("Word", Texts.MatchOuch, 200).Turned(0, 0, seat.Facing * 6).At(0, -116).Keep(out Label word))
        .Attach(new FailFlash(glow, word));
}
