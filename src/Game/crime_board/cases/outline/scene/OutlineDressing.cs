namespace SirenStreet;

/// <summary>
/// Makes each room a scene of crime round its victim: markers by what the police have noticed, tape on cones
/// behind him, the detective's kit at his feet, and what he let fall. Positions are from the middle of the body.
/// </summary>
public static class OutlineDressing
{
    private const float ConeTop = 0.62f;

    public static SceneObject For(int variant) => new SceneObject($"Crime scene {variant + 1}",
        variant % 2 == 0 ? Kitchen() : DressingRoom()).MergeStatic();

    private static IEnumerable<ISceneNode> Kitchen() =>
    [
        .. Markers(new(-0.75f, 0f, 0.75f), new(1.3f, 0f, -0.05f), new(0.8f, 0f, -0.9f)),
        .. Taped(new(-1.55f, 0f, -1.1f), new(-1.6f, 0f, 1.45f), new(0.25f, 0f, 2f)),
        CrimeSceneProps.Kit().At(-0.95f, 0f, -0.8f).Turned(20f),
        KitchenProps.DroppedPizza().At(-1.1f, 0f, 0.1f).Turned(20f),
        KitchenProps.SpiltFlour().At(1.35f, 0f, -0.5f).Turned(-10f),
    ];

    private static IEnumerable<ISceneNode> DressingRoom() =>
    [
        .. Markers(new(1f, 0f, 0.35f), new(-0.95f, 0f, -0.2f), new(0.4f, 0f, -0.85f)),
        .. Taped(new(-1.5f, 0f, -0.9f), new(-1.5f, 0f, 1.4f), new(-0.2f, 0f, 1.95f)),
        CrimeSceneProps.Kit().At(0.95f, 0f, -0.75f).Turned(-20f),
        TheatreProps.DroppedTricks().At(-0.5f, 0f, 0.85f).Turned(10f),
    ];

    private static IEnumerable<ISceneNode> Markers(params Vector3[] spots) =>
        spots.Select((spot, i) => CrimeSceneProps.Marker(i + 1).At(spot).Turned(-15f + 25f * i));

    private static IEnumerable<ISceneNode> Taped(params Vector3[] cones) =>
    [
        .. cones.Select(cone => Barriers.Cone().At(cone)),
        CrimeSceneProps.TapeThrough([.. cones.Select(cone => cone + Vector3.Up * ConeTop)]),
    ];
}
