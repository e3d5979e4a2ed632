namespace SirenStreet;

/// <summary>A component that exists once and is reached from anywhere. The first to wake is the one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? m_Instance;
    private static World? registeredIn;

    /// <summary>
    /// The registered one, or else the first live one in the scene. Null while there is neither, which code that
    /// runs inside the finished scene need not fear.
    /// </summary>
    public static T instance => Exists ? m_Instance! : Register(FirstLive(App.Game.Root))!;

    /// <summary>Whether one is registered. Unlike <see cref="instance"/>, this never searches.</summary>
    public static bool Exists => m_Instance is { IsDestroyed: false } && registeredIn == App.Game;

    protected override void OnWake()
    {
        if (!Exists)
            Register((T)this);
    }

    protected override void OnQuit() => Register(null);

    private static T? Register(T? chosen)
    {
        registeredIn = App.Game;
        return m_Instance = chosen;
    }

    private static T? FirstLive(SceneObject top)
    {
        if (!top.IsLive)
            return null;

        T? found = top.Find<T>();
        for (int i = 0; found is null && i < top.Children.Count; i++)
            found = FirstLive(top.Children[i]);
        return found;
    }
}
