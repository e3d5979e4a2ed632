/*
 * Makes one wave for each note or drum hit. The pitched methods fit the delegate that Score.Play
 * calls once for each different note and length, while the drums take no arguments and go to
 * Score.Beat as finished waves. A wave may outlast its step, since the Score adds overlapping
 * waves together.
 */
using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>The band. A pitched instrument takes the seconds and the hertz of a note.</summary>
internal static class Instruments
{
    public static Wave Bell(float seconds, float hertz) => Foley.Ring(seconds + 0.45f, hertz, [1f, 2f, 3f, 4.2f], 0.4f);

    public static Wave Mallet(float seconds, float hertz) => Foley.Ring(seconds + 0.15f, hertz, [1f, 4f, 9.2f], 0.3f);

    /// <summary>
    /// The second saw is 0.4% sharp and beats slowly against the first. The cut-off opens quickly,
    /// then sinks to 5 * 0.8 = 4 times the pitch.
    /// </summary>
    public static Wave Brass(float seconds, float hertz) =>
        (Saw(seconds, Settling(hertz * 0.97f, hertz, 0.02f) * Swing(5.5f, 0.004f))
            + 0.5f * Saw(seconds, hertz * 1.004f))
        .LowPass(Settling(hertz, hertz * 5f, 0.025f) * Settling(1.4f, 0.8f, 0.25f), 1.1f)
        .Faded(0.012f, seconds / 4f);

    public static Wave Lead(float seconds, float hertz) =>
        Square(seconds, hertz * Swing(6f, 0.005f)).LowPass(Settling(hertz * 7f, hertz * 3f, 0.12f))
            .Shaped(Settling(1f, 0.6f, 0.1f)).Faded(0.004f, seconds / 4f);

    public static Wave Twang(float seconds, float hertz) =>
        Saw(seconds + 0.1f, hertz).LowPass(Settling(hertz * 10f, hertz * 2f, 0.06f), 2f).Struck(0.002f);

    /// <summary>
    /// The cut-off is in plain hertz, so it doesn't rise with the note as the other instruments'
    /// sweeps do.
    /// </summary>
    public static Wave Bass(float seconds, float hertz) =>
        (Saw(seconds, hertz).LowPass(Settling(1500f, 380f, 0.06f), 1.8f) + 0.4f * Triangle(seconds, hertz))
        .Faded(0.003f, seconds / 3f).Normalised();

    /// <summary>
    /// The slow fade-in takes a third of the note, so short notes hardly swell.
    /// </summary>
    public static Wave Strings(float seconds, float hertz) =>
        (Saw(seconds, hertz * 0.996f) + Saw(seconds, hertz * 1.005f)).LowPass(1400f).Faded(seconds / 3f, seconds / 4f);

    public static Wave Kick() => (Foley.Thump(0.2f, 54f) + 0.2f * Foley.Burst(0.012f, 2500f)).Normalised();

    public static Wave Snare() => (Foley.Burst(0.17f, 2600f, 0.5f) + 0.5f * Foley.Thump(0.09f, 185f)).Normalised();

    public static Wave Tom() => Foley.Thump(0.25f, 115f);

    public static Wave HiHat() => Foley.Burst(0.05f, 9000f, 1.5f);

    public static Wave Cymbal() =>
        (Foley.Burst(1.2f, 7500f, 1.2f) + 0.25f * Foley.Clank(0.8f, 2900f)).Normalised();
}
