namespace Vorad.Game.Shared;

/// <summary>One of the four players' places, with everything that the game knows it by.</summary>
/// <param name="Index">0 to 3: its entry in every per-seat array.</param>
/// <param name="Name">Its colour's name, which is also how a winner is reported.</param>
/// <param name="Color">Its colour.</param>
/// <param name="Fighter">The name of its fighter's node in the brawl.</param>
/// <param name="PartTag">The tag of its fighter's parts.</param>
/// <param name="Outfit">Its name in the outfit keys. The colour in this name is not the seat's.</param>
/// <param name="BodyLayer">The physics layer of its fighter's body.</param>
/// <param name="Keys">The keys that press its on-screen controls.</param>
public sealed record Seat(int Index, string Name, Color Color, string Fighter, string PartTag, string Outfit, int BodyLayer, SeatKeys Keys)
{
    public static readonly Seat Blue =
        new(0, "Blue", Color.Bytes(62, 122, 194), "BluePlayer2", "player1_2", "bluepivot", 25, new(Key.W, Key.A, Key.S, Key.D));
    public static readonly Seat Red =
        new(1, "Red", Color.Bytes(212, 56, 35), "RedPlayer2", "player2_2", "blueguard", 26, new(Key.Up, Key.Left, Key.Down, Key.Right));
    public static readonly Seat Green =
        new(2, "Green", Color.Bytes(59, 248, 6), "BluePlayer1", "player1_1", "redpivot", 24, new(Key.T, Key.F, Key.G, Key.H));
    public static readonly Seat Yellow =
        new(3, "Yellow", Color.Bytes(240, 248, 6), "RedPlayer1", "player2_1", "redguard", 27, new(Key.I, Key.J, Key.K, Key.L));

    public static readonly IReadOnlyList<Seat> All = [Blue, Red, Green, Yellow];

    /// <summary>1 to 4, as players count.</summary>
    public int Number => Index + 1;

    /// <summary>In the brawl Blue and Green start toward -z and fight Red and Yellow.</summary>
    public bool IsBlueSide => Index % 2 == 0;

    /// <summary>The physics layer of its weapons and of all that they fire.</summary>
    public int WeaponLayer => BodyLayer + 4;

    public static Seat? ByName(string name) => Find(name, static seat => seat.Name);

    public static Seat? ByFighter(string nodeName) => Find(nodeName, static seat => seat.Fighter);

    public static Seat? ByPartTag(string tag) => Find(tag, static seat => seat.PartTag);

    public static Seat? ByBodyLayer(int layer) => Find(layer, static seat => seat.BodyLayer);

    public static Seat? ByWeaponLayer(int layer) => Find(layer, static seat => seat.WeaponLayer);

    public override string ToString() => Name;

    private static Seat? Find<T>(T value, Func<Seat, T> of)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(of(All[i]), value))
                return All[i];
        }
        return null;
    }
}

public readonly record struct SeatKeys(Key Up, Key Left, Key Down, Key Right);
