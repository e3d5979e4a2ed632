namespace SirenStreet.BombDefuseLevel;

/// <summary>Someone with a bomb strapped on.</summary>
public sealed class BombVictim : Component
{
    public required bool isMale;
    public required Animator animator;
    public required Animator head;
    public required LomarHelper.RagdollController ragdoll;

    /// <summary>Where the bomb hangs, in the board's own scale.</summary>
    public required SceneObject chestBombTarget;

    public void StandUp()
    {
        ragdoll.ResetRagdoll();
        ragdoll.ChangeRagdoll(false);
        animator.Enabled = true;
    }
}
