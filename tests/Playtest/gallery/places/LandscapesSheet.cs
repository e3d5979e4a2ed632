/*
 * Shoots the same roadside layout as five landscapes. Fill chooses the horizon, soil, trees and
 * light, and the local Shoot sets them around a road with a lamp and a guard rail, merges the
 * scene and uses one camera view for all.
 */
namespace SirenStreet.Playtest;

public sealed class LandscapesSheet : GallerySheet
{
    public override string Name => "landscapes";

    public override (int Width, int Height) TileSize => (400, 710);

    public override int Columns => 5;

    public override void Fill(Studio studio)
    {
        // Indices that divide by three give a Tree and the others a Pine, so 0 and 3 differ from
        // 1, 2, 4 and 5.
        Shoot("Hills", Horizon.Hills(), Soil.Grass, i => i % 3 == 0 ? Nature.Tree(i) : Nature.Pine(i), Daylight.Day);
        Shoot("Desert", Horizon.Desert(), Soil.Sand, i => Nature.Cactus(i), Daylight.Day);
        Shoot("Town", Horizon.Town(), Soil.Grass, i => Nature.Tree(i, Nature.Autumn), Daylight.Day);
        Shoot("Sea", Horizon.Sea(), Soil.Sand, i => Nature.Palm(i), Daylight.Dusk);
        Shoot("Town by night", Horizon.Town(night: true), Soil.Grass, i => Nature.Pine(i), Daylight.Night);

        // The tree function feeds two of the scatters. The lamp gets true only for Daylight.Night,
        // so the sea at dusk has it as by day.
        void Shoot(string caption, SceneObject horizon, Soil soil, Func<int, ISceneNode> tree, Lighting lighting)
        {
            studio.Stage(new SceneObject(caption).Holding(
                horizon,
                Nature.Ground(130f, 130f, soil, Streets.RoadWidth(2)),
                Streets.Road(250f),
                Streets.TallLamp(lighting == Daylight.Night).At(-4.6f, 0f, 6f).Turned(-90f),
                Barriers.GuardRail(40f).At(4.3f, 0f, 5f).Turned(90f),
                Nature.Scatter(14, 14f, 60f, tree).At(14f, 0f, 30f),
                Nature.Scatter(8, 10f, 50f, tree, 1).At(-12f, 0f, 35f),
                Nature.Scatter(30, 8f, 24f, i => i % 5 == 0 ? Nature.Rock(i) : Nature.Tuft(i, soil)).At(9.5f, 0f, 4f))
                .MergeStatic(), floor: false);
            studio.Aim(new Vector3(2.5f, 4f, -12f), new Vector3(5f, 3f, 10f), 60f);
            studio.Camera.Lighting = lighting;
            studio.Shoot(caption);
        }
    }
}
