using Vorad.Game.Match;

namespace Vorad.Game.Minigames;

/// <summary>
/// Rolls rocks into the knock-out ring once the match has begun: from one of its mouths, now and then, each along its own way across
/// the ring. A rock that hit a fighter, or that rolled off the far side, is cleared away.
/// </summary>
public sealed class RockSpawner : Component
{
    /// <summary>Below this height a rock has left the ring for good.</summary>
    private const float LostBelow = -40;

    public GameController GM = null!;

    /// <summary>An inactive rock, named "Rock__", with a body that keeps its facing: its forward is the way it knocks.</summary>
    public Node Template = null!;

    /// <summary>Where rocks come in, each facing into the ring.</summary>
    public Node[] Mouths = [];

    /// <summary>The wait between two rocks, in game seconds.</summary>
    public (float Least, float Most) Gap = (2.5f, 6);

    /// <summary>The share of the wait that is left as the clock runs out: rocks come thicker toward the end.</summary>
    public float LastGapShare = 0.3f;

    /// <summary>How far off a mouth's facing a rock may roll, in degrees either way.</summary>
    public float Scatter = 14;

    public (float Least, float Most) Speed = (11, 15);

    private readonly List<Node> rolling = [];

    protected override void OnStart() => Start(spawnRocks());

    private Routine spawnRocks()
    {
        while (!GM.knockOutGameOver)
        {
            yield return Wait.Seconds(Random.Range(Gap.Least, Gap.Most) * GapShare());
            if (GM.GAMESTARTED_ && !GM.knockOutGameOver && Mouths.Length > 0)
                Roll(Mouths[Random.Range(0, Mouths.Length)]);
        }
    }

    private float GapShare()
    {
        var counts = GM.Type.ClockCounts;
        var gone = counts > 0 ? Math.Clamp(1 - (float)GM.gameTime / counts, 0, 1) : 0;
        return 1 + (LastGapShare - 1) * gone;
    }

    private void Roll(Node mouth)
    {
        var way = mouth.Rotation * Angles.ToRotation(0, Random.Range(-Scatter, Scatter), 0);
        var rock = Scene.Spawn(Template, mouth.Position, way);
        rock.Name = KnockOutController.RockName;
        rock.SetActive(true);
        rock.Get<Body>().Velocity = rock.Forward * Random.Range(Speed.Least, Speed.Most);
        rolling.Add(rock);
    }

    protected override void OnFrame()
    {
        for (var i = rolling.Count - 1; i >= 0; i--)
        {
            var rock = rolling[i];
            if (rock.IsActiveSelf && rock.Position.Y > LostBelow)
                continue;
            rock.Destroy();
            rolling.RemoveAt(i);
        }
    }
}
