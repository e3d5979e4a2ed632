/*
 * Portrays the outdoor and then the indoor pieces, one to a tile. Portray, which BuildingsSheet
 * also uses, stages a piece, measures its models and sets the camera back to suit, so small and
 * large pieces fill the picture alike.
 */
namespace SirenStreet.Playtest;

public sealed class PlacesSheet : GallerySheet
{
    public override string Name => "places";

    public override (int Width, int Height) TileSize => (220, 210);

    public override int Columns => 9;

    public override void Fill(Studio studio)
    {
        foreach (ISceneNode piece in PlaceCatalogue.Outdoors().Concat(PlaceCatalogue.Indoors()))
            Portray(studio, piece, new Vector3(0.42f, 0.4f, -0.82f));
    }

    /// <summary>Fills the picture with a piece, seen from a direction.</summary>
    public static void Portray(Studio studio, ISceneNode piece, Vector3 from)
    {
        studio.Stage(new SceneObject("Stand").At(0f, 0.02f, 0f).Holding(piece));
        Model[] models = [.. PlaceCatalogue.ModelsOf(piece)];
        Bounds bounds = models.Aggregate(Bounds.Empty, (all, model) =>
            all.Including(model.Mesh!.At(Detail.Fine).Bounds.Transformed(model.Object.Matrix)));
        // Only the direction of from counts, as it is made a unit vector. The distance is 3.6
        // radii, so a radius of 2 puts the camera 7.2 away.
        studio.Aim(bounds.Centre + from.Unit * bounds.Radius * 3.6f, bounds.Centre);
        studio.Camera.Lighting = Daylight.Day;
        studio.Shoot($"{piece.Object.Name}: {Triangles(Detail.Fine)} / {Triangles(Detail.Coarse)}");

        int Triangles(Detail detail) => models.Sum(model => model.Mesh!.Build(detail).TriangleCount);
    }
}
