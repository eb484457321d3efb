namespace Vorad.Game.Online.Match;

/// <summary>
/// The players of an online game in the host's join order: place 0 is the host, Blue, then Red, Green and Yellow. Before the
/// match a leaver gives up the place and those after move up; once it runs, a leaver keeps the place, so a place names the same
/// player to the end.
/// </summary>
public sealed class PlayerSeats
{
    private readonly List<Place> places = [];

    /// <summary>Raised after every change of a place: one that comes, goes, is renamed or is left.</summary>
    public event Action? Changed;

    public int Count => places.Count;

    /// <summary>The places whose players are still in the channel.</summary>
    public int Present
    {
        get
        {
            var present = 0;
            foreach (var place in places)
                present += place.HasLeft ? 0 : 1;
            return present;
        }
    }

    public IReadOnlyList<int> Ids => [.. places.Select(place => place.Id)];

    public IReadOnlyList<string> Names => [.. places.Select(place => place.Name)];

    public int IdAt(int index) => places[index].Id;

    public string NameAt(int index) => places[index].Name;

    public bool HasLeft(int index) => places[index].HasLeft;

    /// <summary>The place of the player with this id; -1 for none.</summary>
    public int IndexOf(int id)
    {
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i].Id == id)
                return i;
        }
        return -1;
    }

    /// <summary>The seat of the player with this id, if it has one.</summary>
    public Seat? SeatOf(int id) => IndexOf(id) is var index and >= 0 and < 4 ? Seat.All[index] : null;

    public void Add(int id, string name)
    {
        if (IndexOf(id) >= 0)
            return;
        places.Add(new Place(id, name));
        Changed?.Invoke();
    }

    /// <summary>The player's name as it came at the start, in place of the one that the network knew.</summary>
    public void Rename(int id, string name)
    {
        if (IndexOf(id) is not (var index and >= 0) || places[index].Name == name)
            return;
        places[index] = places[index] with { Name = name };
        Changed?.Invoke();
    }

    /// <summary>Before the match: the leaver's place goes, and later players move up.</summary>
    public bool Drop(int id)
    {
        if (places.RemoveAll(place => place.Id == id) == 0)
            return false;
        Changed?.Invoke();
        return true;
    }

    /// <summary>While the match runs: the leaver keeps the place.</summary>
    public bool MarkLeft(int id)
    {
        var index = IndexOf(id);
        if (index < 0)
            return false;
        if (!places[index].HasLeft)
        {
            places[index] = places[index] with { HasLeft = true };
            Changed?.Invoke();
        }
        return true;
    }

    /// <summary>The table as the host last sent it.</summary>
    public void Replace(IReadOnlyList<int> ids, IReadOnlyList<string> names)
    {
        places.Clear();
        for (var i = 0; i < ids.Count; i++)
            places.Add(new Place(ids[i], names[i]));
        Changed?.Invoke();
    }

    public void Clear()
    {
        if (places.Count == 0)
            return;
        places.Clear();
        Changed?.Invoke();
    }

    private readonly record struct Place(int Id, string Name, bool HasLeft = false);
}
