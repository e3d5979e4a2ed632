/*
 * Casts rays and spheres at spawned colliders and compares the hits with distances worked out by
 * hand. The ray starts at the origin and runs along +z, so a collider's front face gives the
 * distance directly. Queries are made straight after spawning or moving, with no step between, so
 * they must read current transforms.
 */
namespace SirenStreet.Tests;

public sealed class CastTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// The sphere set 0.6 to the side is met at 10 - sqrt(1 - 0.36) = 9.2, and the capsule pitched
    /// by 90 degrees at 10 - 4 / 2 = 8, so its height includes the round ends.
    /// </summary>
    [Fact]
    public void ShapesFollowTheirObjectsScaleAndTurn()
    {
        (Collider Collider, float Distance)[] cases =
        [
            (new BoxCollider(1f, 1f, 2f).Scaled(new Vector3(1f, 1f, 3f)), 7f),
            (new BoxCollider(2f, 2f, 2f).Turned(45f), 10f - MathF.Sqrt(2f)),
            (new SphereCollider(1f) { Centre = Vector3.Forward }.Scaled(2f), 10f),
            (new SphereCollider(1f) { Centre = new Vector3(0.6f, 0f, 0f) }, 9.2f),
            (new CapsuleCollider(0.5f, 4f), 9.5f),
            (new CapsuleCollider(0.5f, 4f).Turned(90f, 0f, 0f), 8f),
            (new CapsuleCollider(0.5f, 4f) { Axis = Vector3.Forward }.Scaled(new Vector3(1f, 1f, 2f)), 6f),
        ];
        foreach ((Collider collider, float distance) in cases)
        {
            Spawn(collider.At(0f, 0f, 10f));
            Assert.Equal(distance, Physics.CastRay(Ahead)!.Value.Distance, 1e-3f);
            Assert.Null(Physics.CastRay(Ahead, distance - 0.01f));
            // Without this, the collider would stay in the way of the next case's ray.
            collider.Hide();
        }
    }

    [Fact]
    public void CastsChooseTheNearestThatCountsWhereItIsNow()
    {
        Spawn(new SphereCollider().Named("Around the start"));
        Collider wall = Spawn(new BoxCollider().At(0f, 0f, 9f).OnLayer(2));
        Collider zone = Spawn(new BoxCollider { IsTrigger = true }.At(0f, 0f, 3f));
        Assert.Same(zone, Physics.CastRay(Ahead)?.Collider);
        Assert.Same(wall, Physics.CastRay(Ahead, triggers: false)?.Collider);
        Assert.Same(wall, Physics.CastRay(Ahead, layers: 1 << 2)?.Collider);
        AssertNear(Vector3.Back, Physics.CastRay(Ahead)!.Value.Normal);

        zone.At(0.7f, 0f, 3f);
        Assert.Same(wall, Physics.CastRay(Ahead)?.Collider);
        // The zone's edge is now at x = 0.2, z = 2.5, so the sphere's centre stops sqrt(0.25² -
        // 0.2²) = 0.15 short of it, at 2.35.
        RayHit graze = Physics.CastSphere(Ahead, 0.25f)!.Value;
        AssertNear(new Vector3(0.2f, 0f, 2.5f), graze.Point);
        Assert.Equal(2.35f, graze.Distance, 1e-3f);

        List<Collider> found = [];
        // The wall's face is 2.5 away and the zone's nearest edge sqrt(0.2² + 2.5²) = 2.508, so
        // the radius falls just between them.
        Physics.OverlapSphere(new Vector3(0f, 0f, 6f), 2.505f, found);
        Assert.Equal([wall], found);
    }

    [Fact]
    public void APickOnAQuadCarriesTextureCoordinates()
    {
        Camera camera = Spawn(new Camera().At(0f, 6f, -1f).Turned(80f, 0f, 0f));
        Spawn(new QuadCollider(2f, 1f).Turned(90f, 0f, 0f).Scaled(2f));
        // The flat quad measures 4 by 2 in the world. Its u runs from the left, (-1 + 2) / 4 =
        // 0.25, and its v from the far edge, (1 - 0.8) / 2 = 0.1.
        RayHit hit = Physics.Pick(camera, camera.WorldToScreen(new Vector3(-1f, 0f, 0.8f)).XY)!.Value;
        AssertNear(new Vector3(0.25f, 0.1f, 0f), hit.TexturePoint.WithZ(0f));
    }
}
