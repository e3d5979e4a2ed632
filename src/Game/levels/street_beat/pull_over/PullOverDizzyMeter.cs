/*
 * Drives the breath test's prop through tweens and animator states; the verdict comes in from
 * PullOverManager as an argument. OpenDizzyMeter has to run first, since it restores the rest pose
 * and size. MovementAnimaiton and LocalMovementAnimaiton are then started together, the second
 * waiting out the first, and PlayAnimation and OpenStaticAnimation show the result.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>The breath meter: it pops up, goes to the driver's mouth, comes back and shows red or green.</summary>
public sealed class PullOverDizzyMeter : Component
{
    public const string ToRed = "ToRed", ToGreen = "ToGreen", Red = "Red", Green = "Green", Still = "Idle";

    private const float PopSeconds = 0.5f, MoveSeconds = 0.5f, WaitAtMouth = 3f;

    public required SceneObject dizzyMeter;
    public required SceneObject dizzyMeterTransform;
    public required Label dizzMeterText;
    public required Animator dizzyMeterAnimator;
    public required PositionRotationHolder dizzyMeterPositionRotation;

    private Vector3 restScale;
    private bool restScaleKnown;

    public void ResetDizzyMeter()
    {
        dizzyMeterTransform.KillTweens();
        dizzyMeter.Hide();
        dizzMeterText.Hide();
    }

    public void SetActiveness(bool state) => dizzyMeter.Active = state;

    /// <summary>Always starts again from nothing at the rest pose, whatever it showed before.</summary>
    public void OpenDizzyMeter()
    {
        // Read on the first opening only, ahead of the zeroing and the pop below, so that later
        // openings grow to the same size.
        if (!restScaleKnown)
            (restScale, restScaleKnown) = (dizzyMeter.LocalScale, true);
        dizzyMeterTransform.KillTweens();
        dizzyMeter.Hide();
        dizzMeterText.Text = "";
        dizzyMeterTransform.LocalScale = Vector3.Zero;
        dizzyMeterTransform.TweenScale(restScale, PopSeconds).Eased(Ease.OutBounce);
        dizzyMeter.Show();
        dizzyMeterAnimator.Play(Still);
        dizzyMeterTransform.LocalPosition = dizzyMeterPositionRotation.position;
        dizzyMeterTransform.LocalEuler = dizzyMeterPositionRotation.rotation;
    }

    /// <summary>
    /// The target is a fixed point in world space, because the mouth belongs to the driver and not
    /// to the meter's parent.
    /// </summary>
    public void MovementAnimaiton(Vector3 movement, Vector3 rotation, Action? func)
    {
        dizzyMeterTransform.TweenPosition(movement, MoveSeconds).Then(() => func?.Invoke());
        dizzyMeterTransform.TweenEuler(rotation, MoveSeconds);
    }

    /// <summary>
    /// The wait counts from the call, not from the arrival: going out takes 0.5 s, so the meter
    /// stays at the mouth for about 2.5 s, and onComplete comes after 3 + 0.5 = 3.5 s.
    /// </summary>
    public void LocalMovementAnimaiton(Action? onStart, Action? onComplete)
    {
        dizzyMeterTransform.TweenLocalPosition(dizzyMeterPositionRotation.position, MoveSeconds).Delayed(WaitAtMouth)
            .AtStart(() => onStart?.Invoke());
        dizzyMeterTransform.TweenLocalEuler(dizzyMeterPositionRotation.rotation, MoveSeconds).Delayed(WaitAtMouth)
            .Then(() => onComplete?.Invoke());
    }

    public void PlayAnimation(bool toRed)
    {
        dizzMeterText.Show();
        dizzyMeterAnimator.Play(toRed ? ToRed : ToGreen);
        dizzMeterText.Text = Localizator.Localize(toRed ? Texts.Drunk : Texts.Sober);
    }

    public void OpenStaticAnimation(bool toRed) => dizzyMeterAnimator.Play(toRed ? Red : Green);
}
