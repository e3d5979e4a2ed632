/*
 * Shoots one picture for each value of CaptainPose, with the pose's icon laid over a stretched
 * diamond-coloured image as a screen, and captions it with the value's name.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

public sealed class CaptainSheet : GallerySheet
{
    public override string Name => "captain";

    public override (int Width, int Height) TileSize => (270, 480);

    public override int Columns => 8;

    public override void Fill(Studio studio)
    {
        foreach (CaptainPose pose in Enum.GetValues<CaptainPose>())
        {
            studio.Stage(Ui.Screen("Pose", UiOrder.Home, new Image(Palette.Diamond).Stretched(),
                Ui.Icon(CaptainPictures.Of(pose), 1800f)));
            studio.Shoot($"{pose}");
        }
    }
}
