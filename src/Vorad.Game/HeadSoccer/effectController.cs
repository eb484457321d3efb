namespace Vorad.Game.HeadSoccer;

/// <summary>The sound bank of whistles, clicks, coins, power-ups and jumps, on the node named and tagged "effectSource".</summary>
public sealed partial class effectController : Component
{
    public const string Tag = "effectSource";

    private const float JumpRearm = 0.01f;

    public Clip? Click, Jump, potayaCarpma, bigwin, cspend, kafaPunch, hakemDudukKisa, hakemDudukMacSonu, multiClick, popInst, popTake,
        jumpDownSound, swooshBacak1;

    public Clip[] punchs = [];

    /// <summary>Which punch sounds is a look, so it leaves the rules' dice alone.</summary>
    private readonly Dice punches = new(977);

    /// <summary>Down for a moment after each 2D jump.</summary>
    public bool isAvailableJump = true;

    public void PlayClick() => Play(Click);

    public void playJumpUp() => Play(swooshBacak1);

    public void playJumpDown() => Play(jumpDownSound);

    public void PlayJump() => BankSource.PlayGuarded(this, Jump, () => isAvailableJump, open => isAvailableJump = open, JumpRearm);

    public void playPopInst() => Play(popInst, 3);

    public void playPopTake() => Play(popTake, 3);

    public void playMultiClick() => Play(multiClick, 3);

    public void playPunch() => Play(punchs.Length > 0 ? punches.Pick(punchs) : null, 3);

    public void PlaymacSonu() => Play(hakemDudukMacSonu, 2);

    public void PlaykafaPunch() => Play(kafaPunch);

    public void PlayhakemDudukKisa() => Play(hakemDudukKisa);

    public void bigwingold() => Play(bigwin);

    public void unlockedform() => Play(bigwin);

    public void coin_spending() => Play(cspend, 9);

    public void PotayaCarpma() => Play(potayaCarpma);

    private void Play(Clip? clip, int copies = 1) => BankSource.PlayOn(Node, clip, copies);
}
