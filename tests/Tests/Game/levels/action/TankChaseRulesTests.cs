using SirenStreet.Playtest;
using SirenStreet.TankLevel;

namespace SirenStreet.Tests;

/// <summary>The tank chase, reached through the chase choice from a tiny level that a runner flees.</summary>
public sealed class TankChaseRulesTests : PlayedTest
{
    private readonly TankGameManager level;

    public TankChaseRulesTests()
    {
        DataModel.VideoButtonFreeStates[(int)DailyReward.RewardType.Tank - 2] = true;
        level = ChaseFrom<TankGameManager>(1, new("Tank chase", TankChaseScene.Build), choice => choice.tank,
            chase => chase.IsRunning, "the tank chase");
    }

    private TankDamageGetter Suspect => level.Object.GetBelow<TankDamageGetter>();

    private TankAttack Attack => level.Object.GetBelow<TankAttack>();

    private TankRocket Rocket => Attack.rockets[0];

    // The lines that set the traffic going lie across the road between the tank and the suspect for seconds on end;
    // a rocket that blew up on them would be a wasted shot that the crosshair never warned of.
    [Fact]
    public void ARocketFliesThroughTheLineThatSetsTheTrafficGoingAndHitsTheSuspect()
    {
        const float LineZ = 60f;
        SceneObject muzzle = Attack.muzzle;
        Player.WaitUntil(() => Suspect.Object.Position.Z > LineZ + 6f, "the suspect past the first line");
        Assert.True(muzzle.Position.Z < LineZ - 6f, "the tank is already at the line");

        Vector3 aim = Suspect.Object.Position + Vector3.Up * 0.8f;
        Rocket.Object.Position = muzzle.Position;
        Rocket.Object.Show();
        Rocket.Fire(Vector3.Normalize(aim - muzzle.Position));
        Player.WaitUntil(() => Rocket.isDone, "the rocket to burst", seconds: 3f);

        Assert.Equal(Suspect.maxHP - TankRocket.damage, Suspect.currentHp);
        Assert.True(Rocket.Object.Position.Z > LineZ + 3f, $"it burst at z {Rocket.Object.Position.Z:0.0}");
    }

    // The director starts the chase again on a replay, and on the next visit after one left in the middle of a shot.
    [Fact]
    public void AChaseBegunAgainInMidShotStartsWithTheCrosshairHomeAndNothingInTheAir()
    {
        SceneObject handle = Attack.objectToDrag;
        Vector3 home = handle.LocalPosition;
        Player.WaitUntil(() => Attack.reloadTimer > 1f && !Attack.fillBar.Object.Active, "the first rocket");
        Player.Press(new Vector2(540f, 820f));
        Player.MoveTo(new Vector2(300f, 1500f));
        Player.Wait(0.5f);
        Player.Release();
        Player.WaitUntil(() => Rocket.isFired, "the rocket fired over the roofs", seconds: 1f);
        Assert.True(Vector3.Distance(handle.LocalPosition, home) > 1f, "the drag did not move the crosshair");

        level.OnLevelInit();
        Assert.False(Rocket.isFired, "the rocket still flies");
        Assert.False(Rocket.Object.Active, "the rocket is still out");
        AssertNear(home, handle.LocalPosition);

        // Left flying, it would burst within its two seconds and shake the view of the new start.
        Player.Wait(2.5f);
        Assert.False(Rocket.explosion.IsPlaying, "a rocket of the last chase bursts in this one");
        Assert.Equal(Quaternion.Identity, level.camFollow.LocalRotation);
        AssertNear(home, handle.LocalPosition);
    }

    // A second of 0.02-second steps in float falls just short of 1, so the ring takes a 51st step to fill.
    [Fact]
    public void TheRingFillsOnItsFiftyFirstStepAndALetGoBeforeThatIsForgotten()
    {
        int fired = 0;
        Attack.Fired += () => fired++;
        Player.WaitUntil(() => !Attack.fillBar.Object.Active && Attack.reloadTimer > 1f, "the first rocket");
        Player.Tap(new Vector2(540f, 820f));
        Player.WaitUntil(() => fired == 1, "the first rocket fired", seconds: 1f);

        Player.Wait(0.5f);
        Player.Tap(new Vector2(540f, 820f));
        Player.WaitUntil(() => Attack.reloadTimer > 1f, "the ring to fill", seconds: 2f);
        Player.Wait(0.5f);
        Assert.Equal(1, fired);
        Assert.Equal(51 * Time.DefaultPhysicsStep, Attack.reloadTimer, 4);
        Assert.False(Attack.fillBar.Object.Active, "the ring is still shown");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
