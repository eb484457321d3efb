namespace Vorad.Game.HeadSoccer;

/// <summary>A room of the online mode: the gold that lets a player in, the fee that the search then takes, and its number.</summary>
public sealed record WebRoom(string Id, int EntryGold, int Fee)
{
    /// <summary>Room 2 lets in at 350 but takes 300.</summary>
    public static readonly IReadOnlyList<WebRoom> All = [new("1", 100, 100), new("2", 350, 300), new("3", 1000, 1000)];

    public static WebRoom? Of(string id) => All.FirstOrDefault(room => room.Id == id);
}
