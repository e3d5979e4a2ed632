/*
 * Composes the sounds of traffic, vehicles and the night from synthesised waves. Once makes a
 * sound that ends, and Loop one that repeats, so whatever goes into Loop must match at its seam.
 * Siren, Rotor and Crickets see to that by filling the loop with a whole number of equal steps,
 * and Bed supplies steady noise that fades into itself. Horn, Cricket, Brake and Crunch are the
 * other shared recipes.
 */
using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Foley;
using static SirenStreet.Art.Mastering;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

public static class StreetSounds
{
    private const float SirenNote = 0.45f;
    /// <summary>
    /// Together with Blades this sets the loop: 24 beats of a twelfth of a second last 2 seconds.
    /// </summary>
    private const float BladeSeconds = 1f / 12f;
    /// <summary>
    /// Keep this even. Strong and weak beats alternate, and an odd count would put two strong ones
    /// together at the seam.
    /// </summary>
    private const int Blades = 24;
    private const float NightSeconds = 6f;

    // How long a steady noise overlaps itself at the seam of its loop.
    private const float Overlap = 0.3f;

    /// <summary>Two tones, a fourth apart.</summary>
    public static readonly Sound Siren = Loop(4f * SirenNote, () => Series(4, SirenNote, note =>
    {
        (float from, float to) = note % 2 == 0 ? (587f, 784f) : (784f, 587f);
        // Each note slides in from the tone before it. Note 3 ends on 587, where note 0 begins, so
        // the loop closes smoothly. The extra 0.02 lets one note fade out while the next fades in.
        return Horn(SirenNote + 0.02f, Settling(from, to, 0.02f)).Held(0.02f, 0.02f);
    }).InRoom(0.5f, 0.15f));

    /// <summary>The whoop-whoop that tells a driver to stop.</summary>
    public static readonly Sound Whoop = Once(1.3f, () =>
        (Horn(0.3f, Via(450f, 1000f, 1350f)).Held(0.02f, 0.05f)
            + Horn(0.65f, Via(450f, 1200f, 1400f, 950f, 600f)).Held(0.02f, 0.2f).At(0.36f)).InRoom(0.5f, 0.15f));

    public static readonly Sound Rotor = Loop(Blades * BladeSeconds, () =>
        Series(Blades, BladeSeconds, blade => (blade % 2 == 0 ? 1f : 0.8f)
            * (Noise(0.1f + blade * 0.0003f).LowPass(Settling(1600f, 300f, 0.02f)).Struck(0.004f)
                + 0.6f * Thump(0.08f, 62f)))
        + 0.2f * Bed(Blades * BladeSeconds, 380f, 0.7f) + 0.06f * Bed(Blades * BladeSeconds, 3300f, 40f));

    /// <summary>
    /// The three crickets chirp 10, 7 and 13 times in 6 seconds. They keep drifting against each
    /// other, yet all come round together at the seam.
    /// </summary>
    public static readonly Sound Crickets = Loop(NightSeconds, () =>
        Cricket(4300f, 10, 4) + 0.5f * Cricket(3750f, 7, 5).At(0.23f) + 0.25f * Cricket(4900f, 13, 3).At(0.11f)
        + 0.12f * Bed(NightSeconds, 260f, 1.5f));

    public static readonly Sound Revs = Once(1.5f, () =>
        (Motor(1.5f, Via(55f, 135f, 185f, 140f, 175f, 200f)) + 0.3f * Whoosh(1.5f, 1800f)).Held(0.04f, 0.55f));

    public static readonly Sound Swerve = Once(0.55f, () => Whoosh(0.55f, 1100f) + 0.12f * Skid(0.3f, 1150f).At(0.15f));

    public static readonly Sound Dodge = Once(0.26f, () => Whoosh(0.26f, 2200f));

    /// <summary>
    /// The shorter the stop, the higher the squeal.
    /// </summary>
    public static readonly Sound[] Brakes = [Brake(0.75f, 1050f), Brake(0.95f, 880f), Brake(0.6f, 1250f)];

    public static readonly Sound Crash = Once(1.3f, () => Crunch(1f) + 0.6f * Glass(1f).At(0.06f));

    /// <summary>A lighter shunt, after which a hub cap rolls to rest.</summary>
    public static readonly Sound Shunt = Once(1.5f, () => Crunch(1.3f) + 0.4f * Glass(0.5f).At(0.04f)
        + 0.45f * Sum([.. Enumerable.Range(0, 12).Select(bounce =>
            (1.45f - MathF.Pow(0.8f, bounce), MathF.Pow(0.9f, bounce) * Clank(0.13f, 930f)))]));

    /// <summary>
    /// The nine clanks are parts of the car falling back down, spread over 1.1 seconds from 0.5 on.
    /// </summary>
    public static readonly Sound CarExplosion = Once(2f, () =>
        Blast(2f, 240f) + 0.5f * Crunch(0.8f) + 0.35f * Glass(1.2f).At(0.1f)
        + 0.4f * Scatter(1.1f, 9, pitch => Clank(0.25f, 520f * pitch)).At(0.5f));

    private static Wave Horn(float seconds, Contour hertz) =>
        (Square(seconds, hertz) + 0.5f * Saw(seconds, hertz)).BandPass(1100f, 0.9f).LowPass(3200f);

    /// <summary>
    /// Makes noise that is Overlap longer than asked, with a fade of that length at each end. The
    /// square root keeps the loudness even where the end lies over the start: halfway through, each
    /// has a factor of about 0.71, and their squares add up to 1. The seconds must equal the length
    /// of the loop.
    /// </summary>
    private static Wave Bed(float seconds, float hertz, float resonance) =>
        Noise(seconds + Overlap).BandPass(hertz, resonance).LowPass(hertz * 3f).Shaped(new Contour((at, _) =>
            MathF.Sqrt(Maths.Clamp01(MathF.Min(at, seconds + Overlap - at) / Overlap))));

    private static Wave Cricket(float hertz, int chirps, int pulses)
    {
        Wave chirp = Series(pulses, 0.034f, _ => Sine(0.024f, Via(hertz * 1.02f, hertz * 0.98f)).Held(0.008f, 0.014f));
        // Small patterns keep the chirps from sounding mechanical: loudness goes 1, 0.85, 0.7 and
        // repeats, and i * i % 5 delays them by 0, 0.012 or 0.048 seconds.
        return Series(chirps, NightSeconds / chirps, i => (1f - 0.15f * (i % 3)) * chirp.At(i * i % 5 * 0.012f));
    }

    /// <summary>
    /// The engine note sinks while the tyres skid, and the thump is the car settling. It starts 0.1
    /// before the skid ends and lasts 0.2, which the extra 0.15 has room for.
    /// </summary>
    private static Sound Brake(float seconds, float hertz) => Once(seconds + 0.15f, () =>
        Skid(seconds, hertz) + 0.35f * Motor(seconds, Via(110f, 60f, 38f)).Held(0.03f, 0.2f)
        + 0.35f * Thump(0.2f, 70f).At(seconds - 0.1f));

    /// <summary>
    /// A pitch above 1 makes a lighter crash, as in Shunt with 1.3, and one below 1 a heavier one,
    /// as in CarExplosion with 0.8.
    /// </summary>
    private static Wave Crunch(float pitch) =>
        (0.6f * Thump(0.4f, 68f * pitch) + Burst(0.9f, 1100f * pitch, 0.5f).Shaped(Wander(60f, 0.8f))
            + 0.8f * Scatter(0.55f, 18, bit => Clank(0.5f, 290f * pitch * bit))).Driven(2.5f);
}
