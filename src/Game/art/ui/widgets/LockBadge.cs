namespace SirenStreet.Art;

public sealed class LockBadge : Component
{
    /// <summary>Names the level that opens the lock.</summary>
    public required Label Label { get; init; }
}
