/*
 * Photographs each gun look, with the camera's distance fitted to the gun's length.
 */
namespace SirenStreet.Playtest;

public sealed class GunsSheet : GallerySheet
{
    public override string Name => "guns";

    public override int Columns => 3;

    public override (int Width, int Height) TileSize => (420, 220);

    public override void Fill(Studio studio)
    {
        foreach (GunLook look in GunLook.All)
        {
            Bounds bounds = Gun.MeshOf(look).Build(Detail.Fine).Bounds;
            studio.Stage(Gun.Make(look).At(Vector3.Up - bounds.Centre));
            // A gun 0.2 long scales the offset by 0.35 and one 1.0 long by 0.95, so both fill the
            // tile alike.
            studio.Aim(Vector3.Up + new Vector3(1.6f, 0.5f, 0.7f) * (0.2f + bounds.Size.Z * 0.75f), Vector3.Up, 20f);
            studio.Shoot($"{look.Kind} {look.Edition}");
        }
    }
}
