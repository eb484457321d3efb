namespace Vorad.Game.HeadSoccer;

/// <summary>The sound bank of the ball: kicks, bounces, posts and the net, on the node tagged "effectSourceBall".</summary>
public sealed partial class effectControllerBall : Component
{
    public const string Tag = "effectSourceBall";

    private const float BounceRearm = 0.025f;

    /// <summary>How long a kick or a landing keeps the next one quiet: during a kick-off's play, and in the menu.</summary>
    private const float PlayRearm = 0.15f, IdleRearm = 1;

    public Clip? ballSek1, ballSek2, ballSek3, ballShootSound, macBitti, potayaCarpma, basket_, topDirek1, topYereCarma;

    /// <summary>Down for a moment after a bounce; after a kick; after a landing.</summary>
    public bool isAvailableBall = true, isAvailableBall2 = true, isAvailableBall3 = true;

    /// <summary>The scene's controller, which tells whether a side is playing.</summary>
    public MainScript m = null!;

    /// <summary>Which bounce sounds is a look, so it leaves the rules' dice alone.</summary>
    private readonly Dice bounces = new(611);

    private float Rearm => m.blueAttacking || m.redttacking ? PlayRearm : IdleRearm;

    public void PlayBallHit() =>
        BankSource.PlayGuarded(this, bounces.Range(0, 3) switch { 0 => ballSek1, 1 => ballSek2, _ => ballSek3 },
            () => isAvailableBall, open => isAvailableBall = open, BounceRearm);

    public void BallKickSound() =>
        BankSource.PlayGuarded(this, ballShootSound, () => isAvailableBall2, open => isAvailableBall2 = open, Rearm);

    public void PlayTopYereCarpma() =>
        BankSource.PlayGuarded(this, topYereCarma, () => isAvailableBall3, open => isAvailableBall3 = open, Rearm);

    public void PlayTopDirek() => BankSource.PlayOn(Node, topDirek1);

    public void PlayBasket() => BankSource.PlayOn(Node, basket_);

    public void MacBitti() => BankSource.PlayOn(Node, macBitti);

    public void PotayaCarpma() => BankSource.PlayOn(Node, potayaCarpma);
}
