namespace Vorad.Platform.Net;

/// <summary>
/// A clock that moves only when it is told to, for games, servers and links that live in one process and step together. Its
/// timers, and whatever else is scheduled on it, run on the thread that moves it, in the order of their times and, at one time,
/// in the order that they were set.
/// </summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>More than this many events at one step is a loop that feeds itself.</summary>
    private const int MostEventsAStep = 1_000_000;

    private static readonly DateTimeOffset Origin = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly Lock gate = new();
    private readonly PriorityQueue<Event, (long Due, long Order)> queue = new();
    private long now, order;
    private bool running;

    /// <summary>How far the clock has gone since it was made.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(Volatile.Read(ref now));

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref now);

    public override DateTimeOffset GetUtcNow() => Origin + Elapsed;

    /// <summary>Moves the clock on, and runs everything that falls due on the way, at its own time.</summary>
    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(by), "A clock does not go back.");
        long target;
        lock (gate)
        {
            if (running)
                throw new InvalidOperationException("The clock is moved from inside one of its own events.");
            target = now + by.Ticks;
            // Nothing falls due: the clock only moves, and allocates nothing.
            if (!queue.TryPeek(out _, out var first) || first.Due > target)
            {
                Volatile.Write(ref now, target);
                return;
            }
            running = true;
        }
        // The events run outside the caller's context, so that a task that one of them completes goes on in place, within the step.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            for (var count = 0; Next(target) is { } due; count++)
            {
                if (count == MostEventsAStep)
                    throw new InvalidOperationException($"More than {MostEventsAStep} events fell due at one step.");
                due.Run();
            }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
            lock (gate)
            {
                now = Math.Max(now, target);
                running = false;
            }
        }
    }

    /// <summary>Runs what is due now, without moving the clock.</summary>
    public void RunDue() => Advance(TimeSpan.Zero);

    private Event? Next(long target)
    {
        lock (gate)
        {
            while (queue.TryPeek(out var next, out var key) && key.Due <= target)
            {
                queue.Dequeue();
                if (next.IsCancelled)
                    continue;
                Volatile.Write(ref now, Math.Max(now, key.Due));
                return next;
            }
            return null;
        }
    }

    /// <summary>Runs <paramref name="action"/> once the clock has gone <paramref name="after"/> on; at a zero wait, at its next step.</summary>
    public void Schedule(TimeSpan after, Action action) => Enqueue(new Event(action), after);

    private void Enqueue(Event due, TimeSpan after)
    {
        lock (gate)
            queue.Enqueue(due, (now + Math.Max(0, after.Ticks), order++));
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new Timer(this, callback, state, dueTime, period);

    private class Event(Action? action)
    {
        public volatile bool IsCancelled;

        public virtual void Run() => action!();
    }

    private sealed class Timer : ITimer
    {
        private readonly SteppedClock clock;
        private readonly TimerCallback callback;
        private readonly object? state;
        private Tick? pending;
        private TimeSpan period;

        public Timer(SteppedClock clock, TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            (this.clock, this.callback, this.state) = (clock, callback, state);
            Change(dueTime, period);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                pending?.IsCancelled = true;
                pending = null;
                this.period = period;
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;
                pending = new Tick(this);
                clock.Enqueue(pending, dueTime);
            }
            return true;
        }

        private void Fire(Tick tick)
        {
            lock (clock.gate)
            {
                if (tick != pending)
                    return;
                pending = null;
                if (period != Timeout.InfiniteTimeSpan && period > TimeSpan.Zero)
                {
                    pending = new Tick(this);
                    clock.Enqueue(pending, period);
                }
            }
            callback(state);
        }

        public void Dispose()
        {
            lock (clock.gate)
            {
                pending?.IsCancelled = true;
                pending = null;
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private sealed class Tick(Timer timer) : Event(null)
        {
            public override void Run() => timer.Fire(this);
        }
    }
}
