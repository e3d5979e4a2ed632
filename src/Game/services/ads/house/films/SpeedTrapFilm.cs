/*
 * Sets a dozing officer spinning as a rocket board shoots past. Stage books the officer's part and
 * Rocket the board's, and the two are kept together by the shared times Passing and Collapse.
 * Grandma is a child of the board, so moving the board carries her along.
 */
using static SirenStreet.FilmSet;

namespace SirenStreet;

/// <summary>Nothing comes, and the officer nods off. Then Grandma does.</summary>
internal static class SpeedTrapFilm
{
    /// <summary>
    /// The board is halfway across at this moment, at x = 0: it starts 0.32 seconds earlier and
    /// takes 0.64.
    /// </summary>
    private const float Passing = 1.5f;
    private const float Collapse = 2.6f;

    private static readonly Stance Aiming = Stance.Standing with { RightArm = Arms.Forward, LeftArm = Arms.OnHip };

    private static readonly Stance Surfing = Stances.Crouching with { BothArms = Arms.Wide };

    public static void Stage(FilmSet set)
    {
        Person officer = set.Add(People.Make(Officers.Ranger).Posed(Aiming));
        officer.At(0.1f, 0f, 0.5f).Turned(FacingLeft - 35f);
        officer.Hold(new Model(Mesh.Of(FilmProps.SpeedGun)));
        set.Frame(new Vector3(0f, 1.1f, 0f), 3.2f);

        set.Act(0f, officer, Aiming, Mood.Sly, seconds: 0f);
        set.Sound(0.1f, ToolSounds.Reading);
        Stance drooping = Aiming with { RightArm = Arms.Offering, Torso = new(12f, 0f, 0f), Head = new(20f, 0f, 8f) };
        set.Act(0.5f, officer, drooping, Mood.Drunk, seconds: 0.6f);
        Rocket(set);

        set.Act(Passing, officer, Stance.Standing with { BothArms = Arms.Wide }, Mood.Shocked, seconds: 0.08f);
        // The target is 180 - 15 - 1440 = -1275 degrees. From 235 that makes a little over four
        // turns and ends at 165; the short way round would skip the turns.
        officer.TweenEuler(Vector3.Up * (FacingUs - 15f - 4f * 360f), Collapse - Passing, shortWay: false)
            .Delayed(Passing);
        officer.TweenJump(new Vector3(-0.65f, 0f, 0.4f), 0.35f, Collapse - Passing).Delayed(Passing);
        set.Sound(Collapse - 0.2f, VoiceSounds.WomanDown);
        set.Act(Collapse, officer, nameof(Clips.DrunkSway), Mood.Dazed);
        set.SeeStars(Collapse, officer);
    }

    private static void Rocket(FilmSet set)
    {
        // Nearer the camera than the officer at z = 0.5, so the board passes in front of him.
        const float lane = -0.6f;
        Model board = set.Prop(FilmProps.RocketBoard).At(-3.6f, 0f, lane).Turned(FacingRight);
        Person grandma = People.Make(Cast.Grandma, Mood.Joy).At(0f, 0.2f, 0.1f).Turned(55f).Under(board);
        set.Act(0f, grandma, Surfing, Mood.Joy);
        set.Sound(Passing - 0.3f, FightSounds.Rocket);
        set.Thud(Passing);
        // The puffs advance 0.5 every 0.045 seconds, close to the board's 11 metres a second, so
        // they keep coming up just behind its middle.
        for (int i = 0; i < 6; i++)
            set.Puff(Passing - 0.08f + i * 0.045f, new Vector3(-1.3f + i * 0.5f, 0.3f, lane), 0.7f, seconds: 0.8f);

        // She backs into the picture again, to say hello.
        new Sequence(board)
            .At(Passing - 0.32f, board.TweenPosition(Axis.X, 3.6f, 0.64f).Eased(Ease.Linear))
            .At(Collapse, board.TweenPosition(Axis.X, 0.65f, 0.6f))
            .At(4.35f, board.TweenPosition(Axis.X, 3.6f, 0.55f).Eased(Ease.InBack));
        set.Act(Collapse, grandma, nameof(Clips.Wave), Mood.Joy);
        set.Sound(3.2f, VoiceSounds.WomanCheering, pitch: 1.2f);
        set.Act(4.3f, grandma, Surfing, Mood.Sly);
        set.Sound(4.5f, StreetSounds.Dodge);
    }
}
