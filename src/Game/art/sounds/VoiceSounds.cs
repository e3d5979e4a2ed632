/*
 * Makes the wordless voices from a speaker, a spelling, a length and a melody. Line passes them to
 * Speaker.Say, which turns each letter into a Phone and bends the pitch along the melody, then
 * adds a small room and has Mastering.Once level the result. The length is fixed, so more letters
 * make each one shorter.
 */
using static SirenStreet.Art.Speaker;

namespace SirenStreet.Art;

/// <summary>Gibberish, cries and grunts. The numbers after the seconds are the melody.</summary>
public static class VoiceSounds
{
    /// <summary>
    /// Melody points are spread over the time, not matched to syllables, so their number is free.
    /// The first line has six over 0.95 s, one each 0.19 s, and its 1.35 makes about 169 Hz of the
    /// man's 125.
    /// </summary>
    public static readonly Sound[] Chatter =
    [
        Line(Man, "badomi nulega", 0.95f, 1.1f, 1.35f, 1.05f, 1.25f, 1.1f, 0.85f),
        Line(Youngster, "wela dibunee", 0.9f, 1f, 1.2f, 0.95f, 0.9f, 1.1f, 1.45f),
        Line(Man, "mota sibalu gen", 1.05f, 1.3f, 1.1f, 1.4f, 1.2f, 1f, 1.2f, 0.9f),
        Line(Youngster, "hm dulabi noma", 1f, 0.95f, 0.85f, 1.25f, 1.05f, 1.15f, 0.8f),
        Line(Man, "gebelu wadaa", 0.85f, 1.2f, 1.45f, 1.1f, 1.05f, 1.4f, 1f),
    ];

    public static readonly Sound[] WickedLaughs =
    [
        Line(Bruiser, "muahaa ha ha ha haa", 1.5f, 1.2f, 1.9f, 1.7f, 1.5f, 1.3f, 1f),
        Line(Youngster, "he he he he hee", 1.05f, 1.7f, 1.8f, 1.55f, 1.4f, 1.15f),
        Line(Man.Strained, "niaha ha ha haaa", 1.25f, 1.5f, 2.1f, 1.8f, 1.6f, 1.5f, 1.1f),
    ];

    public static readonly Sound[] Protests =
    [
        Line(Man, "noooou", 0.75f, 1.3f, 1.9f, 1.7f, 1f),
        Line(Youngster, "no no noou", 0.85f, 1.4f, 1.2f, 1.45f, 1.25f, 1.6f, 1f),
        Line(Bruiser, "oo nooou", 0.9f, 1.6f, 1.4f, 2f, 1.7f, 1.1f),
    ];

    /// <summary>
    /// Doubled letters share out the time: "uuf" weighs 1 + 1 + 0.9, so the vowel gets about 0.2 of
    /// the 0.3 s.
    /// </summary>
    public static readonly Sound[] Grunts =
    [
        Line(Man.Strained, "yyh", 0.26f, 1.5f, 1.3f, 0.85f),
        Line(Bruiser, "uuf", 0.3f, 1.8f, 1.4f, 1f),
        Line(Youngster.Strained, "aak", 0.24f, 1.3f, 1.4f, 0.9f),
        Line(Man.Strained, "ouh", 0.3f, 1.7f, 1.5f, 1f),
    ];

    public static readonly Sound[] Groans =
    [
        Line(Man.Strained, "aaayyh", 0.65f, 1.8f, 2f, 1.4f, 0.8f),
        Line(Bruiser.Strained, "ooouuh", 0.7f, 2f, 1.9f, 1.3f, 0.9f),
        Line(Youngster.Strained, "aaauu", 0.55f, 1.5f, 1.9f, 1.5f, 0.9f),
    ];

    public static readonly Sound[] MenScreaming =
    [
        Line(Man.Strained, "waaaaaa", 0.95f, 2f, 3.1f, 3f, 2.7f, 1.8f),
        Line(Youngster.Strained, "aaaiiii", 0.85f, 2f, 2.5f, 2.8f, 2.6f, 1.9f),
        Line(Bruiser, "uoaaaah", 1f, 2f, 3.2f, 3.5f, 3f, 2f),
    ];

    /// <summary>
    /// At 3.9 times 230 Hz the pitch passes the mouth's lowest resonance, which Say then lifts to
    /// 1.2 times the pitch.
    /// </summary>
    public static readonly Sound[] WomenScreaming =
    [
        Line(Woman.Strained, "aaaaaa", 0.95f, 2.4f, 3.4f, 3.3f, 3.1f, 2.3f),
        Line(Woman, "iiiiik", 0.6f, 2.5f, 3.6f, 3.9f, 3.5f),
        Line(Woman.Strained, "waaaiii", 0.85f, 1.8f, 2.8f, 3.1f, 3.3f, 2.4f),
    ];

    public static readonly Sound ManDown = Line(Man.Strained, "aaaoouh", 0.8f, 2.1f, 2.3f, 1.5f, 1.1f, 0.75f);

    public static readonly Sound WomanDown = Line(Woman.Strained, "aaaoouh", 0.75f, 1.8f, 2f, 1.4f, 1.1f, 0.8f);

    public static readonly Sound ManCheering = Line(Man, "wuu huuuu", 0.9f, 1.6f, 2.7f, 2.6f, 3.5f, 3.1f, 2.1f);

    public static readonly Sound WomanCheering = Line(Woman, "wuu huuuu", 0.9f, 1.4f, 2.2f, 2.1f, 2.9f, 2.6f, 1.8f);

    /// <summary>
    /// The voiceless "ff" covers both 1.6 points, so the voice enters about when the pitch starts
    /// to fall.
    /// </summary>
    public static readonly Sound Phew = Line(Youngster, "ffiuuhh", 0.75f, 1.6f, 1.6f, 1.15f, 0.8f, 0.7f);

    public static readonly Sound Heave =
        Line(Youngster.Strained, "hynnnnnyyyy hnnnnnyyh", 2.6f, 0.9f, 1.1f, 1.25f, 1f, 1.15f, 1.35f, 0.9f);

    /// <summary>
    /// Only 0.05 s of the room's 0.15 s tail is kept, and Once fades the cut. A letter that
    /// Phone.Of doesn't know throws when the recipe runs.
    /// </summary>
    private static Sound Line(Speaker speaker, string letters, float seconds, params float[] melody) =>
        Mastering.Once(seconds + 0.05f, () => speaker.Say(letters, seconds, melody).InRoom(0.15f, 0.1f));
}
