/*
 * Switches two particle effects with the state of a fighter's ultimate: Build hangs them under one
 * node, OnCreate gathers their emitters from that node's children, and OnFrame sets them all
 * together, so a fighter's death also stops the sparkle.
 */
using Vorad.Content.Models;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>Makes a held weapon sparkle while its fighter's ultimate is ready.</summary>
public sealed class Glitter(PlayerController2 fighter) : Component
{
    public static Node Build(PlayerController2 fighter) =>
        new Node("Glitter", Effects.Sparkle("SparkleYellow (4)"), Effects.Fireflies("FirefliesYellow (5)")).With(new Glitter(fighter));

    private ParticleEmitter[] emitters = [];

    protected override void OnCreate() => emitters = [.. Node.Children.Select(child => child.Get<ParticleEmitter>())];

    protected override void OnFrame()
    {
        var isOn = fighter.isUltiReady && !fighter.isThisPlayerDead;
        foreach (var emitter in emitters)
            emitter.IsEmitting = isOn;
    }
}
