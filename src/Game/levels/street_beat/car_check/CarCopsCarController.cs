/*
 * Takes the car through a round: SendCarToCam brings it to the checkpoint, makes the driver speak
 * and shows the licence, the camera manager moves the trunk lid through SetBaggageDoor, and the
 * verdict ends in DriveOff or ArrestChar. The trunk is worth one check in the UI manager's
 * CheckAmount, added by OpenedBaggageDoor when it is empty or by BaggageItemCollected after the
 * last item. OnLevelInit has to run first, as it records the poses that OnLevelReset restores.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarCops;

/// <summary>The checked car: it drives up, its driver speaks, its trunk opens as the camera reaches the back.</summary>
public sealed class CarCopsCarController : Component, ILevelItem
{
    public const string HandCuffs = "T-Pose@HandCuffs", Talking = "Talk_Suprised";

    // Far enough along the road to leave the picture before the end panel comes up.
    private const float DriveOffMetres = 35f;
    private const float DriveOffSeconds = 2.5f;
    private const float TurnBackSeconds = 0.4f;

    public required Person myCharAnimator;

    /// <summary>Turns the driver's head to the officer when he speaks.</summary>
    public required AimConstraint headAim;
    public required PositionRotationHolder carMovementPoint;
    public required float movementTime;
    public required CarCopsUIManager carUIManager;
    public required CarCopsLevelController levelController;
    public required PositionRotationHolder charArrestPosRot;
    public required SceneObject handCuffs;
    public required Car car;
    public required CarCopsBaggageItem[] baggageItems;
    /// <summary>Where the camera looks at the window once the car has stopped: just below the driver's face.</summary>
    public required Vector3 driverFace;

    public int baggageItemCounter;
    public bool isBaggageChecked;

    private PositionRotationHolder startPoint;
    private PositionRotationHolder charStartPosRot;
    private SceneObject charParent = null!;
    private bool isStartKnown;
    /// <summary>
    /// The last lid opening, from 0 shut to 1 open, kept so that DriveOff can close the lid from
    /// wherever the slider left it.
    /// </summary>
    private float trunkOpen;

    public void OnLevelInit()
    {
        // Poses are taken once, before the car has driven or the driver has been moved. The
        // driver's pose is local, so it is only right under charParent.
        if (!isStartKnown)
        {
            startPoint = new(Object.Position, Object.Euler);
            charStartPosRot = new(myCharAnimator.Object.LocalPosition, myCharAnimator.Object.LocalEuler);
            charParent = myCharAnimator.Object.Parent!;
            isStartKnown = true;
        }

        car.Wheels.Enabled = true;
        SetBaggageDoor(0f);
        foreach (CarCopsBaggageItem item in baggageItems)
        {
            // Set before the item can be tapped, since its jump ends by calling back to this car.
            item.carController = this;
            item.OnLevelInit();
        }

        isBaggageChecked = false;
        handCuffs.Hide();
        baggageItemCounter = 0;
        myCharAnimator.Animator.Play(nameof(Clips.Drive));
        headAim.Weight = 0f;
    }

    public void OnLevelReset()
    {
        Object.KillTweens();
        Object.Position = startPoint.position;
        Object.Euler = startPoint.rotation;
        SceneObject figure = myCharAnimator.Object;
        // The parent comes first: ArrestChar takes the figure out of the car, and the local pose
        // set next is relative to charParent.
        figure.SetParent(charParent, keepWorldPose: false);
        figure.LocalPosition = charStartPosRot.position;
        figure.LocalEuler = charStartPosRot.rotation;
        foreach (CarCopsBaggageItem item in baggageItems)
            item.OnLevelReset();
    }

    public void SendCarToCam()
    {
        Object.TweenPosition(carMovementPoint.position, movementTime).Eased(Ease.OutCubic);
        // Both tweens last movementTime, so the end of the turn also marks the end of the drive.
        Object.TweenEuler(carMovementPoint.rotation, movementTime).Then(() =>
        {
            SetCharToTalk();
            After(1f, () =>
            {
                // In the tutorial level the slider stays hidden at this point;
                // ButtonCheckProfilePhoto shows it once the photo is checked.
                carUIManager.SetSliderObject(!carUIManager.IsTutorialChecked());
                carUIManager.SetIdCardObject(true);
            });
        });
    }

    public void SetCharToTalk()
    {
        car.Wheels.Enabled = false;
        myCharAnimator.Animator.Play(Talking);
        Tween.Value(0f, 1f, 0.4f, weight => headAim.Weight = weight).OwnedBy(this).Eased(Ease.InOutSine);
        carUIManager.SetTalkText(true);
    }

    public void SetBaggageDoor(float openAmount)
    {
        trunkOpen = Maths.Clamp01(openAmount);
        car.SetTrunk(trunkOpen);
    }

    /// <summary>Let go: the trunk shuts, the driver looks back to the road and pulls away.</summary>
    public void DriveOff()
    {
        car.Wheels.Enabled = true;
        myCharAnimator.Animator.Play(nameof(Clips.Drive));
        Tween.Value(headAim.Weight, 0f, TurnBackSeconds, weight => headAim.Weight = weight).OwnedBy(this);
        Tween.Value(trunkOpen, 0f, TurnBackSeconds, SetBaggageDoor).OwnedBy(this);
        // The target is 35 metres ahead of where the car stands now. It waits 0.4 s while head and
        // lid turn back, then drives for 2.5 s, so it arrives 2.9 s after the call.
        Object.TweenPosition(Object.Position + Object.Forward * DriveOffMetres, DriveOffSeconds)
            .Delayed(TurnBackSeconds).Eased(Ease.InQuad);
    }

    public void OpenedBaggageDoor()
    {
        foreach (CarCopsBaggageItem item in baggageItems)
            item.OnOpenBaggage();
        // The slider can be released at the trunk more than once, so isBaggageChecked lets an
        // empty trunk count a single time. A trunk with items is counted in BaggageItemCollected
        // instead.
        if (baggageItems.Length > 0 || isBaggageChecked)
            return;

        isBaggageChecked = true;
        carUIManager.CheckAmount++;
        carUIManager.SetBaggageCheck(false);
    }

    public void BaggageItemCollected()
    {
        baggageItemCounter++;
        // An item reports once a round, so the numbers meet only at the last one: with three
        // items, 1 and 2 return here and 3 goes on.
        if (baggageItemCounter != baggageItems.Length)
            return;

        foreach (CarCopsBaggageItem item in baggageItems)
            item.OnLevelReset();
        carUIManager.CheckAmount++;
        carUIManager.SetBaggageCheck(levelController.GetBaggageWarning);
    }

    public void ArrestChar()
    {
        SceneObject figure = myCharAnimator.Object;
        // Outside the car's hierarchy the figure no longer follows the car. Its world pose need
        // not be kept, because the next lines set a new one.
        figure.SetParent(Object.Parent, keepWorldPose: false);
        figure.Position = charArrestPosRot.position;
        figure.Euler = charArrestPosRot.rotation;
        headAim.Weight = 0f;
        myCharAnimator.Animator.Play(HandCuffs);
        handCuffs.Show();
    }
}
