namespace SirenStreet.Engine;

/// <summary>
/// A named place in the hierarchy that carries components. A new object is outside the scene and inert, so a
/// builder can wire a whole tree in peace; it comes alive once it hangs below a <see cref="World.Root"/>.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name, params IEnumerable<ISceneNode> children)
    {
        Name = name;
        this.Holding(children);
    }

    internal SceneObject(World world)
    {
        Name = "Root";
        World = world;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and casts select layers by a mask of bits.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. Components wake, enable and disable inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Whether the object is in a scene and switched on, along with all of its ancestors.</summary>
    public bool IsLive => World is not null;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public string Path => Parent is null or { Parent: null, IsLive: true } ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.Object => this;

    /// <summary>The world in which the object is live, if it is.</summary>
    internal World? World { get; private set; }

    /// <summary>Kept at hand because every walk of the interface asks for it.</summary>
    internal UiRect? UiRect { get; set; }

    /// <summary>Counts up whenever the object stops being live, which is how its routines learn of it.</summary>
    internal int Lifetime { get; private set; }

    /// <summary>Becomes the last child of <paramref name="parent"/>; with null, the object leaves the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        UiRect? oldFrame = UiRect.Around(this);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        UiRect.NoticeNewParent(this, oldFrame, keepWorldPose);

        SkipSmoothing();
        for (int i = 0; i < components.Count; i++)
            components[i].NoticeNewParent();
        RefreshLiveness();
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Switches the object off for good at the end of this frame.</summary>
    public void Destroy() => (World ?? World.Current).DestroyLater(this);

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetParent(null, keepWorldPose: false);
        foreach (SceneObject member in SelfAndDescendants().ToList())
        {
            member.IsDestroyed = true;
            foreach (Component component in member.components.ToArray())
                component.DestroyNow();
        }
    }

    private void RefreshLiveness()
    {
        List<Component> touched = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        Propagate(touched);

        // Everything wakes before anything is enabled, so an enable handler can rely on its neighbours.
        foreach (Component component in touched)
            component.WakeIfDue();
        foreach (Component component in touched)
            component.Refresh();

        touched.Clear();
        SpareLists.Push(touched);
    }

    private void Propagate(List<Component> touched)
    {
        World? world = active && !IsDestroyed ? Parent?.World : null;
        if (world == World)
            return;

        if (World is not null)
        {
            SkipSmoothing();
            Lifetime++;
        }

        World = world;
        touched.AddRange(components);
        foreach (SceneObject child in children)
            child.Propagate(touched);
    }
}
