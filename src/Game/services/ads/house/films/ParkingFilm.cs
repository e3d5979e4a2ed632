/*
 * Plays out a car reversing into a lamp post, which sways and then falls on it. Stage places car
 * and post from the resting place and the heading, and books the acting, the bump and the swaying.
 * Wreck books the crash, and PopOff throws one wheel when that crash happens. The swaying is timed
 * to end just at Crunch, so its lengths and that constant have to change together.
 */
using static SirenStreet.FilmSet;

namespace SirenStreet;

/// <summary>
/// The sheriff waves a car back with his eyes on the camera. There is one lamp post in the whole yard.
/// </summary>
internal static class ParkingFilm
{
    private const float Bump = 1.5f;
    private const float Crunch = 2.9f;

    private static readonly Vector3 Parked = new(-0.5f, 0f, 1.2f);
    private static readonly Vector3 Heading = Quaternion.Euler(0f, FacingUs + 48f, 0f) * Vector3.Forward;

    public static void Stage(FilmSet set)
    {
        // The car starts 1.6 ahead of its resting place and keeps its heading, so it travels
        // backwards, towards the post 2.3 behind that place.
        Car car = set.Add(Cars.Make(PoliceCars.Patrol)).At(Parked + Heading * 1.6f).Turned(FacingUs + 48f);
        Person driver = People.Make(Officers.TrafficCop, Mood.Nervous).Under(car.DriverSeat);
        Person sheriff = set.Add(People.Make(Officers.Sheriff)).At(1.85f, 0f, -1.1f).Turned(FacingUs + 12f);
        Model post = set.Prop(FilmProps.LampPost).At(Parked - Heading * 2.3f).Turned(FacingUs + 48f);
        set.Frame(new Vector3(0.05f, 1.75f, 0f), 5.9f);

        set.Act(0f, driver, nameof(Clips.Drive));
        set.Act(0f, sheriff, nameof(Clips.Wave), Mood.Smile);
        car.TweenPosition(Parked, Bump).Eased(Ease.InQuad);
        for (int i = 0; i < 4; i++)
            set.Sound(0.1f + i * 0.36f, ToolSounds.Bleep);

        set.Sound(Bump, StreetSounds.Shunt);
        set.Thud(Bump);
        set.Cue(Bump, () => car.Chassis.PunchRotation(Vector3.Left * 5f, 0.5f, vibrato: 8));
        set.Act(1.8f, sheriff, nameof(Clips.ThumbUp), Mood.Joy);
        // Four leans follow the bump: 1.5 + 0.2 + 0.3 + 0.3 + 0.6 = 2.9, which is Crunch. Negative
        // angles tip the post away from the car, positive ones towards it.
        new Sequence(post)
            .At(Bump, Lean(post, -14f, 0.2f))
            .Next(Lean(post, 8f, 0.3f).Eased(Ease.InOutSine))
            .Next(Lean(post, -6f, 0.3f).Eased(Ease.InOutSine))
            .Next(Lean(post, 52f, 0.6f).Eased(Ease.InCubic));

        Wreck(set, car);
        set.Act(Crunch, driver, nameof(Clips.Ride), Mood.Dazed);
        set.Act(Crunch, sheriff, nameof(Clips.Scared), Mood.Shocked);
        set.Act(3.7f, sheriff, nameof(Clips.ThumbUp), Mood.Nervous);
        set.Reframe(3.3f, new Vector3(0.15f, 1.3f, -0.4f), 5.3f);
    }

    /// <summary>
    /// Repeats the yaw, since the tween aims at a whole rotation and the post must lean along the
    /// car's length.
    /// </summary>
    private static Tween Lean(Model post, float degrees, float seconds) =>
        post.TweenEuler(new Vector3(degrees, FacingUs + 48f, 0f), seconds);

    private static void Wreck(FilmSet set, Car car)
    {
        set.Sound(Crunch, StreetSounds.Crash);
        set.Sound(3.5f, StreetSounds.Whoop, pitch: 0.55f);
        set.Thud(Crunch);
        set.Cue(Crunch, () =>
        {
            car.LightBar.Enabled = true;
            car.Wheels.Enabled = false;
            car.Chassis.TweenScale(new Vector3(1.06f, 0.72f, 1f), 0.4f).Eased(Ease.OutElastic);
            car.Chassis.TweenLocalPosition(Axis.Y, -0.18f, 0.15f).Relative();
            Tween.Value(0f, 1f, 0.5f, car.SetDriverDoor).Eased(Ease.OutBounce);
            Tween.Value(0f, 1f, 0.6f, car.SetPassengerDoor).Eased(Ease.OutBounce);
            foreach (SceneObject wheel in car.Wheels.Front.Concat(car.Wheels.Rear))
                PopOff(set, wheel, MathF.Sign(wheel.LocalPosition.X));
        });
    }

    private static void PopOff(FilmSet set, SceneObject wheel, float side)
    {
        // Cue times count from the call, so 0 means now: this runs inside the cue at Crunch.
        set.Puff(0f, wheel.Position, 1.2f);
        wheel.TweenLocalJump(wheel.LocalPosition + new Vector3(side * 0.85f, -0.25f, 0f), 1f, 0.6f);
        // A turn and a quarter, 450 degrees, leaves the wheel lying flat.
        wheel.Turned(0f).TweenLocalEuler(Vector3.Forward * side * 450f, 0.6f, shortWay: false);
    }
}
