namespace SirenStreet;

/// <summary>Switches an animated object off as it leaves a state, as a card that has had its moment.</summary>
public sealed class CloseOnStateExit : Component
{
    public required Animator animator;
    public required string state;

    protected override void OnWake() => animator.OnLeaving(state, animator.Object.Hide);
}
