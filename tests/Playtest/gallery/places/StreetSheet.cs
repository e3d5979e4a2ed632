/*
 * Shoots the dressed street from several viewpoints by day, dusk and night, then two avenues of
 * four lanes. The local Shoot builds the street anew for each picture, while the avenues are
 * staged by hand because they need pieces joined or a longer wait.
 */
namespace SirenStreet.Playtest;

public sealed class StreetSheet : GallerySheet
{
    public override string Name => "street";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        Shoot("Day", Daylight.Day, DressedStreet.Eye, DressedStreet.Target);
        Shoot("On the beat", Daylight.Day, new Vector3(5.9f, 2.3f, -14f), new Vector3(7.2f, 2f, 0f));
        Shoot("Across the road", Daylight.Day, new Vector3(-3f, 2.2f, -6f), new Vector3(9f, 3.2f, 6f));
        Shoot("From the air", Daylight.Day, new Vector3(-5f, 24f, -26f), new Vector3(1f, 2f, 12f));
        Shoot("Dusk", Daylight.Dusk, DressedStreet.Eye, DressedStreet.Target);
        Shoot("Night", Daylight.Night, DressedStreet.Eye, DressedStreet.Target);
        Shoot("Night beat", Daylight.Night, new Vector3(-5.6f, 2.3f, -14f), new Vector3(-7.2f, 2f, 0f));

        // The pieces are 40 long and centred at z = 0 and 40, so they join at 20, and the end
        // piece closes the second at 40 + 20 = 60.
        studio.Stage(new SceneObject("Avenue").Holding(
            Streets.Dressed(40f, 1, lanes: 4),
            Streets.Dressed(40f, 2, lanes: 4).At(0f, 0f, 40f),
            Streets.End(1, lanes: 4).At(0f, 0f, 60f),
            Horizon.Town()).MergeStatic(), floor: false);
        studio.Aim(new Vector3(2f, 4f, 4f), new Vector3(-9f, 3f, 24f), DressedStreet.FieldOfView);
        studio.Camera.Lighting = Daylight.Day;
        studio.Shoot("Four lanes, where two pieces join");

        // Far meshes are readied one a picture, so the picture waits for them all.
        studio.Stage(new SceneObject("Long avenue").Holding(
            Streets.Dressed(320f, 7, lanes: 4, kerbside: false).At(0f, 0f, 150f),
            Horizon.Town(320f, open: Horizon.Along(0f, 40f))).MergeStatic(), floor: false);
        studio.Aim(new Vector3(-0.4f, 7.4f, 0f), new Vector3(-0.4f, 0f, 34.8f), 50f);
        studio.Camera.Lighting = Daylight.Day;
        // The avenue reaches from z = -10 to 310, so its further half lies beyond this limit and
        // isn't drawn.
        studio.Camera.Far = 155f;
        studio.Shoot("A long avenue, far off in far meshes", settle: 60);

        void Shoot(string caption, Lighting lighting, Vector3 from, Vector3 at)
        {
            // Only Daylight.Night counts as night, so the dusk picture has the street built as by
            // day.
            bool night = lighting == Daylight.Night;
            studio.Stage(DressedStreet.Build(night), floor: false);
            // Of the viewpoints, only the one from the air, at 24, is this high. The extra ground
            // lies 0.1 lower, so it stays beneath the street.
            if (from.Y > 10f)
                App.Game.Root.Holding(Nature.Ground(240f, 240f).At(0f, -0.1f, 0f));
            studio.Aim(from, at, DressedStreet.FieldOfView);
            studio.Camera.Lighting = lighting;
            studio.Shoot(caption);
        }
    }
}
