namespace SirenStreet;

/// <summary>Reports to the journal in the data folder. It is never given a key, so it cannot give one away.</summary>
public sealed class JournalService(string service) : IEventService
{
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Send(string name, IEnumerable<KeyValuePair<string, object>> properties)
    {
        if (IsStarted)
            App.Journal.Write(service, name, properties);
    }
}
