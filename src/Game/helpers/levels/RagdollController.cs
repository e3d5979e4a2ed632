using System.Diagnostics.CodeAnalysis;

namespace SirenStreet.LomarHelper;

/// <summary>
/// Switches a figure between being animated and being a ragdoll. Its animator is the caller's to switch off.
/// The figure's parts are gathered once, at the first use.
/// </summary>
public sealed class RagdollController : Component
{
    private const float DefaultForce = 1000f;
    private const float NudgeForce = 500f;
    private const float BlastRadius = 2f;

    // From below and behind, so the figure is thrown up and forwards.
    private static readonly Vector3 DefaultBlastOffset = new(0f, -1f, -1f);

    /// <summary>The state that a reset leaves the figure in.</summary>
    public bool startRagdoll;

    private TwoBoneIk[]? rigs;
    private Body[]? rigidbodies;

    /// <summary>The figure keeps the pose that it has now; this does not stand it up again.</summary>
    public void ResetRagdoll()
    {
        GatherParts();
        ChangeRagdoll(startRagdoll);
    }

    /// <summary>Unlike the other two, this does nothing while the figure's own switch is off.</summary>
    public void ChangeRagdoll(bool value)
    {
        if (Object.Active)
            ChangeRagdoll(value, DefaultForce);
    }

    public void ChangeRagdoll(bool value, float explosionForce) =>
        ChangeRagdoll(value, explosionForce, DefaultBlastOffset);

    /// <summary>Each body is blown away from the point that lies at <paramref name="direction"/> from it.</summary>
    public void ChangeRagdoll(bool value, float explosionForce, Vector3 direction)
    {
        GatherParts();
        foreach (TwoBoneIk rig in rigs)
            rig.Weight = value ? 0f : 1f;

        foreach (Body body in rigidbodies)
        {
            body.HasGravity = value;
            body.IsKinematic = !value;
            body.Velocity = body.Spin = Vector3.Zero;
            body.AddExplosionForce(explosionForce, body.Object.Position + direction, BlastRadius);
        }
    }

    public void ForceRigidBodies()
    {
        GatherParts();
        foreach (Body body in rigidbodies)
            body.AddExplosionForce(NudgeForce, Vector3.Up, BlastRadius);
    }

    [MemberNotNull(nameof(rigs), nameof(rigidbodies))]
    private void GatherParts()
    {
        rigs ??= Helper.Gather<TwoBoneIk>(Object);
        rigidbodies ??= Helper.Gather<Body>(Object);
    }
}
