namespace SirenStreet;

/// <summary>Passes the steps of the board's wipe to the board: 1 covered, 0 the board is behind, 2 all clear.</summary>
public sealed class CrimeBoardTransition : Component
{
    public const string WipeState = "wipe";

    public required CrimeBoardManager manager;

    public void OnTransitionEnd(int val) => manager.OnTransitionEnd(val);
}
