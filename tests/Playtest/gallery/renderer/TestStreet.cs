/*
 * Builds a street scene in code and hangs it under one root in Build. Mesh.Of runs a private
 * drawing method, which adds shapes to a MeshBuilder around a local origin; Build and Plot then
 * place the resulting models. Fronts face -z. The widths drawn here have to agree with the spacing
 * in Plot.
 */
namespace SirenStreet.Playtest;

/// <summary>A street along +z with houses, trees, cars and six figures, for trying out the renderer.</summary>
public static class TestStreet
{
    private static readonly Color[] Colors =
        [Palette.PoliceBlue, Palette.Pink, Palette.Gold, Palette.Teal, Palette.Orange, Palette.Purple];

    /// <summary>
    /// The figures zigzag and spread out with distance: z runs 0, 0.7, 2.8, 6.3, 11.2, 17.5, and
    /// odd ones shift by 1.5 in x, so figure 3 stands at x 0.6.
    /// </summary>
    public static SceneObject Build() => new("Street",
    [
        new Model(Mesh.Of(Ground)) { CastsShadow = false },
        new SceneObject("Scenery", Enumerable.Range(0, 40).Select(Plot)).MergeStatic(),
        Car(Palette.Red).At(-2f, 0f, 6f).Turned(15f),
        Car(Color.White).At(2.2f, 0f, 13f),
        .. Colors.Select((shirt, i) => Dummy.Build(shirt, i % 2 == 0).At(i % 2 * 1.5f - 0.3f * i, 0f, i * i * 0.7f)),
    ]);

    public static Model Car(Color paint) => new(Mesh.Of(CarBody, paint));

    public static Model House(Color paint) => new(Mesh.Of(HouseFront, paint));

    /// <summary>
    /// Two plots share each z, as index / 2 drops the remainder, and the opposite turns send them
    /// to either side: 0 and 1 sit at z -14, 38 and 39 at 119. The colour index runs from 1 to 5,
    /// which passes over the first colour.
    /// </summary>
    private static SceneObject Plot(int index) =>
        new SceneObject("Plot", House(Colors[index % 5 + 1].Lighter(0.3f)).At(0f, 0f, 10.5f),
                new Model(Mesh.Of(Tree)).At(3f, 0f, 5f))
            .At(0f, 0f, index / 2 * 7f - 14f).Turned(index % 2 == 0 ? 90f : -90f);

    private static void Ground(MeshBuilder b)
    {
        // Road, pavement and grass meet at x 4 and x 8; if one width changes, its neighbours must
        // move too.
        b.Floor(Vector3.Zero, new Vector2(8f, 700f), Palette.Asphalt);
        foreach (int _ in b.BothSides())
        {
            b.Floor(new Vector3(6f, 0f, 0f), new Vector2(4f, 700f), Palette.Concrete);
            b.Floor(new Vector3(208f, 0f, 0f), new Vector2(400f, 700f), Palette.Grass);
        }

        // The dashes lie 0.01 above the asphalt, so that the two surfaces don't flicker through
        // each other.
        for (int z = -12; z < 120; z += 4)
            b.Floor(new Vector3(0f, 0.01f, z), new Vector2(0.18f, 1.6f), Palette.Cream);
    }

    private static void Tree(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, 2.2f, 0f), 0.16f, 0.11f, Palette.Wood);
        b.Ball(new Vector3(0f, 2.9f, 0f), 1.05f, Palette.Green);
        b.Ball(new Vector3(0.6f, 2.4f, -0.4f), 0.6f, Palette.Grass);
    }

    private static void HouseFront(MeshBuilder b, Color paint)
    {
        b.Box(new Vector3(0f, 3f, 0f), new Vector3(6.4f, 6f, 6f), paint, 0.15f);
        b.Box(new Vector3(0f, 6.1f, 0f), new Vector3(6.8f, 0.35f, 6.4f), Palette.Cream, 0.12f);
        b.Box(new Vector3(0f, 2.7f, -3.4f), new Vector3(5f, 0.15f, 1f), Palette.Red, angles: new Vector3(-20f, 0f, 0f));
        for (int i = 0; i < 6; i++)
        {
            // The remainder picks the column and the quotient the storey: window 4 sits at x 0, y
            // 4.4.
            var centre = new Vector3(i % 3 * 2f - 2f, i / 3 * 2.9f + 1.5f, -3f);
            b.Box(centre, new Vector3(1.2f, 1.5f, 0.12f), Palette.Cream);
            b.Panel(centre + Vector3.Back * 0.07f, new Vector2(0.95f, 1.25f), Palette.PoliceBlue.Glossy());
        }
    }

    private static void CarBody(MeshBuilder b, Color paint)
    {
        b.Box(new Vector3(0f, 0.65f, 0f), new Vector3(1.8f, 0.7f, 3.8f), paint.Glossy(), 0.28f);
        b.Box(new Vector3(0f, 1.6f, 0.2f), new Vector3(1.35f, 0.1f, 1.65f), paint.Glossy(), 0.05f);
        b.Box(new Vector3(0f, 1.27f, 0.2f), new Vector3(1.6f, 0.6f, 2f), Palette.Diamond.WithAlpha(0.4f).Glossy(1f),
            0.1f, taper: new Vector2(0.8f));
        foreach (int _ in b.BothSides())
        {
            b.Box(new Vector3(0.36f, 1.1f, 0.4f), new Vector3(0.5f, 0.6f, 0.2f), Palette.Leather, 0.08f);
            b.Ball(new Vector3(0.55f, 0.72f, -1.8f), 0.17f, Palette.Cream.Glowing());
            foreach (float z in new[] { -1.15f, 1.15f })
                b.Cylinder(new Vector3(0.65f, 0.36f, z), new Vector3(0.95f, 0.36f, z), 0.36f, Palette.Charcoal, 0.08f);
        }
    }
}
