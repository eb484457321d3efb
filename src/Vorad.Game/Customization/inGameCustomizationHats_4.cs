using Vorad.Game.Match;

namespace Vorad.Game.Customization;

/// <summary>Shows the seats' hats on the brawl's fighters. It sits beside the match's controller.</summary>
public sealed class inGameCustomizationHats_4 : Component, IHats
{
    /// <summary>The hat that seat 2, 3 or 4 wears in the running brawl.</summary>
    public static IntKey MatchHat(Seat seat) => new("HeadCust_4_Player_" + OutfitKeys.Hat.Committed(seat).Name);

    /// <summary>The hat on a seat's fighter, once <see cref="checkHats"/> has run.</summary>
    public int HatOf(Seat seat) => seat == Seat.Blue ? OutfitKeys.Hat.Worn(Store, seat) : Store[MatchHat(seat)];

    public void checkHats()
    {
        var GC = Node.Get<GameController>();
        GC.endgamePanel.SetActive(false);

        var hasBots = Store[SetupKeys.playerCount] == 1;
        foreach (var seat in Seat.All.Skip(1))
            Store[MatchHat(seat)] = hasBots ? Random.Range(0, OutfitKeys.Hat.Count) : OutfitKeys.Hat.Worn(Store, seat);

        if (Store[SetupKeys.gameType] != SetupKeys.Brawl)
            return;
        foreach (var seat in Seat.All)
            GC.Fighters[seat.Index].thisHats[HatOf(seat)].SetActive(true);
    }
}
