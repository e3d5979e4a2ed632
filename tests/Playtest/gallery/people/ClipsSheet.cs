/*
 * Holds a figure at five moments of each clip and shoots every one, so that a clip fills five
 * tiles and a row holds three clips.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Each clip as a strip of frames.</summary>
public sealed class ClipsSheet : FigureSheet
{
    private const int Frames = 5;

    public override string Name => "clips";

    public override (int Width, int Height) TileSize => (130, 170);

    public override int Columns => 3 * Frames;

    public override void Fill(Studio studio)
    {
        Look[] actors = [Officers.Rookie, Cast.Student, Cast.Jogger, Cast.Banker, Cast.Lawyer];
        foreach ((int index, (string name, Clip clip)) in Clips.All.Index())
        {
            Person person = Stage(studio, actors[index % actors.Length], turn: -50f);
            person.Model.ForcedDetail = Detail.Fine;
            person.Animator.Enabled = false;
            if (clip == Clips.Drive || clip == Clips.Ride)
                person.At(0f, Stances.ChairHeight, 0f);

            for (int frame = 0; frame < Frames; frame++)
            {
                // A looping clip is sampled at 0, 0.2, 0.4, 0.6 and 0.8 of its length, as its end
                // meets its start; another clip at 0.14 to 0.94, which comes near its last pose.
                person.Posed(clip, clip.Length * (frame + (clip.Loops ? 0f : 0.7f)) / Frames);
                Vector3 middle = person.Hips.Position with { Y = 1f };
                studio.Aim(middle + new Vector3(0f, 0.6f, -4.4f), middle);
                studio.Shoot(frame == 0 ? name : "");
            }
        }
    }
}
