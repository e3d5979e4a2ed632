/*
 * Takes a driver through his stop: OnNPCSelected shows him talking, PlayArrest moves him out for
 * the capture police, and OnLevelReset seats him again, hidden. OnLevelInit must come first,
 * because it records the parent and pose that the other steps go back to. The aim rig is at full
 * weight except during an arrest.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>A driver of the plate check: hidden until his car is stopped, then seated, talking, or arrested.</summary>
public sealed class CarPlateSelectableNpc : Component, ILevelItem
{
    public const string Talking = "A_L_Talk";

    public required float arrestPos;
    public required SceneObject handCuffs;
    public required Person mAnimator;
    public required AimConstraint currentCharRig;
    public CarPlateSearchManager searchManager = null!;
    public bool isWanted;
    public WantedPersonEnum wantedPersonID;

    private SceneObject mParent = null!;
    private PositionRotationHolder startPosRot;
    private bool isStartKnown;

    public void OnLevelInit()
    {
        // Recorded once, since after an arrest he no longer has his seated pose.
        if (!isStartKnown)
        {
            (mParent, isStartKnown) = (Object.Parent!, true);
            startPosRot = new(Object.LocalPosition, Object.LocalEuler);
        }

        SetRigLayer(true);
        handCuffs.Hide();
        this.Hide();
    }

    public void OnLevelReset()
    {
        SetRigLayer(true);
        this.Hide();
        handCuffs.Hide();
        // The parent comes first, as the pose below is local to it.
        Object.SetParent(mParent, keepWorldPose: false);
        Object.LocalPosition = startPosRot.position;
        Object.LocalEuler = startPosRot.rotation;
    }

    public void OnNPCSelected()
    {
        this.Show();
        SoundManager.instance.PlayRandom(WhichSound.Talk);
        mAnimator.Animator.Play(Talking);
    }

    /// <summary>He gets out beside his car and the capture police takes him.</summary>
    public void PlayArrest()
    {
        Object.SetParent(mParent, keepWorldPose: true);
        Object.Euler = new Vector3(0f, -90f, 0f);
        // Needs the turn above: Forward now lies along X, so he stands 2 units from arrestPos on
        // the side he faces, with his feet at height 0.
        Object.Position = Object.Position with { X = arrestPos + 2f * Object.Forward.X, Y = 0f };
        SetRigLayer(false);
        SoundManager.instance.PlayRandom(WhichSound.MaleNo);
        // Comes after the move, because the police is placed by the driver's position and facing.
        // Both then play the one state that it returns.
        mAnimator.Animator.Play(searchManager.SetCapturePolice(Object));
        handCuffs.Show();
    }

    public void SetRigLayer(bool isActive) => currentCharRig.Weight = isActive ? 1f : 0f;
}
