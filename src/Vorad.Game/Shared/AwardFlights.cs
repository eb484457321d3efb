namespace Vorad.Game.Shared;

/// <summary>The numbers of one stream of award sprites. Times are scaled seconds.</summary>
/// <param name="Shift">From a bar's position to where its sprites land.</param>
/// <param name="FirstWait">Until the sound and the credit.</param>
/// <param name="Gap">Before each sprite; with none, they all set off together.</param>
/// <param name="Seconds">Of each sprite's flight.</param>
public readonly record struct Flight(Vector3 Shift, float FirstWait, float Gap, float Seconds = 1)
{
    public static readonly Vector3 GoldShift = new(82, 0, 0);
    public static readonly Vector3 XpShift = new(38, -26, 0);

    /// <summary>A match's prize: the gold is paid as the coins set off.</summary>
    public static readonly Flight PayingCoins = new(GoldShift, FirstWait: 0.25f, Gap: 0.15f);

    /// <summary>The same coins, quicker, paying nothing.</summary>
    public static readonly Flight ShowCoins = new(GoldShift, FirstWait: 0.15f, Gap: 0.04f);
}

/// <summary>
/// Gold that is already in the player's store but that the gold labels do not show yet, because its coins are still on their way.
/// It belongs to the game, not to a scene, so that a label of the next scene does not count gold twice.
/// </summary>
public sealed class GoldOnTheWay
{
    public int Amount { get; internal set; }

    public static GoldOnTheWay Of(Engine engine) => engine.Single(static _ => new GoldOnTheWay());
}

/// <summary>Flies coins and XP from the middle of the screen to their bars, and pays the gold even if the scene ends first.</summary>
public sealed class AwardFlights : Component
{
    private const float FadeSeconds = 0.25f;
    private const float LookAhead = 0.01f;
    private const float BendScatter = 10;

    /// <summary>The way points between the middle and the target. The first of each is scattered.</summary>
    private static readonly Vector2[][] Bends =
    [
        [new(0, 100), new(180, 290)],
        [new(-70, 70), new(-60, 210), new(175, 260)],
        [new(-100, 0), new(-150, 180), new(110, 270)],
        [new(-70, -70), new(-60, -210), new(175, -260)],
        [new(0, -100), new(180, -290)],
        [new(70, 70)],
        [new(100, 0)],
        [new(70, -70), new(320, 0)],
    ];

    private int owedGold, heldBackGold;

    private GoldOnTheWay OnTheWay => GoldOnTheWay.Of(Engine);

    /// <summary>The UI node that the sprites fly under. Targets are in its space.</summary>
    public required Node Stage { get; init; }

    /// <summary>Waits, runs <paramref name="cue"/>, credits <paramref name="gold"/>, then releases the sprites one by one.</summary>
    public Routine Fly(Flight flight, Node sprite, Vector3 target, int count, int gold = 0, Action? cue = null)
    {
        owedGold += gold;
        yield return Wait.Seconds(flight.FirstWait);
        cue?.Invoke();
        Credit(gold);
        for (var i = 0; i < count; i++)
        {
            if (flight.Gap > 0)
                yield return Wait.Seconds(flight.Gap);
            Release(sprite, target + flight.Shift, flight.Seconds);
        }
    }

    /// <summary>
    /// Pays <paramref name="gold"/> into the store at once, in the same change as whatever earned it, so that no save can hold the
    /// one without the other; the labels show it when the coins set off, as <see cref="Fly"/> would have paid it.
    /// </summary>
    public Routine FlyPaid(Flight flight, Node sprite, Vector3 target, int count, int gold, Action? cue = null)
    {
        var before = Store.Gold();
        Store.AddGold(gold);
        var paid = Store.Gold() - before;
        (OnTheWay.Amount, heldBackGold) = (OnTheWay.Amount + paid, heldBackGold + paid);
        yield return Wait.Seconds(flight.FirstWait);
        cue?.Invoke();
        Show(paid);
        for (var i = 0; i < count; i++)
        {
            if (flight.Gap > 0)
                yield return Wait.Seconds(flight.Gap);
            Release(sprite, target + flight.Shift, flight.Seconds);
        }
    }

    protected override void OnDestroy()
    {
        Credit(owedGold);
        Show(heldBackGold);
    }

    private void Show(int gold)
    {
        heldBackGold -= gold;
        OnTheWay.Amount = Math.Max(0, OnTheWay.Amount - gold);
    }

    private void Credit(int gold)
    {
        if (gold == 0)
            return;
        owedGold -= gold;
        Store.AddGold(gold);
    }

    private void Release(Node template, Vector3 target, float seconds)
    {
        var sprite = template.Copy().At(Vector3.Zero).Scaled(1);
        Stage.Add(sprite);
        sprite.SetActive(true);
        sprite.FadeTo(1, FadeSeconds);
        sprite.Destroy(seconds);
        sprite.TweenLocalPath(new Spline(PathTo(target)), seconds, LookAhead).Eased(Ease.InOutSine);
    }

    private Vector3[] PathTo(Vector3 target)
    {
        Vector3[] path = [Vector3.Zero, .. Random.Pick(Bends).Select(bend => new Vector3(bend, 0)), target with { Z = 0 }];
        path[1] += new Vector3(Random.Range(-BendScatter, BendScatter), Random.Range(-BendScatter, BendScatter), 0);
        return path;
    }
}
