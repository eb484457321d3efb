using Vorad.Content.Models;
using Vorad.Game.Fighters;

namespace Vorad.Content.Fighters;

/// <summary>Makes a held weapon sparkle while its fighter's ultimate is ready.</summary>
public sealed class Glitter(PlayerController2 fighter) : Component
{
    public static Node Build(PlayerController2 fighter) =>
        new Node("Glitter", Effects.Sparkle("SparkleYellow (4)"), Effects.Fireflies("FirefliesYellow (5)")).With(new Glitter(fighter));

    protected override void OnFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<ParticleEmitter>().IsEmitting = fighter.isUltiReady && !fighter.isThisPlayerDead;
    }
}
