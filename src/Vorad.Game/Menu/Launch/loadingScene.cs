namespace Vorad.Game.Menu;

/// <summary>A loading screen: builds the game scene behind its text, and then gives way to it.</summary>
public sealed class loadingScene : Component
{
    private const float PollInterval = 0.02f;

    private SceneLoad? async;

    public required Label loadingText { get; init; }

    /// <summary>Loads anew.</summary>
    public void yukle() => Restart(sahneyukle());

    /// <summary>Lets the game scene take over if it is ready.</summary>
    public void yuklendimi()
    {
        if (async?.Progress == SceneLoad.Ready)
            async.AllowsActivation = true;
    }

    protected override void OnStart()
    {
        yukle();
        Start(aww());
    }

    /// <summary>The load.</summary>
    private Routine sahneyukle() => (async = new SceneLoad(Scene, SceneNames.Game)).Run();

    /// <summary>The poll of its progress.</summary>
    private Routine aww()
    {
        while (!async!.AllowsActivation)
        {
            yield return Wait.Seconds(PollInterval);
            loadingText.Text = $"% {async.Progress}";
            yuklendimi();
        }
    }
}
