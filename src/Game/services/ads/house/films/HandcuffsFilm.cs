/*
 * Stages an arrest in which two people come out of a cloud of dust with their hats exchanged.
 * Stage books the poses, sounds and moves against the film's clock, Tussle adds the dust, stars
 * and blows, and Swap changes the looks and moves the cuffs. Swap has to fall inside the cloud,
 * which lasts from 1.2 to about 2.4 seconds; it is cued for 1.8.
 */
using static SirenStreet.FilmSet;

namespace SirenStreet;

/// <summary>When the dust of the arrest settles, the officer has the cuffs on and the burglar has his hat.</summary>
internal static class HandcuffsFilm
{
    private const float Scuffle = 1.2f;
    private const float Reveal = 2.3f;

    private static readonly Stance Dangling = Stance.Standing with
    {
        RightArm = Arms.OnHip,
        LeftArm = Arms.Surrender.Moved(0f, -0.1f, 0.2f),
    };

    private static readonly Stance Caught = Stance.Standing with
    {
        BothArms = Arms.Forward.Moved(0.06f, -0.16f, -0.16f) with { Shape = HandShape.Open },
        Head = new(-4f, 0f, 0f),
    };

    public static void Stage(FilmSet set)
    {
        Person officer = set.Add(People.Make(Officers.Rookie).Posed(Dangling));
        officer.At(-0.6f, 0f, 0f).Turned(FacingUs - 30f);
        Person burglar = set.Add(People.Make(Cast.Burglar)).At(0.65f, 0f, 0f).Turned(FacingUs + 25f);
        Model cuffs = set.Prop(FilmProps.Handcuffs).At(-0.1f, 1.5f, -0.15f).Scaled(1.2f);
        // Three whole turns, over by 1.2 seconds, well before Swap sets the cuffs' rotation
        // itself.
        cuffs.TweenEuler(Vector3.Forward * 1080f, Scuffle, shortWay: false).Eased(Ease.Linear);
        set.Frame(new Vector3(0f, 1.1f, 0f), 3f);

        set.Act(0f, officer, Dangling, Mood.Sly, seconds: 0f);
        set.Act(0f, burglar, nameof(Clips.HandsUp), Mood.Nervous);
        set.Sound(0.1f, ToolSounds.Whistle);
        set.Act(Scuffle - 0.25f, officer, nameof(Clips.Guard), Mood.Angry);
        officer.TweenJump(new Vector3(-0.1f, 0f, 0f), 0.3f, 0.25f).Delayed(Scuffle - 0.15f);
        Tussle(set);
        set.Cue(Reveal - 0.5f, () => Swap(officer, burglar, cuffs));

        set.Act(Reveal - 0.5f, officer, Caught, Mood.Joy);
        set.Act(Reveal - 0.5f, burglar, nameof(Clips.HandsOnHips), Mood.Sly);
        set.Sound(Reveal, ToolSounds.Handcuffs);
        // Poses in cuffs differ only in the head. The cuffs hang from the officer's body and not
        // from his hands, so moving the arms would leave them behind.
        set.Act(2.85f, officer, Caught with { Head = new(26f, 0f, 0f) }, Mood.Shocked, seconds: 0.1f);
        set.Act(2.8f, burglar, nameof(Clips.Salute), Mood.Smile);
        set.Sound(3.2f, VoiceSounds.ManDown);
        set.Act(3.6f, officer, Caught with { Head = new(0f, -35f, -8f) }, Mood.Sad);

        set.Act(3.8f, burglar, nameof(Clips.Sneak), Mood.Joy);
        burglar.TweenEuler(Vector3.Up * (FacingRight + 20f), 0.2f).Delayed(3.8f);
        burglar.TweenPosition(new Vector3(1.3f, 0f, -0.2f), 1.2f).Eased(Ease.Linear).Delayed(3.85f);
    }

    private static void Tussle(FilmSet set)
    {
        for (int i = 0; i < 10; i++)
        {
            // Steps of 137 degrees scatter the puffs without a visible order: 0, 137, 274, then
            // 51. At z = -0.9 they are between the camera and the people.
            var place = new Vector3(0.45f * Maths.Cos(i * 137f), 1.05f + 0.42f * Maths.Sin(i * 137f), -0.9f);
            set.Puff(Scuffle + i * 0.075f, place, 1.5f, seconds: 0.55f);

            Model star = set.Prop(FilmProps.Star).At(0f, 1.2f, -1.6f).Scaled(1.4f).Hidden();
            star.CastsShadow = false;
            var way = new Vector3(Maths.Cos(i * 137f), Maths.Sin(i * 137f), 0f);
            star.TweenPosition(way, 0.4f).Relative().Delayed(Scuffle + 0.1f + i * 0.08f)
                .AtStart(star.Show).Then(star.Hide);
        }

        for (int i = 0; i < 3; i++)
        {
            set.Sound(Scuffle + i * 0.3f, FightSounds.Kick, pitch: 1f + 0.2f * i);
            set.Thud(Scuffle + i * 0.33f);
        }
    }

    private static void Swap(Person officer, Person burglar, Model cuffs)
    {
        (Look cop, Look robber) = (officer.Look, burglar.Look);
        // Both looks are read before either is written, or the burglar would get his own hat back.
        officer.Look = cop with { Hat = robber.Hat, HatColor = robber.HatColor };
        burglar.Look = robber with { Hat = cop.Hat, HatColor = cop.HatColor };
        officer.At(-0.5f, 0f, 0f).Turned(FacingUs - 12f);
        // A quarter turn lays the chain along x. The second cuff is 0.28 * 1.36 = 0.38 from the
        // first, so the pair sits at -0.19 and 0.19.
        cuffs.Under(officer).At(-0.19f, 1.07f, 0.3f).Turned(0f, 0f, 90f).Scaled(1.36f);
    }
}
