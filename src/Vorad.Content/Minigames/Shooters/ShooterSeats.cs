using Vorad.Content.Models;
using Vorad.Content.Screens;
using Vorad.Game.Match;
using Vorad.Game.Menu;
using Vorad.Game.Minigames;

namespace Vorad.Content.Minigames.Shooters;

/// <summary>What every shooter seat is made of beside its body and model: shells, sounds, the button, the magazine and the settings.</summary>
internal static class ShooterSeats
{
    private const float IconSize = 30;

    /// <summary>Shells ride level, so that a shot crosses the field at the height it left.</summary>
    public static Node Shell<T>(string impactName, Clip impactSound, Color trail, Node impact, Node? debris = null) where T : TankBullet, new()
    {
        var sound = new SoundSource();
        var effect = impact.With(sound);
        effect.Name = impactName;
        var bullet = new T { shootParticle = effect, s = sound, bulletBlownUp = impactSound, debrisParticle = debris };
        return new Node(Shells.Name, TankModels.Shell.Value.ToNode("Model", Material.Shiny), effect)
            .With(new Body { Mass = 1, UsesGravity = false, IsFast = true, AngularDrag = 5 }, Shape.Sphere(0.18f), bullet,
                new Trail(0.22f, 0.22f, trail.WithAlpha(0.8f)))
            .Inactive();
    }

    /// <summary>Fills in what the seats of every shooter share and binds the seat's button.</summary>
    public static T Fit<T>(T seat, MinigameBuild build, Seat place, Node node, Node barrel, Node shell, Node[] ammo) where T : ShooterController
    {
        var (fire, engine) = (new SoundSource(), new SoundSource());
        node.With(fire, engine);
        seat.GM = build.Match;
        seat.tankName = node.Name;
        seat.thisPlayerColor = place.Name;
        seat.m_Rigidbody = node.Get<Body>();
        seat.tankBarrel = barrel;
        seat.bulletPrefab = Shells.Load(shell, barrel, ShooterController.ShellSeat, seat.tankBulletScale);
        seat.ammoUIs = ammo;
        (seat.s, seat.st) = (fire, engine);
        if (build.Pads.Buttons[place.Index] is { } button)
        {
            seat.tankControlButton = button.Node;
            button.Pressed += seat.moveTank;
            button.Released += seat.stopTank;
        }
        return seat;
    }

    /// <summary>The seat's own match settings: speed, turn, size and reload, each half as much to one and a half times.</summary>
    public static void Apply(ShooterController seat, GameFamily family, Engine engine, Node node)
    {
        float Factor(int page)
        {
            var stored = engine.FloatArrays[family.Pages[page].Values];
            var value = seat.Seat.Index < stored.Length ? stored[seat.Seat.Index] : SettingPage.Normal;
            return float.IsFinite(value) ? Math.Clamp(value, 0, 1) + SettingPage.Normal : 1;
        }
        seat.TankForwardSpeed *= Factor(0);
        seat.TankRotationSpeed *= Factor(1);
        node.LocalScale *= MathF.Sqrt(Factor(2));
        seat.tankAmmoReloadSpeed /= Factor(3);
    }

    /// <summary>Tells the drive how big the body's collider is, at the node's scale.</summary>
    public static void Measure(ShooterController seat, Node node, Vector3 size) =>
        seat.Footprint = new Vector2(size.X, size.Z) / 2 * node.LocalScale.X;

    /// <summary>A wreck's magazine fades away with its icons, rather than leaving an empty case in the corner.</summary>
    public static void EmptiesWhenWrecked(ShooterController seat, Node magazine) => seat.Wrecking += () => magazine.FadeTo(0, 0.3f);

    /// <summary>A column of five shells beside the seat's corner, the top one the last to go.</summary>
    public static Node Magazine(Seat seat, out Node[] icons)
    {
        icons = [.. Enumerable.Range(0, ShooterController.MagazineSize)
            .Select(i => Sprite.Icon($"Ammo{i}", Icons.Shell, IconSize).At(0, -318 + i * (IconSize + 2)))];
        var side = seat.IsBlueSide ? 1 : -1;
        var x = (seat.Index switch { 0 => -500, 1 => 500, 2 => -220, _ => 220 }) + side * 112;
        return new Node(seat.Name + "Magazine", [Sprite.Rounded("Back", Paints.Ink.WithAlpha(0.45f), IconSize + 14, 5 * (IconSize + 2) + 12, 12)
                .At(0, -318 + 2 * (IconSize + 2)), .. icons])
            .At(x, 0).Anchored(Edge.Bottom | (seat.IsBlueSide ? Edge.Left : Edge.Right));
    }
}
