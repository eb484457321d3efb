using System.Diagnostics;
using Vorad.Game.Online;
using Vorad.Game.Online.Lobby.Chat;
using Vorad.Game.Online.Match;
using Vorad.Game.Shared;

namespace Vorad.Playtest.Trials;

/// <summary>
/// A modified game inside a channel, with its peers and server in memory on the playtest's clock: it floods the chat, and it
/// sends its fighter's copy where no body could be. Each run measures what the host's game kept of its frame and its match.
/// </summary>
public static class HostileChannel
{
    private const double Patience = 20;

    /// <param name="HostFrames">The host's frames while the flood came: their 99th percentile and the longest, in ms.</param>
    /// <param name="MemoryGrowthMb">What the process held more after the flood than before, collected.</param>
    public sealed record Flood(int Sent, double Seconds, int SpamShown, bool OtherHeard, int CutOffLines, double HostP99Ms,
        double HostLongestMs, double MemoryGrowthMb);

    /// <summary>A guest of a game of three sends <paramref name="perSecond"/> chat lines a second; then the third one says a line.</summary>
    public static Flood ChatFlood(int perSecond, double seconds)
    {
        using var host = new Driver(new DriverOptions { Seed = 29 });
        host.Peers.StartServer();
        var games = OnlineMatch.Gather(host, 3);
        var (flooder, other) = (games[1], games[2]);
        var cutOff = 0;
        host.Engine.Log.Written += (level, line) => cutOff += level == LogLevel.Warning && line.Contains("faster than") ? 1 : 0;
        var chat = flooder.All<GameChatObject>().Single();
        var before = Collected();
        host.Stats();
        var (sent, frames) = (0, (int)(seconds * Driver.FramesPerSecond));
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
        {
            for (var due = (int)((frame + 1L) * perSecond / Driver.FramesPerSecond); sent < due; sent++)
                chat.Send(nameof(GameChatObject.OnChat), CallTarget.All, 0, $"spam {sent}", "");
            host.Frames();
        }
        var stats = host.Stats();
        var grown = (Collected() - before) / 1e6;
        var spam = ChatLines(host).Count(line => line.Contains("spam", StringComparison.Ordinal));
        other.All<GameChatObject>().Single().Send(nameof(GameChatObject.OnChat), CallTarget.All, 0, "still here", "");
        var heard = host.RunsUntil(() => ChatLines(host).Any(line => line.EndsWith("still here", StringComparison.Ordinal)), 2);
        return new Flood(sent, watch.Elapsed.TotalSeconds, spam, heard, cutOff, stats.FrameP99Ms, stats.LongestMs, grown);
    }

    /// <param name="FastestCopy">The copy's fastest speed on the host, in units a second.</param>
    /// <param name="CopyStrayed">How far the copy went from where it stood, and how far Blue's own fighter was pushed, in units.</param>
    public sealed record Forgery(int States, float FastestCopy, float CopyStrayed, float BluePushed, bool BlueInRing, int Warnings);

    /// <summary>
    /// The guest of a running sumo match sends, each frame, its copy beside Blue at a speed that no charge reaches, across the ring
    /// at a walk, and toward Blue with a clock far ahead, and the whole-state call that no game sends.
    /// </summary>
    public static Forgery ForgedStates(int frames)
    {
        using var host = new Driver(new DriverOptions { Seed = 29 });
        host.Peers.StartServer();
        var games = OnlineMatch.Gather(host, 2);
        var guest = games[1];
        host.Until(() => games.All(game => game.Engine.Online.Manager is { GAMESTARTED_: true }), Patience);
        var (copy, blue) = (Fighter(host, Seat.Red), Fighter(host, Seat.Blue));
        var own = Fighter(guest, Seat.Red);
        var sync = own.Node.Get<BodySync>();
        var (redStart, blueStart) = (copy.Node.Position, blue.Node.Position);
        var warnings = 0;
        host.Engine.Log.Written += (_, line) => warnings += line.Contains("could not reach") ? 1 : 0;

        var beside = blueStart + new Vector3(0, 0, 2);
        (Vector3 Position, Vector3 Velocity, float Ahead)[] forged =
            [(beside, new(0, 0, -80), 0), (redStart + new Vector3(0, 0, -30), new(0, 0, -1), 0), (beside, new(20, 0, 0), 5)];
        var (fastest, strayed, pushed, states) = (0f, 0f, 0f, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var (position, velocity, ahead) in forged)
            {
                sync.Send(1, CallTarget.Others, true, sync.Respawns, guest.Engine.Clock.Time + ahead, position, copy.Node.Rotation, velocity, Vector3.Zero);
                states++;
            }
            own.Send("sendDataToOtherPlayersStatements", CallTarget.Others, beside, new Vector3(0, 0, -80), Vector3.Zero);
            host.Frames();
            fastest = MathF.Max(fastest, copy.m_Rigidbody.Velocity.Length());
            strayed = MathF.Max(strayed, Vector3.Distance(copy.Node.Position, redStart));
            pushed = MathF.Max(pushed, Vector3.Distance(blue.Node.Position, blueStart));
        }
        host.Wait(0.5);
        return new Forgery(states, fastest, strayed, pushed, blue.sumoActive, warnings);
    }

    private static Vorad.Game.Online.Match.Sumo.SumoController Fighter(Driver game, Seat seat) =>
        game.Engine.Online.Manager?.FighterOf(seat.Index) ?? throw new PlaytestException($"{game.Engine.Network.Me} holds no {seat} fighter.");

    private static List<string> ChatLines(Driver game) => game.Engine.Online.Chat is { } chat
        ? [.. chat.mChatEntries.Select(entry => entry.label.Get<Label>().ShownText)]
        : [];

    private static long Collected()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
