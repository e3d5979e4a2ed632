/*
 * Turns engine callbacks into text that tests can compare as one ordered list. Stays are only
 * counted, since they repeat at each physics step and would swamp the list.
 */
namespace SirenStreet.Tests;

/// <summary>Notes what its collider reports.</summary>
internal sealed class TouchLog : Component
{
    public List<string> Entries { get; } = [];
    public int Stays { get; private set; }
    /// <summary>
    /// Set on enter only, so it still holds the last hit after the contact has ended.
    /// </summary>
    public Collision LastCollision { get; private set; }
    public Action? OnEnter { get; set; }

    protected override void OnTriggerEnter(Collider other) => Enter($"enter {other.Object.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Enter($"hit {collision.Other.Object.Name}");
    }

    protected override void OnCollisionExit(Collision collision) => Entries.Add($"left {collision.Other.Object.Name}");

    protected override void OnPressed() => Entries.Add("pressed");

    protected override void OnPressEnded() => Entries.Add("let go");

    private void Enter(string entry)
    {
        // The entry goes in before the callback runs, so it is kept even if the callback throws.
        Entries.Add(entry);
        OnEnter?.Invoke();
    }
}
