/*
 * Composes the sounds of fights from synthesised waves. Each field gives Once a length in seconds
 * and a function that returns the mix: adding waves layers them, a number in front sets loudness
 * and At starts a part later. The private methods hold the recipes that several sounds share, such
 * as Shot for the guns and Tackle for falling bodies, and vary them by pitch, length or voice.
 * Where a comment states when a blow lands, that moment is an At in the mix, so an animation timed
 * to it depends on that number.
 */
using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Foley;
using static SirenStreet.Art.Mastering;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>Scuffles, gunfire and explosions, all more slapstick than grim.</summary>
public static class FightSounds
{
    public static readonly Sound[] Punches = [Punch(1f), Punch(1.25f), Punch(0.82f), Punch(1.5f)];

    public static readonly Sound Baton = Once(0.26f, () => Smack(1.1f) + Ring(0.2f, 520f, [1f, 2.4f, 3.9f], 0.6f));

    /// <summary>The leg swings out first, so the boot lands a quarter of a second in.</summary>
    public static readonly Sound Kick = Once(0.7f, () =>
        0.5f * Whoosh(0.32f, 1300f) + (Smack(0.8f) + 0.4f * Clank(0.4f, 340f)).At(0.25f));

    /// <summary>
    /// The delays add up: the clank waits 0.1 inside a group that itself waits 0.12, so it sounds
    /// at 0.22 and ends at 0.57, within the 0.6.
    /// </summary>
    public static readonly Sound KnifeLunge = Once(0.6f, () =>
        Speaker.Bruiser.Strained.Say("hyaa", 0.35f, 1.6f, 2f, 1.4f)
        + (0.7f * Whoosh(0.25f, 3600f) + 0.3f * Clank(0.35f, 3100f).At(0.1f)).At(0.12f));

    /// <summary>Officers landing on a heap, each heavier than the last.</summary>
    public static readonly Sound[] PileOns =
    [
        Tackle(Speaker.Youngster, "hyp", 1f),
        Tackle(Speaker.Man, "hof", 0.8f),
        Tackle(Speaker.Bruiser, "huuf", 0.62f),
    ];

    /// <summary>
    /// These differ in voice, cry and pitch but not in timing, since Tackle fixes that.
    /// </summary>
    public static readonly Sound[] Tackles =
    [
        Tackle(Speaker.Man, "haa", 0.9f),
        Tackle(Speaker.Bruiser, "hey", 0.75f),
        Tackle(Speaker.Youngster, "iaa", 1.1f),
    ];

    /// <summary>A run-up and a cry; the knee lands 1.4 seconds in.</summary>
    public static readonly Sound FlyingKnee = Once(1.9f, () =>
        0.3f * Series(4, 0.17f, _ => Thump(0.07f, 130f) + Burst(0.05f, 900f)).At(0.1f)
        + 0.6f * Speaker.Man.Strained.Say("hiiaaaa", 0.65f, 1.5f, 1.9f, 2.3f, 1.8f).At(0.75f)
        + 0.5f * Whoosh(0.5f, 1200f).At(1f) + Smack(0.75f).InRoom(0.3f).At(1.4f));

    /// <summary>A cry in mid-air; the boot lands 0.55 seconds in.</summary>
    public static readonly Sound FlyingKick = Once(1.1f, () =>
        0.6f * Speaker.Youngster.Strained.Say("waataaa", 0.55f, 1.4f, 1.5f, 2.2f, 1.7f)
        + 0.5f * Whoosh(0.45f, 1500f).At(0.2f) + Smack(0.9f).InRoom(0.3f).At(0.55f));

    public static readonly Sound Pistol = Once(0.4f, () => Shot(0.17f, 1900f, 130f).InRoom(0.35f));

    /// <summary>
    /// The faint clank 0.05 seconds in is the rifle's action; it joins the shot before the room is
    /// added, so both share one echo.
    /// </summary>
    public static readonly Sound Rifle = Once(0.42f, () =>
        (Shot(0.22f, 1200f, 88f) + 0.15f * Clank(0.06f, 1500f).At(0.05f)).InRoom(0.35f));

    /// <summary>Short and dry, since it is fired up to thirty times a second.</summary>
    public static readonly Sound MachineGun = Once(0.12f, () => Shot(0.12f, 1600f, 115f));

