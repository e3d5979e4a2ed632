/*
 * Checks what the island leaves out while it lies behind the station, and when each part comes
 * back. The test follows one round trip: parked, opened, closed again. It compares two groups of
 * models at each stop, the ground, which is switched off, and the buildings, which stay live and
 * only lose their shadows.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class IslandTests : PlayedTest
{
    private static IslandManager Island => IslandManager.instance;

    [Fact]
    public void BehindTheStationTheLandAndTheShadowsAreLeftOutAndComeBackWhenTheIslandOpens()
    {
        Home();
        IslandController shown = Island.SelectedIsland;
        Model[] ground = [shown.land, .. shown.areaControllers.SelectMany(area => area.zeminMesh)];
        Assert.All(ground, model => Assert.False(model.Object.Active));
        Assert.All(shown.areaControllers, area => Assert.True(area.binaMesh.Object.IsLive));
        Model[] buildings = [.. shown.areaControllers.Select(area => area.binaMesh)];
        Assert.All(buildings, building => Assert.False(building.CastsShadow));

        // Left out, it must be out of sight: every bit of it lies below the water.
        float sea = HomeLayoutManager.instance.backdrop.AllBelow<Model>()
            .Where(model => model.Object.Name == "Water").Min(model => model.Object.Position.Y);
        foreach (Model model in ground)
        {
            // The mesh bounds are local, so they are moved by the object's matrix first; only then
            // can their highest point be compared with the sea's height.
            Bounds local = model.Mesh!.Build(Detail.Coarse).Bounds;
            Assert.True(local.Transformed(model.Object.Matrix).Max.Y < sea, $"{model.Object.Name} rises above the sea");
        }

        // The two groups change at different moments. The ground is back within 0.1 s of the tap,
        // while the shadows are checked once the platform has stopped.
        Player.Tap(Island.openMainViewBtnObj);
        Player.Wait(0.1f);
        Assert.All(ground, model => Assert.True(model.Object.Active));
        Player.WaitUntil(() => !Island.platform.IsTweening, "the island to come close");
        Assert.All(buildings, building => Assert.True(building.CastsShadow));

        // On the way back the ground has to stay until the movement ends, or the land would vanish
        // while the island is still in view.
        Player.Tap(Island.mainCloseBtn);
        Player.Wait(0.1f);
        Assert.All(ground, model => Assert.True(model.Object.Active));
        Player.WaitUntil(() => !Island.platform.IsTweening, "the island to go back");
        Assert.All(ground, model => Assert.False(model.Object.Active));
        Assert.All(buildings, building => Assert.False(building.CastsShadow));
    }
}
