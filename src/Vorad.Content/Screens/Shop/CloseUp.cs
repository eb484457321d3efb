using Vorad.Content.Models;

namespace Vorad.Content.Screens.Shop;

/// <summary>Shows one item by itself, turning, in the <see cref="Figure"/> on its node.</summary>
public sealed class CloseUp : Component
{
    private const float Swing = 32, SwingSeconds = 5;
    private const float WeaponLength = 9;

    private Node? exhibit;

    /// <summary>A negative item empties it.</summary>
    public void Show(OutfitKeys kind, Seat seat, int item)
    {
        exhibit?.SetActive(false);
        exhibit?.Destroy();
        exhibit = item < 0 ? null
            : new Node("Exhibit", kind == OutfitKeys.Jersey ? Jersey(seat, item) : kind == OutfitKeys.Hat ? Hat(seat, item) : Weapon(item));
        exhibit?.SetParent(Node, keepWorldPose: false);
        OnFrame();
    }

    protected override void OnCreate() => Node.Add(new Node("Camera").At(0, 3, 22).Turned(7.8f, 180, 0).With(new Camera { FieldOfView = 19 }));

    protected override void OnFrame() => exhibit?.Turned(0, Swing * float.SinPi(2 * Clock.RealTime / SwingSeconds), 0);

    private static Node Jersey(Seat seat, int jersey)
    {
        var torso = new CharacterArt(seat).Torso().At(0, 0.9f).Scaled(1.9f);
        torso.Descendant(CharacterArt.JerseyNode).Get<Model>().Texture = Jerseys.Of(seat, jersey);
        return torso;
    }

    private static Node Hat(Seat seat, int hat)
    {
        var head = new CharacterArt(seat).Head().At(0, hat == 0 ? -0.3f : -1.7f);
        head.Descendant(CharacterArt.HatNode).Add(Hats.Build(hat));
        return head;
    }

    /// <summary>Every weapon is as long as the others here, and lies across the view.</summary>
    private static Node Weapon(int type)
    {
        var art = WeaponArt.All[type];
        var scale = MathF.Min(1.35f, WeaponLength / (art.Tip.Z - art.Butt));
        return new Node("Weapon", art.Build().At(0, -art.Tip.Y / 2, -(art.Butt + art.Tip.Z) / 2)).Turned(-22, -90, 0).Scaled(scale);
    }
}
