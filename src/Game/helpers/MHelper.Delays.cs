namespace SirenStreet;

// Each of these only builds a routine; a component has to run it. Start actions run inside that call, and
// completions never do, even after a delay of 0.
public static partial class MHelper
{
    private static readonly Dictionary<float, Wait> WaitDictionary = [];

    /// <summary>The one shared wait of that many seconds.</summary>
    public static Wait GetWait(float time)
    {
        if (!WaitDictionary.TryGetValue(time, out Wait? wait))
            WaitDictionary[time] = wait = Wait.Seconds(time);
        return wait;
    }

    public static IEnumerator<Wait> DelayedAction(float delayTime, Action? action) =>
        DelayedAction(delayTime, actionStart: null, action);

    public static IEnumerator<Wait> DelayedAction<T>(float delayTime, Action<T>? action, T data) =>
        DelayedAction(delayTime, Bind(action, data));

    public static IEnumerator<Wait> DelayedAction(float delayTime, Action? actionStart, Action? actionComplete)
    {
        actionStart?.Invoke();
        yield return GetWait(delayTime);
        actionComplete?.Invoke();
    }

    public static IEnumerator<Wait> DelayedAction<T>(
        float delayTime, Action<T>? actionStart, T data1, Action? actionComplete) =>
        DelayedAction(delayTime, Bind(actionStart, data1), actionComplete);

    public static IEnumerator<Wait> DelayedAction<T>(
        float delayTime, Action? actionStart, Action<T>? actionComplete, T data1) =>
        DelayedAction(delayTime, actionStart, Bind(actionComplete, data1));

    public static IEnumerator<Wait> DelayedAction<T, T1>(
        float delayTime, Action<T>? actionStart, T data1, Action<T1>? actionComplete, T1 data2) =>
        DelayedAction(delayTime, Bind(actionStart, data1), Bind(actionComplete, data2));

    /// <summary>Counts to the total time in steps. Each update is told the time at the end of its step.</summary>
    public static IEnumerator<Wait> DelayedAction(
        float tTime, float sTime, Action? actionStart, Action<float>? actionUpdate, Action? actionComplete)
    {
        actionStart?.Invoke();
        for (float elapsed = 0f; elapsed <= tTime;)
        {
            elapsed += sTime;
            actionUpdate?.Invoke(elapsed);
            yield return GetWait(sTime);
        }

        actionComplete?.Invoke();
    }

    /// <summary>Waits until the animator has played a share, 0 to 1, of the clip that it is entering.</summary>
    public static IEnumerator<Wait> AnimationComplete(Animator animator, Action? action, float completePercent)
    {
        float start = Time.Unscaled;
        yield return Wait.Until(() => !animator.IsInTransition());
        yield return GetWait(animator.ClipLength() * MathF.Min(completePercent, 1f) - (Time.Unscaled - start));
        action?.Invoke();
    }

    private static Action Bind<T>(Action<T>? action, T data) => () => action?.Invoke(data);
}
