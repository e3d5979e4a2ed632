/*
 * The waiting itself is done by the matching overloads of MHelper.DelayedAction; these only pass
 * their arguments on.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>Builds delays. Nothing happens until a component runs one.</summary>
public static class Timer
{
    public static IEnumerator<Wait> RunAfter(float totalTime, Action? onComplete) =>
        MHelper.DelayedAction(totalTime, onComplete);

    /// <summary>
    /// The argument is handed over when the delay is built, so reassigning the caller's variable
    /// later has no effect.
    /// </summary>
    public static IEnumerator<Wait> RunAfter<T>(float totalTime, Action<T>? onComplete, T data) =>
        MHelper.DelayedAction(totalTime, onComplete, data);

    public static IEnumerator<Wait> RunAfter(
        float totalTime, float stepTime, Action? onStart, Action<float>? onUpdate, Action? onComplete) =>
        MHelper.DelayedAction(totalTime, stepTime, onStart, onUpdate, onComplete);
}
