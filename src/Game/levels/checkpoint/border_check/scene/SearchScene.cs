/*
 * Assembles the search walk: the path round the car, its small copy for the camera's look target,
 * and a DogRotater that holds every officer and dog. All of them are built at once with their
 * gear, and DogRotater shows the chosen ones by index when a search begins. Fists and looked-at
 * places are given in the officer's own space, so hands, tools and gaze stay together as he walks.
 */
namespace SirenStreet;

/// <summary>The walk round the car, and every officer and dog who may be sent on it.</summary>
internal static class SearchScene
{
    // An oval like a running track, whose straights make up what its two bends lack of the whole loop.
    private const float BendRadius = 1.55f;
    /// <summary>
    /// (15 - 9.74) / 2, about 2.63. A bend radius above 2.38 would make this negative and break the
    /// oval.
    /// </summary>
    private const float Straight = (DogRotater.LoopLength - MathF.Tau * BendRadius) / 2f;

    // The search sets out from the front of the car, this far round the bend from the driver's side, so that even
    // the front tyre is a few steps away.
    private const float StartOnBend = 0.7f;
    /// <summary>
    /// One point every 15 / 48 = 0.31 along the loop.
    /// </summary>
    private const int PathPoints = 48;
    /// <summary>
    /// Shrinks the loop of 15 to 0.3, so the look target moves only slightly while the walker goes
    /// all the way round.
    /// </summary>
    private const float LookPathScale = 0.02f;

    /// <summary>
    /// Made from the speed at which DogRotater moves the walker, so that the steps keep pace with
    /// the ground.
    /// </summary>
    private static readonly Clip BriskWalk = new Gait(DogRotater.WalkSpeed, 0.56f) { Lean = 10f, Lift = 0.1f }.ToClip();

    /// <summary>
    /// The ring starts near the coil at half size, then grows and moves ahead. It is fully
    /// transparent at the end, so the jump back to the start isn't seen.
    /// </summary>
    private static readonly Clip Pinging = Clip.Loop(0.6f)
        .Key(0f, Pose.Rest.Move(Pose.Self, 0f, 0f, 0.5f).Scale(Pose.Self, 0.5f).Set(Pose.Self, Dial.ModelAlpha, 1f))
        .Key(0.6f, Pose.Rest.Move(Pose.Self, 0f, 0f, 0.95f).Scale(Pose.Self, 1.7f).Set(Pose.Self, Dial.ModelAlpha, 0f),
            Ease.OutQuad);

    /// <returns>The walker, in an object that also holds its paths and markers.</returns>
    public static DogRotater Build(Camera camera, SceneObject exclamation)
    {
        // The walker's officer arrays all come from this one and its dog arrays from the next, so
        // one index picks matching parts. The order must stay that of the lists from which the
        // player's choice is numbered.
        Searcher[] officers = [.. Officers.All.Select(Equip)];
        Dog[] dogs = [.. DogBreed.All.Select(Train)];
        var leashEnd = new SceneObject("Leash end");
        var walker = new DogRotater
        {
            pathCreator = Track(),
            pathCreatorkucuk = Track().Scaled(LookPathScale),
            cam = camera,
            r2 = 7f,
            cube = new SceneObject("Look target"),
            glowOrb = Effects.GlowMarker().Object.Hidden(),
            unlem = exclamation,
            policeAnimators = [.. officers.Select(officer => officer.Person.Animator)],
            policeUnlemPoints =
                [.. officers.Select(officer => new SceneObject("Top").At(0f, 2.25f, 0f).Under(officer.Person))],
            kafaRigs = [.. officers.Select(officer => officer.Gaze)],
            elAynasiRigs = [.. officers.Select(officer => officer.MirrorHand)],
            fenerRigs = [.. officers.Select(officer => officer.LightHand)],
            elAynalari = [.. officers.Select(officer => officer.Mirror)],
            elFenerleri = [.. officers.Select(officer => officer.Flashlight)],
            elRadarlari = [.. officers.Select(officer => officer.Detector)],
            dogAnimators = [.. dogs.Select(dog => dog.Animator)],
            dogUnlemPoints = [.. dogs.Select(dog => dog.AboveHead)],
            dogRopePoints = [.. dogs.Select(dog => dog.Collar)],
            ropeum = Leash.Between(new SceneObject("Leash hand").At(LeftFist), leashEnd).Object,
            ropeEndPoint = leashEnd,
        };

        // DogRotater shifts the officers by moving their parent, so the hand end of the leash
        // hangs here too and goes with them.
        SceneObject handler = new SceneObject("Officer", officers.Select(officer => officer.Person))
            .Holding(walker.ropeum.Get<Leash>().From);
        // The leash end starts out under the walker, and DogRotater moves it to the collar of the
        // chosen dog.
        walker.Holding([handler, walker.ropeum, leashEnd, .. dogs]).Hide();
        // The paths and markers are siblings of the walker, not children, because a path that
        // moved with its walker would carry him off.
        _ = new SceneObject("Search", walker, walker.pathCreator, walker.pathCreatorkucuk, walker.cube, walker.glowOrb);
        return walker;
    }

    /// <summary>
    /// Shared by the mirror, the leash and the left hand, which would come apart if they used
    /// different places.
    /// </summary>
    private static Vector3 LeftFist => new(-0.24f, 1.02f, 0.36f);

    private static Vector3 RightFist => new(0.1f, 1.13f, 0.42f);

