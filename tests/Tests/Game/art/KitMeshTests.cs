/*
 * Builds the models of the game at both levels of detail and checks their triangle counts,
 * vertices and winding. Families lists what to build and the budget for it, and one theory case
 * runs per family. Winding is judged by shooting rays: BackFaceShare picks them, and NearestFaces
 * finds the nearest front and back face along each. A separate test checks that coarse ground
 * keeps the corners and colours of the fine one.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class KitMeshTests : EngineTest
{
    private const int Rays = 80;

    // Open ends of poles and the backs of stickers are met now and then; a shape built inside out is met far more.
    private const float MostBackFaces = 0.06f;

    /// <summary>
    /// The factor by which a member may exceed its family's figures: people at 2800 may have up to
    /// 4200 triangles when near.
    /// </summary>
    private const float Slack = 1.5f;

    // The streets and the chases draw a dozen far cars at once, light bars and all, so theirs may not grow past 800.
    private const float FarCarSlack = 1.15f;

    /// <summary>
    /// The members are functions, so that reading the names builds nothing. Pieces are made only
    /// inside a test, once the app is running.
    /// </summary>
    private static readonly Dictionary<string, Family> Families = new()
    {
        ["people"] = new(() => Cast.Civilians.Concat(Officers.All).Select(look => People.Make(look)), 2800, 600),
        ["cars"] = new(
            () => Enumerable.Range(0, CarBody.All.Length).Select(Cars.Civilian).Append(Cars.Taxi).Select(Cars.Make),
            3000, 700)
        { FarSlack = FarCarSlack },
        ["police cars"] = new(() => PoliceCars.All.Select(Cars.Make), 3000, 700) { FarSlack = FarCarSlack },
        ["dogs"] = new(() => DogBreed.All.Select(Dog.Make), 2800, 600),
        ["guns"] = new(() => GunLook.All.Select(Gun.Make), 1500, 400),
        ["houses"] = new(PlaceCatalogue.Houses, 1200, 450),
        ["outdoors"] = new(PlaceCatalogue.Outdoors, 600, 250),
        ["indoors"] = new(PlaceCatalogue.Indoors, 600, 400) { StandsAgainstWalls = true },
    };

    public static TheoryData<string> FamilyNames => [.. Families.Keys];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void MeshesAreFiniteFaceOutwardsAndKeepNearTheirBudget(string name)
    {
        Family family = Families[name];
        // Faults are gathered rather than asserted one by one, so a single run names every bad
        // piece.
        List<string> faults = [];
        foreach ((int number, ISceneNode piece) in family.Members().Index())
        {
            foreach ((Detail detail, float most) in new[]
                { (Detail.Fine, family.Fine * Slack), (Detail.Coarse, family.Coarse * family.FarSlack) })
            {
                // A piece may consist of several models, and those without a mesh are dropped.
                MeshData[] meshes =
                    [.. PlaceCatalogue.ModelsOf(piece).Select(model => model.Mesh?.Build(detail)).OfType<MeshData>()];
                string what = $"{piece.Object.Name} {number}, {detail}";
                int triangles = meshes.Sum(mesh => mesh.TriangleCount);
                if (triangles == 0 || triangles > most)
                    faults.Add($"{what}: {triangles} triangles");
                if (!meshes.SelectMany(mesh => mesh.Vertices).All(IsSound))
                    faults.Add($"{what}: a position is not finite, or a normal has no direction");
                // Judges the worst mesh of the piece, so that one inside out part can't hide among
                // sound ones.
                if (meshes.Max(mesh =>
                    BackFaceShare(mesh, family.StandsAgainstWalls || IsPoster(mesh))) is > MostBackFaces and var share)
                    faults.Add($"{what}: {share:P0} of what is seen faces inwards");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Something this thin is looked at from the front alone, since its back is not meant to be
    /// seen.
    /// </summary>
    private static bool IsPoster(MeshData mesh) => mesh.Bounds.Size.Z < 0.02f;

    /// <summary>
    /// A NaN or infinity in any coordinate carries through to the length, so one test covers all
    /// three. A normal of zero or NaN fails the second.
    /// </summary>
    private static bool IsSound(Vertex vertex) =>
        float.IsFinite(vertex.Position.Length()) && MathF.Abs(vertex.Normal.Length() - 1f) < 0.01f;

    /// <summary>
    /// Looks at the mesh from above and around it, and counts how often the nearest face is turned away.
    /// </summary>
    private static float BackFaceShare(MeshData mesh, bool onlyFromFront)
    {
        // The fixed seed gives the same rays in each run, so a mesh can't pass once and fail the
        // next time.
        var dice = new Dice(1);
        (int hits, int backs) = (0, 0);
        for (int ray = 0; ray < Rays && mesh.TriangleCount > 0; ray++)
        {
            float yaw = onlyFromFront ? dice.Range(-40f, 40f) : dice.Range(0f, 360f);
            Vector3 way = Quaternion.Euler(dice.Range(5f, 45f), yaw, 0f) * Vector3.Forward;
            // Aims at a random point in the ellipsoid that fills the bounds, so long and flat
            // meshes are covered along their whole extent.
            Vector3 target = mesh.Bounds.Centre + dice.InsideSphere() * mesh.Bounds.Size / 2f;
            (float front, float back) = NearestFaces(mesh, target - way * 2f * mesh.Bounds.Radius, way);
            hits += float.IsFinite(MathF.Min(front, back)) ? 1 : 0;

            // Cloth has a face on either side, at the same distance.
            backs += back < front - 0.02f ? 1 : 0;
        }

        // The divisor is at least 80 / 4 = 20, so a thin mesh that is hardly ever hit isn't
        // condemned by one ray. One back face in two hits gives 1 / 20 = 5%, which passes, and not
        // 50%.
        return (float)backs / Math.Max(hits, Rays / 4);
    }

    /// <summary>
    /// Tests the ray against each opaque triangle and keeps the least distance for either side, or
    /// infinity where none is hit. The direction must have length one for the results to be
    /// distances.
    /// </summary>
    private static (float Front, float Back) NearestFaces(MeshData mesh, Vector3 from, Vector3 way)
    {
        (float front, float back) = (float.PositiveInfinity, float.PositiveInfinity);
        for (int i = 0; i < mesh.OpaqueIndexCount; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            (float ab, float bc, float ca) = (Side(a, b), Side(b, c), Side(c, a));
            // The ray passes inside when all three sides have the same sign. A zero means that it
            // touches an edge or that the triangle is seen edge on, and is skipped, which also
            // keeps the sum below from being zero.
            if (ab * bc <= 0f || bc * ca <= 0f)
                continue;

            // Each corner is weighted by the side opposite to it, which gives the point that is
            // hit. Its length along the ray is the distance.
            float distance = Vector3.Dot(a * bc + b * ca + c * ab, way) / (ab + bc + ca);
            // The shared sign tells which way the triangle winds as seen along the ray: negative
            // is the front.
            if (ab < 0f)
                front = MathF.Min(front, distance);
            else
                back = MathF.Min(back, distance);
        }

        return (front, back);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position - from;

        float Side(Vector3 first, Vector3 second) => Vector3.Dot(Vector3.Cross(first, second), way);
    }

    [Fact]
    public void LandThatTurnsCoarseKeepsThePatternOfItsCorners()
    {
        foreach (Mesh land in (Mesh[])[Nature.Ground(160f, 72f, gap: 12f).Mesh!, Nature.Ground(30f, 20f).Mesh!])
        {
            MeshData fine = land.At(Detail.Fine).Data, coarse = land.At(Detail.Coarse).Data;
            Assert.True(coarse.Indices.Length < fine.Indices.Length);
            // Each coarse corner must coincide with a fine one of the same colour, or the ground
            // would visibly change as the detail switches.
            Assert.All(coarse.Vertices, corner => Assert.Contains(fine.Vertices, other =>
                Vector3.Distance(other.Position, corner.Position) < 1e-3f && other.Color == corner.Color));
        }
    }

    /// <summary>With the numbers of triangles that one member should have, near and far.</summary>
    private sealed record Family(Func<IEnumerable<ISceneNode>> Members, int Fine, int Coarse)
    {
        public bool StandsAgainstWalls { get; init; }

        /// <summary>How far over its far figure a member may go.</summary>
        public float FarSlack { get; init; } = Slack;
    }
}
