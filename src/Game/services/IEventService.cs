namespace SirenStreet;

/// <summary>Somewhere to report what happens in the game.</summary>
public interface IEventService
{
    bool IsStarted { get; }

    void Start();

    /// <summary>Dropped unless the service has been started.</summary>
    void Send(string name, IEnumerable<KeyValuePair<string, object>> properties);

    void Send(string name) => Send(name, []);

    void Send(string name, string property, object value) => Send(name, [new(property, value)]);
}
