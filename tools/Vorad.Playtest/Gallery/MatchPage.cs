using Vorad.Content.Screens;
using Vorad.Content.Screens.Match;
using Vorad.Game.Fighters;
using Vorad.Game.Match;

namespace Vorad.Playtest.Gallery;

/// <summary>The pieces of a match that the brawl does not use: the seats' joysticks and the level-complete popup.</summary>
public static class MatchPage
{
    public static Node Build()
    {
        var page = new Node("MatchPage", Seat.All.Select(Joystick));
        return page.Add(Button.Primary("showLevelComplete", "Level complete", () => ShowPopup(page), 340).At(0, 200));
    }

    private static Node Joystick(Seat seat)
    {
        var node = Joysticks.Build(seat).At((seat.Index - 1.5f) * 280, -130)
            .Add(Label.Heading("Value", "", size: 24).At(0, -130).Keep(out Label shown));
        node.Get<SeatJoystick>().OnSet += value => shown.Text = $"{value.X:0.00}, {value.Y:0.00}";
        return node;
    }

    /// <summary>A popup that has closed keeps its backdrop and its reward faded, so each showing gets a new one.</summary>
    private static void ShowPopup(Node page)
    {
        page.FindChild("LevelComplete")?.Destroy();
        LevelCompleteController popup = null!;
        page.Add(LevelCompletePopup.Build(() => popup.Hide()).Keep(out popup));
        popup.Show();
    }
}
