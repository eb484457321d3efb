using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vorad.Playtest;

public sealed partial class Driver
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan ConnectingGrace = TimeSpan.FromMilliseconds(20);

    private readonly FrameMeter meter = new();
    private bool ignoresQuitting;
    private long framesPlayed;

    /// <summary>The game has asked to quit. It plays no more frames until <see cref="Restart"/>.</summary>
    public bool HasQuit => engine?.Device.WantsToQuit ?? false;

    /// <summary>Lets unscaled seconds go by.</summary>
    public Driver Wait(double seconds) => Frames(FramesIn(seconds));

    public Driver Frames(int count = 1)
    {
        _ = Engine;
        for (var i = 0; i < count && !HasQuit; i++)
            PlayFrame();
        return ThrowOnErrors();
    }

    /// <summary>Runs until a visible label reads <paramref name="text"/>, or fails.</summary>
    public Driver Until(string text, double seconds) => RunsUntil(() => Shows(text), seconds)
        ? this
        : throw new PlaytestException($"No label read \"{text}\" within {seconds} s. Visible: {string.Join(" | ", Texts)}");

    /// <summary>Runs until the condition holds, or fails.</summary>
    public Driver Until(Func<bool> condition, double seconds, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunsUntil(condition, seconds) ? this : throw new PlaytestException(
            $"{what} did not hold within {seconds} s. Visible: {string.Join(" | ", Texts)}. What can be tapped: {string.Join(", ", Buttons)}");

    /// <summary>Runs until the condition holds or the time is up, and says whether it held.</summary>
    public bool RunsUntil(Func<bool> condition, double seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0 || HasQuit)
                return false;
            Frames();
        }
        return true;
    }

    /// <summary>What the last frame allocated on this thread, drawing included.</summary>
    public long LastFrameBytes { get; private set; }

    /// <summary>
    /// The figures of the frames since the last call. It asks the system for the working set, which leaves the next frame's caches
    /// cold and slows it: to follow frames one by one, read <see cref="LastFrameBytes"/>.
    /// </summary>
    public FrameStats Stats()
    {
        _ = Engine;
        return meter.Take();
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds * FramesPerSecond - 1e-4);

    private void PlayFrame()
    {
        // An attempt to connect over the sockets is answered in real time. A moment's grace before each frame lets an answer from
        // this machine, a refusal above all, come in at the same frame on every run, so that a seed still repeats a run.
        if (engine is { Network.IsConnecting: true } && options.OverSockets)
            Thread.Sleep(ConnectingGrace);
        if (crowd is { IsCrowded: true } || web is not null)
            Peers.Frame();
        else
        {
            Net.Clock.Advance(FrameTime);
            PlayOwnFrame();
        }
    }

    /// <summary>What one frame moves the device's clock and the playtest's network on by.</summary>
    internal static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond);

    internal void PlayOwnFrame()
    {
        var game = Engine;
        AwaitOwnWeb();
        Date += FrameTime;
        var (bytes, physics, start) = (GC.GetAllocatedBytesForCurrentThread(), game.Physics.LibraryTime, Stopwatch.GetTimestamp());

        game.Frame(1f / FramesPerSecond);
        folder?.SaveIfDue(game.Clock.RealNow);
        var drawStart = Stopwatch.GetTimestamp();
        var drawCalls = DrawsEveryFrame || (DrawsOneFrameIn > 0 && ++framesPlayed % DrawsOneFrameIn == 0) ? Draw() : 0;
        var drawTime = drawCalls > 0 ? Stopwatch.GetElapsedTime(drawStart) : TimeSpan.Zero;

        LastFrameBytes = bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var triangles = drawCalls > 0 ? Window?.Triangles ?? 0 : 0;
        meter.Add(Stopwatch.GetElapsedTime(start), game.Physics.LibraryTime - physics, drawTime, (drawCalls, triangles), bytes);
        if (ignoresQuitting)
            game.Device.WantsToQuit = false;
        ThrowOnErrors();
    }
}
