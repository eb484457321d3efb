using System.Runtime.CompilerServices;

namespace Vorad.Game.HeadSoccer;

/// <summary>A concern of head soccer's scene that works beside <see cref="MainScript"/>, with the engine's parts and the script's routines at hand.</summary>
internal abstract class MainScriptPart(MainScript main)
{
    protected MainScript Main => main;
    protected Engine Engine => main.Engine;
    protected KeyValueStore Store => main.Engine.Store;
    protected Clock Clock => main.Engine.Clock;
    protected Log Log => main.Engine.Log;
    protected Device Device => main.Engine.Device;
    protected InputState Input => main.Engine.Input;
    protected Dice Random => main.Engine.Random;
    protected SceneGraph Scene => main.Scene;

    protected void Start(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Start(routine, name);
    protected void Restart(Routine routine, [CallerArgumentExpression(nameof(routine))] string name = "") => main.Restart(routine, name);
    protected void Stop(string name) => main.Stop(name);
}
