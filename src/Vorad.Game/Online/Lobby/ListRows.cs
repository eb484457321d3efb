namespace Vorad.Game.Online.Lobby;

/// <summary>A row of a lobby list that the last refresh renewed, or not.</summary>
public interface IListRow
{
    bool isValid { get; set; }
}

/// <summary>The rows of a lobby list: copies of a template under the list's node, renewed from what the network lists.</summary>
internal static class ListRows
{
    /// <summary>
    /// Marks every row stale, lets <paramref name="add"/> renew or add a row for each piece of news (true when that changed the
    /// rows), and removes the rows that stayed stale, each after <paramref name="going"/>. True when the rows changed.
    /// </summary>
    public static bool Renew<TRow, TNews>(List<TRow> rows, IEnumerable<TNews> news, Func<TNews, bool> add,
        Action<TRow>? going = null) where TRow : Component, IListRow
    {
        foreach (var row in rows)
            row.isValid = false;
        var changed = false;
        foreach (var item in news)
            changed |= add(item);
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i].isValid)
                continue;
            going?.Invoke(rows[i]);
            rows[i].Node.SetActive(false);
            rows[i].Node.Destroy();
            rows.RemoveAt(i);
            changed = true;
        }
        return changed;
    }

    /// <summary>A new row, copied from <paramref name="template"/> and shown under <paramref name="list"/>.</summary>
    public static TRow Add<TRow>(List<TRow> rows, Node template, Node list) where TRow : Component
    {
        var copy = template.Copy();
        copy.SetActive(true);
        list.Add(copy);
        var row = copy.Get<TRow>();
        rows.Add(row);
        return row;
    }
}
