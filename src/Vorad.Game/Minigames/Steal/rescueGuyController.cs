namespace Vorad.Game.Minigames;

/// <summary>
/// A castaway on the wreck: it hops and waves while it waits, vanishes when a helicopter picks it up, and once brought in it walks
/// a few steps away from its landing place along its own +z and cheers.
/// </summary>
public sealed class rescueGuyController : Component
{
    private static readonly (float Least, float Most) Rest = (0.5f, 2.5f), Hop = (1, 1.5f), After = (1.5f, 4);
    private const float WalkSpeed = 1.6f, WalkSeconds = 4;

    /// <summary>Where it was set down.</summary>
    public Vector3 releasePoint;

    /// <summary>The castaway's figure, and the part of it that holds the jersey: the parent of "Character_WeightLifter".</summary>
    public Node Figure = null!, Dressed = null!;

    private Animator? a;
    private bool runFlag;
    private float walked;

    /// <summary>The model that wears the jersey, under <see cref="Dressed"/>.</summary>
    public Model Jersey { get; init; } = null!;

    protected override void OnStart()
    {
        a = Figure.Find<Animator>();
        Start(jumpAnimator());
    }

    protected override void OnFrame()
    {
        if (!runFlag)
            return;
        Node.Position += Node.Forward * WalkSpeed * Clock.Delta;
        if ((walked += Clock.Delta) < WalkSeconds)
            return;
        runFlag = false;
        a?.SetFloat(FigureNames.Speed, 0);
        a?.SetBool(FigureNames.Victory, true);
    }

    private Routine jumpAnimator()
    {
        yield return Wait.Seconds(Random.Range(Rest.Least, Rest.Most));
        a?.SetBool(FigureNames.Jump, true);
        yield return Wait.Seconds(Random.Range(Hop.Least, Hop.Most));
        a?.SetBool(FigureNames.Jump, false);
        yield return Wait.Seconds(Random.Range(After.Least, After.Most));
        Start(jumpAnimator());
    }

    /// <summary>Picked up: it stops hopping and is hidden.</summary>
    public void rescueThis()
    {
        Stop(nameof(jumpAnimator));
        a?.SetBool(FigureNames.Jump, false);
        Figure.SetActive(false);
    }

    /// <summary>Set down there: it shows again and walks off the way it is turned.</summary>
    public void rescuedThis(Vector3 at, Quaternion facing)
    {
        releasePoint = at;
        (Node.Position, Node.Rotation) = (at, facing);
        Figure.SetActive(true);
        a?.SetFloat(FigureNames.Speed, 1);
        runFlag = true;
    }

    /// <summary>Dresses the figure that a helicopter carries in this castaway's jersey.</summary>
    public void DressAlike(Node carried)
    {
        if (carried.FindDescendant("Character_WeightLifter")?.Find<Model>() is { } model)
            model.Texture = Jersey.Texture;
    }
}
