namespace SirenStreet.Beatwalk;

/// <summary>The short dash with which a runner, or the officer, sets off at an arrest and comes to a halt.</summary>
public static class RunBurst
{
    public const float Seconds = 0.75f;
    public const float Speed = 10f;

    /// <summary>
    /// Fades the pace and the clip's pace parameter from full to nothing, then runs <paramref name="done"/>.
    /// </summary>
    public static IEnumerator<Wait> FadeOut(
        PoliceMovementRoadController mover, Animator animator, string pace, Action done)
    {
        for (float t = 0f; t < Seconds; t += Time.Delta)
        {
            float left = 1f - t / Seconds;
            mover.currentSpeed = Speed * left;
            animator.Set(pace, left);
            yield return Wait.Frame;
        }

        animator.Set(pace, 0f);
        done();
    }
}
