/*
 * Checks when a recorded backdrop can be kept and when it has to be drawn again. Steady gathers
 * the scene into the view and hands it to Backdrop.Record, which returns true if the picture still
 * matches what it recorded and otherwise takes the new one. So each test first calls Steady to get
 * a record, makes a change and reads the next answers; a change should give one false and then
 * true again.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class BackdropTests : EngineTest
{
    private static readonly Mesh Ball = Mesh.Of(static b => b.Ball(Vector3.Zero, 0.6f, Color.White));

    private readonly Camera camera = new() { HoldsBackdrop = true };
    private readonly SceneView view = new();
    private readonly Backdrop backdrop = new();
    private readonly Model wall, figure, hat, beside;

    public BackdropTests()
    {
        wall = BallAt(0f, 0f, 8f);
        figure = BallAt(1f, 0f, 6f).DrawnLive();
        // The hat is not marked as live itself; it counts as live because it hangs under an
        // Animator.
        hat = new Model(Ball).At(-1f, 1f, 6f).Under(Spawn(new Animator()));

        // Out of sight, but its shadow falls in view.
        beside = BallAt(-4.5f, 3f, 6f);
    }

    public static TheoryData<string> Changes => ["moved", "tinted", "drained", "camera turned", "caster moved"];

    [Fact]
    public void ALiveModelIsDrawnApartAndStirsWithoutDisturbingTheBackdrop()
    {
        Assert.False(Steady());
        Assert.True(Steady());
        Assert.Contains(view.Shadows.NearCasters.Concat(view.Shadows.WideCasters), item => item.Model == beside);
        Assert.Equal([wall], view.Solid.Select(item => item.Model));
        Assert.Equal([figure, hat], view.Live.Select(item => item.Model));

        figure.Tint = Color.Hex(0xFF0000);
        hat.Object.LocalEuler += new Vector3(0f, 20f, 0f);
        // Four steps add up to 0.04, which the backdrop tolerates; the further 0.02 below makes
        // 0.06 and does not pass.
        for (int step = 0; step < 4; step++)
        {
            hat.Object.Position += Vector3.Up * 0.01f;
            Assert.True(Steady());
        }

        // Further off, its shadow on the backdrop would be left behind.
        hat.Object.Position += Vector3.Up * 0.02f;
        Assert.False(Steady());
        Assert.True(Steady());

        camera.HoldsBackdrop = false;
        view.Gather(App.Game, camera, Screen.Aspect);
        Assert.Empty(view.Live);
        // Without a held backdrop live models join the solids, sorted near first, so the wall at 8
        // comes last.
        Assert.Equal([figure, hat, wall], view.Solid.Select(item => item.Model));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToHowTheBackdropComesOutIsNoticedOnce(string change)
    {
        Steady();
        Assert.True(Steady());

        Action make = change switch
        {
            "moved" => () => wall.Object.Position += Vector3.Right * 0.01f,
            "tinted" => () => wall.Tint = Color.Hex(0xFFEEEE),
            "drained" => () => wall.Fill = 0.5f,
            "camera turned" => () => camera.Object.LocalEuler += new Vector3(0f, 0.5f, 0f),
            _ => () => beside.Object.Position += Vector3.Up * 0.2f,
        };
        make();

        Assert.False(Steady());
        Assert.True(Steady());
    }

    [Fact]
    public void ACameraEasingToRestHoldsItsBackdropUntilItHasDriftedAPixel()
    {
        Steady();
        for (int step = 0; step < 3; step++)
        {
            camera.Object.Position += Vector3.Right * 1e-6f;
            Assert.True(Steady());
        }

        // Each step is far below a pixel, but they add up.
        int steps = 0;
        // The drift must be measured from the recorded camera, not from the last picture, or steps
        // this small would never add up to a change. The count leaves out the step that is
        // noticed; reaching 1000 ends the loop and fails the range check below.
        do
            camera.Object.Position += Vector3.Right * 1e-6f;
        while (Steady() && ++steps < 1000);
        Assert.InRange(steps, 10, 999);
    }

    private static Model BallAt(float x, float y, float z) => Spawn(new Model(Ball).At(x, y, z));

    private bool Steady()
    {
        view.Gather(App.Game, camera, Screen.Aspect);
        return backdrop.Record(view);
    }
}
