namespace Vorad.Tests.Platform.Physics;

public class JointTests : PhysicsStage
{
    private readonly Body post = new() { IsKinematic = true };
    private readonly Joint shoulder;
    private readonly Node arm, sword;

    /// <summary>An arm held out toward +z from a post, with a sword at its end.</summary>
    public JointTests()
    {
        var limb = new Body { Interpolates = false, AngularDrag = 3, Inertia = new(2) };
        shoulder = Joint.Hinge(post, Vector3.UnitX, anchor: new(0, 0, -2), low: -10, high: 30);
        sword = Ball("sword", new Body { Interpolates = false }).At(0, 0, 0.5f).With(Joint.Fixed(limb));
        arm = Ball("arm", limb).At(0, 0, 2).With(shoulder).Add(sword);
        Add(Ball("post", post).Add(arm));
    }

    [Fact]
    public void AHingeKeepsToItsLiveLimitsAndItsMuscleLiftsIt()
    {
        Steps(60);
        Assert.Equal(30, arm.Euler.X, 1.0);
        Assert.Equal(30, shoulder.Angle, 1.0);

        (shoulder.LowLimit, shoulder.HighLimit) = (-60, 60);
        Steps(60);
        Assert.Equal(60, arm.Euler.X, 1.0);

        (shoulder.TargetAngle, shoulder.Strength) = (-45, 200);
        Steps(80);
        Assert.Equal(-45, shoulder.Angle, 2.0);
    }

    [Fact]
    public void AHiddenBodyComesBackOnItsJointAndARemovedJointLetsGo()
    {
        Steps(1);
        sword.SetActive(false);
        sword.SetParent(null);
        sword.At(30, 30);
        Steps(60);
        sword.SetActive(true);
        Steps(2);
        AssertNear(arm.ToWorld(new(0, 0, 0.5f)), sword.Position, within: 0.05f);

        sword.Get<Joint>().Remove();
        Steps(100);
        Assert.True(sword.Position.Y < -8);
    }

    [Fact]
    public void ACopyHangsTogetherByItselfAndALoadClearsAll()
    {
        Steps(1);
        var copy = Engine.Scene.Spawn(post.Node, new(20, 0, 0));
        Steps(60);
        AssertNear(sword.Position + new Vector3(20, 0, 0), copy.Descendant("sword").Position, within: 0.1f);

        Engine.Scene.Register("empty", _ => []);
        Engine.Scene.LoadNow("empty");
        Steps(1);
        Assert.Null(Engine.Physics.Raycast(new(0, 9, 0), -Vector3.UnitY));
    }
}
