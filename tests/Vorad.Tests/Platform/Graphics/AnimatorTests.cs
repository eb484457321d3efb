/*
 * Checks which motion an Animator plays as its parameters change, read from the height of one
 * joint. The motions are listed by precedence: the triggered Wave beats Speed, and the nameless
 * one plays when neither is asked for.
 */
namespace Vorad.Tests.Platform.Graphics;

public class AnimatorTests
{
    [Fact]
    public void ParametersChooseTheMotionAndItIsBlendedIn()
    {
        static Track Lift(float height) => new("Joint", _ => new JointPose(default, new(0, height, 0)));
        var joint = new Node("Joint").At(0, 100);
        var animator = new Animator(new("Wave", 1, Lift(30)) { Loops = false }, new("Speed", 1, Lift(20)), new(null, 1, Lift(10)));
        using var game = new Driver().Stage(new Node("Figure", joint).With(animator));
        float HeightAfter(double seconds) => game.Wait(seconds)["Joint"].LocalPosition.Y - 100;

        Assert.Equal(10, HeightAfter(0.02), 0.1f);
        animator.SetFloat("Speed", 0.6f);
        // After 0.05 s the blend is still under way, so the height lies between 10 and 20.
        Assert.InRange(HeightAfter(0.05), 11, 19);
        Assert.Equal(20, HeightAfter(1), 0.1f);

        animator.SetTrigger("Wave");
        Assert.Equal(30, HeightAfter(0.8), 0.1f);
        Assert.Equal(20, HeightAfter(1), 0.1f);

        // A copy made in mid-motion does not take that pose for its rest.
        var copy = game.Engine.Scene.Spawn(animator.Node);
        copy.Get<Animator>().SetBool("Speed", false);
        Assert.Equal(20, HeightAfter(1), 0.1f);
        // Rest height 100 plus the nameless motion's 10; a copy that took the pose for its rest
        // would stand at 130.
        Assert.Equal(110, copy.Child("Joint").LocalPosition.Y, 0.1f);
    }
}