    /// <summary>
    /// Called once for each path, as the two differ in scale. The last point is one step short of
    /// the full loop, since the next would repeat the first.
    /// </summary>
    private static BezierPath Track() =>
        BezierPath.Around(
            [.. Enumerable.Range(0, PathPoints).Select(i => OnTrack(DogRotater.LoopLength * i / PathPoints))])
            .At(BorderLayout.CarStop);

    // The path runs clockwise from above, and the walk against it, so the car is on the walker's left.
    private static Vector3 OnTrack(float distance)
    {
        const float Half = DogRotater.LoopLength / 2f;
        // The shift puts the start of the walk on the first bend: StartDistance gives 2.63 + 0.7 =
        // 3.33, which comes out near (1.39, 0, -1.99), off the front of the car.
        float along = Maths.Wrap(distance - DogRotater.StartDistance + Straight + StartOnBend, DogRotater.LoopLength);
        // The loop is two equal halves of 7.5, each a straight and then a bend.
        float inHalf = along % Half;
        // Zero along the straight, then the angle in radians, up to pi at the end of the half.
        float bend = MathF.Max(0f, inHalf - Straight) / BendRadius;
        var point = new Vector3(
            BendRadius * MathF.Cos(bend), 0f,
                Straight / 2f - MathF.Min(inHalf, Straight) - BendRadius * MathF.Sin(bend));
        // The second half is the first turned half way round. The first ends at (-1.55, 0, -1.32),
        // which is just where the negated start lies, so the halves join.
        return along < Half ? point : -point;
    }

    private static Dog Train(DogBreed breed)
    {
        Dog dog = Dog.Make(breed);
        // DogRotater.SetGait sets these four by name, so the names must match. The two turns have
        // no clip of their own here.
        dog.Animator
            .Parameter("to_right")
            .Parameter("to_left")
            .Toggle("is_moving", Dog.Idle, Dog.Sniff)
            .Toggle("is_barking", Dog.Idle, Dog.Bark, fade: 0.05f);
        return dog;
    }

    private static Searcher Equip(Look look)
    {
        Person person = People.Make(look, Mood.Sly);
        // The toggle is the one that DogRotater.SetGait sets, and it switches between standing and
        // the brisk walk.
        person.Animator.State("Search", BriskWalk).Toggle("is_walking", nameof(Clips.Idle), "Search");
        (person.LeftHandShape, person.RightHandShape) = (HandShape.Grip, HandShape.Grip);

        // The far end of the mirror's rod, about (-0.55, 0.2, 0.99): low and to the left, where
        // the car is.
        Vector3 underCar = LeftFist + new Vector3(-0.3f, -0.8f, 0.62f).Unit * SearchGear.MirrorReach;
        Vector3 carSide = RightFist + new Vector3(-0.9f, -0.35f, 0.9f);
        AimConstraint gaze = person.AddAim(limit: 45f);
        // The order matters, because DogRotater weights source 0 for the mirror hand and source 1
        // for the other.
        gaze.Sources = [Spot(underCar + Vector3.Forward), Spot(carSide)];

        var beam = new SpotLight { Angle = 42f, Range = 2.4f, Intensity = 1.1f, BeamOpacity = 0.8f };
        Model ping =
            new Model(Mesh.Of(SearchGear.Ping)) { CastsShadow = false }.With(new Animator().State("Ping", Pinging));
        // The left hand points straight ahead, as it holds either mirror or leash. The beam and
        // the ping hang on their tools, so they are hidden along with them.
        return new Searcher(
            person,
            gaze,
            Hand(Side.Left, LeftFist, Vector3.Forward),
            Hand(Side.Right, RightFist, (carSide - RightFist).Unit),
            Gear(SearchGear.Mirror, LeftFist, underCar),
            Gear(SearchGear.Flashlight, RightFist, carSide).Holding(beam.At(0f, 0f, 0.15f)),
            Gear(SearchGear.Detector, RightFist, carSide).Holding(ping));

        SceneObject Spot(Vector3 place) => new SceneObject("Looked at").At(place).Under(person);

        // The recipes point along +z from the fist, so facing the target is enough to aim them.
        // The target must differ from the fist.
        SceneObject Gear(Action<MeshBuilder> recipe, Vector3 fist, Vector3 towards) =>
            new Model(Mesh.Of(recipe)).At(fist).Turned(Quaternion.Facing(towards - fist).EulerAngles).Under(person)
                .Object;

        TwoBoneIk Hand(Side side, Vector3 fist, Vector3 fingers)
        {
            TwoBoneIk arm = person.AddArmIk(side);
            // The arm's target is the wrist, so it lies 9 cm behind the fist and a little above.
            // For the left hand that is (-0.24, 1.055, 0.27). The direction must have length 1 for
            // the distance to hold.
            arm.Target!.Position = fist - fingers * 0.09f + Vector3.Up * 0.035f;
            arm.Target.Rotation = Rigging.HandFacing(fingers, Vector3.Down, side);
            return arm;
        }
    }

    /// <summary>
    /// What DogRotater needs of one officer, kept together until Build deals it out into the
    /// parallel arrays.
    /// </summary>
    private sealed record Searcher(
        Person Person,
        AimConstraint Gaze,
        TwoBoneIk MirrorHand,
        TwoBoneIk LightHand,
        SceneObject Mirror,
        SceneObject Flashlight,
        SceneObject Detector);
}
