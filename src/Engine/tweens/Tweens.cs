/*
 * Starts tweens on scene nodes and components, and finds the running ones again by their object.
 * Simple properties go through Tween.Value as a getter and a setter, so the start is read when the
 * tween begins and not when the method is called. Euler angles, look-at and jumps use a
 * CustomTween instead: its outer function takes the start once and returns the function that
 * writes the value for a given progress. Tweens enter the world's runner as they are constructed,
 * so the returned handle is for chaining options or stopping, not for starting.
 */
namespace SirenStreet.Engine;

/// <summary>The tweens of scene nodes. Those without "Local" in their name work in the world.</summary>
public static class Tweens
{
    extension(ISceneNode node)
    {
        // Visiting with no action merely counts. A tween still in its delay counts too, being in
        // the runner from its making; one that a sequence has taken out of the runner does not.
        public bool IsTweening => World.Current.Tweens.Visit(node.Object, null) > 0;

        /// <summary>Kills every tween of the object and its components.</summary>
        public void KillTweens() => World.Current.Tweens.Visit(node.Object, static tween => tween.Kill());

        // A tween still in its delay is begun on the spot, so its start callback runs and its
        // start value is read before it jumps to the end.
        public void CompleteTweens() => World.Current.Tweens.Visit(node.Object, static tween => tween.Complete());

        // Tween.Value makes a tween without a target. OwnedBy supplies it, and without that
        // neither KillTweens nor the destruction of the object would reach the tween.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(() => node.Object.Position, to, seconds, value => node.Object.Position = value).OwnedBy(node);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(() => node.Object.LocalPosition, to, seconds, value => node.At(value)).OwnedBy(node);

        /// <summary>Moves along one axis and leaves the others free.</summary>
        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            OneAxis(() => node.Object.Position, axis, to, seconds, value => node.Object.Position = value).OwnedBy(node);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            OneAxis(() => node.Object.LocalPosition, axis, to, seconds, value => node.At(value)).OwnedBy(node);

        // This is the local scale, although the name lacks "Local".
        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(() => node.Object.LocalScale, to, seconds, value => node.Scaled(value)).OwnedBy(node);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            OneAxis(() => node.Object.LocalScale, axis, to, seconds, value => node.Scaled(value)).OwnedBy(node);

        /// <summary>
        /// Turns each angle the short way. Without <paramref name="shortWay"/>, or when relative, the angles
        /// count as given, beyond 360 too.
        /// </summary>
        public Tween TweenEuler(Vector3 to, float seconds, bool shortWay = true) =>
            Angles(node, () => node.Object.Euler, to, seconds, shortWay, value => node.Object.Euler = value);

        /// <inheritdoc cref="TweenEuler"/>
        public Tween TweenLocalEuler(Vector3 to, float seconds, bool shortWay = true) =>
            Angles(node, () => node.Object.LocalEuler, to, seconds, shortWay, value => node.Turned(value));

        // Slerp takes the shorter arc, so a turn of more than 180 degrees needs TweenEuler with
        // shortWay off. When relative, the end is start * to.
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Value(() => node.Object.Rotation, to, seconds, value => node.Object.Rotation = value).OwnedBy(node);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Value(() => node.Object.LocalRotation, to, seconds, value => node.Object.LocalRotation = value)
                .OwnedBy(node);

        /// <summary>Turns +z towards a point, as seen from where the object stands when the tween begins.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool yawOnly = false) =>
            new CustomTween(node, seconds, _ =>
            {
                // The relative flag is ignored here: the point is a place, not an offset.
                Vector3 sight = yawOnly ? (point - node.Object.Position).Flat : point - node.Object.Position;
                // Start and end are fixed once, so an object that moves during the turn is not
                // aimed afresh.
                Quaternion start = node.Object.Rotation;
                // An object standing on the point has no direction to face, so it keeps its
                // rotation.
                Quaternion end = sight == Vector3.Zero ? start : Quaternion.Facing(sight);
                return progress => node.Object.Rotation = Quaternion.Slerp(start, end, progress);
            });

