/*
 * Shows the shapes found as fields of HandShape, first as single hands for each Side and then on
 * both arms of a posed officer. Reflection supplies the list, so a new field gets its pictures
 * without a change here.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Each shape of a hand: in first person from above and from the side, and on a figure.</summary>
public sealed class HandsSheet : FigureSheet
{
    public override string Name => "hands";

    public override (int Width, int Height) TileSize => (270, 300);

    public override int Columns => 7;

    public override void Fill(Studio studio)
    {
        (string Name, HandShape Shape)[] shapes =
            [.. typeof(HandShape).GetFields().Select(field => (field.Name, (HandShape)field.GetValue(null)!))];
        foreach (Side side in Enum.GetValues<Side>())
        {
            foreach ((int index, (string name, HandShape shape)) in shapes.Index())
            {
                // A left hand takes the officer at the shape's own index, so Officers.All needs at
                // least as many looks as there are shapes. Right hands use the first.
                CloseHand hand =
                    studio.Stage(CloseHand.Make(Officers.All[side == Side.Left ? index : 0], side).At(0f, 1f, 0f));
                if (shape == HandShape.Grip)
                    hand.Hold(new Model(Mesh.Of(Baton)));
                hand.Turned(side == Side.Left ? new Vector3(-25f, 20f, 0f) : new Vector3(-10f, -40f, -90f)).Shape =
                    shape;
                // The target is a point in the hand's own space, so the hand has to be turned
                // before the camera is aimed.
                studio.Aim(new Vector3(0f, 1.45f, -0.55f), hand.Object.PointToWorld(Vector3.Forward * 0.06f));
                Studio.Run(0.4f);
                studio.Shoot(name);
            }
        }

        foreach ((string name, HandShape shape) in shapes)
        {
            Person person = Stage(studio, Officers.Rookie with { CloseUp = true }, turn: 35f);
            person.Animator.Enabled = false;
            person.Posed(Stance.Standing with
            {
                RightArm = Arms.Forward.Moved(0.1f, -0.1f, -0.1f) with { Shape = shape },
                LeftArm = Arms.Shielding with { Shape = shape },
            });
            if (shape == HandShape.Grip)
                person.Hold(new Model(Mesh.Of(Baton)));
            studio.Aim(new Vector3(0.1f, 1.5f, -1.5f), new Vector3(-0.22f, 1.25f, -0.3f));
            studio.Shoot(name);
        }
    }

    /// <summary>
    /// The axis runs from 0.1 below the origin to 0.3 above it, so the baton is held a quarter of
    /// the way up.
    /// </summary>
    private static void Baton(MeshBuilder b)
    {
        b.Capsule(Vector3.Down * 0.1f, Vector3.Up * 0.3f, 0.022f, Palette.Rubber);
    }
}
