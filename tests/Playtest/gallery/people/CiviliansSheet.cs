/*
 * Stages the civilians, captain, prisoner and robbers for one picture each, then shoots four looks
 * again with the coarse mesh.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>The whole cast, and a few of them as they are drawn from afar.</summary>
public sealed class CiviliansSheet : FigureSheet
{
    public override string Name => "civilians";

    public override (int Width, int Height) TileSize => (220, 400);

    public override int Columns => 9;

    public override void Fill(Studio studio)
    {
        foreach (Look look in (Look[])[.. Cast.Civilians, Cast.Captain, Cast.Prisoner, .. Cast.Robbers])
        {
            Stage(studio, look);
            studio.Shoot(Caption(look));
        }

        foreach (Look look in (Look[])[Officers.Rookie, Cast.Student, Cast.Grandma, Cast.Burglar])
        {
            // The detail is given to the model and to the caption separately, so both must change
            // together for the triangle count to match.
            Stage(studio, look).Model.ForcedDetail = Detail.Coarse;
            studio.Shoot(Caption(look, Detail.Coarse));
        }
    }
}
