namespace Vorad.Game.Fighters;

/// <summary>The muzzle of a gun, a bat or a hockey stick. It shoots along its node's forward axis.</summary>
public sealed class pistolScript : Launcher
{
    private const float RevolverRecoil = 1000;
    private const float RevolverVolume = 2;

    public Clip? tankFiring, tankFiringSilenced, tankFiringBaseball, tankFiringHockey;

    /// <summary>"Revolver", "AutoRifle", "Baseball" or "Hockey"; anything else is a plain gun.</summary>
    public string pistolType = "";

    protected override Clip? LoopSound => tankFiring;

    public void shootFire()
    {
        FireBullet();
        if (pistolType == "Revolver")
            thisChar?.PushBack(RevolverRecoil);
        var (clip, volume) = pistolType switch
        {
            "Revolver" => (tankFiring, RevolverVolume),
            "AutoRifle" => (tankFiringSilenced, ShotVolume),
            "Baseball" => (tankFiringBaseball, ShotVolume),
            "Hockey" => (tankFiringHockey, ShotVolume),
            _ => (tankFiring, ShotVolume),
        };
        s?.PlayEffect(clip, volume);
    }
}
