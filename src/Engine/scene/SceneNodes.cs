namespace SirenStreet.Engine;

/// <summary>The vocabulary of scene builders. Each call returns what it was given, so calls chain.</summary>
public static class SceneNodes
{
    public static void Show(this ISceneNode node) => node.Object.Active = true;

    public static void Hide(this ISceneNode node) => node.Object.Active = false;

    public static void SetActive(this ISceneNode node, bool active) => node.Object.Active = active;

    public static void SetActive(this IEnumerable<ISceneNode> nodes, bool active)
    {
        foreach (ISceneNode node in nodes)
            node.SetActive(active);
    }

    /// <summary>Shows the node at <paramref name="index"/> and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<ISceneNode> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].SetActive(i == index);
    }

    extension<T>(T node) where T : class, ISceneNode
    {
        /// <summary>Sets the local position.</summary>
        public T At(Vector3 position)
        {
            node.Object.LocalPosition = position;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        /// <summary>Sets the local Euler angles.</summary>
        public T Turned(Vector3 angles)
        {
            node.Object.LocalEuler = angles;
            return node;
        }

        public T Turned(float x, float y, float z) => node.Turned(new Vector3(x, y, z));

        public T Turned(float yaw) => node.Turned(0f, yaw, 0f);

        public T Scaled(Vector3 scale)
        {
            node.Object.LocalScale = scale;
            return node;
        }

        public T Scaled(float scale) => node.Scaled(new Vector3(scale));

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Tagged(string tag)
        {
            node.Object.Tag = tag;
            return node;
        }

        /// <summary>Moves the object and everything below it to a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (SceneObject member in node.Object.SelfAndDescendants())
                member.Layer = layer;
            return node;
        }

        /// <summary>Makes this a child of <paramref name="parent"/>, keeping its local pose.</summary>
        public T Under(ISceneNode parent)
        {
            node.Object.SetParent(parent.Object, keepWorldPose: false);
            return node;
        }

        /// <summary>Adopts children, keeping their local poses.</summary>
        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (ISceneNode child in children)
                child.Under(node);
            return node;
        }

        /// <summary>Adds a component to the same object.</summary>
        public T With(Component component)
        {
            node.Object.Add(component);
            return node;
        }
    }
}
