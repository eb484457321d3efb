/*
 * Checks how nodes are found, how their poses combine under parents and what a copied tree refers
 * to. The tests of look-up stage their nodes in a Driver, while those of geometry and copying use
 * loose nodes without an engine. Positions and axes are compared within 0.01, but matrices bit by
 * bit.
 */
namespace Vorad.Tests.Platform.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void FindingSeesActiveNodesInCreationOrderAndChildLookUpSeesAll()
    {
        var (older, newer) = (new Node("twin").Tagged("t").Inactive(), new Node("twin").Tagged("t"));
        using var game = new Driver().Stage(new Node("root", older), newer);
        var scene = game.Engine.Scene;

        Assert.Same(newer, scene.Find("twin"));
        Assert.Equal([newer], scene.FindTagged("t"));
        Assert.Same(older, scene.Get("root").Child("twin"));

        older.SetActive(true);
        older.SetParent(newer);
        // Once active, the older node comes first although it now sits below the newer one, so the
        // order is not that of the tree.
        Assert.Same(older, scene.Find("twin"));
        Assert.Equal([older, newer], scene.FindTagged("t"));
    }

    [Fact]
    public void ANodeThatIsWrappedInANewTreeIsStillListedOnce()
    {
        using var game = new Driver().Stage(new Node("inner"));
        // The inner node is already in the scene when its wrapper is added. A second listing could
        // outlast the wrapper's destruction and would then be found.
        game.Engine.Scene.Add(new Node("wrapper", game["inner"])).Destroy();

        Assert.Null(game.Frames().Engine.Scene.FindEvenInactive("inner"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndScale()
    {
        var child = new Node("child").At(1, 2, 3).Turned(10, 20, 30).Scaled(2);
        _ = new Node("from", child).At(5, 0, 0).Turned(0, 90, 0).Scaled(3);
        var (position, forward) = (child.Position, child.Forward);

        child.SetParent(new Node("to").At(-4, 7, 1).Turned(45, 0, 10).Scaled(-0.5f));

        Near(position, child.Position);
        Near(forward, child.Forward);
        // A scale of 2 inside 3 makes 6 in the world, which under the new parent takes a local
        // scale of 6 / -0.5 = -12.
        Near(new Vector3(6), child.Scale);

        // Under a scale of 0 no local position can keep the world position. The child must land on
        // the parent's origin and not at NaN, which Near rejects.
        child.SetParent(new Node("flat").Scaled(0));
        Near(Vector3.Zero, child.Position);
    }

    [Fact]
    public void TheAxesAreLeftHandedAndTurnAboutZThenXThenY()
    {
        var camera = new Node("camera").Turned(0, -90, 0);
        Near(-Vector3.UnitX, camera.Forward);
        Near(Vector3.UnitZ, camera.Right);
        Near(Vector3.UnitZ, new Node("pitched").Turned(90, 0, 0).Up);
        // The right axis goes from x to y about Z, on to z about X and back to x about Y. Turning
        // about Y, then X, then Z would end at -x.
        Near(Vector3.UnitX, new Node("all").Turned(90, 90, 90).Right);
    }

    /// <summary>
    /// Angles wrap into the range: -30 reads as 330 and 400 as 40. A pitch of 135 must come back as
    /// it is and not as the equal rotation (45, 180, 180).
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    [InlineData(90, 0, 0, 90, 0, 0)]
    [InlineData(135, 0, 0, 135, 0, 0)]
    [InlineData(180, 0, 0, 180, 0, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(20, -90, 400, 20, 270, 40)]
    public void EulerAnglesReadBackBetween0And360(float x, float y, float z, float pitch, float yaw, float roll) =>
        Near(new Vector3(pitch, yaw, roll), new Node("turned").Turned(x, y, z).Euler);

    /// <summary>Rotations whose matrices hold zeros of both signs, and a rotation too large for its matrix to hold numbers.</summary>
    public static TheoryData<float, float, float, float> Turns => new()
    {
        { 0, 0, 0, 1 }, { -0f, -0f, -0f, -1 }, { 0.70710677f, 0, -0f, 0.70710677f }, { -0.5f, 0.5f, -0.5f, 0.5f },
        { 0.1f, -0.7f, 0.3f, 0.6f }, { 1e20f, 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void AnUnscaledNodesWorldMatrixIsToTheBitTheProductThatScaledOnesHave(float x, float y, float z, float w)
    {
        var turn = new Quaternion(x, y, z, w);
        var node = new Node("turned") { LocalPosition = new(1, -2, 3), LocalRotation = turn };
        // Multiplying by a scale of one is not idle: a sum such as -0 + 0 loses the sign, and for
        // 1e20 the squares overflow, so that 0 times infinity gives NaN. The node's matrix must
        // show the same results.
        var product = Matrix4x4.CreateScale(Vector3.One) * Matrix4x4.CreateFromQuaternion(turn);
        product.Translation = node.LocalPosition;

        Assert.Equal(Bits(product), Bits(node.WorldMatrix));
        var inner = new Node("inner") { LocalRotation = turn };
        node.Add(inner);
        var own = Matrix4x4.CreateScale(Vector3.One) * Matrix4x4.CreateFromQuaternion(turn);
        own.Translation = default;
        // Vectors are rows here, so the child's matrix stands before its parent's.
        Assert.Equal(Bits(own * product), Bits(inner.WorldMatrix));
    }

    private static int[] Bits(Matrix4x4 matrix) =>
        [.. System.Runtime.InteropServices.MemoryMarshal.Cast<Matrix4x4, int>(new ReadOnlySpan<Matrix4x4>(in matrix))];

    [Fact]
    public void ACopyKeepsTagAndLayerAndPointsInnerReferencesAtItself()
    {
        var (outside, muzzle, original, bystander) = (new Node("outside"), new Node("muzzle").Inactive(), new Gun(), new Gun());
        var template = new Node("gun", muzzle).Tagged("weapon").OnLayer(9).With(original);
        (original.Muzzle, original.Target, original.Parts, original.Trigger) = (muzzle, outside, [muzzle, outside], original.Fire);
        original.Trigger += bystander.Fire;

        var copy = template.Copy();
        var gun = copy.Get<Gun>();
        gun.Trigger!();

        Assert.Equal(("weapon", 9, false), (copy.Tag, copy.Layer, copy.Child("muzzle").IsActiveSelf));
        Assert.Same(copy.Child("muzzle"), gun.Muzzle);
        Assert.Same(outside, gun.Target);
        Assert.Equal([copy.Child("muzzle"), outside], gun.Parts);
        // The copy must have a list of its own, or pointing it at the copied muzzle would change
        // this one too.
        Assert.Equal([muzzle, outside], original.Parts);
        // The copied trigger fires the copy in place of the original, but still fires the
        // bystander, which is not part of the tree.
        Assert.Equal((1, 0, 1), (gun.Shots, original.Shots, bystander.Shots));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private sealed class Gun : Component
    {
        public Node? Muzzle { get; set; }
        public Node? Target { get; set; }
        public List<Node> Parts { get; set; } = [];
        public Action? Trigger { get; set; }
        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
