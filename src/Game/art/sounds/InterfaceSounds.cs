/*
 * Composes the sounds of menus and rewards, either from single tones given in hertz or from short
 * scores written as text. In a score each word is one step: a note name starts a note, + joins
 * notes into a chord, - holds and a dot rests. The big fanfares go through Fanfare, which wraps
 * the mix that Band builds. Tones given in hertz are tuned by hand to notes of the scale, for
 * example 784 is G5 and 1047 is C6, so a new one should be chosen the same way.
 */
using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Foley;
using static SirenStreet.Art.Instruments;
using static SirenStreet.Art.Mastering;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>Clicks, rewards and fanfares. The pitched ones are all in C major, so they may overlap.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The tone jumps up to G5 within a few hundredths of a second, and the tiny burst gives it a
    /// hard edge.
    /// </summary>
    public static readonly Sound Click = Once(0.09f, () =>
        Sine(0.09f, Settling(420f, 784f, 0.012f)).Struck() + 0.25f * Burst(0.012f, 3000f));

    public static readonly Sound Tick = Once(0.07f, () => Ring(0.07f, 1319f, [1f, 2.7f], 0.4f));

    public static readonly Sound FillBlip = Once(0.12f, () => Triangle(0.12f, Via(660f, 880f)).Held(0.01f, 0.09f));

    /// <summary>
    /// The second tone starts at 0.06, before the first has ended at 0.1, so the two run together
    /// as one upward pop.
    /// </summary>
    public static readonly Sound Pop = Once(0.22f, () =>
        Sine(0.1f, Via(220f, 700f)).Struck(0.004f)
        + 0.8f * Sine(0.15f, Settling(500f, 1047f, 0.025f)).Struck().At(0.06f));

    public static readonly Sound Collect = Once(0.36f, () =>
        0.6f * Burst(0.05f, 1200f) + 0.5f * Thump(0.07f, 220f) + new Score(0.06f).Play(Mallet, "G5 C6 - -"));

    /// <summary>
    /// G6 is followed 0.05 seconds later by a longer C7, a rising step that ends on the home note.
    /// </summary>
    public static readonly Sound Gem = Once(0.45f, () =>
        Ring(0.12f, 1568f, [1f, 2.76f], 0.3f) + Ring(0.4f, 2093f, [1f, 2f, 2.76f], 0.35f).At(0.05f));

    /// <summary>A warble that climbs as rewards swarm in.</summary>
    public static readonly Sound Swarm = Once(1f, () =>
        (Sine(0.7f, Via(392f, 620f, 1319f) * Swing(15f, 0.09f)).Held(0.08f, 0.35f)
            + 0.4f * new Score(0.07f).Play(Mallet, ". . C6 E6 G6 A6 C7 E7")).InRoom(0.5f));

    /// <summary>
    /// The last chord comes on step 3, at 0.225 seconds, and is held to 0.45. The rest of the 0.9
    /// leaves room for the echo.
    /// </summary>
    public static readonly Sound Discovery = Once(0.9f, () =>
        new Score(0.075f).Play(Bell, "E5 G5 C6 E6+G6 - -").InRoom(0.4f));

    /// <summary>
    /// Counting from 0, G5+C6 and the chord below it are both word 6, which is why finale is 6. If
    /// a word is added before them, both strings and finale must change.
    /// </summary>
    public static readonly Sound Win = Fanfare(1.7f, 0.1f,
        "G4 C5 E5 G5 - E5 G5+C6 - - - - -", "C3 . . E3 - . C3+G3+E4 - - - - -", finale: 6);

    public static readonly Sound Relief = Fanfare(1.9f, 0.11f,
        "E5 . E5 F5 - D5 G5 - E5+C6 - - - -", "C4 . C4 F3 - . G3 - C3+G4 - - - -", finale: 8);

    public static readonly Sound SmallWin = Once(1.2f, () =>
        new Score(0.09f).Play(Bell, "C5 E5 G5 C6 G5 C6+E6 - - -").InRoom(0.5f));

    /// <summary>
    /// The harmony passes through A flat and B flat major before it lands on C at step 9, 0.99
    /// seconds in.
    /// </summary>
    public static readonly Sound MissionDone = Fanfare(2.1f, 0.11f,
        "C5 C5 C5 Eb5 - - F5 - - E5+G5 - - - - -", "C3 C3 C3 Ab3+C4 - - Bb3+D4 - - C3+G3+C4 - - - - -", finale: 9);

    public static readonly Sound Promotion = Fanfare(2.6f, 0.11f,
        "G4 G4 G4 C5 - G4 C5 E5 - C5 E5 G5+C6 - - - - - - -",
        "G3 G3 G3 E4 - . E4 G4 - E4 G4 C3+C4+E4 - - - - - - -", finale: 11);

    public static readonly Sound TownFinished = Fanfare(2.8f, 0.12f,
        "C5 E5 G5 A5 - F5 A5 B5 - G5 B5 E5+C6 - - - - - - -",
        "C4 - - F3+C4 - - - G3+D4 - - - C3+G3+E4 - - - - - - -", finale: 11);

    /// <param name="finale">The step of the last chord, on which the cymbal and the sparkle come in.</param>
    private static Sound Fanfare(float seconds, float step, string tune, string harmony, int finale) =>
        Once(seconds, () => Band(step, tune, harmony, finale));

    /// <summary>
    /// Plays the tune on brass, doubles it softly on bells and puts the harmony below. The two
    /// strings must agree step by step, as they share one score.
    /// </summary>
    private static Wave Band(float step, string tune, string harmony, int finale)
    {
        var score = new Score(step);
        // The sparkle has its own step of 0.06, so it runs equally fast in slow and quick
        // fanfares.
        Wave sparkle = new Score(0.06f).Play(Bell, "C6 E6 G6 C7 G6 E7");
        // Multiplying finale by step turns the step into seconds: 6 * 0.1 puts the cymbal of Win
        // at 0.6. The room is added last, over the whole band.
        return (score.Play(Brass, tune) + 0.7f * score.Play(Brass, harmony) + 0.35f * score.Play(Bell, tune)
            + 0.25f * score.Beat(Snare(), "x", finale)
            + (0.3f * Cymbal() + 0.6f * Kick() + 0.3f * sparkle).At(finale * step)).InRoom(0.7f);
    }
}
