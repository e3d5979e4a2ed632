/*
 * Each public motion returns an enumerator that does nothing until a component runs it, and all of
 * them are driven by Interpolate. A motion hands over a function that reads the start values and
 * returns a setter for progress from 0 to 1; Interpolate calls it after the delay and then feeds
 * the setter once a frame. Moving, Turning and Blending build these setters. Setters can be added
 * together, so a single progress can drive position and rotation in step.
 */
namespace SirenStreet.MoreUtils;

// Routines that take an object somewhere at an even pace. They read where it stands once their delay is over,
// and end exactly on the target. Mind that here the completion comes before the update among the parameters.
public static partial class NuskUtils
{
    public static IEnumerator<Wait> MoveTo(
        SceneObject _obj, Vector3 _movementPoint, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null, bool _isLocal = false) =>
        Interpolate(
            () => Moving(_obj, _movementPoint, _isLocal), _animTime, _delayBeforeStart,
            _OnStart, _OnComplete, _OnUpdate);

    /// <summary>
    /// The anchored position has only two parts, so it is lifted to z 0 to share the Vector3 blend.
    /// The z of _movementPoint is dropped again on every write.
    /// </summary>
    public static IEnumerator<Wait> MoveToRectTranform(
        UiRect _obj, Vector3 _movementPoint, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null) =>
        Interpolate(
            () => Blending(_obj.AnchoredPosition.WithZ(0f), _movementPoint, point => _obj.AnchoredPosition = point.XY),
            _animTime, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate);

    public static IEnumerator<Wait> RotateTo(
        SceneObject _obj, Vector3 RotateTo, float _animTime,
        Action? _OnComplete = null, Action? _OnUpdate = null, bool _islocal = false) =>
        Interpolate(() => Turning(_obj, RotateTo, _islocal), _animTime, 0f, null, _OnComplete, _OnUpdate);

    /// <summary>
    /// Works on the world rotation only, and writes the given quaternion itself at the end.
    /// </summary>
    public static IEnumerator<Wait> RotateToWithQuaternion(
        SceneObject _obj, Quaternion RotateTo, float _animTime, Action? _OnComplete = null, Action? _OnUpdate = null) =>
        Interpolate(() => Turning(_obj, RotateTo), _animTime, 0f, null, _OnComplete, _OnUpdate);

    /// <summary>
    /// Leaves the ease at its linear default, so progress is simply elapsed time over _animTime.
    /// </summary>
    public static IEnumerator<Wait> MoveRotateTo(
        SceneObject _obj, Vector3 _movementPoint, Vector3 RotateTo, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null, bool _isLocal = false) =>
        MoveRotateToEased(
            _obj, _movementPoint, RotateTo, _animTime, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate, _isLocal);

    /// <summary>Eases that overshoot are cut off at the ends.</summary>
    public static IEnumerator<Wait> MoveRotateToEased(
        SceneObject _obj, Vector3 _movementPoint, Vector3 RotateTo, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null, bool _isLocal = false,
        Ease easingType = Ease.Linear) =>
        Interpolate(
            () => Moving(_obj, _movementPoint, _isLocal) + Turning(_obj, RotateTo, _isLocal),
            _animTime, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate, easingType);

    public static IEnumerator<Wait> ScaleTo(
        SceneObject _obj, Vector3 _scaleAmount, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null) =>
        Interpolate(
            () => Blending(_obj.LocalScale, _scaleAmount, scale => _obj.LocalScale = scale),
            _animTime, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate);

    /// <summary>Goes to the pose that the other object has when the motion begins.</summary>
    public static IEnumerator<Wait> TranslateByTransform(
        SceneObject _obj, SceneObject _other, float _animTime, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnComplete = null, Action? _OnUpdate = null) =>
        Interpolate(
            () => Moving(_obj, _other.Position, isLocal: false) + Turning(_obj, _other.Rotation),
            _animTime, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate);

    /// <param name="begin">Reads the start values, and answers how to show a progress from 0 to 1.</param>
    private static IEnumerator<Wait> Interpolate(
        Func<Action<float>> begin, float seconds, float delay,
        Action? onStart, Action? onComplete, Action? onUpdate, Ease ease = Ease.Linear)
    {
        // Without a delay no wait is yielded, so the start values are read and the first step is
        // shown the moment the routine is first advanced.
        if (delay != 0f)
            yield return Wait.Seconds(delay);

        // The start values are taken before onStart runs, so a callback that moves the object does
        // not change where the motion begins.
        Action<float> show = begin();
        onStart?.Invoke();
        // For 1 second at 0.3 a frame this shows 0, 0.3, 0.6 and 0.9, then leaves at 1.2. A
        // negative time skips the loop and goes straight to the end.
        for (float elapsed = 0f; elapsed <= seconds;)
        {
            // A time of 0 would divide 0 by 0, so it counts as finished and still gets one update.
            show(seconds == 0f ? 1f : Maths.Clamp01(ease.At(elapsed / seconds)));
            onUpdate?.Invoke();
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        // Frames seldom land exactly on the full time, so the end is set here. No update follows
        // this last step, only the completion.
        show(1f);
        onComplete?.Invoke();
    }

    /// <summary>
    /// The from value is fixed when this is called, so call it inside the begin function; called
    /// earlier, it would miss movement during the delay.
    /// </summary>
    private static Action<float> Blending(Vector3 from, Vector3 to, Action<Vector3> set) =>
        progress => set(Vector3.Lerp(from, to, progress));

    private static Action<float> Moving(SceneObject target, Vector3 to, bool isLocal) => isLocal
        ? Blending(target.LocalPosition, to, position => target.LocalPosition = position)
        : Blending(target.Position, to, position => target.Position = position);

    private static Action<float> Turning(SceneObject target, Quaternion to)
    {
        Quaternion from = target.Rotation;
        return progress => target.Rotation = progress < 1f ? Quaternion.Lerp(from, to, progress) : to;
    }

    /// <summary>
    /// The angles are written once more at the end, because setting a quaternion alone need not
    /// give the same numbers back. Added delegates run in order, so this write comes after the
    /// turn.
    /// </summary>
    private static Action<float> Turning(SceneObject target, Vector3 angles, bool isLocal)
    {
        if (!isLocal)
            return Turning(target, Quaternion.Euler(angles)) + AtEnd(() => target.Euler = angles);

        (Quaternion from, Quaternion to) = (target.LocalRotation, Quaternion.Euler(angles));
        Action<float> turn = progress => target.LocalRotation = Quaternion.Lerp(from, to, progress);
        return turn + AtEnd(() => target.LocalEuler = angles);
    }

    // Rules read back the very angles that they asked for.
    private static Action<float> AtEnd(Action finish) => progress =>
    {
        // Can be true more than once in a motion: with a time of 0, both the loop and the last
        // step show 1. The finish action must therefore bear repeating.
        if (progress >= 1f)
            finish();
    };
}
