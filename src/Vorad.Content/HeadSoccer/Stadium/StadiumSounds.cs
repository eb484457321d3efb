/*
 * Builds the stadium's sound nodes, each pairing a sound source with the component that drives it.
 * The two effect banks are filled with clips here and play them when other code calls their
 * methods. The ball's node also carries a small watcher, which polls the match's end flag through
 * the bank's own reference to the main script and calls the bank when that flag rises.
 */
using Vorad.Content.Sounds;
using Vorad.Game.HeadSoccer;

namespace Vorad.Content.HeadSoccer;

/// <summary>The stadium's three sources: the bank of the referee and the buttons, the bank of the ball, and the music.</summary>
public static class StadiumSounds
{
    private const float MusicVolume = 0.45f;

    /// <summary>
    /// The tag is what a fighter's component searches the scene for at its start; without it,
    /// kicks, landings and knock-downs there stay silent.
    /// </summary>
    public static Node Effects() => new Node(effectController.Tag).Tagged(effectController.Tag).With(new SoundSource(), new effectController
    {
        Click = UiSounds.Click,
        Jump = HeadSoccerSounds.Jump,
        potayaCarpma = HeadSoccerSounds.Rim,
        bigwin = UiSounds.GoldTripled,
        cspend = HeadSoccerSounds.CoinSpent,
        kafaPunch = HeadSoccerSounds.HeadKnock,
        hakemDudukKisa = SoccerSounds.Whistle,
        hakemDudukMacSonu = SoccerSounds.EndWhistle,
        multiClick = HeadSoccerSounds.MultiClick,
        popInst = HeadSoccerSounds.PowerUpShown,
        popTake = HeadSoccerSounds.PowerUpTaken,
        punchs = HeadSoccerSounds.Punches,
        jumpDownSound = HeadSoccerSounds.Landing,
        swooshBacak1 = HeadSoccerSounds.LegSwoosh,
    });

    /// <summary>
    /// Bounces needs at least three clips, as they are taken by index. The horn reads main through
    /// the bank's m every frame.
    /// </summary>
    public static Node Ball(MainScript main) => new Node("effectSourceBall").Tagged(effectControllerBall.Tag).With(new SoundSource(),
        new FullTimeHorn(), new effectControllerBall
        {
            ballSek1 = HeadSoccerSounds.Bounces[0],
            ballSek2 = HeadSoccerSounds.Bounces[1],
            ballSek3 = HeadSoccerSounds.Bounces[2],
            ballShootSound = HeadSoccerSounds.Kick,
            macBitti = HeadSoccerSounds.FullTime,
            potayaCarpma = HeadSoccerSounds.Rim,
            basket_ = SoccerSounds.GoalNet,
            topDirek1 = HeadSoccerSounds.Crossbar,
            topYereCarma = HeadSoccerSounds.TurfBounce,
            m = main,
        });

    public static Node Music() =>
        new Node("musicSource").With(new TrackSource { Clip = StadiumMusic.Tune, Volume = MusicVolume }, new SoundSource(), new MusicLoop());

    /// <summary>Sounds the ball bank's full-time horn once each time a match is over.</summary>
    private sealed class FullTimeHorn : Component
    {
        private effectControllerBall bank = null!;
        /// <summary>
        /// Starts false, so a flag already up on the first frame sounds the horn.
        /// </summary>
        private bool wasOver;

        protected override void OnStart() => bank = Node.Get<effectControllerBall>();

        protected override void OnFrame()
        {
            var over = bank.m.gameEndFlag;
            // Only the rise counts: a flag reading false, true, true, false, true over five frames
            // sounds the horn on the second and the fifth.
            if (over && !wasOver)
                bank.MacBitti();
            // Stored on every frame, since the flag's fall is what readies the horn for another
            // match.
            wasOver = over;
        }
    }
}
