/*
 * Pins down the order of engine callbacks within a frame and across waking, destroying, scene
 * loads and modal scenes. Witness components and callbacks write into one shared list, so the
 * order of its entries is the order of the calls.
 */
namespace SirenStreet.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameCallsBackInTheAgreedOrder()
    {
        Witness witness = Spawn(new Witness("a", calls));
        Step();
        // Drops the wake, enable and start entries, leaving an ordinary frame to record.
        calls.Clear();

        witness.After(0f, () => calls.Add("routine"));
        witness.Run(AtEndOfFrame());
        Tween.Value(0f, 1f, 1f, _ => calls.Add("tween"));
        // Destruction is asked for before the frame, yet the object still gets its whole frame and
        // goes only after drawing.
        witness.Object.Destroy();
        App.Step(_ => calls.Add("draw"));

        Assert.Equal(
            ["a physics", "a update", "routine", "tween", "a late", "draw", "end of frame", "a disable", "a destroy"],
            calls);
    }

    [Fact]
    public void ATreeWakesWholeInsideTheActivatingCallAndStartsOnce()
    {
        var tree = new SceneObject("Tree", new Witness("a", calls), new Witness("b", calls)) { Active = false };
        Spawn(tree);
        Step();
        Assert.Empty(calls);

        tree.Show();
        // Each component wakes before the first is enabled, so OnEnable can count on its
        // neighbours being awake. All of it happens before Show returns.
        Assert.Equal(["a wake", "b wake", "a enable", "b enable"], calls);

        Step();
        tree.Hide();
        tree.Show();
        Step();
        // The list still holds the calls from the first showing, so one wake and one start mean
        // that hiding and showing again repeated neither.
        Assert.Equal(["a wake", "a start"], calls.Where(call => call is "a wake" or "a start"));
        Assert.True(calls.IndexOf("b start") < calls.IndexOf("a update"));
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        Spawn(new Witness("a", calls) { Updating = () => throw new InvalidOperationException("Out of doughnuts") });
        Spawn(new Witness("b", calls));
        Step();

        ExpectError("Out of doughnuts");
        Assert.Contains("b update", calls);
    }

    [Fact]
    public void SomethingSwitchedOffEarlierInTheFrameGetsNoUpdate()
    {
        var victim = new Witness("b", calls);
        // The order of spawning matters here: a updates first and hides b before its turn comes.
        Spawn(new Witness("a", calls) { Updating = victim.Hide });
        Spawn(victim);
        Step();

        Assert.DoesNotContain("b update", calls);
    }

    [Fact]
    public void ALoadedSceneWaitsForLeaveAndSparesSurvivors()
    {
        SceneObject old = Spawn(new SceneObject("Old", new SceneObject("Survivor")));
        SceneObject survivor = old.Children[0];
        App.Game.KeepAcrossLoads(survivor);
        var fresh = new SceneObject("New");
        SceneLoad load = App.Game.Load([_ => { }, scene => fresh.Under(scene)]);
        load.MayActivate = false;

        Step();
        // One of the two loading steps has run. Loading takes a step per frame rather than doing
        // it all at once.
        Assert.Equal(0.5f, load.Progress);
        Step(5);
        // The new scene must wait for MayActivate, however many frames pass.
        Assert.False(fresh.IsLive);

        load.MayActivate = true;
        Step();
        // The survivor began as a child of the old scene, so it had to be kept out of its parent's
        // destruction.
        Assert.Equal((true, true, true), (fresh.IsLive, survivor.IsLive, old.IsDestroyed));
    }

    [Fact]
    public void AModalSceneFreezesTheGameUntilItCloses()
    {
        Spawn(new Witness("game", calls));
        Step();
        App.OpenModal(() => new Witness("film", calls), () => calls.Add("closed"));
        calls.Clear();
        Step(10);
        Assert.All(calls, call => Assert.StartsWith("film", call));
        // Only the step before the modal opened is counted, so the game's clock stood still for
        // ten frames.
        Assert.Equal(1, Time.Frame);

        App.CloseModal();
        // Two steps give a single game update, because one of them goes on closing the modal
        // scene.
        Step(2);
        Assert.Equal(["film destroy", "closed", "game update"],
            calls.Where(call => call is "film destroy" or "closed" or "game update"));
    }

    [Fact]
    public void ACloneRefersToItsOwnParts()
    {
        var outside = new SceneObject("Outside");
        var inside = new SceneObject("Inside").At(1f, 2f, 3f);
        Model original = new Model { Bones = [inside, outside], Tint = Color.Black }.Holding(inside);

        Model copy = original.Clone();

        // The child inside the original is swapped for the copy's own child, while the object
        // outside is still shared.
        Assert.Equal([copy.Object.Get("Inside"), outside], copy.Bones);
        Assert.Same(inside, original.Bones[0]);
        Assert.Equal((Color.Black, inside.Position), (copy.Tint, copy.Bones[0].Position));
    }

    private IEnumerator<Wait> AtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        calls.Add("end of frame");
    }

    private sealed class Witness(string name, List<string> calls) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnWake() => calls.Add($"{name} wake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnUpdate()
        {
            // Logged before Updating runs, so an update that throws or hides something is still on
            // record.
            calls.Add($"{name} update");
            Updating?.Invoke();
        }
    }
}
