/*
 * Plays the menu's sounds through one source. While the component is enabled, a click on a UI
 * button arrives by the Clicked event and passes through a gate that can hold it back; the other
 * sounds are played by direct calls from the menu's concerns.
 */
namespace Vorad.Game.Menu;

// The menu's sounds. All obey the effects switch.
public sealed partial class MenuController
{
    /// <summary>The buy sound is this many copies played together.</summary>
    private const int BuySoundCopies = 10;

    /// <summary>The menu's sound source.</summary>
    public SoundSource s = null!;

    public Clip? buttonClickSound, buttonBuySound, bigWinGoldSound, swooshSound, Coin_spending;
    public Clip? newCupOpens, levelUpSound, levelBonusSound, popBurstSound;

    private readonly SoundGate clickGate = new(0.1f);

    public void ButtonClickPlay()
    {
        if (clickGate.TryPass(Engine))
            s.Play(buttonClickSound);
    }

    public void ButtonBuyPlay()
    {
        for (var i = 0; i < BuySoundCopies; i++)
            s.PlayEffect(buttonBuySound);
    }

    public void CoinSpendingPlay() => s.PlayEffect(Coin_spending, 5);
    public void newCupOpenPlayInstant() => s.PlayEffect(newCupOpens, 2);
    public void newCupOpenPlayDelayed() => Start(newCupOpenPlayNum());
    public void levelUpSoundInstant() => s.PlayEffect(levelUpSound, 0.25f);
    public void levelBonusSoundInstant() => s.PlayEffect(levelBonusSound, 0.25f);
    public void popBurstSoundInstant() => s.PlayEffect(popBurstSound);
    public void SwooshSoundPlay() => s.PlayEffect(swooshSound);
    public void PlayGoldBigWin() => s.PlayEffect(bigWinGoldSound);
    /// <summary>
    /// Must stay paired with the removal in OnDisable, or a menu that is enabled again would handle
    /// each click twice.
    /// </summary>
    protected override void OnEnable() => Engine.Ui.Clicked += PlayClickOf;
    protected override void OnDisable() => Engine.Ui.Clicked -= PlayClickOf;
    private void PlayClickOf(Button button) => ButtonClickPlay();

    /// <summary>
    /// Crediting coins starts this together with the big win sound, so the cup sound follows half a
    /// second later.
    /// </summary>
    private Routine newCupOpenPlayNum()
    {
        yield return Wait.Seconds(0.5f);
        newCupOpenPlayInstant();
    }
}
