namespace SirenStreet.Engine;

/// <summary>A scene with its own time, input and systems. The game is one world; a modal film is another.</summary>
public sealed class World
{
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly HashSet<SceneObject> survivors = [];
    private SceneLoad? loading;
    private Space? space;

    internal World() => Root = new SceneObject(this);

    /// <summary>The world whose code is running; between frames, the game's.</summary>
    public static World Current { get; internal set; } = new();

    /// <summary>Whatever hangs below this is in the scene.</summary>
    public SceneObject Root { get; }

    public PointerDevice Pointer { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Model> Models { get; } = new();

    public Roster<IFlatDrawable> FlatDrawables { get; } = new();

    public Roster<IOverlay> Overlays { get; } = new();

    internal Space Space => space ??= new Space();
    internal UiSystem Ui { get; } = new();

    internal Roster<Outline> Outlines { get; } = new();

    internal Roster<SpotLight> SpotLights { get; } = new();

    internal Roster<StaticScenery> Sceneries { get; } = new();

    /// <summary>How many particle emitters have been given their dice.</summary>
    internal int ParticleSeeds { get; set; }

    public Mixer Mixer { get; } = new();

    internal Timeline Timeline { get; } = new();

    internal Schedule Schedule { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal AnimationRunner Animation { get; } = new();

    internal PoseSmoother Smoother { get; } = new();

    /// <summary>Builds the next scene, one step a frame, while the present one goes on.</summary>
    public SceneLoad Load(IReadOnlyList<Action<SceneObject>> steps) => loading = new SceneLoad(steps);

    /// <summary>The scene under construction, if any.</summary>
    public SceneLoad? Loading => loading;

    /// <summary>Moves an object to the top of the scene and spares it when another scene takes over.</summary>
    public void KeepAcrossLoads(SceneObject survivor)
    {
        survivor.SetParent(Root);
        survivors.Add(survivor);
    }

    /// <summary>One frame, in the order that every rule of the game relies on.</summary>
    internal void Step(Action<World>? draw)
    {
        Timeline.BeginFrame();
        AdvanceLoad();

        Pointer.BeginFrame();
        Ui.RoutePointer();

        space?.DeliverPresses();
        while (Timeline.BeginPhysicsStep())
            StepPhysics();

        Schedule.RunUpdate();
        Routines.Step();
        Tweens.Step();
        Animation.Animate();

        Smoother.Apply(Timeline.StepFraction);
        Animation.Constrain();
        Schedule.RunLateUpdate();

        Ui.Arrange();
        draw?.Invoke(this);
        Smoother.Restore();

        Routines.StepEndOfFrame();
        DestroyDoomed();
    }

    internal void Broadcast(Callback callback)
    {
        foreach (Component component in Root.AllBelow<Component>())
        {
            if (component.Object.IsLive)
                component.Raise(callback);
        }
    }

    internal void DestroyLater(SceneObject target) => doomedObjects.Enqueue(target);

    internal void DestroyLater(Component target) => doomedComponents.Enqueue(target);

    internal void Clear()
    {
        survivors.Clear();
        DestroyScene();
    }

    private void StepPhysics()
    {
        Smoother.BeginStep();
        space?.BeginStep();
        Schedule.RunPhysicsStep();
        Tweens.Step();

        space?.EndStep(Timeline.PhysicsStep);
        Smoother.EndStep();
        Pointer.EndPhysicsStep();
        Timeline.EndPhysicsStep();
    }

    private void AdvanceLoad()
    {
        if (loading?.Advance() is not { } scene)
            return;

        loading = null;
        DestroyScene();
        scene.Under(Root);
        Schedule.RunStarts();
    }

    private void DestroyScene()
    {
        foreach (SceneObject old in Root.Children.Except(survivors).ToList())
            old.DestroyNow();
    }

    private void DestroyDoomed()
    {
        while (doomedComponents.TryDequeue(out Component? component))
            component.DestroyNow();
        while (doomedObjects.TryDequeue(out SceneObject? target))
            target.DestroyNow();
    }
}
