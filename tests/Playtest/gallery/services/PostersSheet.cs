/*
 * Pictures every poster in two passes over Poster.All, so that with one column to a poster the
 * billboard lands under its interstitial. Each picture gets a stage of its own.
 */
namespace SirenStreet.Playtest;

/// <summary>Each poster as an interstitial, and as a billboard with its banner.</summary>
public sealed class PostersSheet : GallerySheet
{
    public override string Name => "posters";

    public override int Columns => Poster.All.Length;

    public override (int Width, int Height) TileSize => (324, 576);

    public override void Fill(Studio studio)
    {
        foreach (Poster poster in Poster.All)
        {
            studio.Stage(new LocalizatorDataManager(), floor: false);
            App.OpenModal(() => HouseAdsScene.Interstitial(poster), () => { });
            Studio.Run(1.2f);
            studio.Shoot("interstitial");
        }

        foreach (Poster poster in Poster.All)
        {
            studio.Stage(Posters.Billboard(poster).Turned(15f));
            // The banner goes straight under the game's root, not under the billboard, so it
            // doesn't turn with it.
            HouseAdsScene.Banner(poster, new Vector2(960f, 150f)).Under(App.Game.Root);
            studio.Aim(new Vector3(0f, 2f, -12f), new Vector3(0f, 2.6f, 0f), 48f);
            studio.Shoot("billboard and banner");
        }
    }
}
