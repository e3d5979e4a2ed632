using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

/// <summary>
/// Callbacks with an argument for tweens, and the punch effect. The callbacks run on timers of their own,
/// whether or not the tween is still playing.
/// </summary>
public static class TarvoTweenUtils
{
    private const float TurnDegrees = 20f;
    private const float TurnSeconds = 1f;
    private const float Swell = 1.025f;
    private const float SwellSeconds = 0.75f;

    // Weak, so that finished tweens and destroyed objects are not kept for the rest of the run.
    private static readonly ConditionalWeakTable<SceneObject, AllTweenRoots> PunchTweens = [];
    private static readonly ConditionalWeakTable<Tween, object?> TweenCallbackParams = [];
    private static readonly ConditionalWeakTable<Tween, Routine> TweenOnCompleteWithParam = [];
    private static readonly ConditionalWeakTable<Tween, Routine> TweenOnStartWithParam = [];

    public static Tween SetCallbackParams<T>(this Tween twe, T args)
    {
        TweenCallbackParams.AddOrUpdate(twe, args);
        return twe;
    }

    /// <summary>Replaces an earlier completion callback of the tween, and starts the wait anew.</summary>
    public static Tween SetCompleteWithParams(
        this Tween twe, Action<object?> action, float totalDuration, Component runner) =>
        Schedule(TweenOnCompleteWithParam, twe, action, totalDuration, runner);

    /// <summary>A second callback beside the completion one. It too runs after the duration.</summary>
    public static Tween SetStartWithParams(
        this Tween twe, Action<object?> action, float totalDuration, Component runner) =>
        Schedule(TweenOnStartWithParam, twe, action, totalDuration, runner);

    /// <summary>Kills the tween and drops its completion callback.</summary>
    public static void StopTarvoTween(this Tween twe, Component runner)
    {
        StopTimer(TweenOnCompleteWithParam, twe);
        twe.Kill();
    }

    /// <summary>Wobbles an object for a moment, while its animator rests.</summary>
    public static void PunchObject(Component runner, SceneObject? objTra)
    {
        if (objTra is null or { IsDestroyed: true })
            return;

        AllTweenRoots punch = PunchTweens.GetOrCreateValue(objTra);
        punch.KillAll();
        Animator? animator = objTra.Find<Animator>();
        animator?.Enabled = false;

        punch.rotationTween = objTra
            .PunchRotation(Vector3.Forward * TurnDegrees, TurnSeconds, vibrato: 5, elasticity: 1f)
            .Eased(Ease.OutElastic);
        punch.scaleTween = objTra
            .PunchScale(Swell, SwellSeconds, vibrato: 2, elasticity: 0.5f)
            .Eased(Ease.OutElastic)
            .SetCallbackParams(animator)
            .SetCompleteWithParams(resting => (resting as Animator)?.Enabled = true, SwellSeconds, runner);
    }

    private static Tween Schedule(
        ConditionalWeakTable<Tween, Routine> timers, Tween tween, Action<object?> action, float delay, Component runner)
    {
        StopTimer(timers, tween);
        timers.AddOrUpdate(tween, runner.After(delay, () => action(ArgumentOf(tween))));
        return tween;
    }

    private static object? ArgumentOf(Tween tween) =>
        TweenCallbackParams.TryGetValue(tween, out object? args) ? args : null;

    private static void StopTimer(ConditionalWeakTable<Tween, Routine> timers, Tween tween)
    {
        if (timers.TryGetValue(tween, out Routine? timer))
            timer.Stop();
    }

    private sealed class AllTweenRoots
    {
        public Tween? rotationTween;
        public Tween? scaleTween;

        public void KillAll()
        {
            rotationTween?.Kill();
            scaleTween?.Kill();
        }
    }
}
