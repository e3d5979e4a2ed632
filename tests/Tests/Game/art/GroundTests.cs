namespace SirenStreet.Tests;

public sealed class GroundTests : EngineTest
{
    // Across the seam of the two halves, within the right half, and within the mirrored left one; one reaches past
    // the ground's edge, where only the part over the ground can be left out.
    [Theory]
    [InlineData(-7f, -39f, 7f, -9f)]
    [InlineData(12f, 20f, 20f, 26f)]
    [InlineData(-20f, -30f, -12f, -2f)]
    [InlineData(110f, 100f, 130f, 130f)]
    public void LeavesOutTheCoveredPatchAndNothingElse(float fromX, float fromZ, float toX, float toZ)
    {
        const float Size = 240f;
        (Vector2 from, Vector2 to) = (new Vector2(fromX, fromZ), new Vector2(toX, toZ));
        MeshData whole = Nature.Ground(Size, Size).Mesh!.Build(Detail.Fine);
        MeshData holed = Nature.Ground(Size, Size, covered: (from, to)).Mesh!.Build(Detail.Fine);

        Vector2 overGround = Vector2.Min(to, new Vector2(Size / 2f)) - Vector2.Max(from, new Vector2(-Size / 2f));
        Assert.Equal(Area(whole) - overGround.X * overGround.Y, Area(holed), 1f);
        Assert.DoesNotContain(Middles(holed), middle =>
            middle.X > from.X && middle.X < to.X && middle.Y > from.Y && middle.Y < to.Y);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshData mesh) =>
        mesh.Indices.Chunk(3).Select(corners => (
            mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position,
            mesh.Vertices[corners[2]].Position));

    private static float Area(MeshData mesh) =>
        Triangles(mesh).Sum(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Length() / 2f);

    private static IEnumerable<Vector2> Middles(MeshData mesh) =>
        Triangles(mesh).Select(triangle => (triangle.A + triangle.B + triangle.C) / 3f)
            .Select(middle => new Vector2(middle.X, middle.Z));
}
