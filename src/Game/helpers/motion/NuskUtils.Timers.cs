namespace SirenStreet.MoreUtils;

// The object that the first three take only says, at the call, what the routine is about.
public static partial class NuskUtils
{
    /// <summary>Calls the update once a frame for a while, after a delay.</summary>
    public static IEnumerator<Wait> RunCoCurrent(
        ISceneNode? _obj, float _runForSeconds, float _delayBeforeStart = 0f,
        Action? _OnStart = null, Action? _OnUpdate = null, Action? _OnComplete = null) =>
        Interpolate(static () => static _ => { }, _runForSeconds, _delayBeforeStart, _OnStart, _OnComplete, _OnUpdate);

    /// <summary>Calls the update once a frame for a while, the first time at once.</summary>
    public static IEnumerator<Wait> RunAfter(
        ISceneNode? _obj, float _AnimTime, Action? _OnUpdate = null, Action? _OnComplete = null) =>
        RunCoCurrent(_obj, _AnimTime, 0f, null, _OnUpdate, _OnComplete);

    public static IEnumerator<Wait> RunAfterComplete(ISceneNode? _obj, float _AnimTime, Action _OnComplete) =>
        MHelper.DelayedAction(_AnimTime, _OnComplete);

    /// <summary>Sways the object along the world's z. With a time of 0, until it is stopped.</summary>
    public static IEnumerator<Wait> ShakeSign(SceneObject _obj, float _animTime, float speed, float amount)
    {
        Vector3 start = _obj.Position;
        for (float elapsed = 0f; _animTime == 0f || elapsed <= _animTime; elapsed += Time.Delta)
        {
            _obj.Position = start + Vector3.Forward * amount * MathF.Sin(Time.Now * speed);
            yield return Wait.Frame;
        }
    }

    /// <summary>Jitters the object and puts it back. The pauses between shakes do not count as time.</summary>
    public static IEnumerator<Wait> ObjectShake(
        SceneObject shakeO, float _delayBetweenShakes = 0f, float _distance = 0.5f, float _time = 0.5f,
        Action? _OnComplete = null)
    {
        Vector3 start = shakeO.Position;
        Wait pause = Wait.Seconds(_delayBetweenShakes);
        for (float timer = 0f; timer < _time;)
        {
            timer += Time.Delta;
            shakeO.Position = start + Chance.Dice.InsideSphere() * _distance;
            yield return pause;
        }

        shakeO.Position = start;
        _OnComplete?.Invoke();
    }

    public static IEnumerator<Wait> SetLayerWeightTimed(
        Animator mAnimator, int layerIndex, float layerWeight, float swichTime)
    {
        float start = mAnimator.LayerWeight(layerIndex);
        return Interpolate(() => Fade, swichTime, 0f, null, null, null);

        void Fade(float progress) => mAnimator.SetLayerWeight(layerIndex, float.Lerp(start, layerWeight, progress));
    }

    /// <summary>Stops the routine if there is one, and empties the handle.</summary>
    public static void TryStopRoutine(this Component behaviour, ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
