namespace SirenStreet.Engine;

internal static class DetailChoice
{
    // The share of the screen's height below which a thing the size of a person turns coarse.
    private const float FineAbove = 0.115f;

    // Merged scenery is passed by rather than looked at, and its details are small: it turns coarse sooner.
    private const float SceneryFineAbove = FineAbove * 1.4f;

    // Merged scenery whose share is below this is far off. Its small triangles are the dearest to draw, since
    // pixels are shaded in blocks that they barely touch.
    private const float FarBelow = FineAbove / 1.3f;

    // Keeps a model that hovers at a limit from flickering between two meshes.
    private const float Stickiness = 0.88f;

    // A coarse model this close to the limit gets its fine triangles ready ahead.
    private const float Approaching = 0.7f;

    /// <param name="radius">Of the model; for merged scenery, of a typical thing in it.</param>
    /// <param name="isScenery">Whether it is merged scenery, which has a <see cref="Detail.Far"/> mesh.</param>
    public static Detail For(Model model, float radius, Bounds bounds, Camera camera, bool isScenery)
    {
        if (model.ForcedDetail is { } forced)
            return forced;

        float share = Share(radius, bounds, camera);
        float fine = isScenery ? SceneryFineAbove : FineAbove;
        if (model.LastDetail == Detail.Fine)
            fine *= Stickiness;
        float far = model.LastDetail == Detail.Far ? FarBelow / Stickiness : FarBelow;
        return model.LastDetail = share > fine ? Detail.Fine : isScenery && share < far ? Detail.Far : Detail.Coarse;
    }

    /// <summary>Whether a model drawn coarse will soon turn fine, if it comes on nearer.</summary>
    public static bool IsApproaching(Model model, float radius, Bounds bounds, Camera camera, bool isScenery) =>
        model.ForcedDetail is null
        && Share(radius, bounds, camera) > (isScenery ? SceneryFineAbove : FineAbove) * Approaching;

    // A house's details are not ten times the size of a person's, nor a badge's a tenth: hence the root.
    private static float Share(float radius, Bounds bounds, Camera camera) =>
        MathF.Sqrt(radius) / camera.HalfHeightAt(bounds.DistanceTo(camera.Object.Position));
}
