namespace Vorad.Game.Match;

/// <summary>What a match shows for each seat: floating texts, the fail flash, and the start and tutorial marks. Seats are named by colour.</summary>
internal sealed class SeatMarks(GameController match)
{
    private static readonly Vector3 HealthBarPlace = new(0, -34.4f, 0);

    /// <summary>The seats whose first press has been ticked, or whose fighter is out.</summary>
    private readonly HashSet<int> tutorialDone = [];

    public bool HasTicked(int seat) => tutorialDone.Contains(seat);

    /// <summary>Puts the names and the health bars over the fighters.</summary>
    public void ShowNames(ReadOnlySpan<string> names)
    {
        for (var i = 0; match.IsBrawl && i < match.SeatsInPlay; i++)
        {
            match.HudTexts[i].createHudTextMarn(names[i], Seat.All[i].Color);
            match.playerHealtBars_SourceHudTexts[i].Add(match.playerHealtBars[i].At(HealthBarPlace));
        }
    }

    public void Say(string winner, string text, Color color)
    {
        if (match.IsBrawl && Seat.ByName(winner) is { } seat && seat.Index < match.SeatsInPlay)
            match.HudTexts[seat.Index].createHudTextMarnHumiliate(text, color);
    }

    public void ShowStarts()
    {
        foreach (var mark in match.startIndicators.Take(match.playerCount == 1 ? Seat.All.Count : match.SeatsInPlay))
            match.Scene.ShowEffect(mark, mark.Position, rotation: mark.Rotation);
    }

    public void ClearTutorialArrow(string color, bool showTick)
    {
        if (Seat.ByName(color) is { } seat)
            tutorialDone.Add(seat.Index);
        EntryOf(color, match.tutorialArrowIcons)?.SetActive(false);
        EntryOf(color, match.tutorialTickIcons)?.SetActive(showTick);
    }

    public static T? EntryOf<T>(string color, T[] bySeat) where T : class => Seat.ByName(color) is { } seat ? bySeat[seat.Index] : null;
}
