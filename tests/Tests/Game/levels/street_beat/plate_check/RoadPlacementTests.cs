/*
 * Checks that the road set follows the level counter and that its six pieces are laid and recycled
 * 40 apart.
 */
namespace SirenStreet.Tests;

public sealed class RoadPlacementTests : EngineTest
{
    [Fact]
    public void EachGateMovesTheOldestPieceToTheFrontInTheShuffledOrder()
    {
        SceneObject[] sets = [.. Enumerable.Range(0, 3).Select(set => new SceneObject($"Set {set}",
            Enumerable.Range(0, 6).Select(piece => new SceneObject($"Piece {piece}"))))];
        var road = new RoadPlacementSystemManager { roadHolders = sets, zForward = 40f };
        // Of three sets, 7 leaves a remainder of 1, so the second is shown.
        DataModel.CarPlateSearchLevelData.Value = 7;
        road.OnLevelInit();

        Assert.Equal([false, true, false], sets.Select(set => set.Active));
        float[] laid = [.. road.roadTransforms.Take(5).Select(piece => piece.LocalPosition.Z)];
        Assert.Equal([0f, 40f, 80f, 120f, 160f], laid);

        // The first gate lays the sixth piece at 200; the next takes the first piece from 0 to
        // 240.
        road.OnPlacedRoads();
        Assert.Equal(200f, road.roadTransforms[5].LocalPosition.Z);
        road.OnPlacedRoads();
        Assert.Equal(240f, road.roadTransforms[0].LocalPosition.Z);
        Assert.Equal(6, road.roadTransforms.Distinct().Count());
    }
}
