/*
 * Poses a three-joint arm with a Rig's reach and aim constraints and checks where the joints end
 * up. The arm hangs straight down, 0.4 to the elbow and 0.3 more to the hand, under a rig yawed by
 * 70 degrees. Each test places its targets, adds a constraint and runs frames with Step before it
 * reads a pose.
 */
namespace SirenStreet.Tests;

public sealed class ConstraintTests : EngineTest
{
    private readonly SceneObject hand = new SceneObject("Hand").At(0, -0.3f, 0);
    private readonly SceneObject target = new("Target");
    private readonly SceneObject elbow;
    private readonly SceneObject shoulder;
    private readonly Rig rig;

    public ConstraintTests()
    {
        elbow = new SceneObject("Elbow", hand).At(0, -0.4f, 0);
        shoulder = new SceneObject("Shoulder", elbow);
        rig = Spawn(new Rig().Holding(shoulder).Turned(70f));
    }

    [Theory]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(0.5f, -1f, 0.5f)]
    [InlineData(3f, 1f, 0.7f)]
    public void AnArmReachesWithItsElbowTowardsTheHint(float targetZ, float hintX, float handZ)
    {
        target.At(0, 0, targetZ).Turned(10, 20, 30);
        rig.With(new TwoBoneIk { Tip = hand, Target = target, Hint = new SceneObject("Hint").At(hintX, 0, 0) });
        Step();
        AssertNear(new Vector3(0, 0, handZ), hand.Position);
        AssertNear(target.Forward, hand.Forward);
        // At 0.5 the bones form a 3-4-5 triangle: the elbow lies (0.16 + 0.25 - 0.09) / (2 * 0.5)
        // = 0.32 along the reach and 0.24 towards the hint. A target at 3 is out of reach, so the
        // arm straightens to 0.7.
        AssertNear(targetZ < 1f ? new Vector3(0.24f * hintX, 0, 0.32f) : new Vector3(0, 0, 0.4f), elbow.Position);
    }

    [Fact]
    public void PartWeightsDoNotCreepAndWeightZeroGivesThePoseBack()
    {
        target.At(0, 0, 0.5f);
        rig.With(new TwoBoneIk { Tip = hand, Target = target }).Weight = 0.5f;
        // Thirty frames must still give the halfway point, so each blend has to start from the
        // unposed arm and not from the last result.
        Step(30);
        AssertNear(new Vector3(0, -0.35f, 0.25f), hand.Position);

        rig.Weight = 0f;
        Step();
        AssertNear(new Vector3(0, -0.7f, 0), hand.Position);
    }

    [Fact]
    public void AnAimFollowsItsWeightedSourceUpToTheLimit()
    {
        target.At(-5, 0, 0);
        SceneObject other = new SceneObject("Other").At(3, -3, 0);
        var aim = new AimConstraint { Bone = shoulder, Sources = [target, other], SourceWeights = [0f, 1f] };
        rig.With(aim);
        Step();
        AssertNear(other.Position.Unit, shoulder.Forward);
        Assert.Equal(0f, shoulder.Right.Y, 1e-3f);

        aim.AimAt(target);
        aim.Limit = 45f;
        Step(10);
        // The target lies at yaw -90, so the aim stops 45 degrees from the rest yaw of 70, at 25.
        Assert.Equal(25f, shoulder.Euler.Y, 0.1f);
    }
}
