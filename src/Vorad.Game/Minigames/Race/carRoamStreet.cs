namespace Vorad.Game.Minigames;

/// <summary>
/// A six-lane street of the scenery: each lane sends a copy of a random car 200 units along z every few seconds, in its own
/// direction, and takes it away two seconds after it arrives; a horn sounds now and then over an engine's hum.
/// </summary>
public sealed class carRoamStreet : Component
{
    public const float Trip = 200;
    public const string CarName = "car_Body";

    /// <summary>The lanes' heading (yaw in degrees), their way along z, and which of the six trip bounds each one uses.</summary>
    private static readonly (float Yaw, float Way, int First, int Second)[] Lanes =
        [(180, 1, 0, 1), (0, -1, 0, 1), (180, 1, 2, 3), (0, -1, 0, 3), (180, 1, 4, 5), (0, -1, 4, 5)];

    /// <summary>The lanes' start points, in lane order.</summary>
    public Node[] carSpawnPoints = [];

    public IReadOnlyList<Node> cars_Lane = [];

    /// <summary>The trip bounds in whole seconds, two a lane as the lanes' table pairs them; the larger may come first.</summary>
    public int gitmeSuresi_1 = 14, gitmeSuresi_2 = 13, gitmeSuresi_3 = 13, gitmeSuresi_4 = 12, gitmeSuresi_5 = 11, gitmeSuresi_6 = 10;

    /// <summary>The wait before each car, in seconds.</summary>
    public float timer_1 = 2, timer_2 = 4;

    public SoundSource? s1;
    public Clip? engineSound1;
    public IReadOnlyList<Clip> hornSounds = [];

    private Tween engineSoundVolTween_1;

    /// <summary>The scenery's own dice: traffic is no part of the rules.</summary>
    private readonly Dice dice = new(200);

    protected override void OnCreate()
    {
        Start(playHornRandomNum());
        for (var lane = 0; lane < Lanes.Length && lane < carSpawnPoints.Length; lane++)
            Start(laneSpawner(lane));
    }

    private Routine laneSpawner(int lane)
    {
        var (yaw, way, first, second) = Lanes[lane];
        while (true)
        {
            yield return Wait.Seconds(dice.Range(timer_1, timer_2));
            var seconds = carRoam.TripSeconds(dice, TripBound(first), TripBound(second));
            if (cars_Lane.Count > 0)
            {
                var from = carSpawnPoints[lane].Position;
                var car = Scene.Spawn(cars_Lane[dice.Range(0, cars_Lane.Count)], from, Angles.ToRotation(0, yaw, 0));
                car.Name = CarName;
                car.SetActive(true);
                car.TweenLocalMove(from + new Vector3(0, 0, way * Trip), seconds).Eased(Ease.Linear);
                car.Destroy(seconds + 2);
            }
            yield return Wait.Seconds(dice.Range(1, 1.05f));
        }
    }

    private int TripBound(int index) => index switch
    {
        0 => gitmeSuresi_1, 1 => gitmeSuresi_2, 2 => gitmeSuresi_3, 3 => gitmeSuresi_4, 4 => gitmeSuresi_5, _ => gitmeSuresi_6,
    };

    /// <summary>An engine's hum that fades, a horn, and again, for as long as the street lasts; silent while effects are off.</summary>
    private Routine playHornRandomNum()
    {
        while (true)
        {
            if (EffectsOn && s1 is not null)
            {
                engineSoundVolTween_1.Kill();
                s1.Volume = 0.2f;
                s1.Play(engineSound1, 0.2f);
                var source = s1;
                engineSoundVolTween_1 = Tweens.To(Node, source.Volume, 0, 15, volume => source.Volume = volume).Eased(Ease.OutCubic);
            }
            yield return Wait.Seconds(dice.Range(1.5f, 2.5f));
            if (EffectsOn && hornSounds.Count > 0)
            {
                s1?.Play(hornSounds[dice.Range(0, hornSounds.Count)], dice.Range(0.5f, 0.75f));
                yield return Wait.Seconds(dice.Range(0.1f, 0.4f));
            }
            yield return Wait.Seconds(dice.Range(1.5f, 2.5f));
        }
    }

    private bool EffectsOn => Store[SetupKeys.effectToggleStatus] == 0;
}
