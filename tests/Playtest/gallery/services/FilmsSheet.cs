/*
 * Shows every training film as a row of pictures: Fill stages afresh for each film, opens it as a
 * modal and steps the clock through Moments.
 */
namespace SirenStreet.Playtest;

/// <summary>Each training film as a strip.</summary>
public sealed class FilmsSheet : GallerySheet
{
    private static readonly float[] Moments = [0.5f, 1.55f, 2.15f, 2.85f, 3.6f, 4.5f];

    public override string Name => "films";

    public override int Columns => Moments.Length;

    public override (int Width, int Height) TileSize => (252, 448);

    public override void Fill(Studio studio)
    {
        for (int film = 0; film < TrainingFilm.All.Length; film++)
        {
            studio.Stage(new LocalizatorDataManager(), floor: false);
            App.OpenModal(() => HouseAdsScene.Film(film), () => { });
            float now = 0f;
            foreach (float moment in Moments)
            {
                // The sum counts the shot itself as one frame, so 0.5 to 1.55 runs 1.05 s less a
                // frame; Moments must ascend.
                Studio.Run(moment - now - Time.FrameLength);
                studio.Shoot($"{moment} s");
                now = moment;
            }
        }
    }
}
