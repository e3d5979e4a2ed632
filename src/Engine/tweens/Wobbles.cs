namespace SirenStreet.Engine;

/// <summary>
/// Punches and shakes of the local pose, which always end where they began. Vibrato is swings a second;
/// elasticity is how far a punch swings to the other side, 0 to 1; randomness is how many degrees a shake may
/// stray from swinging straight back.
/// </summary>
public static class Wobbles
{
    private const int LeastShakes = 3;

    extension(ISceneNode node)
    {
        public Tween PunchPosition(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1f) =>
            new Wobble(node, Wobble.Part.Position, seconds, Punch(by, seconds * vibrato, elasticity));

        public Tween PunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1f) =>
            new Wobble(node, Wobble.Part.Rotation, seconds, Punch(degrees, seconds * vibrato, elasticity));

        /// <summary>Adds <paramref name="by"/> to the scale at the height of the punch.</summary>
        public Tween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1f) =>
            new Wobble(node, Wobble.Part.Scale, seconds, Punch(by, seconds * vibrato, elasticity));

        public Tween PunchScale(float by, float seconds, int vibrato = 10, float elasticity = 1f) =>
            node.PunchScale(new Vector3(by), seconds, vibrato, elasticity);

        public Tween ShakePosition(
            float strength, float seconds, int vibrato = 10, float randomness = 90f, bool fades = true) =>
            new Wobble(node, Wobble.Part.Position, seconds, Shake(strength, seconds * vibrato, randomness, fades));

        public Tween ShakeRotation(
            float degrees, float seconds, int vibrato = 10, float randomness = 90f, bool fades = true) =>
            new Wobble(node, Wobble.Part.Rotation, seconds, Shake(degrees, seconds * vibrato, randomness, fades));
    }

    private static IEnumerable<Vector3> Punch(Vector3 by, float swings, float elasticity)
    {
        int count = Math.Max(2, (int)swings - 1);
        for (int i = 0; i < count; i++)
            yield return by * (1f - (float)i / count) * (i % 2 == 0 ? 1f : -elasticity);
    }

    private static IEnumerable<Vector3> Shake(float strength, float swings, float randomness, bool fades)
    {
        var dice = new Dice(Time.Frame);
        Vector3 direction = dice.Direction();
        int count = Math.Max(LeastShakes, (int)swings);
        for (int i = 0; i < count; i++)
        {
            yield return direction * strength * (fades ? 1f - (float)i / count : 1f);
            direction = Quaternion.About(dice.Direction(), dice.Range(-randomness, randomness)) * -direction;
        }
    }
}
