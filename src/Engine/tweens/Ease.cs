namespace SirenStreet.Engine;

/// <summary>The shape of a motion over time. Back, elastic and spring overshoot their ends.</summary>
public enum Ease
{
    // Easing counts on the order: in, out and in-out of each family stand together.
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
    Spring,
}
