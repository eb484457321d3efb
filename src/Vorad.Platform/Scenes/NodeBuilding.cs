namespace Vorad.Platform.Scenes;

/// <summary>Chained setters, so that the code of a scene reads like its picture. All poses are local.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node At(Vector3 position) => node.Set(position, static (n, v) => n.LocalPosition = v);

        public Node Turned(float x, float y, float z) => node.Set(new Vector3(x, y, z), static (n, v) => n.LocalEuler = v);

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z = 1) => node.Set(new Vector3(x, y, z), static (n, v) => n.LocalScale = v);

        public Node Named(string name) => node.Set(name, static (n, v) => n.Name = v);

        public Node Tagged(string tag) => node.Set(tag, static (n, v) => n.Tag = v);

        public Node OnLayer(int layer) => node.Set(layer, static (n, v) => n.Layer = v);

        public Node WithAlpha(float alpha) => node.Set(alpha, static (n, v) => n.Alpha = v);

        public Node Inactive() => node.Set(false, static (n, v) => n.SetActive(v));

        /// <summary>Hands the node out in the middle of a nested initialiser.</summary>
        public Node Keep(out Node kept) => kept = node;

        private Node Set<T>(T value, Action<Node, T> set)
        {
            set(node, value);
            return node;
        }
    }
}
