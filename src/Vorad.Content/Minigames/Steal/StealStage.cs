using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Puts a grab-and-run game together: the place's scenery, its walls, the loot and the score points, the four seats bound to the
/// seats' sticks, a fixed camera and the score cards.
/// </summary>
internal static class StealStage
{
    private const float WallHeight = 6, WallThickness = 4;

    /// <param name="homeLook">What stands at a seat's score point, in its colour.</param>
    /// <param name="lootLook">What the loot looks like, if there is loot.</param>
    public static (MinigameStage Stage, StealController[] Seats) Build(
        MinigameBuild build, StealPlace place, IEnumerable<Node> scenery, Func<Seat, Node> homeLook, Node? lootLook = null)
    {
        build.Engine.Physics.Pull = new Vector3(0, -9.81f, 0);
        var nodes = new List<Node>(scenery) { Walls(place) };
        foreach (var seat in Seat.All)
        {
            var home = new Node(seat.Name.ToLowerInvariant() + "ScorePoint", homeLook(seat), Burst(seat))
                .At(place.Homes[seat.Index]).With(Shape.Sphere(place.HomeRadius).AsTrigger());
            if (!build.Launch.IsInPlay(seat))
                home.Inactive();
            nodes.Add(place.HomeNodes[seat.Index] = home);
        }
        if (place.LootAt is { } loot)
        {
            var bag = new Node(StealController.LootName).At(loot).With(Shape.Box(place.LootSize), new Pickup());
            if (lootLook is not null)
                bag.Add(lootLook);
            nodes.Add(place.Loot = bag);
        }
        var seats = StealSeats.Build(build, place, nodes);
        foreach (var seat in seats)
            seat.Scored += scorer => Celebrate(place, scorer);

        var camera = new Node("Main Camera").At(place.CameraAt).Turned(place.CameraPitch, 0, 0)
            .With(new Camera { FieldOfView = place.FieldOfView }, new KeepsWidth());
        var stage = new MinigameStage(nodes, new StealRules(build.Match), camera, [SeatBoard.Build(build.Match.StealScores, build.Launch.SeatsInPlay)]);
        return (stage, seats);
    }

    /// <summary>A burst of the seat's colour over its score point at every point.</summary>
    private static void Celebrate(StealPlace place, StealController scorer)
    {
        if (place.HomeNodes[scorer.Seat.Index]?.FindChild("Burst") is { } burst)
        {
            burst.SetActive(false);
            burst.SetActive(true);
        }
    }

    private static Node Burst(Seat seat) => Effects.OutOfRing(seat).Named("Burst").At(0, 3, 0);

    /// <summary>The seats glide on a plane of their own, so the yard needs no floor, only walls.</summary>
    private static Node Walls(StealPlace place)
    {
        var (x, z) = (place.Half.X, place.Half.Y);
        Node Wall(string name, float at, float along, bool acrossX) => new Node(name)
            .At(acrossX ? 0 : at, WallHeight / 2 - 1, acrossX ? at : 0)
            .With(acrossX ? Shape.Box(2 * along + 2 * WallThickness, WallHeight, WallThickness) : Shape.Box(WallThickness, WallHeight, 2 * along));
        return new Node("Walls",
            Wall("Near", -z - WallThickness / 2, x, true), Wall("Far", z + WallThickness / 2, x, true),
            Wall("Left", -x - WallThickness / 2, z, false), Wall("Right", x + WallThickness / 2, z, false));
    }
}
