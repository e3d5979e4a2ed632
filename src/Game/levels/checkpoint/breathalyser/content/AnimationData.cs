namespace SirenStreet;

/// <summary>A cop of an arrest, with the pose in which the arrest finds him.</summary>
public sealed record AnimationPuppetData(
    Animator animator, SceneObject transform, PositionRotationHolder startTransform);

/// <summary>The cops of one arrest.</summary>
public sealed record AnimationData(AnimationPuppetData[] pupetList)
{
    /// <summary>Puts every cop back where the arrest begins, standing and unhurried.</summary>
    public void Restore()
    {
        foreach (AnimationPuppetData cop in pupetList)
        {
            cop.transform.KillTweens();
            cop.transform.At(cop.startTransform.position).Turned(cop.startTransform.rotation).Scaled(1f);
            cop.animator.Play("Idle");
        }
    }
}
