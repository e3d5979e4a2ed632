/*
 * Lays out a short comedy on a FilmSet: Stage builds the cast and books the officer's part, and
 * Steal books the dog's. Cues and tweens are set in advance against the same clock, so their times
 * decide the order of events, not the order of the calls. The doughnut links the two parts, as it
 * starts in the officer's hand and passes to the dog at Snatch.
 */
using static SirenStreet.FilmSet;

namespace SirenStreet;

/// <summary>An officer shows off a doughnut, waves to an admirer, and bites thin air.</summary>
internal static class EvidenceFilm
{
    private const float Leap = 1.15f;
    private const float Flight = 0.8f;
    /// <summary>
    /// Halfway through the jump: 1.15 + 0.8 / 2 = 1.55 seconds.
    /// </summary>
    private const float Snatch = Leap + Flight / 2f;

    private static readonly Stance Showing = Stance.Standing with
    {
        LeftArm = Arms.OnHip,
        RightArm = Arms.Surrender.Moved(0.1f, -0.2f, 0.16f),
        Head = new(-6f, 30f, 0f),
    };

    private static readonly Stance Biting = Showing with
    {
        RightArm = Arms.Guard.Moved(-0.04f, 0.14f, 0.04f),
        Head = new(12f, 0f, 0f),
    };

    public static void Stage(FilmSet set)
    {
        Person officer = set.Add(People.Make(Officers.Detective, Mood.Joy).Posed(Showing));
        officer.At(0.45f, 0f, 0.1f).Turned(FacingUs + 10f);
        Model doughnut = officer.Hold(new Model(Mesh.Of(FilmProps.Doughnut)).At(0f, 0.1f, 0.14f));
        doughnut.Turned(0f, FacingRight, 0f);
        Dog dog = set.Add(Dog.Make(DogBreed.Shepherd)).At(-2.1f, 0f, -0.2f).Turned(FacingRight);
        set.Frame(new Vector3(-0.1f, 1.15f, 0f), 3.1f);

        set.Act(0f, officer, Showing, Mood.Joy, seconds: 0f);
        set.Sound(0.1f, InterfaceSounds.Gem);
        // He looks away before the leap at 1.15 and bites at 2, just after the dog lands at 1.95.
        set.Act(0.9f, officer, Showing with { Head = new(-16f, -50f, 0f), LeftArm = Arms.Surrender }, Mood.Smile);
        Steal(set, dog, doughnut);

        set.Act(2f, officer, Biting, Mood.Joy);
        set.Sound(2.25f, ToolSounds.Handcuffs, pitch: 1.6f);
        set.Act(2.25f, officer, Biting with { Head = new(20f, 0f, 0f) }, Mood.Straining, seconds: 0.06f);
        set.Act(2.6f, officer, Biting with { RightArm = Arms.Offering, Head = new(14f, 18f, 8f) }, Mood.Shocked);
        set.Act(3.2f, officer, Stance.Standing with { BothArms = Arms.OnHead, Head = new(12f, 30f, 0f) }, Mood.Shocked);
        set.Sound(3.2f, VoiceSounds.ManDown);
        set.Act(3.9f, officer, nameof(Clips.Beg), Mood.Sad);
        officer.TweenEuler(Vector3.Up * (FacingUs + 50f), 0.3f).Delayed(3.9f);
        // Only moves the camera, which keeps the angle that Frame gave it.
        set.Reframe(3f, new Vector3(-0.05f, 0.9f, -0.3f), 2.6f);
    }

    private static void Steal(FilmSet set, Dog dog, Model doughnut)
    {
        set.Cue(0f, () => dog.Animator.Play(Dog.Sniff));
        set.Cue(Leap, () => dog.Animator.Play(Dog.Walk));
        set.Sound(Leap, StreetSounds.Dodge);
        // The dog reaches x = -0.8 at 0.7 seconds and waits there until the leap. Its nose goes up
        // in the first half of the flight, and it turns to us in the second.
        new Sequence(dog)
            .Next(dog.TweenPosition(new Vector3(-0.8f, 0f, -0.1f), 0.7f))
            .At(Leap, dog.TweenJump(new Vector3(-0.42f, 0f, -0.5f), 0.8f, Flight))
            .At(Leap, dog.TweenEuler(new Vector3(-35f, FacingRight, 0f), Flight / 2f))
            .At(Snatch, dog.TweenEuler(Vector3.Up * (FacingUs - 20f), Flight / 2f))
            .At(Leap + Flight, Tween.After(0f, () => dog.Animator.Play(Dog.Sit)));

        set.Sound(Snatch, InterfaceSounds.Pop);
        set.Cue(Snatch, () =>
        {
            // The change of parent comes first, because the place and turn that follow are meant
            // relative to the jaw.
            doughnut.Under(dog.Object.Get<Model>().Bones[(int)DogBone.Jaw]);
            doughnut.At(0f, -0.12f, 0.19f).Turned(FacingUs);
        });
    }
}
