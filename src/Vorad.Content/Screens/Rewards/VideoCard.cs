/*
 * Builds the full screen of a built-in video: a television with dressed-up fighters above a
 * progress bar, a countdown and a close button. The video's number picks one of the Spots, and
 * Cast puts an Actor on each figure to change its outfit beat by beat. Playhead only shows the
 * time that LocalVideo keeps; nothing here ends the video except the button, which calls its Skip.
 */
using Vorad.Content.Models;
using Vorad.Game.Ads;

namespace Vorad.Content.Screens.Rewards;

/// <summary>The built-in videos: three commercials for the game itself, in turn, played by its fighters on a television set.</summary>
public static class VideoCard
{
    private const int Depth = 100;
    /// <summary>
    /// The size of the television's picture; the floor, bezel and cabinet are derived from it.
    /// </summary>
    private const float Width = 920, Height = 470;

    /// <summary>
    /// A spot's position here also picks its entry in Texts.VideoHeadlines and Texts.VideoSlogans,
    /// so the three lists must stay in step. The hat formula skips index 0, the bare head: n = 0
    /// gives hat 1, and after the last hat it returns to 1.
    /// </summary>
    private static readonly Spot[] Spots =
    [
        new(Theme.Pink, [Seat.Green, Seat.Blue, Seat.Red], (figure, n) => figure.PutOn(1 + n % (Hats.Count - 1))),
        new(Theme.Teal, Seat.All, (figure, n) => figure.Wear(n % Jerseys.Count)),
        new(Theme.Orange, [Seat.Blue, Seat.Red], (figure, n) => figure.Hold(n % WeaponArt.All.Count)),
    ];

    /// <summary>
    /// The remainder makes the spots take turns: numbers 0, 1, 2, 3 give spots 0, 1, 2, 0. Both
    /// forms of the button keep the same name and action, and differ only in look and wording.
    /// </summary>
    public static Node Build(LocalVideo video) => Panel.Patterned("VideoCard", Theme.Night,
        Television(video.Number % Spots.Length).At(0, 44).With(new PopIn(0.6f, 0.35f)),
        Label.Heading("Note", video.IsRewarded ? Texts.VideoKeepWatching : Texts.VideoBreak, 620, 24).At(-134, -256),
        Slider.Bar("Progress", video.IsRewarded ? Theme.Gold : Theme.Blue, 600, 32, 0).At(-134, -302).Keep(out Slider progress),
        Sprite.Badge("Seconds", "", Theme.Purple, 56).At(-446, -302).Keep(out Node seconds),
        Sprite.Icon("Goal", video.IsRewarded ? Icons.Gift : Icons.Sword, 70).At(176, -298).With(new Wobble(9, 0.7f)),
        (video.IsRewarded
            ? Button.Plain("closeVideoButton", Texts.VideoSkip, video.Skip, 220, 68, Icons.Right)
            : Button.Primary("closeVideoButton", Texts.RewardClose, video.Skip, 220, 68, Icons.Close)).At(368, -292))
        .With(new UiRoot(Depth), new Playhead(video, progress, seconds.Child("Label").Get<Label>()));

    private static Node Television(int number)
    {
        var spot = Spots[number];
        var screen = Sprite.Rounded("Screen", spot.Color, Width, Height, 14);
        // The rays and the floor are larger than the screen, and would spill over the cabinet
        // without clipping.
        screen.Get<Widget>().ClipsChildren = true;
        screen.Add(
            Sprite.Shine("Rays", 1500, Color.White).At(0, -70).WithAlpha(0.7f),
            Sprite.Rounded("Floor", Theme.Shade(spot.Color), Width + 40, 140).At(0, 60 - Height / 2),
            new Node("Stage", Cast(spot)).With(new Figure(Width, Height)),
            Label.Title("Headline", Texts.VideoHeadlines[number], 420, 62).At(0, 190).With(new PopIn(3, 0.5f), new Wobble(3, 1.1f)),
            Label.Heading("Slogan", Texts.VideoSlogans[number], Width - 80, 34).At(0, -200).With(new Pulse(0.04f, 1.1f)));
        return new Node("Television",
            Sprite.Tile("Cabinet", Theme.Purple, Width + 56, Height + 64).At(0, -4),
            Sprite.Rounded("Bezel", Theme.Ink, Width + 12, Height + 12, 20),
            screen,
            Menu.Logo.Build().Scaled(0.3f).Turned(0, 0, 8).At(-390, 252));
    }

    private static IEnumerable<Node> Cast(Spot spot) =>
    [
        new Node("Camera").At(0, 9, 41).Turned(2.4f, 180, 0).With(new Camera { FieldOfView = 27 }),
        .. spot.Seats.Select((seat, i) =>
        {
            // Counts from the middle: three seats get 1, 0 and -1, two get 0.5 and -0.5. The
            // spacing is 32 divided by the number of seats, so two figures stand at 8 and -8.
            var side = (spot.Seats.Count - 1) / 2f - i;
            return PosedFigure.Build(seat).At(side * 32 / spot.Seats.Count, 0, 0).Turned(0, -14 * side, 0).With(new Actor(spot, i));
        }),
    ];

    /// <param name="Dress">Gives a figure the n-th of the things that the spot shows off.</param>
    private sealed record Spot(Color Color, IReadOnlyList<Seat> Seats, Action<PosedFigure, int> Dress);

    /// <summary>Changes into the next thing on each beat. The game is held, so it acts on real time.</summary>
    private sealed class Actor(Spot spot, int place) : Component
    {
        private const float Beat = 0.8f;

        protected override void OnStart()
        {
            // Each further figure moves 12% faster than the first, which keeps their cheering from
            // running in step.
            var animator = Node.Get<Animator>();
            (animator.UsesRealTime, animator.Speed) = (true, 1 + 0.12f * place);
            animator.SetBool(FigureMotions.Victory, true);
            Start(Perform());
        }

        private Routine Perform()
        {
            // Starting at its place and stepping by the number of seats, each figure takes its own
            // share of the numbers: of three, the first gets 0, 3, 6 and the second 1, 4, 7.
            for (var n = place; ; n += spot.Seats.Count)
            {
                spot.Dress(Node.Get<PosedFigure>(), n);
                // Squashes the figure and lets it spring back in 0.18 seconds, well within a beat.
                Node.Scaled(1.15f, 0.8f, 1.15f).ScaleTo(Vector3.One, 0.18f);
                yield return Wait.RealSeconds(Beat);
            }
        }
    }

    private sealed class Playhead(LocalVideo video, Slider progress, Label seconds) : Component
    {
        /// <summary>
        /// The number last written, so that the text is only built anew when the second changes.
        /// </summary>
        private int shown;

        /// <summary>
        /// Fills in the bar and the countdown at once, without waiting for the first frame.
        /// </summary>
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame()
        {
            progress.Value = video.Elapsed / LocalVideo.Seconds;
            // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is up.
            var left = (int)MathF.Ceiling(LocalVideo.Seconds - video.Elapsed);
            if (left != shown)
                seconds.Text = $"{shown = left}";
        }
    }
}
