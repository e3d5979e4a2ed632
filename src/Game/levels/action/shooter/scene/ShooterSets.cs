namespace SirenStreet.Rescue;

/// <summary>What the missions' settings share: ground that stops shots, and cover where the layout has it.</summary>
internal static class ShooterSets
{
    private static readonly Vector3 GroundMiddle = new(0f, -0.01f, 30f);

    /// <summary>One piece of cover, with the box that stops shots and what its hits throw up.</summary>
    /// <param name="Shift">From the place that the layout gives, for a piece that shelters two spots.</param>
    public sealed record Shelter(ISceneNode Piece, Vector3 Size, BulletMuzzleType Stuff, Vector3 Shift = default);

    // Bullets stop in the ground and raise the ground's own dust. What lies under a slab is never seen.
    public static SceneObject Ground(
        Soil soil, BulletMuzzleType dust, (Vector3 Middle, Vector2 Size)? under = null) => new("Ground",
        Nature.Ground(240f, 240f, soil, covered: Covered(under)).At(GroundMiddle),
        new SceneObject("Ground collider", new BoxCollider(300f, 1f, 300f) { Centre = new Vector3(0f, -0.5f, 30f) },
            new RescueObstacle { muzzleType = dust }));

    /// <summary>
    /// Cover merged apart from the rest of the set, so that its pieces, which are small beside houses, turn coarse
    /// at a distance of their own; and each kind apart from the other, so that the firing cover behind the officer
    /// is not drawn along with the sandbags ahead of him.
    /// </summary>
    public static SceneObject Cover(params SceneObject[] kinds) =>
        new("Cover", kinds.Select(kind => kind.MergeStatic()));

    /// <summary>The cover that the officer ducks behind, just ahead of every stop after the first fight.</summary>
    public static SceneObject DuckingCover(Func<Shelter> piece) => new("Ducking cover",
        Enumerable.Range(2, ShooterLayout.MostStops - 1)
            .Select(stop => Placed(piece(), ShooterLayout.StopAt(stop) + Vector3.Forward * 1.3f)));

    /// <summary>
    /// Cover in front of every firing spot of every stop, between the gunman and the officer, so that a gunman is
    /// seen from the chest up. <paramref name="piece"/> is told the stop and the spot's number from the left, and
    /// gives nothing for a spot that a wide piece beside it already shelters.
    /// </summary>
    public static SceneObject FiringCover(Func<int, int, Shelter?> piece) => new("Firing cover",
        Enumerable.Range(1, ShooterLayout.MostStops).SelectMany(stop => ShooterLayout.SpotsAt(stop)
            .Select((spot, number) =>
                (Shelter: piece(stop, number), At: spot + Vector3.Back * ShooterLayout.CoverAhead))
            .Where(cover => cover.Shelter is not null)
            .Select(cover => Placed(cover.Shelter!, cover.At))));

    private static SceneObject Placed(Shelter shelter, Vector3 at)
    {
        Vector3 size = shelter.Size;
        return new SceneObject("Cover", shelter.Piece)
            .With(new BoxCollider(size.X, size.Y, size.Z) { Centre = Vector3.Up * size.Y / 2f })
            .With(new RescueObstacle { muzzleType = shelter.Stuff })
            .At(at + shelter.Shift);
    }

    private static (Vector2 From, Vector2 To)? Covered((Vector3 Middle, Vector2 Size)? slab)
    {
        if (slab is not { } patch)
            return null;

        var centre = new Vector2(patch.Middle.X - GroundMiddle.X, patch.Middle.Z - GroundMiddle.Z);
        return (centre - patch.Size / 2f, centre + patch.Size / 2f);
    }
}
