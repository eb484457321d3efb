namespace Vorad.Game.Minigames;

/// <summary>
/// Two vehicles of the scenery that drive to and fro along the world's z, 130 units a trip, turning about at each end; every
/// trip starts with an engine that fades away, a horn and a flash of the headlights.
/// </summary>
public sealed class carRoam : Component
{
    public const float Trip = 130;

    public Node arac1 = null!, arac2 = null!;

    /// <summary>The headlights, lit only while a horn sounds.</summary>
    public Node? carLight_1, carLight_2;

    /// <summary>The way of each vehicle's next trip: true at first.</summary>
    public bool yon1 = true, yon2 = true;

    /// <summary>A trip's length in whole seconds, the first bound in, the second out.</summary>
    public int gitmeSuresi_1 = 5, gitmeSuresi_2 = 8;

    public SoundSource? s1, s2;
    public IReadOnlyList<Clip> hornSounds = [];
    public Clip? engineSound1, engineSound2;

    private Tween engineSoundVolTween_1, engineSoundVolTween_2;

    /// <summary>The scenery's own dice: traffic is no part of the rules.</summary>
    private readonly Dice dice = new(130);

    protected override void OnCreate()
    {
        Start(arac1YurumeNum());
        Start(arac2YurumeNum());
    }

    /// <summary>Vehicle 1 sets off toward -z first.</summary>
    private Routine arac1YurumeNum()
    {
        while (true)
        {
            yield return Wait.Seconds(dice.Range(0f, 2f));
            var seconds = TripSeconds(dice, gitmeSuresi_1, gitmeSuresi_2);
            playHornRandom();
            var at = arac1.Position;
            arac1.TweenLocalMove(InParent(arac1, new Vector3(at.X, 0, at.Z + (yon1 ? -Trip : Trip))), seconds).Eased(Ease.Linear);
            yon1 = !yon1;
            yield return Wait.Seconds(seconds);
            arac1.TweenLocalEuler(new Vector3(0, yon1 ? 180 : 0, 0), 1).Eased(Ease.InOutBack);
        }
    }

    /// <summary>Vehicle 2 sets off toward +z first, and turns about evenly.</summary>
    private Routine arac2YurumeNum()
    {
        while (true)
        {
            yield return Wait.Seconds(dice.Range(0f, 2f));
            var seconds = TripSeconds(dice, gitmeSuresi_1, gitmeSuresi_2);
            playHornRandom2();
            var at = arac2.Position;
            arac2.TweenLocalMove(InParent(arac2, new Vector3(at.X, 0, at.Z + (yon2 ? Trip : -Trip))), seconds).Eased(Ease.Linear);
            yon2 = !yon2;
            yield return Wait.Seconds(seconds);
            arac2.TweenLocalEuler(new Vector3(0, yon2 ? 0 : 180, 0), 1).Eased(Ease.Linear);
        }
    }

    /// <summary>A trip's end is a place in the world, at ground height, wherever the vehicles' road is put.</summary>
    private static Vector3 InParent(Node vehicle, Vector3 world) => vehicle.Parent?.ToLocal(world) ?? world;

    /// <summary>
    /// A whole number of seconds from the first bound, taken in, to the second, left out. Bounds given the other way round are
    /// taken in the same sense, the smaller in and the larger out, and equal bounds give that number.
    /// </summary>
    public static int TripSeconds(Dice dice, int first, int second) =>
        first == second ? first : dice.Range(Math.Min(first, second), Math.Max(first, second));

    public void playHornRandom() => Start(playHornRandomNum(s1, engineSound1, carLight_1, 1));

    public void playHornRandom2() => Start(playHornRandomNum(s2, engineSound2, carLight_2, 2));

    private Routine playHornRandomNum(SoundSource? source, Clip? engine, Node? light, int vehicle)
    {
        if (EffectsOn && source is not null)
        {
            (vehicle == 1 ? engineSoundVolTween_1 : engineSoundVolTween_2).Kill();
            source.Volume = 0.25f;
            source.Play(engine, 0.3f);
            var fade = Tweens.To(Node, source.Volume, 0, 15, volume => source.Volume = volume).Eased(Ease.OutCubic);
            if (vehicle == 1)
                engineSoundVolTween_1 = fade;
            else
                engineSoundVolTween_2 = fade;
        }
        yield return Wait.Seconds(dice.Range(1.5f, 2.5f));
        if (!EffectsOn)
            yield break;
        light?.SetActive(true);
        source?.Play(hornSounds.Count == 0 ? null : hornSounds[dice.Range(0, hornSounds.Count)], dice.Range(0.5f, 0.75f));
        yield return Wait.Seconds(dice.Range(0.1f, 0.4f));
        light?.SetActive(false);
    }

    private bool EffectsOn => Store[SetupKeys.effectToggleStatus] == 0;
}
