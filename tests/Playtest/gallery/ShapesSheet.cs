/*
 * Builds each solid at each level of detail and captions its picture with the triangle count. Fill
 * goes through the details in the outer loop and the recipes of Solids in the inner one, so a row
 * shows one detail and a column one shape.
 */
namespace SirenStreet.Playtest;

/// <summary>Every shape of the mesh builder: fine in the first rows, coarse below.</summary>
public sealed class ShapesSheet : GallerySheet
{
    public static readonly (string Name, Action<MeshBuilder> Recipe)[] Solids =
    [
        ("ellipsoid", b => b.Ellipsoid(Vector3.Zero, new Vector3(0.5f, 0.3f, 0.4f), Palette.Red.Glossy())),
        ("box", b => b.Box(Vector3.Zero, new Vector3(0.9f, 0.6f, 0.7f), Palette.Gold)),
        ("tapered box", b => b.Box(Vector3.Zero, new Vector3(0.9f), Palette.Teal, 0.2f, taper: new Vector2(0.6f))),
        ("capsule", b => b.Capsule(new Vector3(-0.3f, -0.2f, 0f), new Vector3(0.4f), 0.25f, 0.1f, Palette.Pink)),
        ("cylinder", b => b.Cylinder(Vector3.Down / 2f, Vector3.Up / 2f, 0.4f, 0.2f, Palette.Orange)),
        ("ring", b => b.Ring(Vector3.Zero, 0.4f, 0.12f, Palette.Brass, new Vector3(50f, 0f, 0f))),
        ("lathe", b => b.Lathe([new(0f, -0.5f), new(0.3f, -0.5f), new(0.4f, 0f), new(0.1f, 0.4f), new(0f, 0.4f)],
            Palette.Purple)),
        ("extrusion", b => b.Extrude(Outlines.Star(0.55f, 0.27f), 0.2f, Palette.Brass)),
        ("tube", b => b.Tube(Outlines.Flowing([new Vector3(-0.5f), Vector3.Up / 2f, Vector3.Right / 2f]), 0.08f,
            Palette.Green)),
    ];

    public override string Name => "shapes";

    public override (int Width, int Height) TileSize => (220, 220);

    /// <summary>
    /// Tied to the list, so that a solid added to it widens the sheet and the rows still change
    /// with the detail.
    /// </summary>
    public override int Columns => Solids.Length;

    public override void Fill(Studio studio)
    {
        foreach (Detail detail in Enum.GetValues<Detail>())
        {
            foreach ((string name, Action<MeshBuilder> recipe) in Solids)
            {
                // Built once and handed to the staged mesh whatever it is asked for, so the
                // picture shows the very detail whose triangles the caption counts.
                MeshData data = Mesh.Of(recipe).Build(detail);
                studio.Stage(new Model(new Mesh(name, _ => data)).At(0f, 0.6f, 0f));
                studio.Aim(new Vector3(1.2f, 1.6f, -2.2f), new Vector3(0f, 0.6f, 0f));
                studio.Shoot($"{name}: {data.TriangleCount}");
            }
        }
    }
}
