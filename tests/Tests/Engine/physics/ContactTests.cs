/*
 * Places colliders and bodies, steps the engine and compares what a TouchLog heard with the exact
 * list of events expected. Most objects are moved by setting their position, so contacts have to
 * be found from where things are at each physics step. Frames run at 60 a second and physics at
 * 50, which is why counts of stays are given as ranges.
 */
namespace SirenStreet.Tests;

public sealed class ContactTests : EngineTest
{
    private readonly TouchLog log = new();

    [Fact]
    public void ATriggerFollowsAColliderThatCodeMoves()
    {
        Spawn(new BoxCollider(2f, 2f, 2f) { IsTrigger = true }.With(log));
        SceneObject walker = Spawn(new SceneObject("Walker", new SphereCollider().Named("Hand")).At(5f, 0f, 0f));
        Step(6);
        Assert.Empty(log.Entries);

        walker.At(1.4f, 0f, 0f);
        StepSeconds(1f);
        Assert.InRange(log.Stays, 49, 51);

        // Inside the bounds of the box, but clear of its edge.
        walker.At(1.4f, 1.4f, 0f);
        Step(6);
        Assert.Equal(["enter Hand", "exit Hand"], log.Entries);
        Assert.InRange(log.Stays, 49, 51);
    }

    [Fact]
    public void SwitchingOffRaisesNoExitAndSwitchingOnRaisesEnter()
    {
        Spawn(new BoxCollider { IsTrigger = true }.With(log));
        Collider hand = Spawn(new SphereCollider { IsTrigger = true }.Named("Hand"));
        StepSeconds(0.2f);
        Assert.InRange(log.Stays, 9, 10);

        hand.Hide();
        Step(6);
        hand.Show();
        Step(6);
        // No step runs between these two lines, yet the pair must count as new and raise a third
        // enter.
        hand.Enabled = false;
        hand.Enabled = true;
        Step(6);
        Assert.Equal(["enter Hand", "enter Hand", "enter Hand"], log.Entries);
    }

    [Fact]
    public void ABodyHearsOfItsPartsButNotOfTheirTouchingEachOther()
    {
        Body car = Spawn(new Body { IsKinematic = true }.With(log));
        car.Holding(new BoxCollider(), new SphereCollider(0.1f));
        Spawn(new BoxCollider(4f, 4f, 1f).Named("Wall").At(0f, 0f, 3f));
        Step(3);
        // The car's box now reaches z = 2.6, 0.1 into the wall's face at 2.5. The small sphere
        // ends at 2.2 and stays clear, and its overlap with the box must not be reported.
        car.At(0f, 0f, 2.1f);
        Step(3);
        AssertNear(Vector3.Back, log.LastCollision.Normal, 0.02f);
        Assert.Equal(2.5f, log.LastCollision.Point.Z, 0.05f);

        car.At(0f, 0f, 0f);
        Step(3);
        Assert.Equal(["hit Wall", "left Wall"], log.Entries);
    }

    [Fact]
    public void BothSidesHearEvenWhenOneVanishesOrFails()
    {
        var bullet = new TouchLog();
        // The callback runs inside the bullet's own enter event. Hiding the bullet and then
        // throwing must not cost the other side its event, and the exception must end up in the
        // log.
        bullet.OnEnter = () =>
        {
            bullet.Hide();
            throw new InvalidOperationException("dud");
        };
        Spawn(new SphereCollider().Named("Bullet").With(bullet));
        Spawn(new BoxCollider().With(log));
        Step(3);
        Assert.Equal(["hit Bullet"], log.Entries);
        ExpectError("dud");
    }

    [Fact]
    public void LayersThatDoNotTouchNeitherReportNorBlock()
    {
        Physics.SetLayersTouch(3, 4, touch: false);
        Spawn(new BoxCollider(9f, 1f, 9f).OnLayer(4).With(log));
        Body ghost = Spawn(new Body().With(new SphereCollider()).OnLayer(3).At(0f, 1.5f, 0f));
        // A second of free fall covers nearly 5 units, so the ghost ends well below the floor
        // unless something holds it.
        StepSeconds(1f);
        Assert.Empty(log.Entries);
        Assert.True(ghost.Object.Position.Y < -2f);
    }

    [Fact]
    public void ASweptRocketMeetsThinThingsInOrderButNotOnAJump()
    {
        // Far is spawned first, so the expected order can come only from distance along the path.
        Spawn(new BoxCollider(2f, 2f, 0.05f).Named("Far").At(0f, 0f, 13f));
        Spawn(new BoxCollider(2f, 2f, 0.05f).Named("Near").At(0f, 0f, 12f));
        var flight = new Flight();
        Spawn(new Body { IsKinematic = true, Swept = true }.With(new SphereCollider(0.1f)).With(log).With(flight));
        StepSeconds(0.2f);
        // Ten steps have carried the rocket to about z = 50. Setting it back to 0 crosses both
        // plates again, but must add no hits.
        flight.Enabled = false;
        flight.At(0f, 0f, 0f);
        StepSeconds(0.2f);
        Assert.Equal(["hit Near", "hit Far", "left Far", "left Near"], log.Entries);
        Assert.Equal(13f, log.LastCollision.Point.Z, 0.05f);
    }

    [Fact]
    public void APressReachesTheNearestColliderUnlessTheInterfaceCoversIt()
    {
        var behind = new TouchLog();
        Spawn(new Camera().At(0f, 0f, -5f));
        Spawn(new BoxCollider().At(0f, 0f, 3f).With(behind));
        Spawn(new BoxCollider().With(log));
        Finger.Press(Screen.Centre);
        // The release is away from the box, yet the box that was pressed hears it. The next press,
        // in the corner, meets no collider.
        Finger.Release(Vector2.Zero);
        Finger.Press(Vector2.Zero);
        Step(6);
        Assert.Equal(["pressed", "let go"], log.Entries);

        Spawn(new Canvas().Holding(new Image { BlocksPointer = true }));
        Finger.Release();
        Finger.Press(Screen.Centre);
        Step(6);
        Assert.Equal(2, log.Entries.Count);
        Assert.Empty(behind.Entries);
    }

    private sealed class Flight : Component
    {
        /// <summary>
        /// At 0.02 seconds a step this is 5 units, so the rocket goes from z = 10 to 15 and passes
        /// both plates within one step.
        /// </summary>
        protected override void OnPhysicsStep() => Object.Position += Vector3.Forward * 250f * Time.Delta;
    }
}
