/*
 * Sets out generated pictures on four menu pages, which fill one row of the sheet. Fill gathers
 * the sprites for a page and hands them to its local function Page, which puts them in a grid on a
 * cream screen and takes the shot.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Portraits, figures and item pictures, as menus show them.</summary>
public sealed class PicturesSheet : GallerySheet
{
    public override string Name => "pictures";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        Mood[] moods = Enum.GetValues<Mood>();
        // The moods are dealt out in turn, starting over when they run out, so neighbouring
        // civilians differ in expression.
        Page("portraits", 4, Officers.All.Select(look => Pictures.Portrait(look, Mood.Smile))
            .Concat(Cast.Civilians.Take(16).Select((look, i) => Pictures.Portrait(look, moods[i % moods.Length]))));
        Page("cars and dogs", 4, PoliceCars.All.Select(car => Pictures.Of(car))
            .Concat(DogBreed.All.Select(dog => Pictures.Of(dog))).Append(Pictures.Of(Cars.MeshOf(Cars.Taxi))));
        Page("guns", 3, GunLook.All.Select(gun => Pictures.Of(gun)));
        Page("figures", 2,
        [
            Pictures.Figure(Officers.Rookie),
            Pictures.Figure(Cast.Burglar, Clips.HandsUp, 0.8f, Mood.Shocked),
            Pictures.Figure(Cast.Chef, Clips.Wave, 0.8f),
            Pictures.Portrait(Cast.Captain, size: Pictures.Large),
            Pictures.Of(PoliceCars.Patrol, Pictures.Large),
            Pictures.Of(DogBreed.Shepherd, Pictures.Large),
        ]);

        void Page(string caption, int across, IEnumerable<Sprite> pictures)
        {
            // The cells are square and share a width of 1060: four across gives 265 less the gap,
            // two across 530 less the gap.
            studio.Stage(Ui.Screen(caption, UiOrder.Home, new Image(Palette.Cream).Stretched(),
                Ui.Grid("Page", across, new Vector2(1060f / across - Theme.Gap),
                    pictures.Select(picture => Ui.Well(0f, 0f, Ui.Icon(picture).Stretched())))));
            studio.Shoot(caption);
        }
    }
}
