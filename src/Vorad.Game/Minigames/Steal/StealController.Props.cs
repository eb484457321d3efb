using Vorad.Game.Customization;
using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

// What the places do: the wood and the fires of the camp, the seed sources of the garden, the bus's hazard lights, and the
// helicopters and castaways of the wreck.
public sealed partial class StealController
{
    private static readonly (float Least, float Most) FirstWood = (2.5f, 3.5f), NextWood = (1, 3.75f), NextSeed = (0.8f, 1.6f);

    /// <summary>The seed bags out at "GO"; the rest follow one by one.</summary>
    private const int FirstSeeds = 8;
    private const float FireScale = 0.2943328f, FireGrowth = 0.15f, FlareSeconds = 0.75f, SettleSeconds = 0.75f * 3.25f;

    /// <summary>How far a fire flares up over its size when a bundle lands in it. The place's fire is drawn at its size.</summary>
    public float fireFlare = 6;
    private const float SeedDepth = 15, PlantHeight = -3, PlantSeconds = 0.5f;
    private const float DebrisScale = 1.206765f, DebrisSeconds = 3, OutOfSight = 5000;
    private static readonly Vector3 WreckSize = new(3, 2.5f, 7), RotorSize = new(6, 0.3f, 0.6f);
    private const float EngineRise = 0.5f, EngineTop = 0.5f, BeatsAtFullPitch = 11;

    /// <summary>On seat 1: the wood lying about, and the seed sources, in the order they came.</summary>
    public readonly List<Pickup> Woods_ = [], Seeds_ = [];

    /// <summary>On seat 1: the castaways, in the order the wreck was built.</summary>
    public Node[] RescueGuys_ = [];

    /// <summary>On seat 1: castaways still waiting on the wreck, and the next to be handed over.</summary>
    public int totalRescueGuyCount, nextRescuedGuyCount;

    /// <summary>The template of a piece of wood, and where the wood falls: x and z from, x and z to.</summary>
    public Node? woodTemplate;

    public (Vector2 From, Vector2 To) woodField;

    /// <summary>Each seat's camp fire, in seat order.</summary>
    public Node?[] woodFireParticles = new Node?[4];

    public float woodIncreaseCount = 1;

    /// <summary>The plant that rises from a seed source.</summary>
    public Node? thisSeedSource;

    public Node? exitBus, _4Flashers, _BackLights;
    public float busFlasherFadeTime = 0.5f;

    /// <summary>One beat of the rotor, played on <see cref="heliSource"/>, the source of the child "helicopterEngine".</summary>
    public Clip? heliEngineSound;

    public SoundSource? heliSource;

    /// <summary>Rotor sound: its floor, and how hard the engine works now, 0 to 0.5.</summary>
    public float standardEngineSoundLevel = 0.1f, engineLevel;

    /// <summary>Where the helicopter's model flies above the seat.</summary>
    public Vector3 HelicopterHome = new(0, 10, 0);

    private Tween t1, t2;
    private double nextBeat;

    /// <summary>The helicopter's model, which flies above the seat; none on foot.</summary>
    public Node? Helicopter;

    private void FindCastaways()
    {
        if (!IsFirst)
            return;
        totalRescueGuyCount = RescueGuys_.Length;
        var jerseys = GM.Node.Find<inGameCustomization>();
        foreach (var castaway in RescueGuys_)
        {
            if (castaway.Find<rescueGuyController>()?.Jersey is { } jersey)
                jerseys?.rescueFormChanger(jersey.Node);
        }
    }

    private void FindSeeds()
    {
        GM.seedCount = Seeds_.Count;
        foreach (var seed in Seeds_.Skip(FirstSeeds))
            seed.Node.SetActive(false);
        Start(sowSeeds(FirstSeeds));
    }

    /// <summary>Seat 1 sets out the garden's seed bags a few at a time, so that the beds fill up over the match.</summary>
    private Routine sowSeeds(int next)
    {
        if (next >= Seeds_.Count)
            yield break;
        while (!GM.GAMESTARTED_)
            yield return Wait.Frame;
        yield return Wait.Seconds(Random.Range(NextSeed.Least, NextSeed.Most));
        if (IsGameOver)
            yield break;
        Seeds_[next].Node.SetActive(true);
        st?.PlayEffect(popSound);
        Start(sowSeeds(next + 1));
    }

    /// <summary>Seat 1 drops wood about the camp until the match is over.</summary>
    private Routine spawnWoods()
    {
        if (Store[StealKeys.woodSpawnerStartInit] == 0)
        {
            yield return Wait.Seconds(Random.Range(FirstWood.Least, FirstWood.Most));
            Store[StealKeys.woodSpawnerStartInit] = 1;
        }
        if (woodTemplate is { } template)
        {
            var at = new Vector3(Random.Range(woodField.From.X, woodField.To.X), 0.1f, Random.Range(woodField.From.Y, woodField.To.Y));
            var wood = Scene.Spawn(template, at, Quaternion.Identity);
            wood.Name = WoodName;
            wood.SetActive(true);
            Woods_.Add(wood.Get<Pickup>());
            st?.PlayEffect(popSound);
        }
        yield return Wait.Seconds(Random.Range(NextWood.Least, NextWood.Most));
        if (!GM.stealGameOver)
            Start(spawnWoods());
    }

