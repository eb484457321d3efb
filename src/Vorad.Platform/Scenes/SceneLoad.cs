namespace Vorad.Platform.Scenes;

/// <summary>Builds a scene while another is still running, and holds it back until it is allowed to take over.</summary>
public sealed class SceneLoad(SceneGraph scene, string name)
{
    /// <summary>Where <see cref="Progress"/> stops while the built scene is held back.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; private set; }
    public bool AllowsActivation { get; set; }

    /// <summary>The load's steps, for a component to start. Building waits for the running scene to have been drawn.</summary>
    public Routine Run()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        var roots = scene.Build(name);
        Progress = Ready;
        while (!AllowsActivation)
            yield return Wait.Frame;
        scene.Load(name, roots);
    }
}
