/*
 * Checks what a View gathers to draw and what a Lens shows of it. The first test fills one view in
 * turn from the world, from the world without its last camera, and from a stage under the UI. The
 * second aims a lens by hand, without a game.
 */
using Vorad.Desktop.World;

namespace Vorad.Tests.Desktop;

public class ViewTests
{
    private static readonly Mesh Cube = new MeshKit().Box(1, 1, 1, Color.White).Build();

    [Fact]
    public void The_world_has_the_last_camera_and_nothing_of_a_stage_which_keeps_its_own_space()
    {
        var (first, last) = (new Camera(), new Camera());
        var stage = new Node("Stage",
            new Node("Eye").With(new Camera(), new Lighting()),
            new Node("Toy").At(1, 2, 3).With(new Model(Cube)));
        using var game = new Driver();
        game.Stage(_ =>
        [
            new Node("First").With(first),
            new Node("Last").With(last, new Model(Cube)),
            new Node("UI", stage.At(300, 200)).Scaled(0).With(new UiRoot()),
        ]);
        var view = new View();

        view.GatherWorld(game.Engine);
        Assert.Equal((last, null, 1), (view.Camera, view.Lighting, view.Drawables.Length));

        // Switching the node off takes away its camera and its cube together, so the first camera
        // takes over with nothing to draw.
        last.Node.SetActive(false);
        view.GatherWorld(game.Engine);
        Assert.Equal((first, 0), (view.Camera, view.Drawables.Length));

        view.GatherStage(stage);
        // The toy keeps its own place although the stage hangs at (300, 200) under a node scaled
        // to zero.
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(view.Drawables.ToArray()).Centre);
    }

    [Fact]
    public void A_camera_that_looks_along_minus_x_has_plus_z_on_its_right_and_a_narrow_window_loses_no_width()
    {
        const float Wide = 16 / 9f;
        var pose = new Node("Eye").At(40, 0, 0).Turned(0, -90, 0).WorldMatrix;
        Lens At(float aspect) => new(new Camera(), pose, aspect, narrowest: Wide);
        // Dividing by W gives the place across the picture, positive to the right.
        float Across(Lens lens) => Vector4.Transform(new Vector3(0, 0, 20), lens.ToClip) is var clip ? clip.X / clip.W : 0;

        Assert.InRange(Across(At(Wide)), 0.4f, 0.6f);
        Assert.Equal(Across(At(Wide)), Across(At(1)), 0.001f);
        Assert.True(At(Wide).Sees(new Vector3(0, 0, 45), new Vector3(5)));
        Assert.False(At(Wide).Sees(new Vector3(0, 0, 60), new Vector3(5)));
        // The eye stands at x = 40 and looks towards minus x, so this box lies behind it.
        Assert.False(At(Wide).Sees(new Vector3(50, 0, 0), new Vector3(5)));
    }
}
