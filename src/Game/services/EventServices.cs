namespace SirenStreet;

/// <summary>Chooses the service behind each wrapper that reports events.</summary>
internal sealed class EventServices
{
    public static EventServices Current => PerRun<EventServices>.State;

    public IEventService Analytics { get; } = new JournalService("analytics");

    /// <summary>Gets copies of some events, once the remote values have arrived.</summary>
    public IEventService Mirror { get; } = new JournalService("mirror");

    public IEventService Attribution { get; } = new JournalService("attribution");
    public IEventService Revenue { get; } = new JournalService("revenue");
    public IEventService Social { get; } = new JournalService("social");
    public IEventService Reminders { get; } = new JournalService("reminders");
}
