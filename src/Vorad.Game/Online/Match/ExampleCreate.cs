namespace Vorad.Game.Online.Match;

/// <summary>
/// Makes this peer's own fighter of the online match, on "Game" beside the match manager. The network makes it on every peer of
/// the channel, owned by this one; each peer makes only the fighter of its own seat.
/// </summary>
public sealed class ExampleCreate : NetworkedBehaviour
{
    /// <summary>The sumo fighters' templates, in seat order.</summary>
    public static readonly string[] SumoTemplates = ["Sumo_1_Multiplayer", "Sumo_2_Multiplayer", "Sumo_3_Multiplayer", "Sumo_4_Multiplayer"];

    /// <summary>Where each seat's sumo fighter starts: one in each quarter of the ring, at the height where it stands.</summary>
    public static readonly Vector3[] SumoStarts = [new(9.4f, 0.65f, 9.9f), new(-10.7f, 0.65f, 9.3f), new(-9.9f, 0.65f, -10), new(9.9f, 0.65f, -10)];

    /// <summary>The runners' templates, in seat order.</summary>
    public static readonly string[] RunTemplates = ["Run_1_Multiplayer", "Run_2_Multiplayer", "Run_3_Multiplayer", "Run_4_Multiplayer"];

    /// <summary>Where each seat's runner starts on the course, each in its own lane and a little behind the one before, facing along -x.</summary>
    public static readonly Vector3[] RunStarts = [new(32, 0, 4.5f), new(24, 0, 1.5f), new(16, 0, -1.5f), new(8, 0, -4.5f)];

    /// <summary>
    /// Where each seat's runner starts a race between computers: all on one line across the course, each in its own lane, so that
    /// no seat starts ahead. The line stands 15 units before the death line, which follows the camera from 74.25 behind it.
    /// </summary>
    public static readonly Vector3[] RunOnlineStarts = [.. RunStarts.Select(start => start with { X = 58.82f })];

    /// <summary>The channel in which fighters are made; 0 takes the one joined last.</summary>
    public int channelID;

    /// <summary>Sent with every creation; nothing reads it on arrival.</summary>
    public float autoDestroyDelay = 5;

    protected override void OnCreate() => viewId = GameManager.ViewId;

    protected override void OnStart()
    {
        if (channelID < 1)
            channelID = Network.LastChannelId;
    }

    public void create_Sumo_Player_Blue() => CreateSumoPlayer(Seat.Blue);

    public void create_Sumo_Player_Red() => CreateSumoPlayer(Seat.Red);

    public void create_Sumo_Player_Green() => CreateSumoPlayer(Seat.Green);

    public void create_Sumo_Player_Yellow() => CreateSumoPlayer(Seat.Yellow);

    public void create_Run_Player_Blue() => CreateRunPlayer(Seat.Blue);

    public void create_Run_Player_Red() => CreateRunPlayer(Seat.Red);

    public void create_Run_Player_Green() => CreateRunPlayer(Seat.Green);

    public void create_Run_Player_Yellow() => CreateRunPlayer(Seat.Yellow);

    /// <summary>The seat's runner at its start, facing along -x.</summary>
    public void CreateRunPlayer(Seat seat)
    {
        if (!Network.IsInChannel || Network.LastChannelId != channelID)
            return;
        Network.Create(RunTemplates[seat.Index], RunOnlineStarts[seat.Index], Angles.ToRotation(0, -90, 0), [Engine.Profile.playerName]);
    }

    /// <summary>The seat's fighter, facing +z at its start; the colour, delay and name travel with it but change nothing.</summary>
    public void CreateSumoPlayer(Seat seat)
    {
        if (!Network.IsInChannel || Network.LastChannelId != channelID)
            return;
        var color = new Color(Random.Range(0f, 1f), Random.Range(0f, 1f), Random.Range(0f, 1f), 1);
        Network.Create(SumoTemplates[seat.Index], SumoStarts[seat.Index], Quaternion.Identity,
            [color, autoDestroyDelay, Engine.Profile.playerName]);
    }
}
