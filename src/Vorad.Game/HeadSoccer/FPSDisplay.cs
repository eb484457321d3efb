namespace Vorad.Game.HeadSoccer;

/// <summary>
/// A match camera that follows play: it glides toward a place that depends on which side kicks off, high beside the pitch or low
/// behind the attacking side's keeper, and carries the scene's sound sources along. It also shakes on goals and on the crossbar.
/// </summary>
public sealed partial class FPSDisplay : Component
{
    /// <summary>The follow rules by <see cref="camId"/>; any other id keeps the camera where it is.</summary>
    public const string HighCamera = "ChaseCam1", LowCamera = "inGameCam1";

    /// <summary>The high camera climbs a little while the ball is this high.</summary>
    private const float HighBall = 7, HighLift = 12.7f, HighLiftUp = 13.5f;

    private const float HighX = 14.4f, HighZ = 13.12f, HighTilt = 36, HighHeading = 52;
    /// <summary>The low camera rides over the keeper's shoulder, far enough back and up that he fills a corner and not the picture.</summary>
    private const float LowX = 5, LowIdleX = 4.4f, LowY = 7, LowBehind = 6, LowTilt = 26;
    private const float LowBlueHeading = -28, LowRedHeading = -154;

    /// <summary>How fast it glides toward a side's place, and toward its rest when no side kicks off.</summary>
    private const float FollowRate = 1.5f, SettleRate = 5.5f;

    public string camId = "";
    public Node? soccerBall, blue1, red1, soundSources_;
    public MainScript? m;

    protected override void OnFrame()
    {
        if (m is not null && Aim() is var (place, turn, rate))
        {
            var share = Math.Clamp(Clock.Delta * rate, 0, 1);
            Node.Position = Vector3.Lerp(Node.Position, place, share);
            Node.Rotation = Quaternion.Normalize(Quaternion.Lerp(Node.Rotation, turn, share));
        }
        soundSources_?.Position = Node.Position;
    }

    /// <summary>A goal counts.</summary>
    public void ShakeCam() => Node.KnockOutShake();

    /// <summary>The ball hits the crossbar.</summary>
    public void ShakeCamDirek() => Node.JoltShake();

    private (Vector3 Place, Quaternion Turn, float Rate)? Aim()
    {
        var (blue, red) = (m!.blueAttacking, m.redttacking);
        var rate = blue || red ? FollowRate : SettleRate;
        if (camId == HighCamera)
        {
            var lift = (soccerBall?.Position.Y ?? 0) < HighBall ? HighLift : HighLiftUp;
            var towardRed = !blue && red;
            return (new Vector3(HighX, lift, towardRed ? HighZ : -HighZ), Turn(HighTilt, towardRed ? HighHeading - 180 : -HighHeading), rate);
        }
        if (camId == LowCamera)
        {
            if (!blue && red)
                return (new Vector3(LowX, LowY, (red1?.Position.Z ?? 0) + LowBehind), Turn(LowTilt, LowRedHeading), rate);
            var x = blue ? LowX : LowIdleX;
            return (new Vector3(x, LowY, (blue1?.Position.Z ?? 0) - LowBehind), Turn(LowTilt, LowBlueHeading), rate);
        }
        return null;
    }

    private static Quaternion Turn(float tilt, float heading) => Angles.ToRotation(tilt, heading, 0);
}
