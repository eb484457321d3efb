namespace Vorad.Platform.Physics;

/// <summary>Which of the 32 layers meet, as solids and as triggers. At first all do, and again at every scene load.</summary>
public sealed class LayerMatrix
{
    private readonly uint[] ignored = new uint[32];

    /// <summary>All layers meet again.</summary>
    public void Reset() => Array.Clear(ignored);

    public bool Meet(int a, int b) => (ignored[a] >> b & 1) == 0;

    /// <summary>Lets <paramref name="layer"/> pass through each of the others.</summary>
    public void Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] |= 1u << other;
            ignored[other] |= 1u << layer;
        }
    }
}