        /// <summary>Hops to a point in arcs of that height, at an even pace unless eased.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds, int hops = 1) =>
            Jump(node, () => node.Object.Position, to, height, seconds, hops, value => node.Object.Position = value);

        // The arc rises along the parent's up axis, since the height is added to a local position.
        public Tween TweenLocalJump(Vector3 to, float height, float seconds, int hops = 1) =>
            Jump(node, () => node.Object.LocalPosition, to, height, seconds, hops, value => node.At(value));
    }

    /// <summary>
    /// The owner is the component, so the tween also ends when the camera alone is destroyed, yet
    /// it is still found through the camera's object.
    /// </summary>
    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        Tween.Value(() => camera.FieldOfView, to, seconds, value => camera.FieldOfView = value).OwnedBy(camera);

    public static Tween TweenTint(this Model model, Color to, float seconds) =>
        Tween.Value(() => model.Tint, to, seconds, value => model.Tint = value).OwnedBy(model);

    public static Tween TweenWeight(this Rig rig, float to, float seconds) =>
        Tween.Value(() => rig.Weight, to, seconds, value => rig.Weight = value).OwnedBy(rig);

    /// <summary>
    /// The setter reads the whole vector again at each step and replaces one element. While X is
    /// tweened, Y and Z keep whatever another tween or script has just given them. The values of
    /// Axis serve as element indices.
    /// </summary>
    private static Tween OneAxis(Func<Vector3> get, Axis axis, float to, float seconds, Action<Vector3> set) =>
        Tween.Value(() => get()[(int)axis], to, seconds, value => set(get().WithElement((int)axis, value)));

    private static CustomTween Angles(
        ISceneNode node, Func<Vector3> get, Vector3 to, float seconds, bool shortWay, Action<Vector3> set) =>
        new(node, seconds, relative =>
        {
            Vector3 start = get();
            Vector3 end = relative ? start + to : to;
            // The start is respelled rather than the end, so the tween still lands on exactly the
            // angles asked for. From 350 to 10 the start becomes -10, a turn of 20 degrees instead
            // of 340 back.
            if (shortWay && !relative)
                start = NearestSpelling(start, end);
            return progress => set(Vector3.Lerp(start, end, progress));
        });

    // Every rotation has two sets of Euler angles; starting from the far one would tumble the object.
    private static Vector3 NearestSpelling(Vector3 angles, Vector3 near)
    {
        Vector3 plain = Offset(angles);
        // The same rotation in its other spelling: (170, 0, 0) is also (10, 180, 180). Towards (0,
        // 180, 180) the plain offsets add up to 530 degrees and the flipped ones to 10, so the
        // flipped set wins.
        Vector3 flipped = Offset(new Vector3(180f - angles.X, angles.Y + 180f, angles.Z + 180f));
        // The flipped set must be better by more than one degree, so rounding cannot decide a near
        // tie.
        return near + (Size(flipped) < Size(plain) - 1f ? flipped : plain);

        Vector3 Offset(Vector3 of) =>
            new(Maths.AngleBetween(near.X, of.X), Maths.AngleBetween(near.Y, of.Y), Maths.AngleBetween(near.Z, of.Z));

        static float Size(Vector3 turn) => Vector3.Sum(Vector3.Abs(turn));
    }

    /// <summary>
    /// Linear replaces the default OutQuad, which would hurry the first hops and drag the last.
    /// </summary>
    private static Tween Jump(
        ISceneNode node, Func<Vector3> get, Vector3 to, float height, float seconds, int hops, Action<Vector3> set) =>
        new CustomTween(node, seconds, relative =>
        {
            Vector3 start = get();
            Vector3 end = relative ? start + to : to;
            return progress =>
            {
                // The place within the present hop, from 0 to 1. The parabola below is 0 at both
                // ends and reaches the full height at 0.5: with two hops, progress 0.25 is the top
                // of the first, and progress 1 lands on the end point.
                float hop = Maths.Wrap(progress * hops, 1f);
                set(Vector3.Lerp(start, end, progress) + Vector3.Up * (4f * height * hop * (1f - hop)));
            };
        }).Eased(Ease.Linear);
}
