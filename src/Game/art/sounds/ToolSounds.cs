/*
 * Composes the sounds of tools and small devices from synthesised waves. Most fields are a single
 * mix handed to Once with its length in seconds, in which At places the parts in time. Series
 * repeats a part at an even interval and passes it the number of the repeat, counted from 0, while
 * Scatter strews many small ones. Trill, Spray and PatDown are recipes that are used more than
 * once, with other lengths or pitches.
 */
using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Foley;
using static SirenStreet.Art.Mastering;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>An officer's kit, and the things that it is used on.</summary>
public static class ToolSounds
{
    /// <summary>The ratchet of each cuff, and its lock.</summary>
    public static readonly Sound Handcuffs = Once(0.75f, () => Series(2, 0.3f, cuff =>
        0.6f * Series(7, 0.021f, tooth => Burst(0.016f, 3600f + 160f * tooth, 4f) + 0.4f * Clank(0.03f, 2700f))
        + (Clank(0.26f, 1900f + 250f * cuff) + Burst(0.025f, 1300f)).At(0.16f)));

    /// <summary>A chirp, a few garbled words and the squelch.</summary>
    public static readonly Sound Radio = Once(0.95f, () =>
    {
        // The low notes are removed before the overdrive, so that it garbles the voice without
        // turning it into a rumble.
        Wave words = Speaker.Man.Say("kopi dat", 0.5f, 1.2f, 1.3f, 1.1f, 0.9f).HighPass(600f).Driven(4f);
        // The hiss runs from 0.1 to 0.75 and the louder squelch from 0.73 to 0.89. The small
        // overlap leaves no silence between them.
        Wave band = words.At(0.18f) + 0.2f * Noise(0.65f).At(0.1f) + 1.5f * Noise(0.16f).Held().At(0.73f);
        // The two beeps are added after the filters, so they stay clear while voice and noise
        // sound as if from a small speaker.
        return 0.45f * (Beep(0.05f, 1400f) + Beep(0.06f, 1850f).At(0.05f)) + band.HighPass(450f).LowPass(3000f, 1.5f);
    });

    /// <summary>
    /// The knock of the bar comes first; the creak then swells and eases off, and ends at 0.66.
    /// </summary>
    public static readonly Sound Crowbar = Once(0.7f, () =>
        0.6f * Clank(0.15f, 620f) + Creak(0.62f, Via(35f, 70f, 150f, 90f), 740f).At(0.04f));

    public static readonly Sound Grinder = Once(3.3f, () =>
    {
        // One contour drives the saw, the disc noise at 2.6 times its pitch and the motor at an
        // eighth, so the whole tool speeds up and wavers together. At 1500 the motor is at 187.5.
        Contour whine = Settling(900f, 1500f, 0.09f) * Wander(4f, 0.05f);
        Wave disc = Noise(3.3f).BandPass(whine * 2.6f, 2f).Shaped(Swing(95f, 0.5f) * Wander(9f, 0.4f));
        // The scattered bursts are the sparks, spread evenly over nearly the whole sound. Held
        // then fades everything in and out as one.
        return (0.35f * Saw(3.3f, whine).LowPass(5000f) + 0.3f * Motor(3.3f, whine * 0.125f) + disc
            + 0.5f * Scatter(3.2f, 140, pitch => Burst(0.01f, 6000f * pitch), steady: true)).Held(0.04f, 0.25f);
    });

    public static readonly Sound Taser = Once(3.2f, () =>
    {
        // 57 arcs at 19 a second last 3 seconds, the same as the buzz below, so change them
        // together. An arc is at most 0.038 long and the interval is about 0.053, which leaves the
        // gaps that make it crackle.
        Wave arcs = Series(57, 1f / 19f, i => Burst(0.03f + i % 5 * 0.002f, 3000f, 0.7f).Driven(3f));
        Wave buzz = Saw(3f, 114f * Wander(25f, 0.08f)).BandPass(Wander(12f, 0.5f) * 1500f, 2f).Driven(3f);
        // The smack is the shot itself. The crackle follows 0.08 seconds later and ends by 3.08,
        // within the 3.2.
        return Smack(1.8f) + (0.8f * arcs + 0.5f * buzz).Held(0.01f, 0.5f).At(0.08f);
    });

    public static readonly Sound KnifeCut = Once(0.5f, () =>
        Scatter(0.45f, 90, pitch => Burst(0.014f, 2300f * pitch, 2f), steady: true).Held(0.06f, 0.12f)
        + 0.4f * Whoosh(0.48f, 4200f));

    /// <summary>
    /// A very quiet tone rises and falls along with the noise and gives the breath a hint of voice.
    /// </summary>
    public static readonly Sound Breath = Once(1.3f, () =>
        (Noise(1.3f).BandPass(Via(700f, 1100f, 1000f, 650f), 1.4f).LowPass(3000f).Shaped(Wander(22f, 0.25f))
            + 0.08f * Sine(1.3f, Via(1500f, 1720f, 1700f, 1450f))).Held(0.12f, 0.55f));

    /// <summary>
    /// The long, higher beep starts at 0.22, which is where a third short one would have come, so
    /// the rhythm stays even.
    /// </summary>
    public static readonly Sound Reading = Once(0.6f, () =>
        Series(2, 0.11f, _ => Beep(0.07f, 1568f)) + Beep(0.33f, 2093f).Held(0.004f, 0.2f).At(0.22f));

    public static readonly Sound Bleep = Once(0.14f, () => Beep(0.13f, 1976f));

