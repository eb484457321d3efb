using Vorad.Game.Match;

namespace Vorad.Game.Hats;

/// <summary>
/// Dresses the seats of a minigame in their hats, once the seats' bodies are made: one of these stands for each hat group
/// (the scene's <c>inGameCustomizationHats</c>, <c>_2</c> and <c>_3</c>), and only the running type's group places hats.
/// The podium's figures are built with the dressers, so their neck bones come with them, one a seat in seat order.
/// </summary>
public sealed class inGameCustomizationHats(int group, MatchLaunch launch, Node endgamePanel, IReadOnlyList<Node> podiumNecks)
    : Component
{
    public const string Podium = "championShipEndGame";

    /// <summary>The hat sources in hat order: entry i is hat i. A fixed list, as copies would join a list found by tag.</summary>
    public IReadOnlyList<Node> hatsSource = [];

    public int Group => group;

    /// <summary>The seats' bodies are made at their start, so the hats go on a frame later.</summary>
    protected override void OnStart() => Start(DressAfterStart());

    public void checkHats()
    {
        var hasBots = Store[SetupKeys.playerCount] == 1;
        foreach (var seat in Seat.All.Skip(1))
            Store[HatGroups.MatchHat(group, seat)] = hasBots ? Random.Range(0, OutfitKeys.Hat.Count) : Store[OutfitKeys.Hat.Committed(seat)];

        var type = GameTypes.ByName(Store[SetupKeys.gameType]);
        if (type.Hats == group)
        {
            foreach (var seat in Seat.All)
                DressSeat(type, seat);
        }
        endgamePanel.SetActive(false);
    }

    /// <summary>A seat that nobody plays has no body; one that is played but lacks a neck is skipped, and the rest are dressed.</summary>
    private void DressSeat(GameType type, Seat seat)
    {
        if (!launch.IsInPlay(seat))
            return;
        var fighterNeck = NeckHats.findNeckBone(Scene.Find(type.SeatName(seat)), HatGroups.BodyPath(type, seat));
        var podiumNeck = podiumNecks[seat.Index];
        if (fighterNeck is null || podiumNeck is null)
        {
            Log.Warning($"{type.SeatName(seat)} has no neck to wear a hat on.");
            return;
        }
        var index = Store[HatGroups.HatKey(group, seat)];
        if (!NeckHats.IsHat(index) || index >= hatsSource.Count)
            return;
        SizeSources(fighterNeck);
        NeckHats.attachSeatHat(fighterNeck, podiumNeck, index, hatsSource);
    }

    /// <summary>The sources are made at the size of this arena's fighters, whose copies keep it in the world.</summary>
    private void SizeSources(Node fighterNeck)
    {
        foreach (var source in hatsSource)
            source.LocalScale = fighterNeck.Scale;
    }

    private Routine DressAfterStart()
    {
        yield return Wait.Frame;
        checkHats();
    }
}
