/*
 * Shoots civilians, captain, robbers and all officers but the first from close by. Stage has to
 * precede CloseUp, since it points the camera at the whole figure.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Everybody's hair, hat and collar in close-up.</summary>
public sealed class HeadsSheet : FigureSheet
{
    public override string Name => "heads";

    public override (int Width, int Height) TileSize => (250, 250);

    public override int Columns => 8;

    public override void Fill(Studio studio)
    {
        foreach (Look look in (Look[])[.. Cast.Civilians, Cast.Captain, .. Cast.Robbers, .. Officers.All.Skip(1)])
        {
            Stage(studio, look, turn: 28f);
            CloseUp(studio);
            studio.Shoot(Caption(look));
        }
    }
}
