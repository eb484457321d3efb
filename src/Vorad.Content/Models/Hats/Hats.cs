namespace Vorad.Content.Models;

/// <summary>
/// The hats. Each has its origin in the middle of a head of <see cref="CharacterArt.HeadRadius"/> that faces +z. Hat 0 is a bare head.
/// </summary>
public static class Hats
{
    private static readonly (string Name, Lazy<Mesh>? Mesh)[] Table =
    [
        ("Bare head", null),
        ("Cap", HatMeshes.Cap),
        ("Party hat", HatMeshes.Party),
        ("Bobble hat", HatMeshes.Bobble),
        ("Traffic cone", HatMeshes.TrafficCone),
        ("Chef", HatMeshes.Chef),
        ("Cowboy", HatMeshes.Cowboy),
        ("Bunny ears", HatMeshes.Bunny),
        ("Propeller", HatMeshes.Propeller),
        ("Top hat", HatMeshes.TopHat),
        ("Punk", HatMeshes.Punk),
        ("Viking", HatMeshes.Viking),
        ("Pirate", HatMeshes.Pirate),
        ("Toadstool", HatMeshes.Toadstool),
        ("Rubber duck", HatMeshes.Duck),
        ("Jester", HatMeshes.Jester),
        ("Wizard", HatMeshes.Wizard),
        ("Shark", HatMeshes.Shark),
        ("Samurai", HatMeshes.Samurai),
        ("Crown", HatMeshes.Crown),
    ];

    public static int Count => Table.Length;

    public static string Name(int index) => Table[index].Name;

    /// <summary>How far it, or else the bare head, reaches above the middle of the head.</summary>
    public static float Height(int index) => MathF.Max(CharacterArt.HeadRadius, Table[index].Mesh?.Value.Max.Y ?? 0);

    public static Node Build(int index)
    {
        var (hat, mesh) = (new Node($"Hat_{index}"), Table[index].Mesh);
        if (mesh == HatMeshes.Propeller)
            hat.Add(HatMeshes.OnBand(new Node("Blades").At(0, 2.3f).With(new LazyModel(HatMeshes.PropellerBlades), new Rotor())));
        return mesh is null ? hat : hat.With(new LazyModel(mesh));
    }

    /// <summary>Puts every hat, inactive, on the head at or below <paramref name="wearer"/>.</summary>
    public static Node[] AddAllTo(Node wearer)
    {
        Node[] hats = [.. Enumerable.Range(0, Count).Select(index => Build(index).Inactive())];
        wearer.Descendant(CharacterArt.HatNode).Add(hats);
        return hats;
    }

    private sealed class Rotor : Component
    {
        private const float DegreesASecond = 500;

        protected override void OnFrame() => Node.LocalEuler = new Vector3(0, Clock.RealTime * DegreesASecond, 0);
    }
}
