/*
 * Goes through Officers.All twice, first with hands on hips and then walking.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>The twelve skins from the front, and then from behind.</summary>
public sealed class OfficersSheet : FigureSheet
{
    public override string Name => "officers";

    public override (int Width, int Height) TileSize => (320, 500);

    public override int Columns => 6;

    public override void Fill(Studio studio)
    {
        // Stage adds 180, so 20 becomes 200, towards the camera, and 150 becomes 330, which is 30
        // degrees short of facing straight away.
        foreach (float turn in (float[])[20f, 150f])
        {
            foreach (Look look in Officers.All)
            {
                Stage(studio, look, Mood.Smile, turn).Animator.Play(turn < 90f
                    ? nameof(Clips.HandsOnHips)
                    : nameof(Clips.Walk));
                studio.Shoot(Caption(look));
            }
        }
    }
}
