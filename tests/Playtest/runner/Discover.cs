namespace SirenStreet.Playtest;

/// <summary>Scenarios, players and sheets join in by existing; there is no list to keep up.</summary>
public static class Discover
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
