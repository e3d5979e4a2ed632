/*
 * Photographs the civilian bodies, the taxi and the police cars from the front, then six civilians
 * from the rear with a door and the trunk open, and then the whole first list again in coarse
 * detail. The local Shoot stages, aims and captions for all three rounds; a caption gives both
 * triangle counts, or just the coarse one for a far car.
 */
namespace SirenStreet.Playtest;

public sealed class VehiclesSheet : GallerySheet
{
    public override string Name => "vehicles";

    public override (int Width, int Height) TileSize => (360, 270);

    public override void Fill(Studio studio)
    {
        var front = new Vector3(-5.2f, 3.2f, 6.6f);
        var rear = new Vector3(-5f, 4.2f, -6.4f);
        CarLook[] everyone = [.. Enumerable.Range(0, CarBody.All.Length).Select(Cars.Civilian).Append(Cars.Taxi),
            .. PoliceCars.All];
        foreach (CarLook look in everyone)
            Shoot(Cars.Make(look), front);

        foreach (int number in (int[])[0, 1, 4, 5, 7, 8])
        {
            Car car = Cars.Make(Cars.Civilian(number));
            car.SetDriverDoor(1f);
            car.SetTrunk(1f);
            Shoot(car, rear);
        }

        // The far cars as large as the near ones, so that what they lost can be judged.
        foreach (CarLook look in everyone)
        {
            Car car = Cars.Make(look);
            // Forced, because the camera stands as close here as in the round before.
            car.Model.ForcedDetail = Detail.Coarse;
            Shoot(car, rear, far: true);
        }

        void Shoot(Car car, Vector3 from, bool far = false)
        {
            studio.Stage(car);
            studio.Aim(from, new Vector3(0f, 0.95f, 0f), 26f);
            // Both details are built here just to count their triangles for the caption.
            Mesh mesh = car.Model.Mesh!;
            (int fine, int coarse) = (mesh.Build(Detail.Fine).TriangleCount, mesh.Build(Detail.Coarse).TriangleCount);
            studio.Shoot(
                far ? $"{car.Body.Name} from afar: {coarse}" : $"{car.Body.Name}: {fine} / {coarse} triangles");
        }
    }
}
