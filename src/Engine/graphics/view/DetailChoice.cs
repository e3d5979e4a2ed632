namespace SirenStreet.Engine;

internal static class DetailChoice
{
    // The share of the screen's height below which a thing the size of a person turns coarse.
    private const float FineAbove = 0.115f;

    // Keeps a model that hovers at the limit from flickering between the two.
    private const float Stickiness = 0.88f;

    // A coarse model this close to the limit gets its fine triangles ready ahead.
    private const float Approaching = 0.7f;

    /// <param name="radius">Of the model; for merged scenery, of a typical thing in it.</param>
    public static Detail For(Model model, float radius, Bounds bounds, Camera camera)
    {
        if (model.ForcedDetail is { } forced)
            return forced;

        float limit = model.LastDetail == Detail.Fine ? FineAbove * Stickiness : FineAbove;
        return model.LastDetail = Share(radius, bounds, camera) > limit ? Detail.Fine : Detail.Coarse;
    }

    /// <summary>Whether a model drawn coarse will soon turn fine, if it comes on nearer.</summary>
    public static bool IsApproaching(Model model, float radius, Bounds bounds, Camera camera) =>
        model.ForcedDetail is null && Share(radius, bounds, camera) > FineAbove * Approaching;

    // A house's details are not ten times the size of a person's, nor a badge's a tenth: hence the root.
    private static float Share(float radius, Bounds bounds, Camera camera) =>
        MathF.Sqrt(radius) / camera.HalfHeightAt(bounds.DistanceTo(camera.Object.Position));
}