    /// <summary>
    /// The key clicks first, and its two tones follow 0.01 seconds later.
    /// </summary>
    public static readonly Sound Keypad = Once(0.11f, () =>
        Burst(0.015f, 2200f) + 0.5f * (Beep(0.09f, 880f) + Beep(0.09f, 1319f)).At(0.01f));

    /// <summary>A beep, the printer's stepping motor, and the slip torn off.</summary>
    public static readonly Sound TicketPrinter = Once(1.25f, () =>
        0.5f * Beep(0.08f, 2093f)
        + Series(6, 0.135f, line => (Saw(0.115f, line % 2 == 0 ? 410f : 460f).BandPass(1900f, 2f)
            + 0.5f * Noise(0.115f).BandPass(4000f).Shaped(Swing(70f, 0.9f))).Held()).Normalised().At(0.14f)
        + Scatter(0.15f, 40, pitch => Burst(0.015f, 3200f * pitch), steady: true).At(1.02f));

    /// <summary>
    /// Loudness and pitch swing at the same rate of 11, so they read as one wobble; change both
    /// together.
    /// </summary>
    public static readonly Sound Scanner = Once(1.8f, () =>
        (Saw(1.8f, 98f).LowPass(Via(250f, 1800f, 2400f, 300f), 6f).Shaped(Swing(11f, 0.3f))
            + 0.3f * Sine(1.8f, Via(500f, 1300f, 1500f, 600f) * Swing(11f, 0.03f))).Held(0.15f, 0.4f));

    /// <summary>
    /// The shutter opens at once and closes at 0.075. The soft whirr from 0.17 to 0.41 is the film
    /// moving on.
    /// </summary>
    public static readonly Sound Shutter = Once(0.45f, () =>
        Burst(0.03f, 3400f, 2f) + 0.5f * Thump(0.03f, 420f)
        + (Burst(0.05f, 2100f, 2f) + 0.4f * Clank(0.05f, 1500f)).At(0.075f)
        + 0.14f * Saw(0.24f, Via(380f, 560f, 520f)).BandPass(1700f).Held(0.02f, 0.06f).At(0.17f));

    /// <summary>
    /// The first stroke sweeps up and the second down, like a brush going back and forth. The
    /// second starts at 0.29 and lasts 0.33, which fills the 0.62 exactly. Each stroke swells from
    /// nothing and returns to it, so the overlap makes no click.
    /// </summary>
    public static readonly Sound Brush = Once(0.62f, () => Series(2, 0.29f, stroke =>
        Noise(0.33f).BandPass(stroke == 0 ? Via(2400f, 4200f) : Via(3800f, 2200f), 1.3f).LowPass(6500f)
            .Shaped(Via(0f, 1f, 0.6f, 0f) * Wander(130f, 0.4f))));

    public static readonly Sound Chalk = Once(0.6f, () => 0.6f * Burst(0.02f, 1500f, 3f)
        + Noise(0.58f).BandPass(Via(1700f, 2500f, 2000f), 3f).Shaped(Wander(210f, 0.9f)).Held(0.04f, 0.15f));

    public static readonly Sound[] Sprays = [Spray(4600f), Spray(5300f), Spray(6100f)];

    public static readonly Sound[] PatDowns = [PatDown(2, 0.16f, 1f), PatDown(3, 0.12f, 1.2f), PatDown(2, 0.2f, 0.85f)];

    /// <summary>Wire mesh rattling on posts that scrape over the ground.</summary>
    public static readonly Sound Fence = Once(4f, () =>
        (Scatter(3.9f, 170, pitch => Clank(0.07f, 1900f * pitch), steady: true).Shaped(Swing(3.1f, 0.5f))
            + 0.5f * Creak(4f, Via(28f, 55f, 34f, 62f, 30f), 430f)
            + 0.5f * Noise(4f).BandPass(350f).Shaped(Wander(30f, 0.7f))).Held(0.02f, 0.6f));

    /// <summary>Two blasts on a pea whistle.</summary>
    public static readonly Sound Whistle = Once(0.7f, () => (Trill(0.13f) + Trill(0.33f).At(0.19f)).InRoom(0.4f));

    /// <summary>
    /// The same swing of 38 moves both pitch and loudness, which gives the flutter of the pea. The
    /// pitch slides up to 2450 at the start, as when somebody begins to blow.
    /// </summary>
    private static Wave Trill(float seconds) =>
        (Sine(seconds, Settling(2000f, 2450f, 0.015f) * Swing(38f, 0.035f)) + 0.3f * Noise(seconds).BandPass(2500f, 3f))
        .Shaped(Swing(38f, 0.45f)).Held(0.012f, 0.04f);

    /// <summary>
    /// The noise climbs from 0.7 of the pitch to its full value as the jet builds up: 3220 to 4600
    /// for the first can. The burst at a quarter of the pitch is the press on the nozzle.
    /// </summary>
    private static Sound Spray(float hertz) => Once(0.68f, () => 0.4f * Burst(0.02f, hertz / 4f)
        + Noise(0.68f).BandPass(Settling(hertz * 0.7f, hertz, 0.04f), 1.6f).LowPass(9000f).Held(0.025f, 0.12f));

    /// <summary>
    /// Each pat is a little higher than the one before. With three pats at a pitch of 1.2 the
    /// bursts are at 624, 708 and 792. The soft whoosh beneath them is the rustle of cloth.
    /// </summary>
    private static Sound PatDown(int pats, float interval, float pitch) => Once(0.5f, () =>
        Series(pats, interval, pat => Burst(0.08f, (520f + 70f * pat) * pitch) + 0.5f * Thump(0.06f, 140f * pitch))
        + 0.2f * Whoosh(0.48f, 3000f * pitch).Shaped(Wander(90f, 0.7f)));
}
