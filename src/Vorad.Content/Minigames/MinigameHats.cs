using Vorad.Content.Models;
using Vorad.Game.Hats;
using Vorad.Game.Match;

namespace Vorad.Content.Minigames;

/// <summary>
/// What dresses a minigame's seats in their hats: the three hat groups' dressers, the twenty hat sources, and the podium's four
/// figures, which a minigame keeps parked out of sight for the hats' twins.
/// </summary>
public static class MinigameHats
{
    /// <summary>Far under the arena, where no camera looks.</summary>
    private static readonly Vector3 Parked = new(0, -2000, 0);

    public static IEnumerable<Node> Build(MatchLaunch launch, Node endgamePanel)
    {
        var sources = Enumerable.Range(0, Models.Hats.Count).Select(Source).ToList();
        var figures = Seat.All.Select(seat => PosedFigure.Build(seat, NeckHats.Body)).ToList();
        var necks = figures.Select(figure => figure.Descendant(NeckHats.Neck)).ToList();
        var dressers = new Node("inGameCustomizationHats");
        for (var group = 1; group <= HatGroups.Count; group++)
            dressers.With(new inGameCustomizationHats(group, launch, endgamePanel, necks) { hatsSource = sources });
        var podium = new Node(inGameCustomizationHats.Podium,
            Seat.All.Select(seat => new Node(HatGroups.PodiumFigure(seat), figures[seat.Index]).At(seat.Index * 12, 0, 0)));
        return [dressers, new Node("HatSources", sources).At(Parked), podium.At(Parked)];
    }

    /// <summary>
    /// A hat as its copy wears it on a neck bone: the model is set back by the hat's own seat on the bone, so that every hat
    /// comes to rest on the middle of the head where it was modelled, stretched as the head is. The top hat is worn mirrored.
    /// </summary>
    private static Node Source(int index)
    {
        var seat = Vector3.Transform(NeckHats.neckHatOffsets[index], Angles.ToRotation(-NeckHats.Turn));
        var model = Models.Hats.Build(index).At(-seat / (index == 9 ? NeckHats.MirroredScale : Vector3.One));
        model.LocalScale = CharacterArt.HeadScale;
        return new Node($"Hats_{index}", model).Inactive();
    }
}
