namespace Vorad.Game.Minigames;

/// <summary>
/// A shell. It blows up on whatever stops it (the map's solid and breakable pieces, another shell, a chainsaw, a seat of its game)
/// and leaves its impact behind; a breakable piece goes with it, and a seat it strikes takes the hit.
/// </summary>
public class TankBullet : Component
{
    /// <summary>The impact effect, a child of the shell, left behind when it blows up.</summary>
    public Node? shootParticle;

    /// <summary>On the impact effect, so that the sound is heard where the shell was.</summary>
    public SoundSource? s;

    public Clip? bulletBlownUp;

    /// <summary>Debris of a broken piece, which removes itself.</summary>
    public Node? debrisParticle;

    /// <summary>The seat that fired it; none for the turret's.</summary>
    public ShooterController? Owner { get; set; }

    /// <summary>The seat objects of its game.</summary>
    protected virtual string SeatPrefix => "Tank";

    /// <summary>A chainsaw stops it.</summary>
    protected virtual bool StopsAtChainsaw => true;

    private bool isBlownUp;

    /// <summary>Copies of the impact, so that a shell fired again leaves one of its own.</summary>
    private NodePool? impacts;

    /// <summary>A shell is fired again and again.</summary>
    protected override void OnEnable() => isBlownUp = false;

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Other;
        if (other.Tag == Shells.SolidTag)
            BlowUp();
        if (other.Tag == Shells.BreakableTag)
        {
            BlowUp();
            Break(other);
        }
        if (other.Name == Shells.Name)
            BlowUp();
        if (StopsAtChainsaw && other.Name == Shells.Chainsaw)
            BlowUp();
        if (IsSeat(other.Name))
        {
            var first = !isBlownUp;
            BlowUp();
            if (first)
                Scene.Find(other.Name)?.Find<ShooterController>()?.TakeShell(this);
        }
    }

    private bool IsSeat(string name) =>
        name.Length == SeatPrefix.Length + 2 && name.StartsWith(SeatPrefix, StringComparison.Ordinal) && name[^2] == '_' && name[^1] is >= '1' and <= '4';

    private void Break(Node piece)
    {
        if (debrisParticle is not null)
        {
            var debris = Scene.Spawn(debrisParticle, piece.Position);
            debris.SetActive(true);
        }
        piece.Destroy();
    }

    public void bulletBlownUpPlay() => s?.Play(bulletBlownUp);

    /// <summary>Once: the sound, the impact left standing, and the shell gone (back to its barrel's pool).</summary>
    private void BlowUp()
    {
        if (isBlownUp)
            return;
        isBlownUp = true;
        bulletBlownUpPlay();
        if (shootParticle is not null)
        {
            var impact = (impacts ??= new(shootParticle)).Take();
            var (at, turn) = (shootParticle.Position, shootParticle.Rotation);
            if (impact.Scene is null)
                Scene.Add(impact);
            else
                impact.SetParent(null);
            (impact.Position, impact.Rotation) = (at, turn);
            impact.SetActive(true);
        }
        Node.Release();
    }
}

/// <summary>A war ship's shell: the ships are its seats, and a chainsaw does not stop it.</summary>
public sealed class WarShipCannon : TankBullet
{
    protected override string SeatPrefix => "WarShips";

    protected override bool StopsAtChainsaw => false;
}

/// <summary>A combat shell: it hurts the fighter it strikes, and kills on the last life.</summary>
public sealed class CombatBullet : TankBullet
{
}
