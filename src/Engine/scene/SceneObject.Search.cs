namespace SirenStreet.Engine;

// Every search includes objects that are switched off. Get throws where Find answers null.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this object or a descendant, depth first.</summary>
    public T? FindBelow<T>() where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].FindBelow<T>();
        return match;
    }

    public T GetBelow<T>() where T : class =>
        FindBelow<T>() ?? throw new InvalidOperationException($"Nothing in {Path} has a {typeof(T).Name}.");

    /// <summary>Every match on this object and its descendants, in hierarchy order.</summary>
    public T[] AllBelow<T>() where T : class =>
        [.. SelfAndDescendants().SelectMany(member => member.components).OfType<T>()];

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }

    public SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"{Path} holds nothing named {name}.");

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
