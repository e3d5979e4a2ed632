namespace SirenStreet;

/// <summary>One of the hidden goods.</summary>
public sealed class MalEvent : Component
{
    public required BoxCollider boxCollider;

    /// <summary>What flies to the counter in its place.</summary>
    public required Sprite picture;

    public void SetCollider(bool state) => boxCollider.Enabled = state;

    public void EnableCollider() => SetCollider(true);

    public void DisableCollider() => SetCollider(false);
}
