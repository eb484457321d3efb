using Vorad.Content.Models;

namespace Vorad.Content.Screens.Shop;

/// <summary>One item by itself, for the item card: a jersey, a hat on a head, or a weapon.</summary>
public static class CloseUp
{
    /// <summary>What the camera sees of a model, less a margin.</summary>
    private static readonly Vector2 Room = new(8.4f, 6);

    public static Node Of(OutfitKeys kind, Seat seat, int item, float width, float height) => new Node("Stage",
        new Node("Camera").At(0, 2, 22).Turned(5.2f, 180, 0).With(new Camera { FieldOfView = 19 }),
        new Node("Exhibit", kind == OutfitKeys.Jersey ? Jersey(seat, item) : kind == OutfitKeys.Hat ? Hat(seat, item) : Weapon(item))
            .With(new Turntable(26, 5)))
        .With(new Figure(width, height), new PopIn());

    private static Node Jersey(Seat seat, int index) => Jerseys.BuildShirt(seat, index).Scaled(1.65f).At(0, 1);

    /// <summary>A taller hat is shown smaller.</summary>
    private static Node Hat(Seat seat, int index)
    {
        var (head, height) = (new CharacterArt(seat).Head(), Hats.Height(index) + CharacterArt.HeadRadius);
        var scale = MathF.Min(1.4f, Room.Y / height);
        head.Descendant(CharacterArt.HatNode).Add(Hats.Build(index));
        return head.Scaled(scale).At(0, scale * (CharacterArt.HeadRadius - height / 2) - 0.4f);
    }

    /// <summary>It lies across the view, as large as fits.</summary>
    private static Node Weapon(int type)
    {
        var weapon = WeaponArt.All[type].Build().Turned(-20, -90, 0);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var model in weapon.AllBelow<Model>())
        {
            foreach (var vertex in model.Mesh.Vertices.Span)
            {
                var point = Vector3.Transform(vertex.Position, model.Node.WorldMatrix);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        var scale = MathF.Min(Room.X / (max - min).X, Room.Y / (max - min).Y);
        return weapon.Scaled(scale).At(-scale * (min + max) / 2);
    }
}
