/*
 * Drives a patrol car down a weaving line through five cones and drops the last cone on the
 * captain's head. Route gives the car's place for a share of the drive from 0 to 1; Steer follows
 * it as the tween runs, and Scatter uses it to put each cone where the bumper will be. The tween
 * is linear, so a share times Drive is a time, and the cones depend on that.
 */
using static SirenStreet.FilmSet;

namespace SirenStreet;

/// <summary>A cadet weaves so as to hit every cone, and the last one comes down on the captain.</summary>
internal static class SlalomFilm
{
    private const int Cones = 5;
    private const float Drive = 2.1f;
    private const float Crowning = 3f;
    private const float StartZ = 11f, StopZ = 1.6f, Bumper = 2.1f;

    private static readonly Vector3 CaptainsPlace = new(1.35f, 0f, -1.5f);

    public static void Stage(FilmSet set)
    {
        Car car = set.Add(Cars.Make(PoliceCars.Patrol)).At(Route(0f)).Turned(FacingUs);
        car.LightBar.Enabled = true;
        Person cadet = People.Make(Officers.Sergeant, Mood.Joy).Under(car.DriverSeat);
        Person captain = set.Add(People.Make(Cast.Captain)).At(CaptainsPlace).Turned(FacingUs + 25f);
        set.Frame(new Vector3(0f, 1.6f, 0f), 5.6f);

        set.Act(0f, cadet, nameof(Clips.Drive));
        set.Act(0f, captain, nameof(Clips.HandsOnHips), Mood.Smile);
        set.Sound(0f, StreetSounds.Revs);
        Tween.Value(0f, 1f, Drive, share => Steer(car, share)).Eased(Ease.Linear).OwnedBy(car);
        for (int i = 0; i < Cones; i++)
            Scatter(set, i, captain);

        set.Act(1.3f, captain, nameof(Clips.Scared), Mood.Shocked);
        set.Sound(Drive - 0.4f, StreetSounds.Swerve);
        set.Cue(Drive, () => car.Chassis.PunchRotation(Vector3.Right * 7f, 0.7f, vibrato: 6));
        set.Act(2.3f, captain, Stances.Proud with { Head = new(-30f, 0f, 0f) }, Mood.Nervous);
        set.Reframe(2.3f, new Vector3(0.45f, 1.35f, -1.3f), 3.7f, seconds: 0.6f);

        set.Sound(Crowning, FightSounds.Baton, pitch: 1.3f);
        set.Thud(Crowning);
        set.Act(Crowning, captain, nameof(Clips.DrunkSway), Mood.Dazed);
        set.SeeStars(Crowning, captain);
        set.Sound(3.4f, VoiceSounds.WomanCheering);
        set.Act(3.3f, cadet, Stances.Riding with { BothArms = Arms.Surrender.Moved(-0.1f, -0.1f, 0.15f) }, Mood.Joy);
    }

    /// <summary>
    /// Two full waves of up to 1.1 either side of x = -0.6, which fade out towards share 1 so that
    /// the car stops straight.
    /// </summary>
    private static Vector3 Route(float share) =>
        new(-0.6f + 1.1f * Maths.Sin(share * 720f) * (1f - share * share), 0f, Maths.Blend(StartZ, StopZ, share));

    private static void Steer(Car car, float share)
    {
        // The cosine follows the slope of Route's sine, so the nose points the way the car is
        // drifting: at share 0 it is at 180 - 28 = 152 degrees, towards +x.
        float swing = Maths.Cos(share * 720f) * (1f - share * share);
        car.At(Route(share)).Turned(FacingUs - 28f * swing);
    }

    private static void Scatter(FilmSet set, int index, Person captain)
    {
        // The cones are hit at shares 0.16, 0.36, 0.56, 0.76 and 0.96, the last at 0.96 * 2.1 =
        // 2.016 seconds.
        float share = 0.16f + index * 0.2f;
        float hit = share * Drive;
        float side = index % 2 == 0 ? -1f : 1f;
        Vector3 place = Route(share) + Vector3.Back * (Bumper + 0.2f);
        Model cone = set.Prop(FilmProps.Cone).At(place);
        set.Sound(hit, InterfaceSounds.Pop, pitch: 0.8f + 0.15f * index);
        set.Puff(hit, place + Vector3.Up * 0.3f, 0.7f);

        bool isLast = index == Cones - 1;
        float flight = isLast ? Crowning - hit : 0.9f;
        Vector3 landing = isLast
            ? CaptainsPlace + Vector3.Up * 1.8f
            : new Vector3(side * (4.2f - 0.35f * index), 0.27f, place.Z - 0.5f);
        cone.TweenJump(landing, isLast ? 2.6f : 2.4f, flight).Delayed(hit);
        // Two whole turns bring the last cone down upright, while 465 degrees leaves the others
        // tipped by 105, on their sides.
        cone.TweenEuler(Vector3.Forward * (isLast ? -720f : side * 465f), flight, shortWay: false)
            .Eased(Ease.Linear).Delayed(hit);
        // Waits until the jump has ended at Crowning, then hangs the cone on the head so that it
        // sways too.
        if (isLast)
            set.Cue(Crowning + 0.04f, () => cone.Under(captain.HeadTop).At(0f, -0.1f, 0f).Turned(0f, 0f, 8f));
    }
}
