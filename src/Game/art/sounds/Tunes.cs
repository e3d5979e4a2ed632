/*
 * Builds the music loops out of text. Each loop hands its tempo and an arrangement to Tune, which
 * makes two Scores of different step, one for notes and one for drums, and passes the finished mix
 * to Mastering.Loop. Score.Play brings each melodic line to the same peak, so the factors before
 * the parts set the balance between them. Mastering then levels the whole, so scaling all the
 * factors alike changes nothing. Every part has to fill the same eight bars, or it leaves a gap or
 * runs over the beginning.
 */
using static SirenStreet.Art.Instruments;

namespace SirenStreet.Art;

/// <summary>Loops of eight bars. Notes are written in eighths and drums in sixteenths.</summary>
public static class Tunes
{
    /// <summary>
    /// Sets the length of every loop and how often the drum patterns repeat, but the written lines
    /// don't follow it: each needs 8 steps a bar, 64 in all, and Offbeats needs one chord a bar.
    /// Keep it even, because two-bar patterns are played Bars / 2 times and a halved 7 would leave
    /// the last bar without a snare.
    /// </summary>
    private const int Bars = 8;

    /// <summary>Brass over a running bass, in E minor.</summary>
    public static readonly Sound HotPursuit = Tune(150f, (notes, drums) =>
        0.8f * notes.Play(Brass, """
            E5 - . B4 D5 E5 . G5   | F#5 E5 D5 E5 - - . .  | E5 - . C5 E5 G5 . A5 | F#5 - D5 - A4 - . .
            E5 - . B4 D5 E5 . G5   | B5 A5 G5 E5 - - . G5  | A5 - G5 E5 . C5 E5 G5 | F#5 - D#5 - B4 . B4 D#5
            """).InRoom(0.5f)
        + 0.7f * notes.Play(Bass, """
            E2 E2 E3 E2 G2 E2 A2 B2 | E2 E2 E3 E2 D3 B2 A2 G2 | C2 C2 C3 C2 E2 G2 C3 G2 | D2 D2 D3 D2 F#2 A2 D3 A2
            E2 E2 E3 E2 G2 E2 A2 B2 | E2 E2 E3 E2 D3 B2 A2 G2 | A2 A2 E2 A2 C3 C3 G2 C3 | B2 B2 F#2 B2 B2 A2 G2 F#2
            """)
        + 0.4f * Offbeats(notes, "G3+B3+E4 G3+B3+E4 G3+C4+E4 A3+D4+F#4 G3+B3+E4 G3+B3+E4 A3+C4+E4 B3+D#4+F#4")
        + Kit(drums, kick: "X.....x.X.x.....", snare: "....X.......X...|....X..x....X.xx", hat: "X.x.X.x.X.x.X.xx"));

    /// <summary>A slapstick gallop on the xylophone, in F major.</summary>
    public static readonly Sound Scamper = Tune(168f, (notes, drums) =>
        notes.Play(Mallet, """
            A5 G#5 A5 C6 F5 . A5 . | G5 F5 E5 F5 C5 . . C5 | D5 F5 Bb5 D6 C6 Bb5 A5 Bb5 | G5 . E5 . C5 D5 E5 G5
            A5 G#5 A5 C6 F6 . C6 . | D6 C#6 D6 A5 F#5 . A5 . | Bb5 A5 G5 D5 E5 G5 C6 E5 | F5 . C5 . F5 . . C5
            """).InRoom(0.4f)
        + 0.7f * notes.Play(Bass, """
            F2 . C3 . F2 . C3 . | F2 . C3 . F2 G2 G#2 A2 | Bb2 . F2 . Bb2 . F2 . | C3 . G2 . C3 Bb2 A2 G2
            F2 . C3 . F2 . C3 . | D2 . A2 . D3 . F#2 .   | G2 . Bb2 . C3 . C2 .  | F2 . C3 . F2 C2 D2 E2
            """)
        + 0.5f * Offbeats(notes, "A3+C4+F4 A3+C4+F4 Bb3+D4+F4 G3+C4+E4 A3+C4+F4 A3+D4+F#4 G3+Bb3+E4 A3+C4+F4")
        + 0.8f * Kit(drums,
            kick: "X...x...X...x...", snare: "..x...X...x...X.|..x...X...x.xxXx", hat: "x.x.x.x.x.x.x.x."));

