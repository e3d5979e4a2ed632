/*
 * Shoots six looks with CloseUp set, each with its own mood and held in a pose from its own clip.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>People who fill the screen, in the rounder mesh.</summary>
public sealed class PortraitsSheet : FigureSheet
{
    public override string Name => "portraits";

    public override (int Width, int Height) TileSize => (480, 560);

    public override int Columns => 3;

    public override void Fill(Studio studio)
    {
        (Look Look, Mood Mood, Clip Clip)[] sitters =
        [
            (Officers.Sergeant, Mood.Smile, Clips.Salute),
            (Cast.Banker, Mood.Blowing, Clips.Idle),
            (Cast.Burglar, Mood.Shocked, Clips.HandsUp),
            (Cast.Singer, Mood.Joy, Clips.Wave),
            (Cast.Captain, Mood.Neutral, Clips.ThumbUp),
            (Cast.Student, Mood.Nervous, Clips.Shrug),
        ];
        foreach ((Look look, Mood mood, Clip clip) in sitters)
        {
            Person person = Stage(studio, look with { CloseUp = true }, mood, turn: 14f);
            // With the animator off, the figure keeps this pose while Studio.Run moves time on
            // below.
            person.Posed(clip, 0.8f).Animator.Enabled = false;
            // This compares the look as listed, because the copy given to Stage has CloseUp set
            // and would no longer equal the field.
            person.Face.Talking = look == Cast.Captain;
            studio.Aim(new Vector3(0f, 1.6f, -2.2f), new Vector3(0f, 1.42f, 0f));
            Studio.Run(0.3f);
            studio.Shoot(Caption(person.Look));
        }
    }
}
