/*
 * Runs tweens on a real Engine with a single node, advancing it by hand in frames of a sixtieth of
 * a second. A test starts tweens, calls Play for a stretch of time and then compares the node's
 * state with the value worked out for that moment. Log messages are gathered from construction on,
 * so a test can also demand silence.
 */
namespace Vorad.Tests.Platform.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly List<string> logged = [];
    private readonly Node node;

    public TweenTests()
    {
        engine.Log.Written += (_, message) => logged.Add(message);
        node = engine.Scene.Add(new Node("target"));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_general_tween_eases_out_on_scaled_time_and_is_killed_in_place()
    {
        engine.Clock.TimeScale = 2;
        var arrived = false;
        // At double speed 0.5 seconds count as 1 of the tween's 2. Halfway, easing out has covered
        // 1 - 0.5 * 0.5 = 0.75 of the distance, which gives 6 of 8.
        var tween = node.TweenLocalX(8, 2).Then(() => arrived = true);
        Play(0.5f);
        tween.Kill();
        Play(2);

        Assert.Equal(6, node.LocalPosition.X, 0.01f);
        Assert.False(arrived);
    }

    [Fact]
    public void A_stale_handle_does_not_reach_a_later_tween()
    {
        var stale = node.TweenLocalX(1, 0.1f);
        Play(0.2f);
        node.TweenLocalY(5, 0.1f);
        // The first tween has already ended. If its handle reached the one now running, Y would
        // stay at 0 instead of arriving at 5.
        stale.Kill();
        Play(0.2f);

        Assert.Equal(new Vector3(1, 5, 0), node.LocalPosition);
    }

    [Fact]
    public void A_ui_tween_runs_while_paused_and_replaces_its_kind_from_the_current_value()
    {
        engine.Clock.TimeScale = 0;
        node.FadeTo(0, 1);
        node.ScaleTo(3, 1);
        Play(0.5f);
        node.FadeTo(1, 0.2f);
        Play(0.1f);
        // The first fade got from 1 to 0.5. The second starts there, not at 0 or 1, and is halfway
        // to 1 after 0.1 seconds: 0.75.
        Assert.Equal(0.75f, node.Alpha, 0.01f);

        Play(1);
        // The scale arrives at 3 because a new fade replaces only the earlier fade, not a tween of
        // another kind.
        Assert.Equal((1, 3), (node.Alpha, node.LocalScale.X));

        // With a duration of zero the value is there at once, before another frame runs.
        node.FadeTo(0.25f, 0);
        Assert.Equal(0.25f, node.Alpha);
    }

    [Fact]
    public void Tweens_end_quietly_with_their_node()
    {
        var calls = 0;
        engine.Tweens.To(node, 0, 1, 1, _ => calls++).Then(() => calls = -1);
        node.Destroy();
        Play(2);
        node.FadeTo(0, 1);
        Play(0.1f);

        // The setter ran once in all and the completion callback, which would have left -1, did
        // not run. The fade asked of the destroyed node leaves no tween behind either.
        Assert.Equal((1, 0), (calls, engine.Tweens.Count));
        Assert.Empty(logged);
    }

    [Fact]
    public void Shakes_add_to_the_position_that_other_code_sets_and_leave_nothing_behind()
    {
        node.With(new Walker());
        node.ShakePosition(1, Vector3.One);
        node.ShakePosition(0.7f, Vector3.One);
        Play(0.25f);
        Assert.NotEqual(0, node.LocalPosition.Y);

        Play(1);
        // 15 frames and then 60 move the walker by 75. The longer shake has ended by then, and no
        // remnant of either may be mixed into the position.
        Assert.Equal(new Vector3(75, 0, 0), node.LocalPosition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_punch_springs_out_and_returns(int vibrato)
    {
        node.PunchScale(Vector3.One, 1, vibrato);
        var largest = 0f;
        // 70 frames outlast the punch of one second, so the loop sees both the peak, 1 + 1 = 2,
        // and the return to rest.
        for (var frame = 0; frame < 70; frame++)
        {
            engine.Frame(1 / 60f);
            largest = MathF.Max(largest, node.LocalScale.X);
        }

        Assert.Equal(2, largest, 0.05f);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_path_passes_its_way_points_and_faces_along_them()
    {
        node.TweenLocalPath(new Spline([Vector3.Zero, new(100, 100, 0), new(0, 200, 0)]), 1, lookAhead: 0.01f).Eased(Ease.Linear);
        Play(0.5f);
        Assert.True(Vector3.Distance(new Vector3(100, 100, 0), node.LocalPosition) < 1);
        // At the middle way point the curve heads from (0, 0) towards (0, 200), which is straight
        // up, or 90 degrees.
        Assert.Equal(90, node.LocalEuler.Z, 8f);

        Play(0.5f);
        Assert.True(Vector3.Distance(new Vector3(0, 200, 0), node.LocalPosition) < 0.01f);
    }

    [Fact]
    public void Every_ease_and_a_curve_run_from_0_to_1_without_a_jump()
    {
        var curve = new Curve((0, 0), (0.6f, 1.2f), (1, 1));
        foreach (var at in Enum.GetValues<Ease>().Select(ease => (Func<float, float>)(t => ease.At(t))).Append(curve.At))
        {
            Assert.Equal(0, at(0), 0.001f);
            Assert.Equal(1, at(1), 0.001f);
            // Neighbouring samples are 0.002 apart and may differ by at most 0.04. Values beyond 1
            // are allowed, as the curve's peak of 1.2 shows.
            Assert.All(Enumerable.Range(0, 500), i => Assert.Equal(at(i / 500f), at((i + 1) / 500f), 0.04f));
        }
    }

    private void Play(float seconds)
    {
        // Rounds to whole frames, so 0.25 seconds are 15 frames.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            engine.Frame(1 / 60f);
    }

    /// <summary>
    /// Reads the position and writes it back in each frame, so a shake offset that showed up in the
    /// value read would pile up.
    /// </summary>
    private sealed class Walker : Component
    {
        protected override void OnFrame() => Node.LocalPosition += Vector3.UnitX;
    }
}
