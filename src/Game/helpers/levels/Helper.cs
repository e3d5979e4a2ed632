namespace SirenStreet.LomarHelper;

/// <summary>The odds and ends of the checkpoint and action levels.</summary>
public static class Helper
{
    /// <summary>Switches one on and the others off. An index outside, -1 by custom, switches all off.</summary>
    public static void OpenOne(IReadOnlyList<ISceneNode> arr, int index) => arr.ShowOnly(index);

    public static void OpenArray(IReadOnlyList<ISceneNode> arr, int[] indexes)
    {
        OpenOne(arr, -1);
        foreach (int index in indexes)
            arr[index].Show();
    }

    /// <inheritdoc cref="TarvoSDK.Helper.Remap"/>
    public static float Remap(float currentValue, float limit1, float limit2, float output1, float output2) =>
        TarvoSDK.Helper.Remap(currentValue, limit1, limit2, output1, output2);

    /// <summary>The square of the distance.</summary>
    public static float FakeDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Every match on the object and below it, in hierarchy order, leaving out what is switched off.</summary>
    public static T[] Gather<T>(SceneObject top) =>
        [.. SelfAndActiveBelow(top).SelectMany(member => member.Components).OfType<T>()];

    private static IEnumerable<SceneObject> SelfAndActiveBelow(SceneObject top) =>
        top.Children.Where(child => child.Active).SelectMany(SelfAndActiveBelow).Prepend(top);
}
