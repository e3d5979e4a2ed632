using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>A rider in the saddle, held there by the hands on the grips, who can be thrown off as a ragdoll.</summary>
public sealed class MotoRider : Component
{
    public required Person figure;
    public required RagdollController ragdoll;

    /// <summary>The saddle, where the rider sits while riding.</summary>
    public required SceneObject reelParent;

    /// <summary>Takes the rider off the bike and throws the body, away from a point below and behind it.</summary>
    public void Throw(float force)
    {
        figure.Object.SetParent(Object.Parent?.FindAbove<MotoLevelManager>()?.Object, keepWorldPose: true);
        figure.Animator.Enabled = false;
        ragdoll.ChangeRagdoll(true, force, new Vector3(0f, -1f, -1.5f));
    }

    /// <summary>Back in the saddle, sitting as at the start.</summary>
    public void Seat()
    {
        figure.Object.SetParent(reelParent, keepWorldPose: false);
        figure.Object.LocalPosition = Vector3.Zero;
        figure.Object.LocalRotation = Quaternion.Identity;
        ragdoll.ResetRagdoll();
        figure.Animator.Enabled = true;
        figure.Object.Show();
    }
}
