namespace Vorad.Game.Shared;

/// <summary>One way back from a screen: taken when it applies and is the back key's target.</summary>
/// <param name="Panel">What the step closes, when it is a panel that can lie over others.</param>
public sealed record BackStep(Func<bool> Applies, Action Take, Func<Node?>? Panel = null)
{
    public BackStep(FadingPanel panel, Action close) : this(() => panel.IsOpen, close, () => panel.Node)
    {
    }

    public BackStep(Node panel, Func<bool> applies, Action close) : this(applies, close, () => panel)
    {
    }
}

/// <summary>Decides what the back key closes: what the player sees on top.</summary>
public static class BackKey
{
    /// <summary>An open drop-down list comes first. Otherwise the steps are read in their order; when the first that applies
    /// closes a panel, the applying step whose panel is drawn over all the others is taken in its place.</summary>
    public static BackStep? Target(Engine engine, IReadOnlyList<BackStep> steps)
    {
        if (engine.Ui.OpenList is { } list)
            return new BackStep(static () => true, list.Close);

        var applying = steps.Where(static step => step.Applies()).ToList();
        if (applying.FirstOrDefault() is not { Panel: not null } first)
            return applying.FirstOrDefault();

        var places = engine.Ui.DrawingPlaces([.. applying.Select(static step => step.Panel?.Invoke())]);
        var top = 0;
        for (var i = 1; i < applying.Count; i++)
        {
            if (places[i] > places[top])
                top = i;
        }
        return places[top] >= 0 ? applying[top] : first;
    }
}
