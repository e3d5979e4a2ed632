/*
 * Builds the 3D counterpart of the RankIcons shields, taking the mark count and the
 * sleeve-to-shoulder boundary from there so that picture and model agree. Make wraps a mesh in a
 * new Model, and Build shapes that mesh the first time a rank is asked for. Build draws either a
 * sleeve patch or a shoulder board, with Chevron and Star adding the marks.
 */
namespace SirenStreet;

/// <summary>
/// The rank insignia as worn: chevron patches on the upper arm for the first seven ranks, boards with stars on the
/// shoulder for the rest. Each faces +z out of its socket.
/// </summary>
public static class Insignia
{
    private const float Patch = 0.078f;
    private const float Thin = 0.008f;

    /// <summary>
    /// One mesh per rank, built on first use and then shared by later models of that rank. An index
    /// outside 0 to 12 throws.
    /// </summary>
    private static readonly Mesh?[] made = new Mesh?[13];

    public static bool IsOnShoulder(int rank) => rank >= RankIcons.FirstShoulderRank;

    public static Model Make(int rank) =>
        new Model(made[rank] ??= Mesh.Of(Build, rank)).Named($"Insignia {rank + 1}");

    private static void Build(MeshBuilder b, int rank)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.4f);
        // The lowest three ranks get cream marks, the others gold.
        Paint metal = (rank < 3 ? Palette.Cream : Palette.Gold).Glossy(0.8f);
        int marks = RankIcons.Marks(rank);
        if (!IsOnShoulder(rank))
        {
            b.Box(Vector3.Zero, new Vector3(Patch, Patch, Thin), Palette.Navy, 0.012f);
            b.Ring(new Vector3(0f, 0f, Thin / 2f), Patch * 0.47f, 0.004f, metal, new Vector3(90f, 0f, 0f));
            // Chevrons are spaced 0.017 apart around y = -0.012: one sits at -0.012, three at
            // -0.029, -0.012 and 0.005.
            for (int i = 0; i < marks; i++)
                Chevron(b, -0.012f + 0.017f * (i - (marks - 1) / 2f), metal);
            // Rank 6 has a single chevron, as rank 3 does, so a star above it tells the two apart.
            if (rank == RankIcons.FirstShoulderRank - 1)
                Star(b, new Vector3(0f, 0.026f, Thin), 0.01f, Palette.Cream.Glossy());
            return;
        }

        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.07f, 0.13f, Thin * 1.4f), Palette.Navy, 0.02f);
        b.Cylinder(new Vector3(0f, 0.07f, 0f), new Vector3(0f, 0.07f, Thin * 1.4f), 0.012f, metal);
        // Stars are filled from the lower end upwards, at -0.035, -0.003 and 0.029, and are not
        // centred when there are fewer than three.
        for (int i = 0; i < marks; i++)
            Star(b, new Vector3(0f, -0.035f + 0.032f * i, Thin), 0.014f, metal);
        // The star count starts again at one for rank 10, so these side bars are what separates
        // ranks 10 to 12 from 7 to 9.
        if (rank >= 10)
        {
            foreach (int side in b.BothSides())
                b.Box(new Vector3(0.03f * side, 0.005f, Thin * 0.7f), new Vector3(0.006f, 0.11f, 0.004f), metal);
        }
    }

    // Two bars that meet in a point at the top.
    private static void Chevron(MeshBuilder b, float y, Paint paint)
    {
        foreach (int side in b.BothSides())
        {
            b.Box(new Vector3(0.014f, y, Thin * 0.7f), new Vector3(0.034f, 0.008f, 0.004f), paint, 0.002f,
                new Vector3(0f, 0f, 32f));
        }
    }

    private static void Star(MeshBuilder b, Vector3 at, float radius, Paint paint)
    {
        // Ten points, 36 degrees apart, alternate between the full radius and 0.45 of it, which
        // gives five tips. Starting at 90 degrees puts the first tip straight up.
        Vector2[] points = [.. Enumerable.Range(0, 10).Select(i =>
        {
            float reach = i % 2 == 0 ? radius : radius * 0.45f;
            float angle = 90f + 36f * i;
            return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * reach;
        })];
        using (b.At(at))
            b.Extrude(points, 0.004f, paint, 0.001f);
    }
}
