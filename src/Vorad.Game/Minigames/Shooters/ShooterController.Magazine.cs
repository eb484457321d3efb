namespace Vorad.Game.Minigames;

// The magazine, its reload and the engine loop.
public abstract partial class ShooterController
{
    /// <summary>A bot seat's engine plays at most this often.</summary>
    private const float BotEngineGap = 0.25f;

    private double lastButtonClick3 = double.NegativeInfinity;

    /// <summary>Takes one shell out and restarts the reload clock.</summary>
    public void updateAmmoUI()
    {
        if (!tankActive || currentAmmoCount <= 0)
            return;
        if (currentAmmoCount < MagazineSize)
            Stop(nameof(tankAmmoReload));
        currentAmmoCount--;
        ShowIcon(currentAmmoCount, false);
        Start(tankAmmoReload());
    }

    /// <summary>Refills the magazine one shell every <see cref="tankAmmoReloadSpeed"/> seconds.</summary>
    private Routine tankAmmoReload()
    {
        if (tankActive)
        {
            yield return Wait.Seconds(tankAmmoReloadSpeed);
            if (tankActive && currentAmmoCount is >= 0 and < MagazineSize)
                ShowIcon(currentAmmoCount++, true);
        }
        if (currentAmmoCount is >= 1 and < MagazineSize && tankActive)
            Start(tankAmmoReload());
    }

    private void ShowIcon(int index, bool shown)
    {
        if (index >= 0 && index < ammoUIs.Length)
            ammoUIs[index].SetActive(shown);
    }

    /// <summary>The engine, again and again while advancing.</summary>
    private Routine TankMoveSound()
    {
        if (!tankActive || rotateAvailable)
            yield break;
        if (Store.EffectsAreOn())
            Rumble(IsBotSeat ? BotEngine : null);
        yield return Wait.Seconds(tankWalkSound?.Seconds ?? BotEngineGap);
        Start(TankMoveSound());
    }

    /// <summary>Plays the engine; a bot seat's only if its last one is long enough ago.</summary>
    protected virtual void Rumble(Func<bool>? gate)
    {
        if (gate is null || gate())
            st?.Play(tankWalkSound, EngineVolume);
    }

    private bool BotEngine()
    {
        if (Clock.Now - lastButtonClick3 < BotEngineGap)
            return false;
        lastButtonClick3 = Clock.Now;
        return true;
    }
}