    /// <summary>A colour's fire flares up and settles a little bigger than it was.</summary>
    public Routine woodFireParticleGain(string Winner)
    {
        t1.Kill();
        t2.Kill();
        if (Seat.ByName(Winner) is not { } scorer || woodFireParticles[scorer.Index] is not { } fire)
        {
            yield return Wait.Frame;
            yield break;
        }
        fire.LocalScale = new Vector3(FireScale);
        woodIncreaseCount += FireGrowth;
        t1 = fire.TweenScale(FireScale * woodIncreaseCount * fireFlare, FlareSeconds);
        st?.PlayEffect(fireIncreaseSound);
        Device.Vibrate();
        yield return Wait.Seconds(FlareSeconds);
        t2 = fire.TweenScale(FireScale * woodIncreaseCount, SettleSeconds);
        yield return Wait.Frame;
    }

    /// <summary>A plant shoots up out of the soil at the seed source.</summary>
    public void seedSource_Gain(Node seedPosition)
    {
        if (thisSeedSource is not { } template)
            return;
        var plant = Scene.Spawn(template, seedPosition.Position - new Vector3(0, SeedDepth, 0), seedPosition.Rotation);
        plant.SetActive(true);
        plant.TweenLocalY(PlantHeight, PlantSeconds).Eased(Ease.Linear);
    }

    /// <summary>The bus's hazard lights blink for as long as the place stands.</summary>
    private Routine exitBusLights()
    {
        yield return Wait.Seconds(busFlasherFadeTime);
        _4Flashers?.SetActive(false);
        yield return Wait.Seconds(busFlasherFadeTime);
        _4Flashers?.SetActive(true);
        Start(exitBusLights());
    }

    /// <summary>Seat 1 hands the next castaway on the wreck to the seat of that colour.</summary>
    public void disappearRandomResueGuy(string ThisColor)
    {
        if (nextRescuedGuyCount >= RescueGuys_.Length || RescueGuys_[nextRescuedGuyCount].Find<rescueGuyController>() is not { } castaway)
            return;
        castaway.rescueThis();
        if (Seat.ByName(ThisColor) is { } taker && GM.StealSeats[taker.Index] is { } seat)
        {
            seat.currentCarryingRescue = castaway;
            if (seat.thisMoneyBagRescue is { } figure)
            {
                figure.SetActive(true);
                castaway.DressAlike(figure);
            }
        }
        nextRescuedGuyCount++;
    }

    /// <summary>Two helicopters touched: this one breaks up and falls, and its castaway is lost.</summary>
    public void deadSteal2()
    {
        if (isStealDead)
            return;
        Start(deadStealNum());
        isStealDead = true;
        st?.PlayEffect(crashSound);
        if (Helicopter is { } model)
        {
            var debris = model.Copy();
            Scene.Add(debris);
            (debris.Position, debris.Rotation, debris.LocalScale) = (model.Position, Node.Rotation, new Vector3(DebrisScale));
            foreach (var rotor in (string[])["rotor_main", "rotor_tail"])
            {
                if (debris.FindDescendant(rotor) is not { } part)
                    continue;
                part.Find<Spin>()?.Enabled = false;
                part.SetParent(null);
                Fall(part, RotorSize, new Vector3(-3, 6, 2));
            }
            Fall(debris, WreckSize, new Vector3(1, 2, 0.5f));
            model.LocalPosition = HelicopterHome + new Vector3(0, OutOfSight, 0);
        }
        isStealGotMoney = false;
        Device.Vibrate();
    }

    /// <summary>A broken piece drops out of the sky, tumbling, and is gone a little later.</summary>
    private static void Fall(Node piece, Vector3 size, Vector3 tumble)
    {
        piece.Attach(new Body { Mass = 1, AngularVelocity = tumble, Velocity = new Vector3(tumble.Z, 2, tumble.X) });
        piece.Attach(Shape.Box(size));
        piece.Destroy(DebrisSeconds);
    }

    /// <summary>The rotor beats faster and louder while the stick is pushed, and falls quiet before "GO" and after the end.</summary>
    private void EngineStep()
    {
        var throttle = IsFirst ? Store[Fighters.JoystickKeys.Of(Seat.Blue).isPressed] == 1
            : !GM.isAI ? Store[Bus.isPressed] == 1
            : BotDirection.X > 0.01f || BotDirection.Y > 0.01f;
        engineLevel = Math.Clamp(engineLevel + (throttle ? EngineRise : -EngineRise) * Clock.Delta, 0, EngineTop);
        var pitch = Math.Clamp(engineLevel, 0, 1) + 0.5f;
        if (heliSource is not { } source)
            return;
        var silent = !GM.GAMESTARTED_ || GM.stealGameOver || isStealDead;
        source.Volume = silent ? 0 : standardEngineSoundLevel + engineLevel / 10;
        if (silent || Clock.Now < nextBeat)
            return;
        source.Pitch = pitch;
        source.PlayEffect(heliEngineSound);
        nextBeat = Clock.Now + 1 / (BeatsAtFullPitch * pitch);
    }

}
