/*
 * Carves a turned, scaled box out of a flat panel and compares the area that is left with the area
 * worked out by hand.
 */
namespace SirenStreet.Tests;

public sealed class CarvingTests : EngineTest
{
    /// <summary>
    /// The 4 by 4 wall has an area of 16 and the hole is 1 by 1. Centred it leaves 15, centred on
    /// the edge it loses half, and one unit off in depth it misses.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 15f)]
    [InlineData(2f, 0f, 15.5f)]
    [InlineData(0f, 1f, 16f)]
    public void AHoleTakesAwayJustWhatLiesInsideIt(float x, float z, float areaLeft)
    {
        SceneObject space = new SceneObject("Hole").At(x, 0f, z).Turned(0f, 0f, 30f).Scaled(0.5f);
        MeshData wall = Mesh.Of(Wall).Hollowed(Carving.Box(-Vector3.One, Vector3.One, space)).Build(Detail.Fine);

        // A triangle that had been turned over would count against the rest.
        float area = wall.Indices.Select(index => wall.Vertices[index].Position).Chunk(3)
            .Sum(corners => -Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z / 2f);
        Assert.Equal(areaLeft, area, 1e-3f);
    }

    private static void Wall(MeshBuilder b) => b.Panel(Vector3.Zero, new Vector2(4f), Color.White);
}
