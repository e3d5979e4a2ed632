/*
 * Goes through every Mood on two looks, the second with CloseUp set. CloseUp comes after Stage,
 * which would otherwise leave the camera on the whole figure.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Every mood in close-up, on the usual mesh and on the rounder one.</summary>
public sealed class FacesSheet : FigureSheet
{
    public override string Name => "faces";

    public override (int Width, int Height) TileSize => (330, 330);

    public override int Columns => 6;

    public override void Fill(Studio studio)
    {
        foreach (Look look in (Look[])[Officers.Rookie, Cast.Reporter with { CloseUp = true }])
        {
            foreach (Mood mood in Enum.GetValues<Mood>())
            {
                // Stage adds 180, so the figure ends at 158 or 188 degrees.
                Stage(studio, look, mood, look.IsWoman ? -22f : 8f);
                CloseUp(studio);
                studio.Shoot($"{mood}");
            }
        }
    }
}