    /// <summary>The boom, and the pump.</summary>
    public static readonly Sound Shotgun = Once(0.85f, () => Shot(0.45f, 800f, 62f).InRoom(0.6f)
        + 0.3f * Series(2, 0.12f, pull => Burst(0.06f, 1500f + 700f * pull, 2f) + Clank(0.06f, 1100f)).At(0.48f));

    /// <summary>
    /// The low-pass comes before the room, so the echo is dull as well. The stronger room and the
    /// missing highs are what make the shot sound far away.
    /// </summary>
    public static readonly Sound FarPistol = Once(0.5f, () =>
        Shot(0.14f, 1500f, 160f).LowPass(2600f).InRoom(0.55f, 0.4f));

    public static readonly Sound FarRifle = Once(0.5f, () =>
        Shot(0.18f, 1000f, 110f).LowPass(2000f).InRoom(0.55f, 0.4f));

    /// <summary>A bullet stopped by the vest, and its ricochet.</summary>
    public static readonly Sound[] VestHits = [VestHit(0.8f), VestHit(0.95f), VestHit(1.15f)];

    /// <summary>
    /// The noise and the faint whistle both rise quickly and then sink, which suggests a rocket
    /// flying off. The long fade of 0.9 takes up most of the 1.3 seconds.
    /// </summary>
    public static readonly Sound Rocket = Once(1.3f, () => 0.8f * Shot(0.25f, 700f, 70f)
        + Noise(1.3f).BandPass(Via(600f, 2200f, 1500f, 800f), 1.3f).Shaped(Wander(80f, 0.5f)).Held(0.08f, 0.9f)
        + 0.12f * Sine(1.3f, Via(900f, 2100f, 1700f, 1100f)).Held(0.2f, 0.8f));

    public static readonly Sound Explosion = Once(1.7f, () => Blast(1.7f, 260f) + 0.35f * Rubble(1.2f).At(0.25f));

    /// <summary>
    /// A second, shorter blast 0.13 seconds after the first makes the bomb sound bigger than
    /// Explosion. The rubble starts at 0.5 and is over by 2.3.
    /// </summary>
    public static readonly Sound BombBlast = Once(2.6f, () =>
        Blast(2.6f, 170f) + 0.6f * Blast(1.5f, 300f).At(0.13f) + 0.4f * Rubble(1.8f).At(0.5f));

    /// <summary>
    /// Mixes a crack, a thump and a very short click. The crack's filter falls from 5 to 0.6 times
    /// crackHertz: for the pistol's 1900 that is 9500 down to 1140. Driven comes last, so the parts
    /// distort together as one bang.
    /// </summary>
    private static Wave Shot(float seconds, float crackHertz, float bodyHertz) =>
        (Noise(seconds).LowPass(Settling(crackHertz * 5f, crackHertz * 0.6f, seconds / 5f)).Struck(0.0003f)
            + 0.6f * Thump(seconds * 0.7f, bodyHertz) + 0.7f * Burst(0.025f, crackHertz * 1.5f)).Driven(2.5f);

    private static Wave Rubble(float seconds) => Scatter(seconds, 45, pitch => Burst(0.04f, 1300f * pitch, 2f));

    /// <summary>
    /// The swing starts at once and the blow lands 0.05 seconds later. One pitch scales both, so a
    /// higher value sounds like a lighter punch.
    /// </summary>
    private static Sound Punch(float pitch) =>
        Once(0.32f, () => 0.25f * Whoosh(0.09f, 1800f * pitch) + Smack(pitch).At(0.05f));

    /// <summary>
    /// The body hits at 0.04, and a lower, muffled copy at 0.2 is the second bounce. The pitch
    /// changes these two only; the cry depends on the speaker.
    /// </summary>
    private static Sound Tackle(Speaker speaker, string cry, float pitch) => Once(0.6f, () =>
        Smack(pitch).At(0.04f) + 0.5f * Smack(pitch * 0.8f).LowPass(900f).At(0.2f)
        + 0.7f * speaker.Strained.Say(cry, 0.3f, 1.5f, 1.7f, 1.1f) + 0.2f * Whoosh(0.55f, 2400f));

    /// <summary>
    /// The ricochet starts at 3200 times the pitch but sinks towards 1100 in every variant, so 0.8
    /// starts at 2560 and 1.15 at 3680.
    /// </summary>
    private static Sound VestHit(float pitch) => Once(0.36f, () => Smack(pitch)
        + 0.15f * Sine(0.32f, Settling(3200f * pitch, 1100f, 0.12f) * Swing(60f, 0.02f)).Struck().At(0.03f));
}
