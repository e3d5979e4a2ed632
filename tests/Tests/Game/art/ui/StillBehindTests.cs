/*
 * Follows the camera's held picture through two overlapping backdrops: hiding one must not release
 * it while the other is up.
 */
using SirenStreet.Art;

namespace SirenStreet.Tests;

public sealed class StillBehindTests : EngineTest
{
    [Fact]
    public void TheSceneHoldsStillWhileAnyDimmedPanelIsUp()
    {
        Camera camera = Spawn(new Camera());
        StillBehind.Hold(camera);
        Assert.False(camera.HoldsPicture);

        SceneObject first = Spawn(Ui.Screen("First", UiOrder.Popups, Ui.Backdrop())).Object;
        SceneObject second = Spawn(Ui.Screen("Second", UiOrder.Popups, Ui.Backdrop())).Object;
        Assert.True(camera.HoldsPicture);

        first.Hide();
        Assert.True(camera.HoldsPicture);
        second.Destroy();
        // Destruction is given a step to take effect before the release is checked, whereas Hide
        // and Show are checked at once.
        Step();
        Assert.False(camera.HoldsPicture);

        first.Show();
        Assert.True(camera.HoldsPicture);
        first.Hide();
        Assert.False(camera.HoldsPicture);
    }
}
