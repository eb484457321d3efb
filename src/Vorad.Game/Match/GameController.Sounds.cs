/*
 * Gives the match short calls that play its clips and shake its camera. Simple sounds go straight
 * to the node's SoundSource, while ball, attack, hurt, per-seat punch and control sounds pass
 * through `gates`, which the constructor makes. Attacks, hurts and punches have a gate for each
 * seat, found by its index; the ball and press gates are shared by the seats. The methods named by
 * colour and number only forward to the versions that take a seat.
 */
namespace Vorad.Game.Match;

// The match's sounds and the camera's shakes. In a name, Blue2 is seat 1, Red2 seat 2, Blue1 seat 3 and Red1 seat 4.
public sealed partial class GameController
{
    public Clip? clickSound, gameStartSound, startTimerCd, endGameSound, endGameSoundBasketball, playJumpUp, playJumpDown, playPunch,
        playSwoosh, throwSound, ballHitSound, ballHitCollideSound, gameClickSound;

    public IReadOnlyList<Clip> playSwords = [], BoxBlueAttacking = [], BoxRedAttacking = [], BoxBlueHurt = [], BoxRedHurt = [];
    /// <summary>
    /// Must be set before the first shake, as both shake methods use it without a null check.
    /// </summary>
    public Node MainCam = null!;

    /// <summary>
    /// Looked up on this node at the first use and then kept.
    /// </summary>
    public SoundSource s => field ??= Node.Get<SoundSource>();
    public void playClick() => s.PlayEffect(clickSound);
    public void playStartGamesSound() => s.PlayEffect(gameStartSound);
    public void PlayStartDc() => s.PlayEffect(startTimerCd, 0.7f);
    public void PlayStart321_() => PlayStartDc();
    public void playEndGame() => s.PlayEffect(endGameSound);
    public void playEndGameBasketball() => s.PlayEffect(endGameSoundBasketball);
    public void playJumpUpSound() => s.PlayEffect(playJumpUp);
    public void playJump() => playJumpUpSound();
    public void playJumpDownSound() => s.PlayEffect(playJumpDown);
    /// <summary>
    /// Plays the same clip as playPunchSound, but belongs to no seat and passes no gate.
    /// </summary>
    public void playPunchSound_Universal() => s.PlayEffect(playPunch);
    public void playSwooshSound() => s.PlayEffect(playSwoosh);
    public void playThrowSound() => s.PlayEffect(throwSound, 1.25f);
    public void playSwordHitSound() => s.PlayEffect(playSwords);
    public void playSwordHitSoundIncreased() => s.PlayEffect(playSwords, 2.5f);
    public void playBallHitSound() => gates.Play(gates.BallHit, ballHitSound);
    public void playBallHitCollideSound() => gates.Play(gates.BallBounce, ballHitCollideSound);
    /// <summary>
    /// The seat's index picks the gate and its side picks the clips, so two seats of one side share
    /// clips but not a gate.
    /// </summary>
    public void playAttackSound(Seat seat) => gates.Play(gates.Attacks[seat.Index], seat.IsBlueSide ? BoxBlueAttacking : BoxRedAttacking, 1);
    public void playBlue2_AttackSound() => playAttackSound(Seat.Blue);
    public void playRed2_AttackSound() => playAttackSound(Seat.Red);
    public void playBlue1_AttackSound() => playAttackSound(Seat.Green);
    public void playRed1_AttackSound() => playAttackSound(Seat.Yellow);
    public void playHurtSound(Seat seat) => gates.Play(gates.Hurts[seat.Index], seat.IsBlueSide ? BoxBlueHurt : BoxRedHurt, 2);
    public void playBlue2_HurtSound() => playHurtSound(Seat.Blue);
    public void playRed2_HurtSound() => playHurtSound(Seat.Red);
    public void playBlue1_HurtSound() => playHurtSound(Seat.Green);
    public void playRed1_HurtSound() => playHurtSound(Seat.Yellow);
    public void playPunchSound(Seat seat) => gates.Play(gates.Punches[seat.Index], playPunch);
    public void playPunchBlue_2() => playPunchSound(Seat.Blue);
    public void playPunchRed_2() => playPunchSound(Seat.Red);
    public void playPunchBlue_1() => playPunchSound(Seat.Green);
    public void playPunchRed_1() => playPunchSound(Seat.Yellow);

    /// <summary>A press of a control, heard only against the computer.</summary>
    public void playGameClick()
    {
        // Seat 1's name always passes the test in playGameClick2, so this check alone keeps the
        // press silent between people.
        if (isAI)
            playGameClick2(Seat.Blue.Name);
    }

    /// <summary>A seat's press of its control. The bots' presses are heard only in the reflex game.</summary>
    public void playGameClick2(string Color)
    {
        // Against the computer, a press by Seat.Red is silent in a brawl but heard in "Reflex";
        // between people every colour is heard.
        if (!isAI || Color == Seat.Blue.Name || gameType == "Reflex")
            gates.Play(gates.Press, gameClickSound, 0.4f);
    }

    public void ShakeCam() => MainCam.KnockOutShake();
    public void ShakeCamDirek() => MainCam.JoltShake();
}