    /// <summary>A getaway on surf guitar, in A minor.</summary>
    public static readonly Sound Getaway = Tune(160f, (notes, drums) =>
        0.9f * notes.Play(Twang, """
            A4 A4 C5 A4 E5 - D5 C5 | A4 A4 C5 D5 Eb5 D5 C5 A4 | G4 G4 B4 G4 D5 - C5 B4 | G4 B4 D5 G5 F5 D5 B4 G4
            F4 F4 A4 F4 C5 - B4 A4 | F4 A4 C5 F5 E5 C5 A4 F4  | E4 G#4 B4 E5 F5 E5 D5 B4 | E5 E5 D5 D5 C5 C5 B4 G#4
            """).InRoom(0.7f, 0.3f)
        + 0.25f * notes.Play(Lead, """
            E5 - - - - - A5 - | E5 - - - - - . . | D5 - - - - - G5 - | B5 - - - - - . .
            A5 - - - - - F5 - | C6 - - - A5 - - - | G#5 - - - B5 - - - | G#5 - - - E5 - . .
            """)
        + 0.7f * notes.Play(Bass, """
            A2 A2 A2 E2 A2 A2 C3 E2 | A2 A2 A2 E2 A2 C3 B2 A2 | G2 G2 G2 D2 G2 G2 B2 D2 | G2 G2 G2 D2 G2 B2 A2 G2
            F2 F2 F2 C2 F2 F2 A2 C2 | F2 F2 F2 C2 F2 A2 G2 F2 | E2 E2 E2 B2 E2 E2 G#2 B2 | E2 E2 E3 E2 E2 F2 G2 G#2
            """)
        + Kit(drums, kick: "X.......X.x.....", snare: "....X.X.....X...|....X.X.....X.xx", hat: "X.x.X.x.X.x.X.x."));

    /// <summary>A tense pulse in D minor that leaves room for gunfire.</summary>
    public static readonly Sound Raid = Tune(120f, (notes, drums) =>
        0.55f * notes.Play(Strings, """
            D4+F4+A4 - - - - - - - | D4+F4+A4 - - - E4+G4+C5 - - - | D4+F4+Bb4 - - - - - - - | E4+G4+C5 - - - - - - -
            F4+A4+D5 - - - - - - - | F4+A4+D5 - - - F4+A4+C5 - - - | D4+G4+Bb4 - - - - - - - | C#4+E4+A4 - - - - - - -
            """).InRoom(0.9f, 0.3f)
        + 0.35f * notes.Play(Twang, """
            D5 . . A4 . . D5 E5 | F5 . . E5 . . C5 . | D5 . . Bb4 . . D5 F5 | E5 . . C5 . . G4 .
            D5 . . A4 . . D5 F5 | A5 . . G5 . . F5 . | G5 . . D5 . . Bb4 D5 | E5 . . C#5 . . A4 .
            """).InRoom(1.1f, 0.4f)
        + 0.65f * notes.Play(Bass, """
            D2 D2 D3 D2 D2 D3 D2 D2 | D2 D2 D3 D2 C2 C3 C2 C2 | Bb2 Bb2 F2 Bb2 Bb2 F2 Bb2 F2 | C3 C3 G2 C3 C3 G2 C3 C2
            D2 D2 D3 D2 D2 D3 D2 D2 | D2 D2 D3 D2 F2 F3 F2 F2 | G2 G2 G3 G2 G2 G3 G2 G2 | A2 A2 E2 A2 A2 G2 F2 E2
            """)
        + 0.4f * drums.Beat(Tom(), "...x..X....x..x.|...x..X...x.X.xx", Bars / 2)
        + 0.7f * Kit(drums,
            kick: "X.....x...X.....", snare: "........X.......|........X......x", hat: "x.xxX.xxx.xxX.xx"));

    /// <summary>
    /// The arrangement gets the eighth-note Score first and the sixteenth-note one second. Both
    /// have the same type, so swapping them still compiles, but the notes would then rush through
    /// in half the loop and the drums would last twice its length, their second half folded over
    /// the first.
    /// </summary>
    private static Sound Tune(float beatsPerMinute, Func<Score, Score, Wave> arrange)
    {
        // Four beats make a bar, so a beat holds two eighths or four sixteenths. At 150 beats a
        // minute it lasts 0.4 s, which gives steps of 0.2 s and 0.1 s.
        float beat = 60f / beatsPerMinute;
        // At 150 beats a minute the loop lasts 8 * 4 * 0.4 = 12.8 s, which 64 eighths of 0.2 s or
        // 128 sixteenths of 0.1 s fill exactly. Loop folds whatever sounds later back over the
        // start. That suits the tail of a last note, but a line with a step too many is heard on
        // top of the first bar instead of being cut off.
        return Mastering.Loop(Bars * 4 * beat, () => arrange(new Score(beat / 2f), new Score(beat / 4f)));
    }

    /// <summary>Strums one chord a bar, between the beats.</summary>
    private static Wave Offbeats(Score notes, string chords) =>
        notes.Play(Twang, string.Concat(chords.Split(' ').SelectMany(chord => Enumerable.Repeat($". {chord} ", 4))));

    /// <summary>The snare's pattern is two bars long and the others' one.</summary>
    private static Wave Kit(Score drums, string kick, string snare, string hat) =>
        0.7f * drums.Beat(Kick(), kick, Bars) + 0.55f * drums.Beat(Snare(), snare, Bars / 2)
        + 0.2f * drums.Beat(HiHat(), hat, Bars) + 0.2f * Cymbal();
}
