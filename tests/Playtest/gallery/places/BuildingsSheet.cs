/*
 * Portrays every house from low on the -z side, then the first six from higher up on the +z side,
 * with PlacesSheet.Portray doing the framing.
 */
namespace SirenStreet.Playtest;

public sealed class BuildingsSheet : GallerySheet
{
    public override string Name => "buildings";

    public override void Fill(Studio studio)
    {
        foreach (ISceneNode house in PlaceCatalogue.Houses())
            PlacesSheet.Portray(studio, house, new Vector3(0.4f, 0.16f, -0.9f));
        foreach (ISceneNode house in PlaceCatalogue.Houses().Take(6))
            PlacesSheet.Portray(studio, house, new Vector3(-0.6f, 0.6f, 0.7f));
    }
}
