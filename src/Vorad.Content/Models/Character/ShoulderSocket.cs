namespace Vorad.Content.Models;

/// <summary>
/// Keeps the art of an arm on a chest that has turned to the camera, where the arm would otherwise hide the jersey.
/// Its parent marks the true shoulder.
/// </summary>
/// <param name="side">The side of the chest that it grows from.</param>
/// <param name="keepsFist">The fist stays where the true one is, since it holds a weapon; the arm stretches to reach it.</param>
internal sealed class ShoulderSocket(int side, bool keepsFist) : Component
{
    private Node chest = null!;

    protected override void OnCreate()
    {
        var wearer = Node.Parent!;
        while (wearer.FindDescendant(CharacterArt.JerseyNode) is null)
            wearer = wearer.Parent!;
        chest = wearer.Descendant(CharacterArt.JerseyNode);
    }

    protected override void OnLateFrame()
    {
        Node.Position = chest.ToWorld(new Vector3(1.25f * side, 0.2f, 0));
        if (!keepsFist)
            return;
        var reach = -Vector3.UnitY * CharacterArt.ArmLength - Node.LocalPosition;
        Node.LocalRotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, reach), reach.Length() - reach.Y));
        Node.LocalScale = new Vector3(1, reach.Length() / CharacterArt.ArmLength, 1);
    }
}
