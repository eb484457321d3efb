using Vorad.Game.Online;
using Vorad.Content.Maps;
using Vorad.Content.Models;
using Vorad.Content.Screens.Menu;

namespace Vorad.Content.Screens.Online;

/// <summary>
/// Where an online game waits: the ring in the meadow under drifting clouds, a flag in each seat's colour, and on the ring a
/// fighter for every seat that is taken, who jumps in cheering.
/// </summary>
public static class WaitingRing
{
    private static readonly (float X, float Z, float Yaw)[] Spots = [(-5, 2, 20), (5, 2, -20), (-14.4f, -1, 26), (14.4f, -1, -26)];
    private static readonly (float X, float Z)[] Poles = [(-19, 5), (19, 5), (-17, -6), (17, -6)];

    private static readonly Mesh Pole = new MeshKit()
        .Cylinder(0.3f, 12, 0xFFF4E0, sides: 8).On(0, 0, 0).Ball(0.6f, 0xFFC93C).At(0, 12.3f, 0).Build();

    public static Node Build() => new("Stage",
    [
        new Node("Main Camera").At(-8, 12, 54).Turned(8, 180, 0)
            .With(new Camera { FieldOfView = 40 }, new Sway(new(1.4f, 0.3f, 0)), new KeepsWidth()),
        new Node("Sun").With(new Lighting
        {
            SunDirection = new(-0.4f, -0.7f, -0.6f), Zenith = 0x1B7CF0, Haze = 0xB4E4FF, HazeStart = 110, HazeEnd = 520, ShadowRadius = 44,
        }),
        MenuMeadow.Land.Value.ToNode("Land", Material.Matte),
        MenuMeadow.Clouds.Value.ToNode("Clouds", Material.Glowing).With(new Spin(0.8f, Vector3.UnitY)),
        .. Seat.All.Select(Flag),
        new Node("Seats", Seat.All.Select(Stand)).At(0, MenuMeadow.RingHeight, 0),
    ]);

    private static Node Flag(Seat seat)
    {
        var (x, z) = Poles[seat.Index];
        var cloth = new MeshKit().Extrude(seat.Color, 0.12f, [(0, 0), (4.2f, 0.4f), (3.6f, -1.2f), (4.4f, -2.8f), (0, -2.4f)]).Build();
        return new Node($"{seat.Name}Flag",
            Pole.ToNode("Pole"),
            cloth.ToNode("Cloth", Material.Matte).At(0.2f, 11.6f, 0)
                .With(new Ambient((node, time) => node.Turned(0, 18 * MathF.Sin(time * 2.1f + seat.Index), 4 * MathF.Sin(time * 3.3f))))
        ).At(x, 0, z);
    }

    private static Node Stand(Seat seat)
    {
        var (x, z, yaw) = Spots[seat.Index];
        return new Node($"{seat.Name}Spot", PosedFigure.Build(seat).Turned(0, yaw, 0).Inactive()).At(x, 0, z).With(new Taken(seat));
    }

    /// <summary>Shows the seat's fighter while a player holds the seat; one who arrives pops up and cheers a while.</summary>
    private sealed class Taken(Seat seat) : Component
    {
        private const float CheerSeconds = 2.4f;

        private bool isShown;

        protected override void OnLateFrame()
        {
            var seats = Engine.Online.Manager?.seats;
            var isTaken = seats is not null && seat.Index < seats.Count && !seats.HasLeft(seat.Index);
            if (isTaken == isShown)
                return;
            isShown = isTaken;
            var figure = Node.Children[0];
            figure.SetActive(isTaken);
            if (isTaken)
                Restart(Arrive(figure));
        }

        private Routine Arrive(Node figure)
        {
            figure.LocalScale = new Vector3(0.2f);
            figure.TweenScale(1, 0.35f);
            figure.Get<Animator>().SetBool(FigureMotions.Victory, true);
            yield return Wait.Seconds(CheerSeconds);
            figure.Get<Animator>().SetBool(FigureMotions.Victory, false);
        }
    }
}
