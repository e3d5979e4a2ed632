using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>The small noises that effects are put together from. Each peaks at 1.</summary>
internal static class Foley
{
    private static readonly float[] SheetMetal = [1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f];

    /// <summary>Something soft and heavy being hit.</summary>
    public static Wave Thump(float seconds, float hertz) =>
        Sine(seconds, Settling(hertz * 3f, hertz, 0.018f)).Struck().Driven(2f);

    /// <summary>A snap, a tick or a scrape, by its length.</summary>
    public static Wave Burst(float seconds, float hertz, float resonance = 1f) =>
        Noise(seconds).BandPass(hertz, resonance).Struck(0.0005f);

    public static Wave Clank(float seconds, float hertz) => Ring(seconds, hertz, SheetMetal, 0.8f);

    /// <summary>The partials of something struck, each weaker by <paramref name="keep"/> and dying sooner.</summary>
    public static Wave Ring(float seconds, float hertz, float[] partials, float keep) =>
        Series(partials.Count(partial => partial * hertz < Rate / 3f), 0f, i =>
            MathF.Pow(keep, i) * Sine(seconds / (1f + 0.35f * i), hertz * partials[i]).Struck()).Normalised();

    /// <summary>Air rushing past.</summary>
    public static Wave Whoosh(float seconds, float hertz) => Noise(seconds)
        .BandPass(Via(hertz / 4f, hertz / 2f, hertz, hertz / 2f, hertz / 3f), 2f).LowPass(hertz * 3f)
        .Shaped(Via(0f, 0.35f, 1f, 0.3f, 0f)).Normalised();

    /// <summary>Something that sticks and slips that many times a second, and rings at its own pitch.</summary>
    public static Wave Creak(float seconds, Contour slips, float hertz)
    {
        Wave jolts = Saw(seconds, slips * Wander(35f, 0.18f)).HighPass(hertz / 2f);
        return (jolts.BandPass(hertz, 12f) + 0.7f * jolts.BandPass(hertz * 1.83f, 16f)
            + 0.4f * jolts.BandPass(hertz * 3.1f, 18f)).Held(0.03f, 0.06f).Normalised();
    }

    /// <summary>Bits that fall at random times and pitches, thinning out unless <paramref name="steady"/>.</summary>
    public static Wave Scatter(float seconds, int count, Func<float, Wave> bitAtPitch, bool steady = false)
    {
        var dice = new Dice(count);
        return Sum([.. Enumerable.Range(0, count).Select(_ =>
        {
            float when = steady ? dice.Value() : dice.Value() * dice.Value();
            float level = dice.Range(0.3f, 1f) * (steady ? 1f : 1f - when);
            return (when * seconds, level * bitAtPitch(dice.Range(0.65f, 1.5f)));
        })]).Normalised();
    }

    public static Wave Glass(float seconds) => Scatter(seconds, 26, pitch => Clank(0.12f, 3400f * pitch));

    /// <summary>A blow on a body; above 1 the pitch is a slap, below it a heavy fall.</summary>
    public static Wave Smack(float pitch) => (Thump(0.2f / pitch, 85f * pitch)
        + 0.9f * Burst(0.07f, 1500f * pitch, 0.8f) + 0.7f * Burst(0.14f, 420f * pitch)).Driven(2f);

    public static Wave Blast(float seconds, float hertz) =>
        (Noise(seconds).LowPass(Settling(hertz * 14f, hertz, seconds / 7f)).Shaped(Wander(24f, 0.5f)).Struck()
            + 0.3f * Thump(seconds / 2f, 54f) + 0.5f * Burst(0.08f, 2200f, 0.5f)).Driven(2.5f);

    public static Wave Beep(float seconds, float hertz) =>
        (Sine(seconds, hertz) + 0.2f * Square(seconds, hertz).LowPass(5000f)).Held(0.004f, 0.015f).Normalised();

    /// <summary>Tyres sliding on asphalt.</summary>
    public static Wave Skid(float seconds, float hertz)
    {
        Contour pitch = Via(hertz, hertz * 1.05f, hertz * 0.95f, hertz * 0.75f) * Wander(45f, 0.045f);
        return (Triangle(seconds, pitch) + 0.5f * Saw(seconds, pitch * 1.34f * Wander(61f, 0.03f)).LowPass(3500f)
            + 0.9f * Noise(seconds).BandPass(pitch * 1.5f, 2f)).Shaped(Wander(28f, 0.35f))
            .Held(0.05f, seconds / 3f).Normalised();
    }

    /// <summary>An engine that fires that many times a second.</summary>
    public static Wave Motor(float seconds, Contour firings) =>
        (Saw(seconds, firings * Wander(30f, 0.02f)) + 0.6f * Square(seconds, firings * 0.5f) + 0.5f * Noise(seconds))
        .LowPass(firings * 7f, 2f).Driven(3f);
}
