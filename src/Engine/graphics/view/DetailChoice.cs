namespace SirenStreet.Engine;

internal static class DetailChoice
{
    // The share of the screen's height below which a thing the size of a person turns coarse.
    private const float FineAbove = 0.115f;

    // Keeps a model that hovers at the limit from flickering between the two.
    private const float Stickiness = 0.88f;

    /// <param name="radius">Of the model; for merged scenery, of a typical thing in it.</param>
    public static Detail For(Model model, float radius, Bounds bounds, Camera camera)
    {
        if (model.ForcedDetail is { } forced)
            return forced;

        // A house's details are not ten times the size of a person's, nor a badge's a tenth: hence the root.
        float share = MathF.Sqrt(radius) / camera.HalfHeightAt(bounds.DistanceTo(camera.Object.Position));
        float limit = model.LastDetail == Detail.Fine ? FineAbove * Stickiness : FineAbove;
        return model.LastDetail = share > limit ? Detail.Fine : Detail.Coarse;
    }
}
