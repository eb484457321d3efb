using Vorad.Content.Sounds;

namespace Vorad.Content.Minigames.Steal;

/// <summary>
/// Where a grab-and-run game is played: the yard's size, the loot, the seats' corners and score points, and the camera. It is laid
/// out about the origin on y = 0 and seen from the near side (-z) looking along +z: Blue and Green play on the left, Red and Yellow
/// on the right, Blue and Red nearest.
/// </summary>
internal sealed class StealPlace
{
    /// <summary>How high a helicopter flies above its seat.</summary>
    public const float HeliHeight = 10;

    /// <summary>Half the yard's width (x) and depth (z); walls close it in.</summary>
    public required Vector2 Half { get; init; }

    /// <summary>Each seat's score point, in seat order.</summary>
    public required Vector3[] Homes { get; init; }

    /// <summary>Where each seat starts, in seat order.</summary>
    public required Vector3[] Starts { get; init; }

    /// <summary>Where the loot "Bag" lies, and its reach; none in the camp and the garden.</summary>
    public Vector3? LootAt { get; init; }

    /// <summary>The loot's box, about <see cref="LootAt"/>.</summary>
    public Vector3 LootSize { get; init; } = new(6);

    /// <summary>Where each seat's bot heads for the loot, in seat order; none, and all head for its middle.</summary>
    public Vector3[]? LootSides { get; init; }

    public float HomeRadius { get; init; } = 4;

    public bool Flies { get; init; }

    public bool CarriesLogs { get; init; }

    public Clip Delivered { get; init; } = StealSounds.Delivered;

    public required Vector3 CameraAt { get; init; }

    public float CameraPitch { get; init; } = 50;

    public float FieldOfView { get; init; } = 40;

    /// <summary>The score points' nodes, which the stage builds.</summary>
    public Node?[] HomeNodes { get; } = new Node?[4];

    /// <summary>The loot's node, which the stage builds.</summary>
    public Node? Loot { get; set; }

    public Node Load(Seat seat) => StealModels.Load(CarriesLogs);

    /// <summary>The four corners of a yard, inset from its edges: Blue near left, Red near right, Green far left, Yellow far right.</summary>
    public static Vector3[] Corners(float x, float nearZ, float farZ) => [new(-x, 0, nearZ), new(x, 0, nearZ), new(-x, 0, farZ), new(x, 0, farZ)];
}
