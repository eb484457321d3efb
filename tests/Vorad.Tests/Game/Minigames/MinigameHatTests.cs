/*
 * Checks that the hats chosen in the outfit reach the fighters and the podium figures of a
 * minigame. Some tests stage bare seat objects built by SeatObject, which allows an exact check of
 * place, turn and size; another plays the real arenas and looks just for the right hat on each
 * seat. The store must hold the hats, the type and the player count before the stage or scene is
 * built, because the match is read from it then. AssertWears compares the hat's model with the
 * place marked on the character's head.
 */
using Vorad.Content.Minigames;
using Vorad.Content.Models;
using Vorad.Game.Hats;
using Vorad.Game.Match;

namespace Vorad.Tests.Game.Minigames;

public class MinigameHatTests
{
    /// <summary>
    /// The tolerance for positions, scales and rotations after several nested transforms.
    /// </summary>
    private const float Near = 1e-3f;

    /// <summary>One type of each group, and the two whose bodies hang deeper below their seat objects.</summary>
    public static TheoryData<string> Dressed => ["Chicken", "Combat", "PushCars", "MotoCross", "Soccer"];

    [Theory]
    [MemberData(nameof(Dressed))]
    public void EverySeatsHatSitsOnItsFightersHeadAndOnItsPodiumFigure_WhereItIsModelled(string name)
    {
        using var game = new Driver();
        var type = GameTypes.ByName(name);
        // A different hat for each seat, so that a mix-up of seats shows. Hat 9 is among them
        // because its model is mirrored.
        int[] hats = [5, 9, 17, 18];
        foreach (var seat in Seat.All)
            game.Store[OutfitKeys.Hat.Committed(seat)] = hats[seat.Index];
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (name, 4);

        // Made beforehand because the same node has to go both into the stage and to the builder
        // of the hats.
        var panel = new Node("EndGamePanel");
        game.Stage(engine => [.. Seat.All.Select(seat => SeatObject(type, seat)), panel, .. MinigameHats.Build(MatchLaunch.Read(engine.Store), panel)])
            .Frames(3);

        // The podium's hats must be in place while the end panel is still hidden.
        Assert.False(panel.IsActive);
        foreach (var seat in Seat.All)
        {
            AssertWears(game[type.SeatName(seat)], hats[seat.Index]);
            AssertWears(game[inGameCustomizationHats.Podium].Child(HatGroups.PodiumFigure(seat)), hats[seat.Index]);
            // The hat is also stored under the key of the type's own group, which must agree with
            // what is worn.
            Assert.Equal(hats[seat.Index], game.Store[HatGroups.HatKey(type.Hats, seat)]);
        }
    }

    /// <summary>Every type of the three tables that has an arena.</summary>
    public static TheoryData<string> Tabled => [.. MinigameArenas.Playable.Where(type => type.Hats > 0).Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Tabled))]
    public void InTheRealArenaEverySeatWearsItsHatOnItsFighterAndOnItsPodiumFigure(string name)
    {
        using var game = new Driver();
        // Hats 11 to 14, again one for each seat.
        foreach (var seat in Seat.All)
            game.Store[OutfitKeys.Hat.Committed(seat)] = 11 + seat.Index;
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = (name, 4);
        game.Scene(SceneNames.Game).Wait(0.5);

        var type = GameTypes.ByName(name);
        foreach (var seat in Seat.All)
        {
            var hat = $"Hat_{11 + seat.Index}";
            // Looks through the whole tree, so a hat put on twice fails just like a missing one.
            Assert.Single(game[type.SeatName(seat)].Tree(), node => node.Name == hat);
            Assert.Single(game[inGameCustomizationHats.Podium].Child(HatGroups.PodiumFigure(seat)).Tree(), node => node.Name == hat);
        }
    }

    [Fact]
    public void BotsWearDrawnHats_AndATypeOfAnotherGroupOrNoneGetsNone()
    {
        using var game = new Driver();
        game.Store[OutfitKeys.Hat.Committed(Seat.Blue)] = 3;
        (game.Store[SetupKeys.gameType], game.Store[SetupKeys.playerCount]) = ("Tanks", 1);

        // Just blue's seat is on the stage; the bots' hats are checked through the store.
        game.Stage(engine => [SeatObject(GameTypes.Tanks, Seat.Blue), .. MinigameHats.Build(MatchLaunch.Read(engine.Store), new Node("EndGamePanel"))])
            .Frames(3);

        Assert.DoesNotContain(game[GameTypes.Tanks.SeatName(Seat.Blue)].Tree(), node => node.Name.StartsWith("Hats_"));
        // With one person the seats after the first are bots, and each must have a hat from 0 to
        // 19 drawn in each group, not just in that of the current type.
        for (var group = 1; group <= HatGroups.Count; group++)
            Assert.All(Seat.All.Skip(1), seat => Assert.InRange(game.Store[HatGroups.MatchHat(group, seat)], 0, 19));
    }

    /// <summary>A seat object as the arenas make it: the body, scaled down and then up, somewhere below it.</summary>
    private static Node SeatObject(GameType type, Seat seat)
    {
        var path = HatGroups.BodyPath(type, seat);
        // The turn and the uneven scales are there to be inherited: 0.26 here and 2.5 on the
        // holder make 0.65, and a hat that ignored its parents would miss the head.
        var body = PosedFigure.Build(seat, path[^1]).Scaled(0.26f).Turned(0, 30, 0);
        // Wraps the body from the inside out. For a path a, b, c the body is c, the reversed rest
        // is b, a, and the result is a holding b holding c.
        var holder = path.SkipLast(1).Reverse().Aggregate(body, (inner, name) => new Node(name, inner));
        return new Node(type.SeatName(seat), holder.Scaled(2.5f)).At(seat.Index * 20, 1, 0);
    }

    /// <summary>The hat's model stands exactly as the shop shows it on the same head: at its middle, turned and stretched with it.</summary>
    private static void AssertWears(Node wearer, int index)
    {
        // The node on the head that marks where the hat belongs; the worn model hangs below the
        // neck instead and has to match it.
        var anchor = wearer.Descendant(CharacterArt.HatNode);
        var model = Assert.Single(wearer.Descendant(NeckHats.Neck).Tree(), node => node.Name == $"Hat_{index}");
        Assert.True(Vector3.Distance(anchor.Position, model.Position) < Near, $"{wearer}: {model.Position} is not {anchor.Position}");
        // A quaternion and its negative describe the same rotation, so a dot product near -1 is as
        // good as one near 1.
        Assert.True(Quaternion.Dot(anchor.Rotation, model.Rotation) is > 1 - Near or < Near - 1);
        // Hat 9 is worn with a mirrored scale. Its factor is applied to the expected size, and Abs
        // removes the signs of the model's own scale.
        var mirror = index == 9 ? NeckHats.MirroredScale.Y : 1;
        Assert.True(Vector3.Distance(anchor.Scale * mirror, Vector3.Abs(model.Scale)) < Near, $"{model.Scale} is not {anchor.Scale}");
    }
}
