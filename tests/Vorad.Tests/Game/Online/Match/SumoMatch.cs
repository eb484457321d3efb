using Vorad.Game.Online.Match;
using Vorad.Game.Online.Match.Sumo;

namespace Vorad.Tests.Game.Online.Match;

/// <summary>Short cuts to a running online sumo match: real peers of one playtest, gathered on its own server.</summary>
public static class SumoMatch
{
    /// <summary>A host and <paramref name="players"/> - 1 guests, who all see the count-down end.</summary>
    public static Driver[] Running(int players) => Gathering.Playing(players);

    extension(Driver game)
    {
        public SumoController Fighter(Seat seat) =>
            game.Manager.FighterOf(seat.Index) ?? throw new PlaytestException($"{game.Engine.Network.Me} holds no {seat} fighter.");

        public int[] Scores => [.. game.Manager.sumoScores];

        /// <summary>The primary pointer goes down, or up, wherever it is.</summary>
        public Driver Touch(bool down) => game.Send(new InputEvent(down ? InputKind.PointerDown : InputKind.PointerUp, Position: new(0, -200)));
    }

    /// <summary>Every peer has the fighters of these seats alive again at their starts.</summary>
    public static bool AllBack(IEnumerable<Driver> peers, params Seat[] seats) => peers.All(peer => seats.All(seat =>
        peer.Manager.FighterOf(seat.Index) is { sumoActive: true } fighter
        && Vector3.Distance(fighter.Node.Position, ExampleCreate.SumoStarts[seat.Index]) < 1.5f));
}
