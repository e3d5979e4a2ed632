namespace SirenStreet.Engine;

public static class Easing
{
    private const int FormsInFamily = 3;

    // Pulls back by a tenth of the way.
    private const float BackPull = 1.7f;
    private const float ElasticPeriod = 0.3f;
    private const float SpringSwings = 2.5f;

    /// <summary>The progress at a fraction of the time: exactly 0 up to the start and 1 from the end on.</summary>
    public static float At(this Ease ease, float fraction)
    {
        float t = Maths.Clamp01(fraction);
        if (t is 0f or 1f || ease == Ease.Linear)
            return t;
        if (ease == Ease.Spring)
            return 1f - MathF.Pow(1f - t, 3f) * Maths.Cos(360f * SpringSwings * t * t);

        int form = (int)ease % FormsInFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1f - Maths.Cos(90f * t),
        Ease.InExpo => Swell(t),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * (t + BackPull * (t - 1f)),
        Ease.InElastic => Swell(t) * Maths.Cos(360f * (1f - t) / ElasticPeriod),
        _ => BallHeight(1f - t),
    };

    private static float Swell(float t) => (MathF.Pow(2f, 10f * t) - 1f) / 1023f;

    // A ball dropped from height 1 that keeps half of its speed at each of three bounces.
    private static float BallHeight(float t)
    {
        const float FallsInAll = 1f + 1f + 0.5f + 0.25f;
        float fromApex = t * FallsInAll;
        float speed = 1f;
        while (fromApex > speed && speed > 0.125f)
        {
            fromApex -= 1.5f * speed;
            speed /= 2f;
        }

        return speed * speed - fromApex * fromApex;
    }
}
