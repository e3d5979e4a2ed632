/*
 * Clones a tree in two passes that share a map from each original to its copy. CopyTree first
 * builds the objects and blank components, filling the map; CopyState then copies public members
 * by reflection, passing each value through Translate, which swaps originals for their copies. The
 * map must be complete before the second pass, since a component may refer to one anywhere in the
 * tree.
 */
using System.Collections;
using System.Reflection;

namespace SirenStreet.Engine;

/// <summary>Copies a tree of objects. Where a builder exists, calling it again is simpler and faster.</summary>
public static class Cloner
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// A copy outside the scene, with each component's public fields and settable properties. References into
    /// the tree lead to their copies; private state and event subscriptions start afresh.
    /// </summary>
    public static T Clone<T>(this T original) where T : class, ISceneNode
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        CopyTree(original.Object, copies);
        foreach (Component component in original.Object.AllBelow<Component>())
            CopyState(component, copies[component], copies);
        return (T)copies[original];
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> copies)
    {
        // Children are copied first, as an argument of their parent's constructor.
        var copy = new SceneObject(source.Name, source.Children.Select(child => CopyTree(child, copies)))
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        // A UiRect maps to the copy's own Rect; other components get a new blank.
        foreach (Component component in source.Components)
            copies[component] = component is UiRect ? copy.Rect : copy.Add(BlankLike(component));
        return copy;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not; without one, CreateInstance throws.
    /// </summary>
    private static Component BlankLike(Component component) =>
        (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;

    private static void CopyState(Component source, object copy, Dictionary<object, object> copies)
    {
        foreach (FieldInfo field in source.GetType().GetFields(PublicMembers))
            field.SetValue(copy, Translate(field.GetValue(source), copies));

        foreach (PropertyInfo property in source.GetType().GetProperties(PublicMembers))
        {
            // Indexers are skipped because reading them takes arguments.
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(copy, Translate(property.GetValue(source), copies));
        }
    }

    /// <summary>
    /// The map is tried first, so anything in the tree becomes its copy. Writable lists and arrays
    /// are duplicated and their items translated: [child, null, outsider] becomes [copy of child,
    /// null, outsider]. Other values are cloned if ICloneable, else shared.
    /// </summary>
    private static object? Translate(object? value, Dictionary<object, object> copies)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out object? twin))
            return twin;
        if (value is not IList { IsReadOnly: false } list)
            return value is ICloneable cloneable ? cloneable.Clone() : value;

        var items = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i], copies);
        return items;
    }
}
