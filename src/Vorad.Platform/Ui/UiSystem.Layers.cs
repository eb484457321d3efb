namespace Vorad.Platform.Ui;

// Which of the open layers a player sees on top, for a back key that must close that one first.
public sealed partial class UiSystem
{
    /// <summary>The drop-down list whose menu is open, which lies over everything else.</summary>
    public PopupList? OpenList
    {
        get
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (roots[i].Node.Parent?.Find<PopupList>() is { IsOpen: true } list)
                    return list;
            }
            return null;
        }
    }

    /// <summary>The place in the drawing order of each active node asked about, or -1 for one that is not drawn;
    /// a higher place is drawn over a lower one. Alpha is not looked at: a panel that fades in is already on top.</summary>
    public int[] DrawingPlaces(IReadOnlyList<Node?> nodes)
    {
        var places = new int[nodes.Count];
        Array.Fill(places, -1);
        var place = 0;
        foreach (var node in Nodes())
        {
            place++;
            for (var i = 0; i < nodes.Count; i++)
            {
                if (nodes[i] == node)
                    places[i] = place;
            }
        }
        return places;
    }
}
