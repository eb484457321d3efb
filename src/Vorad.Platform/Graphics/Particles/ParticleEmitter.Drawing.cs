/*
 * Rebuilds the triangles of the living particles in world space for each frame and viewer. Each
 * particle's age picks its colour and size, Turn picks its rotation from the style's facing, and
 * the style's mesh is then copied through the resulting pose. Only the first Count entries of the
 * particle array are read; those behind them are dead.
 */
namespace Vorad.Platform.Graphics;

public sealed partial class ParticleEmitter
{
    public override void AddTriangles(List<Vertex> triangles, Node viewer)
    {
        if (Count == 0)
            return;

        var corners = Style.Mesh.Vertices.Span;
        var indices = Style.Mesh.Indices.Span;
        var view = Matrix4x4.CreateFromQuaternion(viewer.Rotation);
        var axes = Matrix4x4.CreateFromQuaternion(Node.Rotation);
        foreach (var particle in particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var color = particle.Color * Tint * Ramp.At(lived, Style.ColorOverLife);
            // Local particles are stored in the node's axes, so they swing with it; its scale is
            // not applied.
            var velocity = Style.IsLocal ? Vector3.TransformNormal(particle.Velocity, axes) : particle.Velocity;
            var place = Style.IsLocal ? Node.Position + Vector3.TransformNormal(particle.Position, axes) : particle.Position;
            var turn = Turn(particle, velocity, view, axes);
            // Only x is stretched: size 0.2 at speed 10 with a stretch of 0.05 gives length 0.7.
            var length = particle.Size + (Style.Facing == Facing.Velocity ? velocity.Length() * Style.Stretch : 0);
            var pose = Matrix4x4.CreateScale(new Vector3(length, particle.Size, particle.Size) * Ramp.At(lived, Style.SizeOverLife)) * turn;
            // Set after scaling and turning, so neither affects the place.
            pose.Translation = Style.Lift == 0 ? place : place + Vector3.Normalize(viewer.Position - place) * Style.Lift;

            foreach (var index in indices)
            {
                ref readonly var corner = ref corners[index];
                // Uses turn rather than pose, so that the scale does not alter the normal's
                // length.
                var normal = Vector3.TransformNormal(corner.Normal, turn);
                triangles.Add(new Vertex(Vector3.Transform(corner.Position, pose), normal, corner.Color * color));
            }
        }
    }

    private Matrix4x4 Turn(in Particle particle, Vector3 velocity, in Matrix4x4 view, in Matrix4x4 axes)
    {
        switch (Style.Facing)
        {
            case Facing.Viewer:
                return Matrix4x4.CreateRotationZ(particle.Angle) * view;
            case Facing.Velocity:
                // The transpose of a rotation is its inverse, so this brings the velocity into the
                // viewer's axes, where x and y give its angle on screen.
                var seen = Vector3.TransformNormal(velocity, Matrix4x4.Transpose(view));
                return Matrix4x4.CreateRotationZ(MathF.Atan2(seen.Y, seen.X)) * view;
            case Facing.Tumbling:
                return Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            case Facing.Ground:
                // The quarter turn about x lays the mesh's y along world z.
                return Matrix4x4.CreateRotationZ(particle.Angle) * Matrix4x4.CreateRotationX(MathF.PI / 2);
            default:
                return axes;
        }
    }
}
