using Vorad.Content.Models;

namespace Vorad.Content.Screens.Shop;

/// <summary>One item by itself, for the item card: a jersey on its hanger, a hat on a head, or a weapon.</summary>
public static class CloseUp
{
    private const string Hook = "M100 34V24Q110 20 109 13Q107 5 99 6Q92 7 92 13";

    /// <summary>What the camera sees of a model, less a margin.</summary>
    private static readonly Vector2 Room = new(8.4f, 6);

    private static readonly Lazy<Form> Shirt = new(() =>
        Form.Svg("M76 30Q100 56 124 30L156 42L192 84L164 106L150 92L153 178Q100 186 47 178L50 92L36 106L8 84L44 42Z").Rounded(5));

    public static Node Of(OutfitKeys kind, Seat seat, int item, float width, float height) =>
        kind == OutfitKeys.Jersey ? Sprite.Icon("Jersey", Hanging(seat, item), height).With(new Wobble(2.5f, 3), new PopIn())
        : new Node("Stage",
            new Node("Camera").At(0, 2, 22).Turned(5.2f, 180, 0).With(new Camera { FieldOfView = 19 }),
            new Node("Exhibit", kind == OutfitKeys.Hat ? Hat(seat, item) : Weapon(item)).With(new Turntable(26, 5)))
        .With(new Figure(width, height), new PopIn());

    private static Picture Hanging(Seat seat, int jersey) =>
        ThemeArt.Once($"Jersey of {seat}", jersey, Color.White, () => Hanging(Jerseys.Of(seat, jersey)));

    private static Picture Hanging(Picture jersey) => Picture.Of(200, 192, p => p
        .Line(Hook, Theme.Ink, 9)
        .Line(Hook, Paints.Steel, 4)
        .Outlined(Form.Polygon(100, 27, 140, 42, 140, 60, 60, 60, 60, 42).Rounded(4), Paints.Oak, Theme.Ink, 3)
        .Outlined(Shirt.Value, Color.White, Theme.Ink, 4)
        .Inside(Shirt.Value, cloth => cloth
            .Place(jersey, 7, 29, 372, 155)
            .Fill(Shirt.Value - Shirt.Value.Moved(-7, -6), Theme.Ink.WithAlpha(0.16f))
            .Line("M50 92L52 66M150 92L148 66M76 36Q100 62 124 36", Theme.Ink.WithAlpha(0.35f), 2.5f)));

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
