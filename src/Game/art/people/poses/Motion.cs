namespace SirenStreet.Art;

/// <summary>
/// Makes clips from stances. The in-betweens are stances too, so planted feet and gripping hands stay put:
/// <c>Motion.Once((0f, guard), (0.15f, windUp), (0.25f, jab), (0.6f, guard)).Event(0.25f, "Hit")</c>.
/// </summary>
public static class Motion
{
    private const int SamplesPerSecond = 40;
    private const int MostSamples = 48;

    // Angles that change less than this between two samples cannot stray far on the way.
    private const float SafeStep = 40f;

    public static Clip Still(Stance stance) => Bake(Clip.Once(0f), _ => stance);

    /// <summary>Eases from key to key, and holds the last.</summary>
    public static Clip Once(params (float Seconds, Stance Stance)[] keys) => Through(Clip.Once(keys[^1].Seconds), keys);

    /// <summary>Eases from key to key and back to the first, which is at 0.</summary>
    public static Clip Loop(float seconds, params (float Seconds, Stance Stance)[] keys) =>
        Through(Clip.Loop(seconds), [.. keys, (seconds, keys[0].Stance)]);

    /// <summary>Goes to and fro between two stances.</summary>
    public static Clip Loop(float seconds, Stance first, Stance second) =>
        Loop(seconds, (0f, first), (seconds / 2f, second));

    /// <summary>Loops a function of an angle from 0 to 360: for sways, circles and shivers.</summary>
    public static Clip Cycle(float seconds, Func<float, Stance> atAngle) =>
        Bake(Clip.Loop(seconds), share => atAngle(360f * share));

    /// <summary>Just the back, head and arms of a clip, to play on a layer above a walk or a seat.</summary>
    public static Clip UpperBody(this Clip clip) => clip.Only(bone => bone is > Bone.Hips and < Bone.LeftThigh);

    /// <summary>Just some bones' share of a clip.</summary>
    public static Clip Only(this Clip clip, Func<Bone, bool> keep)
    {
        string[] names = [.. Joints.Posed.Where(keep).Select(BoneNames.Of)];
        return clip.Reposed(pose => pose.Only(names));
    }

    private static Clip Through(Clip clip, (float Seconds, Stance Stance)[] keys) => Bake(clip, share =>
    {
        float now = share * clip.Length;
        int next = Array.FindIndex(keys, key => key.Seconds >= now);
        if (next <= 0)
            return next == 0 ? keys[0].Stance : keys[^1].Stance;

        float progress = Maths.Fraction(keys[next - 1].Seconds, keys[next].Seconds, now);
        return Stance.Blend(keys[next - 1].Stance, keys[next].Stance, Maths.Smooth(progress));
    });

    private static Clip Bake(Clip clip, Func<float, Stance> atShare)
    {
        int gaps = Math.Min(MostSamples, (int)MathF.Ceiling(clip.Length * SamplesPerSecond));
        var angles = new Vector3[(int)Bone.Face];
        for (int sample = 0; sample <= gaps; sample++)
        {
            float share = gaps == 0 ? 0f : (float)sample / gaps;
            var joints = new Joints(atShare(share));
            Pose pose = Pose.Rest.Move(BoneNames.Hips, joints.Hips);
            foreach (Bone bone in Joints.Posed)
            {
                angles[(int)bone] = Continuing(angles[(int)bone], joints[bone]);
                pose = pose.Turn(BoneNames.Of(bone), angles[(int)bone]);
            }

            clip = clip.Key(share * clip.Length, pose, Ease.Linear);
        }

        return clip;
    }

    // Clips blend Euler angles by the numbers. Of all the ways to write a rotation, this picks the one whose
    // in-between lies on the way to it, which matters whenever a limb points straight ahead.
    private static Vector3 Continuing(Vector3 before, Quaternion turn)
    {
        Vector3 plain = Nearest(turn.EulerAngles);
        if (Vector3.Distance(plain, before) < SafeStep)
            return plain;

        Quaternion halfway = Quaternion.Blend(Quaternion.Euler(before), turn, 0.5f);
        Vector3 flipped = Nearest(new Vector3(180f - plain.X, plain.Y + 180f, plain.Z + 180f));
        var wholeTurn = new Vector3(0f, 0f, 360f);
        Vector3[] ways =
            [plain, flipped, plain + wholeTurn, plain - wholeTurn, flipped + wholeTurn, flipped - wholeTurn];
        return ways.MinBy(way =>
            Quaternion.Angle(Quaternion.Euler((before + way) / 2f), halfway) + 0.01f * Vector3.Distance(before, way));

        Vector3 Nearest(Vector3 to) => before + new Vector3(
            Maths.AngleBetween(before.X, to.X), Maths.AngleBetween(before.Y, to.Y), Maths.AngleBetween(before.Z, to.Z));
    }
}
