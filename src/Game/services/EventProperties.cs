namespace SirenStreet;

/// <summary>What an event says, in the order in which it was added.</summary>
public sealed class EventProperties : OrderedDictionary<string, object>
{
    public EventProperties() { }

    public EventProperties(IEnumerable<KeyValuePair<string, object>> first) : base(first) { }
}
