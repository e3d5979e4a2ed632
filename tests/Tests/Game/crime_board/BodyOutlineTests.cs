/*
 * Checks the outline drawn round a lying victim, as seen from above. BodyOutline gives a closed
 * run of points, Flat drops their height, and Encloses tells whether a bone's position lies
 * inside. The second test moves the victim and expects the same line, shifted.
 */
namespace SirenStreet.Tests;

public sealed class BodyOutlineTests
{
    private const int Points = 55;

    public static TheoryData<int> Variants => [0, 1];

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheLineClosesRoundEveryPartOfTheBodyAtEvenSteps(int variant)
    {
        var floor = new SceneObject("Floor");
        Person victim = Victims.Make(variant).Turned(0f, 35f, 0f);
        Vector3[] line = BodyOutline.Around(victim, floor, Points);

        Assert.Equal(Points, line.Length);
        // The first point is repeated as the last, so 55 points make 54 steps.
        Assert.Equal(line[0], line[^1]);
        Assert.All(line, point => Assert.InRange(point.Y, 0f, 0.05f));
        foreach (Bone part in (Bone[])[Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftHand, Bone.RightHand,
            Bone.LeftFoot, Bone.RightFoot])
            Assert.True(Encloses(line, Flat(victim[part].Position)), $"the line to go round the {part}");

        float[] steps = [.. line.Zip(line.Skip(1), (a, b) => Vector3.Distance(a, b))];
        Assert.True(steps.Max() < 2.5f * steps.Average(), "no stretch of the line much longer than the rest");
    }

    [Fact]
    public void TheLineLiesWhereTheBodyLies()
    {
        var floor = new SceneObject("Floor");
        Person here = Victims.Make(0);
        Person there = Victims.Make(0).At(2f, 0f, -1f);


        var offset = new Vector3(2f, 0f, -1f);
        Vector3[] shifted = [.. BodyOutline.Around(here, floor, Points).Select(point => point + offset)];
        Vector3[] moved = BodyOutline.Around(there, floor, Points);
        Assert.All(shifted.Zip(moved), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-3f));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    // Counts the crossings of a ray towards +x: an odd number means inside.
    private static bool Encloses(Vector3[] line, Vector2 point)
    {
        bool inside = false;
        // Here j trails i by one and starts at the last point, so the closing edge is counted too.
        for (int i = 0, j = line.Length - 1; i < line.Length; j = i++)
        {
            (Vector2 a, Vector2 b) = (Flat(line[i]), Flat(line[j]));
            // An edge counts only if its ends lie on different sides of the point's height. That
            // counts a shared corner once and rules out a division by zero, since a.Y and b.Y then
            // differ.
            if ((a.Y > point.Y) != (b.Y > point.Y)
                && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
