/*
 * Checks the helicopter's speed steps and whether the course is free of collisions, by arithmetic
 * and without playing the chase. The traffic test steps through time, works out from the
 * HeliCourse figures where the suspect, the police and the traffic stand, and gathers every
 * meeting so that one failure lists them all. A change to how the chase moves its cars has to be
 * mirrored here.
 */
using SirenStreet.HelicopterLevel;

namespace SirenStreet.Tests;

public sealed class HeliChaseTests : EngineTest
{
    /// <summary>
    /// The limits are squared distances: 1550 is about 39.4 metres and 1650 about 40.6. A distance
    /// exactly on a limit gets the higher speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 25f)]
    [InlineData(1549.9f, 25f)]
    [InlineData(1550f, 30f)]
    [InlineData(1649.9f, 30f)]
    [InlineData(1650f, 35f)]
    [InlineData(9000f, 35f)]
    public void TheHelicopterHangsBackAboutFortyMetres(float squaredDistance, float speed) =>
        Assert.Equal(speed, HelicopterPathFollower.SpeedFor(squaredDistance));

    // The cars have no crashes of their own here, so the suspect's line and the police behind it must weave
    // through the traffic without ever touching it.
    [Fact]
    public void TheSuspectAndThePoliceKeepClearOfTheTraffic()
    {
        var road = Spawn(BezierPath.Through(HeliCourse.SuspectRoad()));
        BezierPath[] copRoads = [.. HeliCourse.CopsBehind.Select(behind =>
            Spawn(BezierPath.Through(HeliCourse.CopRoad(behind))))];
        const float Step = 0.02f;
        // Null until the group starts to move, then the time at which it did.
        var setOff = new float?[HeliCourse.Traffic.Length];
        List<string> meetings = [];
        for (float t = 0f; HeliCourse.SuspectSpeed * t < road.Length; t += Step)
        {
            Vector3 suspect = road.PointAt(HeliCourse.SuspectSpeed * t);
            // The police start once the suspect has covered 10 units. Until then this is negative,
            // and the clamp below holds them at the start of their roads.
            float copsTime = t - 10f / HeliCourse.SuspectSpeed;
            Vector3[] cops = [.. copRoads.Select(cop => cop.PointAt(MathF.Max(0f, copsTime) * HeliCourse.CopSpeed))];
            foreach (((float setOffZ, (float X, float Z, bool Oncoming)[] cars), int group) in
                     HeliCourse.Traffic.Select((group, i) => (group, i)))
            {
                // A setOffZ of 0 means moving from the first step; other groups wait for the
                // suspect to reach that z. The time is stored once, so the moving time keeps
                // growing from there.
                if (setOff[group] is null && (setOffZ == 0f || suspect.Z >= setOffZ))
                    setOff[group] = t;
                float moving = setOff[group] is { } from ? t - from : 0f;
                foreach ((float X, float Z, bool Oncoming) car in cars)
                {
                    Vector3 at = HeliCourse.TrafficAt(car, moving);
                    IEnumerable<(Vector3, string)> drivers =
                        cops.Select(cop => (cop, "a police car")).Prepend((suspect, "the suspect"));
                    foreach ((Vector3 driver, string who) in drivers)
                    {
                        bool touching = MathF.Abs(at.X - driver.X) < 2.3f && MathF.Abs(at.Z - driver.Z) < 5f;
                        // Without place and time this text is the same on each step, so a meeting
                        // that lasts many steps is listed once, with the place and time of its
                        // first.
                        string meeting = $"{who} meets the car at {car}";
                        if (touching && !meetings.Any(seen => seen.StartsWith(meeting, StringComparison.Ordinal)))
                            meetings.Add($"{meeting} at z {driver.Z:0}, {t:0.0} s in.");
                    }
                }
            }
        }

        Assert.True(meetings.Count == 0, string.Join(Environment.NewLine, meetings));
    }
}
